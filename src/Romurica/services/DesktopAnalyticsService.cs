using System.Globalization;
using Romurica.Core;
using Romurica.Services.Analytics;

namespace Romurica.Services;

/// <summary>
/// Analytics and remote configuration over an <see cref="IAnalyticsPlatform"/>: at start-up the login
/// event and the remote pacing of the ads and the latest version; during play a few named events; and
/// the collection switch of the consent answer. By default the backend keeps nothing and has no server.
/// </summary>
public sealed class DesktopAnalyticsService(IAnalyticsPlatform? platform = null) : AnalyticsService
{
    public const string LatestVersion = AnalyticsKeys.LatestVersion;
    public const string InterstitialInterval = AnalyticsKeys.InterstitialInterval;
    public const string RewardInterval = AnalyticsKeys.RewardInterval;

    private static readonly TimeSpan cacheExpiration = TimeSpan.FromHours(1);

    private readonly IAnalyticsPlatform platform = platform ?? new LocalAnalyticsPlatform();

    public bool IsInitialized { get; private set; }

    public override string ShareEventName => platform.ShareEventName;

    public override async Task InitializeAsync()
    {
        try
        {
            Logger.Log("Analytics: starting.");
            if (!await platform.CheckDependenciesAsync())
            {
                Logger.LogError("Analytics: the backend is not available; no remote configuration this run.");
                return;
            }
            platform.SetLogLevelErrorsOnly();
            platform.LogEvent(platform.LoginEventName, []);
            var remote = platform.RemoteConfig;
            remote.SetDefaults(AnalyticsKeys.Defaults);
            await remote.FetchAsync(cacheExpiration);
            if (remote.LastFetchSucceeded)
            {
                Apply(remote);
            }
            IsInitialized = true;
            Logger.Log("Analytics: ready.");
        }
        catch (Exception exception)
        {
            Logger.LogError(exception);
        }
    }

    public override bool LogEvent(string eventName, params KeyValuePair<string, object>[] parameters)
    {
        try
        {
            platform.LogEvent(eventName, parameters);
            return true;
        }
        catch (Exception exception)
        {
            Logger.LogError(exception);
            return false;
        }
    }

    public override void SetAnalytics(bool isCollect) => platform.SetCollectionEnabled(isCollect);

    private static void Apply(IRemoteConfig remote)
    {
        remote.Activate();
        var advertising = DependencyObject.Advertising;
        var model = DependencyObject.Model;
        if (advertising is not null)
        {
            advertising.InterstitialInterval = TimeSpan.FromSeconds(remote.GetLong(InterstitialInterval));
            advertising.RewardInterval = TimeSpan.FromSeconds(remote.GetLong(RewardInterval));
        }
        // The version is written with a point whatever the player's locale; a comma locale must not read 1.5 as 15.
        if (model is not null && float.TryParse(remote.GetString(LatestVersion), NumberStyles.Float, CultureInfo.InvariantCulture, out var version))
        {
            model.LatestVersion = version;
        }
        Logger.LogFormat("InterstitialInterval={0}, RewardInterval={1}, LatestVersion={2}", advertising?.InterstitialInterval, advertising?.RewardInterval, model?.LatestVersion);
    }
}
