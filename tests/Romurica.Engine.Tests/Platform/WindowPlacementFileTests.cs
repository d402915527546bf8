using System.Diagnostics;
using Romurica.Engine.Platform;
using Romurica.Engine.Storage;

namespace Romurica.Engine.Tests.Platform;

/// <summary>window.json that is incomplete, out of range or not a small ordinary file: the default place, one log line, no wait.</summary>
public sealed class WindowPlacementFileTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly List<string> log = [];

    public void Dispose() => folder.Dispose();

    private string File => folder.File(WindowPlacementFile.FileName);

    public static TheoryData<string> Incomplete => new()
    {
        "{}",
        """{"x": 10, "y": 20, "width": 540, "fullScreen": false}""",
        """{"x": 10, "y": 20, "widtl": 540, "height": 960, "fullScreen": false}""",
        """{"x": 10, "y": 20, "width": 0, "height": 960, "fullScreen": false}""",
        """{"x": 10, "y": 20, "width": 100000, "height": 960, "fullScreen": false}""",
        """{"x": 10, "y": 20, "width": "540", "height": 960, "fullScreen": false}""",
        """{"x": 10, "y": 20, "width": 540, "height": 960, "fullScreen": 1}""",
        """{"x": 1e30, "y": 20, "width": 540, "height": 960, "fullScreen": false}""",
    };

    [Theory]
    [MemberData(nameof(Incomplete))]
    public void A_placement_missing_a_value_or_out_of_range_opens_the_default_window(string json)
    {
        System.IO.File.WriteAllText(File, json);

        Assert.Null(WindowPlacementFile.Load(folder.Path, log.Add));

        Assert.Contains("default place", Assert.Single(log), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("fifo")]
    [InlineData("link to /dev/zero")]
    [InlineData("100 MB")]
    public async Task Anything_but_a_small_ordinary_file_is_refused_without_reading_it(string kind)
    {
        switch (kind)
        {
            case "fifo":
                using (var mkfifo = Process.Start("mkfifo", [File]))
                {
                    await mkfifo.WaitForExitAsync();
                }
                break;
            case "link to /dev/zero":
                System.IO.File.CreateSymbolicLink(File, "/dev/zero");
                break;
            default:
                using (var stream = System.IO.File.Create(File))
                {
                    stream.SetLength(100 << 20);
                }
                break;
        }

        var loaded = await Task.Run(() => WindowPlacementFile.Load(folder.Path, log.Add)).WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Null(loaded);
        Assert.Contains("default place", Assert.Single(log), StringComparison.Ordinal);
    }

    [Fact]
    public void A_placement_that_cannot_replace_what_is_at_the_name_leaves_no_temporary_file()
    {
        Directory.CreateDirectory(File);

        WindowPlacementFile.Save(folder.Path, new WindowPlacement(10, 20, 540, 960, false), log.Add);

        Assert.Contains("cannot write", Assert.Single(log), StringComparison.Ordinal);
        Assert.Equal([File], Directory.GetFileSystemEntries(folder.Path));
    }
}
