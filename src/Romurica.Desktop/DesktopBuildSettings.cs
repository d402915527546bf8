using Romurica.Core;

namespace Romurica.Desktop;

/// <summary>The desktop build's settings: the house network's ad units and the store's web pages.</summary>
public static class DesktopBuildSettings
{
    public static ProjectSettings Create() => new()
    {
        AndroidApplicationUri = "https://store.romurica.example/apps/details?id=romurica13",
        IOSApplicationUri = "https://store.romurica.example/ios/romurica13",
        AndroidAdBannerId = "house/banner",
        AndroidAdInterstitialId = "house/interstitial",
        AndroidAdMovieId = "house/video",
        StoreWebAddressFormat = "https://store.romurica.example/apps/details?id={0}",
        PublisherPageUri = "https://store.romurica.example/developer?id=Tolvane",
        // None in the shipped build; ROMURICA_REMOTE_CONFIG names one to try a configuration server against.
        RemoteConfigUri = Environment.GetEnvironmentVariable(RemoteConfigVariable) ?? "",
    };

    public const string RemoteConfigVariable = "ROMURICA_REMOTE_CONFIG";
}
