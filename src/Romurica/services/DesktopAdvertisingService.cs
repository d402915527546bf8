using System.Globalization;
using Romurica.Engine.Platform;

namespace Romurica.Services;

/// <summary>
/// The desktop game's advertising: there is no ad network on the desktop, so it shows no banner
/// (height 0, never wanted) and no interstitial. This is the real desktop behaviour, not a stand-in
/// for tests. The consent question still follows the player's region, so the consent page is seen
/// where the law asks for it.
/// </summary>
public sealed class DesktopAdvertisingService : AdvertisingService
{
    /// <summary>Region codes that require consent, compared exactly.</summary>
    public static readonly IReadOnlySet<string> EeaRegions = new HashSet<string>(StringComparer.Ordinal)
    {
        "AT", "BE", "BG", "HR", "CY", "CZ", "DK", "EE", "FI", "FR", "DE", "GR", "HU", "IE", "IT", "LV", "LT", "LU",
        "MF", "MT", "NL", "PL", "PT", "RO", "SK", "SI", "ES", "SE", "UK", "GB", "EU", "FX", "GF", "PF", "TF", "AN",
        "SX", "IO", "VG", "IS", "LI", "NO", "CH",
    };

    private readonly Func<string?> regionSource;
    private string? region;

    /// <param name="regionSource">The device's region code; by default the operating system's locale.</param>
    public DesktopAdvertisingService(Func<string?>? regionSource = null)
    {
        this.regionSource = regionSource ?? SystemRegion;
    }

    private bool initialized;

    public override bool Initialized => initialized;

    public override float BannerHeight => 0f;

    public override bool IsShowBanner => false;

    /// <summary>The region code, asked once; a source that answers nothing is asked again next time.</summary>
    public string? Region => region ??= NullIfEmpty(regionSource());

    public override bool RequiredConsent => Region is { } code && EeaRegions.Contains(code);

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

    private static string? SystemRegion() =>
        SystemLocale.Region(CultureInfo.CurrentCulture, null, Environment.GetEnvironmentVariable(SystemLocale.RegionVariable), _ => { });

    private static string? NullIfEmpty(string? value) => string.IsNullOrEmpty(value) ? null : value;
}
