/*
 * Tests what the desktop native service does outside the game: opening store pages, sharing a
 * screenshot with text, and finding the pictures folder. The constructor registers a headless
 * platform, which records opened addresses instead of launching a browser, and the store settings;
 * both must be in place before a service is used. Sharing runs in the background, so tests await
 * its Sharing task before looking at files, clipboard or messages.
 */
using Romurica.Core;
using Romurica.Engine.Platform;
using Romurica.Services;
using Romurica.Tests.Support;
using SkiaSharp;

namespace Romurica.Tests.Services;

public sealed class NativeServiceTests : IDisposable
{
    private readonly ScratchFolder folder = new();
    private readonly TestWorld world = new();
    private readonly HeadlessPlatform platform;

    public NativeServiceTests()
    {
        // The platform is created here and not in a field initialiser because its clock reads the
        // world field, which an initialiser may not refer to.
        platform = new HeadlessPlatform(() => world.Clock.RealTime) { ApplicationId = "romurica13" };
        var container = DependencyContainer.Instance;
        container.Register<IPlatform>(platform);
        container.Register(new ProjectSettings
        {
            StoreWebAddressFormat = "https://store.example/apps/details?id={0}",
            PublisherPageUri = "https://store.example/developer?id=Tolvane",
        });
    }

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Review_and_other_apps_hand_the_stores_web_pages_to_the_checked_opener()
    {
        var native = new DesktopNativeService();
        native.Initialize();

        native.OpenReviewPage();
        native.OpenPublisherPage();

        // The review address is the format with the application id put in for {0}, while the
        // publisher page is passed on unchanged.
        Assert.Equal(["https://store.example/apps/details?id=romurica13", "https://store.example/developer?id=Tolvane"], platform.OpenedAddresses);
    }

    /// <summary>
    /// Market links and bare ids are rewritten into the web format, and an https page passes as it
    /// is. An id with other characters, such as the semicolon in "a;rm -rf", or another scheme such
    /// as file: gives null.
    /// </summary>
    [Theory]
    [InlineData("market://details?id=com.example.game", "https://store.example/apps/details?id=com.example.game")]
    [InlineData("com.example.game", "https://store.example/apps/details?id=com.example.game")]
    [InlineData("https://store.example/developer?id=Tolvane", "https://store.example/developer?id=Tolvane")]
    [InlineData("market://details?id=a;rm -rf", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("", null)]
    public void Store_addresses_become_web_pages_and_anything_else_is_dropped(string address, string? expected)
    {
        Assert.Equal(expected, StoreAddress.ToWeb(address, "https://store.example/apps/details?id={0}"));
    }

    [Fact]
    public async Task Sharing_keeps_each_screenshot_under_a_new_name_copies_the_text_and_says_where_both_went()
    {
        var capture = folder.File(Constants.CaptureImageFileNeame);
        WritePng(capture);
        var pictures = Path.Combine(folder.Path, "Pictures");
        var clipboard = new RecordingClipboard();
        // The clock stands still, so both shares ask for the same file name and the second has to
        // be numbered to leave the first picture in place.
        var time = new DateTime(2026, 12, 25, 18, 5, 12);
        var native = new DesktopNativeService(folder.Path, () => pictures, clipboard, () => time);

        native.Share("Play Romurica13", "", capture);
        // Sharing belongs to the latest Share call, so each one is awaited before the next
        // replaces it.
        await native.Sharing!;
        native.Share("Play Romurica13", "https://store.example/x", capture);
        await native.Sharing!;

        var kept = Directory.GetFiles(pictures).Order(StringComparer.Ordinal).ToList();
        // In ordinal order '-' comes before '.', so the numbered second picture sorts first and
        // kept[1] is the picture from the first share. That is why it is matched with the first
        // message below.
        Assert.Equal(["romurica13-20261225-180512-2.png", "romurica13-20261225-180512.png"], kept.Select(Path.GetFileName));
        Assert.All(kept, path =>
        {
            using var bitmap = SKBitmap.Decode(path);
            // Decoding to the 8 by 6 pixels drawn by WritePng shows that a whole image was kept,
            // not just a file with the right name.
            Assert.Equal((8, 6), (bitmap.Width, bitmap.Height));
        });
        Assert.Equal(["Play Romurica13", "Play Romurica13\nhttps://store.example/x"], clipboard.Texts);
        Assert.Equal(2, world.Navigator.TextMessages.Count);
        Assert.Contains(kept[1], world.Navigator.TextMessages[0], StringComparison.Ordinal);
        Assert.Contains("クリップボード", world.Navigator.TextMessages[0], StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_missing_screenshot_is_reported_and_nothing_is_kept()
    {
        var pictures = Path.Combine(folder.Path, "Pictures");
        var native = new DesktopNativeService(folder.Path, () => pictures, new RecordingClipboard());
        var sharing = world.Start(() =>
        {
            native.Share("text", "", folder.File("never-written.png"));
            return native.Sharing!;
        });

        // The service waits up to CaptureWait for the screenshot to appear. Advancing the world's
        // clock 200 milliseconds beyond that makes it give up without the test waiting in real
        // time.
        world.Advance((int)DesktopNativeService.CaptureWait.TotalMilliseconds + 200);
        await sharing;

        // The folder may or may not have been created; what matters is that it holds no file.
        Assert.False(Directory.Exists(pictures) && Directory.GetFiles(pictures).Length > 0);
        Assert.Contains("保存できませんでした", Assert.Single(world.Navigator.TextMessages), StringComparison.Ordinal);
    }

    /// <summary>
    /// $HOME is replaced with the home folder passed in. An entry that names the home folder itself
    /// counts as no pictures folder, so it falls back to Pictures just as a missing entry does.
    /// </summary>
    [Theory]
    [InlineData("XDG_PICTURES_DIR=\"$HOME/Bilder\"", "/home/cat/Bilder")]
    [InlineData("XDG_PICTURES_DIR=\"/data/pics\"", "/data/pics")]
    [InlineData("XDG_PICTURES_DIR=\"$HOME/\"", "/home/cat/Pictures")]
    [InlineData("# nothing here", "/home/cat/Pictures")]
    public void The_pictures_folder_follows_the_users_xdg_directories(string line, string expected)
    {
        var config = Path.Combine(folder.Path, "config");
        Directory.CreateDirectory(config);
        File.WriteAllText(Path.Combine(config, "user-dirs.dirs"), line + "\n");

        Assert.Equal(expected, PicturesFolder.Resolve(true, "/home/cat", config, null));
    }

    private static void WritePng(string path)
    {
        using var bitmap = new SKBitmap(8, 6);
        bitmap.Erase(SKColors.IndianRed);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }

    private sealed class RecordingClipboard : IClipboard
    {
        public List<string> Texts { get; } = [];

        public bool TrySetText(string text)
        {
            // Each text is kept in order and reported as copied, so the share follows its path for
            // a working clipboard.
            Texts.Add(text);
            return true;
        }
    }
}
