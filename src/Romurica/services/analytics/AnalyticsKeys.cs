/*
 * Ties the remote-configuration key strings to built-in fallbacks; RemoteValues.Schema uses the
 * same constants, so a key missing there is ignored in answers.
 */
namespace Romurica.Services.Analytics;

/// <summary>The remote-configuration keys and their in-app defaults.</summary>
public static class AnalyticsKeys
{
    public const string LatestVersion = "latest_version";
    public const string InterstitialInterval = "interstitial_interval";
    public const string RewardInterval = "reward_interval";

    /// <summary>
    /// Numbers are boxed as long because HttpRemoteConfig.GetLong matches long; a boxed int would
    /// read as 0.
    /// </summary>
    public static IReadOnlyDictionary<string, object> Defaults { get; } = new Dictionary<string, object>(StringComparer.Ordinal)
    {
        [LatestVersion] = "1",
        [InterstitialInterval] = 90L,
        [RewardInterval] = 0L,
    };
}
