using System.Globalization;

namespace Romurica.Core;

/// <summary>Build settings. Plain data; the start-up routine registers one instance.</summary>
public class ProjectSettings
{
    public ProjectSettings()
    {
        ShortName = string.Format(CultureInfo.InvariantCulture, "ロムリカ{0}", 13);
        ShortNameEnglish = string.Format(CultureInfo.InvariantCulture, "Romurica{0}", SeriesNumber);
    }

    public int SeriesNumber { get; set; } = 13;

    public string Version { get; set; } = "1.0";

    public int BuildNumber { get; set; } = 1;

    public string ShortName { get; set; }

    public string ShortNameEnglish { get; set; }

    public string[]? TestDeviceIds { get; set; }

    public string? IOSApplicationId { get; set; }

    public string? IOSApplicationUri { get; set; }

    public string? IOSAdAppId { get; set; }

    public string? IOSAdBannerId { get; set; }

    public string? IOSAdInterstitialId { get; set; }

    public string? IOSAdMovieId { get; set; }

    public string? AndroidApplicationUri { get; set; }

    public string? AndroidAdAppId { get; set; }

    public string? AndroidAdBannerId { get; set; }

    public string? AndroidAdInterstitialId { get; set; }

    public string? AndroidAdMovieId { get; set; }

    /// <summary>
    /// The web page of the privacy policy. Unset, the privacy buttons show the policy inside the
    /// game instead: the addresses in the text table are placeholders that lead nowhere.
    /// </summary>
    public string? PrivacyPolicyUri { get; set; }

    /// <summary>The store's web page for an application id ({0}); a store address for an app opens as this on the desktop.</summary>
    public string? StoreWebAddressFormat { get; set; }

    /// <summary>The store's page of the maker's other games.</summary>
    public string? PublisherPageUri { get; set; }

    /// <summary>Where remote configuration is fetched from; empty means there is none, and the built-in pacing applies.</summary>
    public string? RemoteConfigUri { get; set; }
}
