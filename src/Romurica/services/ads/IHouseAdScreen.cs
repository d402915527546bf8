namespace Romurica.Services.Ads;

/// <summary>
/// Where the house network shows its ads: the game's own strip and cards. Called on the main thread;
/// the callbacks come back on the main thread too.
/// </summary>
public interface IHouseAdScreen
{
    /// <summary>Shows the banner strip along the bottom edge, <paramref name="heightPixels"/> high.</summary>
    void ShowBanner(float heightPixels);

    void HideBanner();

    /// <summary>Shows the full-window card; false when it cannot be shown now.</summary>
    bool ShowInterstitial(Action closed);

    /// <summary>Shows the video card with its countdown; <paramref name="earned"/> when it ran out, <paramref name="closed"/> when the card goes.</summary>
    bool ShowRewarded(TimeSpan length, Action earned, Action closed);
}
