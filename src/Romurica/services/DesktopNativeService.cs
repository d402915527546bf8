using Romurica.Core;
using Romurica.Engine;
using Romurica.Engine.Platform;
using Romurica.Engine.Scheduling;
using Romurica.Engine.Storage;

namespace Romurica.Services;

/// <summary>
/// Review, other apps and share on the desktop. The store pages open in the browser through the checked
/// opener; sharing keeps the screenshot in the user's pictures folder under a name of its own, puts the
/// share text on the clipboard and tells the player where both went. Without a capture folder (as a
/// start-up without a window has) sharing takes no picture.
/// </summary>
public sealed class DesktopNativeService : NativeService
{
    /// <summary>How long sharing waits for the screenshot file to be written.</summary>
    public static readonly TimeSpan CaptureWait = TimeSpan.FromSeconds(5);

    private readonly string? captureFolder;
    private readonly Func<string>? picturesFolder;
    private readonly IClipboard? clipboard;
    private readonly Func<DateTime> now;

    /// <param name="captureFolder">The data folder the screen is captured to before sharing.</param>
    /// <param name="picturesFolder">Where shared pictures are kept; by default the user's pictures folder.</param>
    public DesktopNativeService(string? captureFolder = null, Func<string>? picturesFolder = null, IClipboard? clipboard = null, Func<DateTime>? now = null)
    {
        this.captureFolder = captureFolder;
        this.picturesFolder = picturesFolder ?? (captureFolder is null ? null : PicturesFolder.Resolve);
        this.clipboard = clipboard;
        this.now = now ?? (() => DateTime.Now);
    }

    /// <summary>The application's identifier, as the review address needs it.</summary>
    public static string AppId { get; private set; } = "unknown";

    public bool IsInitialized { get; private set; }

    public override string? CaptureFolder => captureFolder;

    /// <summary>The last share's work: keeping the picture, the clipboard and the message. For tests and the curious.</summary>
    public Task? Sharing { get; private set; }

    public override void Initialize()
    {
        AppId = Platform?.ApplicationId ?? EngineInfo.ApplicationId;
        IsInitialized = true;
    }

    public override void OpenReviewPage()
    {
        SkipInterstitial();
        Open(StoreAddress.MarketPrefix + AppId);
    }

    public override void OpenPublisherPage()
    {
        SkipInterstitial();
        Open(DependencyObject.Settings?.PublisherPageUri);
    }

    public override void Share(string text, string? linkUri = null, string? imageUri = null)
    {
        SkipInterstitial();
        Sharing = ShareAsync(text, linkUri, imageUri);
        Routine.Forget(Sharing, "sharing");
    }

    private static void Open(string? address)
    {
        var web = StoreAddress.ToWeb(address, DependencyObject.Settings?.StoreWebAddressFormat);
        if (web is null)
        {
            Logger.LogFormat("No store page to open for {0}.", address);
            return;
        }
        if (Platform is not { } platform || !platform.OpenAddress(web))
        {
            Logger.LogFormat("The address {0} was not opened.", web);
        }
    }

    private static IPlatform? Platform => DependencyContainer.Instance.Resolve<IPlatform>();

    private async Task ShareAsync(string text, string? linkUri, string? imageUri)
    {
        var kept = await KeepPictureAsync(imageUri);
        var shareText = string.IsNullOrEmpty(linkUri) ? text : text + "\n" + linkUri;
        var copied = clipboard?.TrySetText(shareText) ?? false;
        if (DependencyObject.Navigator is { } navigator)
        {
            await navigator.OpenMessageAsync(ShareTexts.Report(kept, copied));
        }
    }

    /// <summary>Copies the capture into the pictures folder under a new name; the path, or null when there is none.</summary>
    private async Task<string?> KeepPictureAsync(string? imageUri)
    {
        if (string.IsNullOrEmpty(imageUri) || picturesFolder is null)
        {
            return null;
        }
        // The capture is written at the end of a frame and renamed into place when complete.
        var waited = TimeSpan.Zero;
        while (!File.Exists(imageUri) && waited < CaptureWait)
        {
            await Delay.RealAsync(100);
            waited += TimeSpan.FromMilliseconds(100);
        }
        if (!File.Exists(imageUri))
        {
            Logger.LogErrorFormat("Sharing: the screenshot {0} was not written.", imageUri);
            return null;
        }
        try
        {
            var folder = picturesFolder();
            Directory.CreateDirectory(folder);
            return CopyUnderNewName(imageUri, folder, now());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Logger.LogErrorFormat("Sharing: the screenshot could not be kept: {0}", exception.Message);
            return null;
        }
    }

    /// <summary>The largest capture copied; a screen's PNG is a few megabytes.</summary>
    public const int MaxPictureBytes = 256 << 20;

    /// <summary>
    /// "romurica13-20261225-180512.png", then "…-2.png" and on: an earlier picture (or anything else at a name)
    /// is never replaced. A copy that fails part way (a full disk) is removed: a failed share leaves no file.
    /// </summary>
    /// <param name="create">Makes a new file at a path, failing when the name is taken; a test gives one whose disk fills up.</param>
    internal static string CopyUnderNewName(string source, string folder, DateTime time, Func<string, Stream>? create = null)
    {
        create ??= path => new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        var picture = RegularFile.Read(source, MaxPictureBytes, Path.GetDirectoryName(Path.GetFullPath(source)));
        if (picture.Bytes is not { } bytes)
        {
            throw new IOException($"the screenshot {source} is not read ({picture.Problem})");
        }
        var stem = $"{EngineInfo.ApplicationId}-{time:yyyyMMdd-HHmmss}";
        for (var attempt = 1; attempt <= MaxNameAttempts; attempt++)
        {
            var path = Path.Combine(folder, attempt == 1 ? stem + ".png" : $"{stem}-{attempt}.png");
            Stream to;
            try
            {
                // A new file only: the open itself refuses a name already taken, by a file, a folder or a link.
                to = create(path);
            }
            catch (IOException) when (RegularFile.Exists(path))
            {
                continue;
            }
            try
            {
                using (to)
                {
                    to.Write(bytes);
                }
                return path;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                File.Delete(path);
                throw;
            }
        }
        throw new IOException($"every name from {stem}.png to {stem}-{MaxNameAttempts}.png is taken");
    }

    private const int MaxNameAttempts = 1000;
}
