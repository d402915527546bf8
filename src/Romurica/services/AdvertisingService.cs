namespace Romurica.Services;

/// <summary>
/// Banner, interstitial and rewarded video. The main view keeps the page above the banner and
/// offers an interstitial between pages; start-up asks whether the region needs consent.
/// </summary>
public abstract class AdvertisingService
{
    /// <summary>Height of the loaded banner in pixels; 0 until a banner has been measured.</summary>
    public abstract float BannerHeight { get; }

    /// <summary>Whether the banner is wanted on screen.</summary>
    public abstract bool IsShowBanner { get; }

    /// <summary>Whether the player's region needs the consent page before personalised ads.</summary>
    public abstract bool RequiredConsent { get; }

    public abstract Task InitializeAsync();

    public abstract void ShowBanner();

    public abstract void HideBanner();

    /// <summary>Shows an interstitial if one is ready; true when one was shown and closed.</summary>
    public abstract Task<bool> ShowInterstitialAsync();
}
