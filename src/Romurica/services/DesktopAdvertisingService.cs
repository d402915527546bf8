namespace Romurica.Services;

/// <summary>
/// Advertising with no ad network: no banner (height 0, never wanted), no interstitial and no video. The
/// game runs this way when ads are switched off, and it is what a start-up without a network gets. The
/// consent question still follows the player's region, so the consent page is seen where the law asks for it.
/// </summary>
public sealed class DesktopAdvertisingService : AdvertisingService
{
    private readonly ConsentRegion consent;
    private bool initialized;

    /// <param name="regionSource">The device's region code; by default the operating system's locale.</param>
    public DesktopAdvertisingService(Func<string?>? regionSource = null)
    {
        consent = new ConsentRegion(regionSource);
    }

    /// <summary>Region codes that require consent, compared exactly.</summary>
    public static IReadOnlySet<string> EeaRegions => ConsentRegion.EeaRegions;

    public override bool Initialized => initialized;

    public override float BannerHeight => 0f;

    public override bool IsShowBanner => false;

    public string? Region => consent.Region;

    public override bool RequiredConsent => consent.RequiresConsent;

    public override Task InitializeAsync()
    {
        initialized = true;
        return Task.CompletedTask;
    }

    public override void ShowBanner()
    {
    }

    public override void HideBanner()
    {
    }

    public override Task<bool> ShowInterstitialAsync() => Task.FromResult(false);
}
