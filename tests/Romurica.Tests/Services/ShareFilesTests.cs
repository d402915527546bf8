/*
 * Exercises DesktopNativeService.CopyUnderNewName against a real folder on disk. xUnit builds a
 * new instance for each test case, so each starts with its own scratch folder and source picture,
 * and Dispose removes both. The copy's name comes from a fixed time, which makes it predictable,
 * and the copy's last argument is a function that opens the target, so a test can pass in a stream
 * that runs out of room.
 */
using Romurica.Services;

namespace Romurica.Tests.Services;

/// <summary>Keeping a shared picture: never over anything already there, never a cut-off file left behind.</summary>
public sealed class ShareFilesTests : IDisposable
{
    private readonly ScratchFolder folder = new();
    /// <summary>
    /// Gives the name stem 20261225-180512 that the second test expects.
    /// </summary>
    private readonly DateTime time = new(2026, 12, 25, 18, 5, 12);

    /// <summary>
    /// 10,000 bytes is more than the 4096 the full disk accepts, so the copy has to fail part-way;
    /// the byte values repeat every 256.
    /// </summary>
    public ShareFilesTests() => File.WriteAllBytes(folder.File("image.png"), [.. Enumerable.Range(0, 10_000).Select(i => (byte)i)]);

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Every read creates the folder if it is missing and otherwise returns the existing one. The
    /// source picture lies beside it, so entry counts cover only what the copy or the test put
    /// there.
    /// </summary>
    private string Pictures => Directory.CreateDirectory(folder.File("Pictures")).FullName;

    [Fact]
    public void A_disk_that_fills_up_leaves_no_file_and_no_empty_names()
    {
        var pictures = Pictures;

        var failure = Assert.Throws<IOException>(() => DesktopNativeService.CopyUnderNewName(folder.File("image.png"), pictures, time, FillsUpAfter(4096)));

        Assert.Contains("No space left", failure.Message, StringComparison.Ordinal);
        // Counts folders and links as well as files, so a name reserved but left empty would fail
        // here too.
        Assert.Empty(Directory.GetFileSystemEntries(pictures));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("file")]
    [InlineData("dangling link")]
    public void A_first_name_already_taken_by_anything_moves_on_to_the_next(string kind)
    {
        var pictures = Pictures;
        var first = Path.Combine(pictures, "romurica13-20261225-180512.png");
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(first);
                break;
            case "file":
                File.WriteAllText(first, "earlier");
                break;
            // The link's target does not exist, yet the link itself occupies the name.
            default:
                File.CreateSymbolicLink(first, Path.Combine(pictures, "nowhere"));
                break;
        }

        var kept = DesktopNativeService.CopyUnderNewName(folder.File("image.png"), pictures, time);

        Assert.Equal("romurica13-20261225-180512-2.png", Path.GetFileName(kept));
        Assert.Equal(File.ReadAllBytes(folder.File("image.png")), File.ReadAllBytes(kept));
        // What held the first name, plus the copy.
        Assert.Equal(2, Directory.GetFileSystemEntries(pictures).Length);
    }

    // A new file on a disk with only this many bytes left.
    private static Func<string, Stream> FillsUpAfter(int room) => path => new FullDiskStream(new FileStream(path, FileMode.CreateNew, FileAccess.Write), room);

    /// <summary>
    /// Writes through to a real file, so the bytes that fit do reach the disk and there is a
    /// partial file to clean up.
    /// </summary>
    private sealed class FullDiskStream(FileStream file, int room) : Stream
    {
        private long written;

        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => written;

        public override long Position
        {
            get => written;
            set => throw new NotSupportedException();
        }

        /// <summary>
        /// With room for 4096, a single write of 10,000 stores 4096 bytes and then throws; a write
        /// that fits exactly succeeds.
        /// </summary>
        public override void Write(byte[] buffer, int offset, int count)
        {
            var fits = (int)Math.Min(count, room - written);
            file.Write(buffer, offset, fits);
            written += fits;
            if (fits < count)
            {
                throw new IOException("No space left on device");
            }
        }

        public override void Flush() => file.Flush();

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        /// <summary>
        /// Closes the wrapped file as well; an open handle could keep the partial file from being
        /// deleted.
        /// </summary>
        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                file.Dispose();
            }
            base.Dispose(disposing);
        }
    }
}
