using System.Diagnostics;
using Romurica.Engine.Platform;

namespace Romurica.Engine.Tests.Platform;

/// <summary>The user-dirs file is read only when it is an ordinary file: a pipe there must not freeze sharing.</summary>
public sealed class UserDirsTests
{
    [Theory]
    [InlineData("fifo")]
    [InlineData("link to /dev/zero")]
    [InlineData("folder")]
    public async Task A_user_dirs_file_that_is_not_an_ordinary_file_gives_the_usual_folder_without_waiting(string kind)
    {
        using var config = new TemporaryFolder();
        var file = config.File("user-dirs.dirs");
        switch (kind)
        {
            case "fifo":
                using (var mkfifo = Process.Start("mkfifo", [file]))
                {
                    await mkfifo.WaitForExitAsync();
                }
                break;
            case "link to /dev/zero":
                File.CreateSymbolicLink(file, "/dev/zero");
                break;
            default:
                Directory.CreateDirectory(file);
                break;
        }
        var log = new List<string>();

        var folder = await Task.Run(() => PicturesFolder.Resolve(true, "/home/cat", config.Path, null, log.Add)).WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Equal("/home/cat/Pictures", folder);
        Assert.Contains("is not read", Assert.Single(log), StringComparison.Ordinal);
    }
}
