namespace Romurica.Services;

/// <summary>Share sheet and store pages.</summary>
public abstract class NativeService
{
    /// <summary>Prepares the bridge; start-up calls it once.</summary>
    public abstract void Initialize();

    /// <summary>The folder the screen capture for sharing is written to; null where sharing takes no picture.</summary>
    public virtual string? CaptureFolder => null;

    /// <summary>Hands the text, a link and a picture file to the system's share sheet.</summary>
    public virtual void Share(string text, string? linkUri = null, string? imageUri = null) => SkipInterstitial();

    /// <summary>Opens the game's page in the store.</summary>
    public virtual void OpenReviewPage() => SkipInterstitial();

    /// <summary>Opens the maker's page of other games in the store.</summary>
    public virtual void OpenPublisherPage() => SkipInterstitial();

    // Every action here leaves the app; coming back must not bring an interstitial.
    protected static void SkipInterstitial()
    {
        if (Core.DependencyObject.Advertising is { } advertising)
        {
            advertising.IsSkipInterstitial = true;
        }
    }
}
