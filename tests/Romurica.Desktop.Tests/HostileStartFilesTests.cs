/*
 * Feeds start-up and drawing code inputs that could hang or break it, and expects a plain refusal
 * or a fallback. InputSession.Open gets a path that is no ordinary file, CacheDisk.Problem gets a
 * folder that cannot be made, and FontLibrary is told twice that a font failed. The tests rely on
 * Linux paths, the mkfifo command and installed system fonts.
 */
using System.Diagnostics;
using Romurica.Engine.MonoGame.Drawing;

namespace Romurica.Desktop.Tests;

/// <summary>What start-up reads before the window and while drawing: a recording, the cache disk, a font that breaks mid-frame.</summary>
public sealed class HostileStartFilesTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("romurica-start-files-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("fifo")]
    [InlineData("link to /dev/zero")]
    [InlineData("folder")]
    public async Task A_recording_that_is_not_an_ordinary_file_is_refused_before_any_window(string kind)
    {
        var path = Path.Combine(folder.FullName, "run.rec");
        switch (kind)
        {
            case "fifo":
                using (var mkfifo = Process.Start("mkfifo", [path]))
                {
                    await mkfifo.WaitForExitAsync();
                }
                break;
            case "link to /dev/zero":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                Directory.CreateDirectory(path);
                break;
        }
        // Needs a starting value, since an assignment inside the lambda does not count as definite
        // for the code after it.
        var error = "";

        // Opening a fifo with no writer would block, so a hang ends as a timeout after ten
        // seconds.
        var session = await Task.Run(() => InputSession.Open(new CommandLine { ReplayPath = path }, out error)).WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Null(session);
        Assert.StartsWith($"cannot read the recording {path}: ", error, StringComparison.Ordinal);
    }

    [Fact]
    public void A_cache_folder_that_cannot_be_written_is_found_before_the_renderer_starts()
    {
        // The proc file system accepts no new folders, whatever rights the test runs with.
        Assert.Contains("cannot be written", CacheDisk.Problem("/proc/romurica-cache"), StringComparison.Ordinal);
        // Several missing levels are no problem as long as they can be made below a writable
        // folder.
        Assert.Null(CacheDisk.Problem(Path.Combine(folder.FullName, "not", "made", "yet")));
    }

    [Fact]
    public void A_font_that_fails_while_drawing_is_let_go_for_the_fallback_then_the_fallback_for_nothing()
    {
        var log = new List<string>();
        using var fonts = new FontLibrary("/usr/share/fonts/opentype/ipafont-gothic/ipag.ttf", log.Add);
        Assert.True(fonts.Register("Fonts/Title", [File.ReadAllBytes("/usr/share/fonts/truetype/roboto/unhinted/RobotoCondensed-Regular.ttf")]));
        var own = fonts.Get("Fonts/Title", 20);
        var failure = new IndexOutOfRangeException("a glyph outside its table");

        // Drop answers true while there is still a font to let go: first the registered one, then
        // the fallback.
        Assert.True(fonts.Drop("Fonts/Title", failure));
        var instead = fonts.Get("Fonts/Title", 20);
        Assert.NotNull(instead);
        Assert.NotSame(own, instead);
        Assert.Contains("use the fallback font", Assert.Single(log), StringComparison.Ordinal);

        Assert.True(fonts.Drop("Fonts/Title", failure));
        Assert.Null(fonts.Get("Fonts/Title", 20));
        // With nothing left, Drop returns false and adds no line, so the log stays at two.
        Assert.False(fonts.Drop("Fonts/Title", failure));
        Assert.Equal(2, log.Count);
    }
}
