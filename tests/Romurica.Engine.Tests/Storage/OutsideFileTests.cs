/*
 * Checks RegularFile.Read and AppendFile.Append against entries that are not ordinary files, lead
 * out of their folder or exceed the size bound. Place puts one such entry at Target and a file
 * with known text in a second folder, which stands for the outside. The call under test then runs
 * on another thread with a time limit, because a fifo or an endless device could block it. A
 * refused read returns a reason, while a refused append throws.
 */
using System.Diagnostics;
using Romurica.Engine.Storage;

namespace Romurica.Engine.Tests.Storage;

/// <summary>The one reader and the one appender of outside files: only an ordinary file in its folder, never a wait, never a write elsewhere.</summary>
public sealed class OutsideFileTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly TemporaryFolder elsewhere = new();

    public void Dispose()
    {
        folder.Dispose();
        elsewhere.Dispose();
    }

    private string Target => folder.File("file");

    /// <summary>
    /// Each row pairs a kind that Place understands with a piece of text that the reported problem
    /// must contain, so a refusal for the wrong reason fails too.
    /// </summary>
    public static TheoryData<string, string> Refused => new()
    {
        { "fifo", "not a regular file" },
        { "link to a fifo", "not a regular file" },
        { "link to /dev/zero", "leads out" },
        { "folder", "not a regular file" },
        { "link out of the folder", "leads out" },
        { "over the size bound", "larger than" },
        { "sparse 4 GiB", "larger than" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public async Task Anything_but_an_ordinary_file_inside_its_folder_within_its_bound_is_refused_with_a_reason(string kind, string reason)
    {
        Place(kind);

        var read = await Task.Run(() => RegularFile.Read(Target, 1000, folder.Path)).WaitAsync(TimeSpan.FromSeconds(10));

        // Exists stays true on a refusal, which keeps a refused entry apart from a missing one;
        // only Bytes is null.
        Assert.True(read.Exists);
        Assert.Null(read.Bytes);
        Assert.Contains(reason, read.Problem, StringComparison.Ordinal);
    }

    [Fact]
    public void A_link_that_stays_in_its_folder_is_followed_and_one_anywhere_is_when_no_folder_is_named()
    {
        File.WriteAllText(folder.File("real"), "inside");
        File.CreateSymbolicLink(Target, folder.File("real"));
        Assert.Equal("inside"u8.ToArray(), RegularFile.Read(Target, 1000, folder.Path).Bytes);

        File.WriteAllText(elsewhere.File("outside"), "outside");
        var outward = folder.File("outward");
        File.CreateSymbolicLink(outward, elsewhere.File("outside"));
        // The same kind of outward link that is refused elsewhere is followed here, because no
        // folder is passed to hold it to.
        Assert.Equal("outside"u8.ToArray(), RegularFile.Read(outward, 1000).Bytes);
    }

    [Theory]
    [InlineData("fifo")]
    [InlineData("link out of the folder")]
    [InlineData("folder")]
    public async Task An_append_goes_only_into_an_ordinary_file_at_its_name(string kind)
    {
        Place(kind);

        var appending = Task.Run(() => AppendFile.Append(Target, "event\n"u8));

        // A blocked append ends in a TimeoutException, which is not the expected type, so hanging
        // does not count as a refusal.
        await Assert.ThrowsAsync<IOException>(() => appending.WaitAsync(TimeSpan.FromSeconds(10)));
        // Matters for the outward link: an append that followed it would have changed this text.
        Assert.Equal("kept", File.ReadAllText(elsewhere.File("outside")));
    }

    [Fact]
    public void An_append_reports_the_files_own_length()
    {
        // Each append adds six bytes. The first creates the file and returns 6, the second returns
        // 12, so the result is the length of the whole file and not the bytes just written.
        Assert.Equal(6, AppendFile.Append(Target, "event\n"u8));
        Assert.Equal(12, AppendFile.Append(Target, "event\n"u8));
        Assert.Equal("event\nevent\n", File.ReadAllText(Target));
    }

    /// <summary>
    /// The outside file is written for each kind, since the append test reads it back whatever was
    /// placed. An unknown kind throws, so a mistyped row cannot pass unnoticed.
    /// </summary>
    private void Place(string kind)
    {
        File.WriteAllText(elsewhere.File("outside"), "kept");
        switch (kind)
        {
            case "fifo":
                MakeFifo(Target);
                break;
            case "link to a fifo":
                MakeFifo(folder.File("pipe"));
                File.CreateSymbolicLink(Target, folder.File("pipe"));
                break;
            case "link to /dev/zero":
                File.CreateSymbolicLink(Target, "/dev/zero");
                break;
            case "folder":
                Directory.CreateDirectory(Target);
                break;
            case "link out of the folder":
                File.CreateSymbolicLink(Target, elsewhere.File("outside"));
                break;
            case "over the size bound":
                // One byte over the bound of 1000 that the read test passes.
                File.WriteAllBytes(Target, new byte[1001]);
                break;
            case "sparse 4 GiB":
                using (var stream = File.Create(Target))
                {
                    // The length is 4,294,967,296 bytes, or 2 to the 32nd, which cut to 32 bits
                    // would be 0 and seem to fit the bound. The literal must be a long, as 4 << 30
                    // in int is 0 as well. Setting the length writes no content.
                    stream.SetLength(4L << 30);
                }
                break;
            default:
                throw new ArgumentException(kind);
        }
    }

    /// <summary>
    /// A non-zero exit code fails the test during setup, before the code under test is reached.
    /// </summary>
    private static void MakeFifo(string path)
    {
        using var process = Process.Start("mkfifo", [path]);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
