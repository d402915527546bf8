using System.Globalization;
using Romurica.Core;
using Romurica.Engine.Scheduling;
using Romurica.Services.Analytics;

namespace Romurica.Services;

/// <summary>
/// Analytics and remote configuration over an <see cref="IAnalyticsPlatform"/>: at start-up the login
/// event and the remote pacing of the ads and the latest version; during play a few named events; and
/// the collection switch of the consent answer. By default the backend keeps nothing and has no server.
/// Start-up never waits for the network: values a fresh cache holds apply at once, a fetch from the server
/// applies when it arrives, and the built-in values hold until then. While the player has not yet answered
/// the consent question of a region that asks it, events are held in memory, and written only after a yes.
/// </summary>
public sealed class DesktopAnalyticsService : AnalyticsService
{
    public const string LatestVersion = AnalyticsKeys.LatestVersion;
    public const string InterstitialInterval = AnalyticsKeys.InterstitialInterval;
    public const string RewardInterval = AnalyticsKeys.RewardInterval;

    /// <summary>Events held while consent is awaited; a player who never answers costs no more than this.</summary>
    public const int MaxHeldEvents = 64;

    private static readonly TimeSpan cacheExpiration = TimeSpan.FromHours(1);

    private readonly IAnalyticsPlatform platform;
    private readonly Func<bool> awaitingConsent;
    private readonly List<(string Name, KeyValuePair<string, object>[] Parameters)> held = [];

    /// <param name="awaitingConsent">True while the consent question is due and unanswered; by default never.</param>
    public DesktopAnalyticsService(IAnalyticsPlatform? platform = null, Func<bool>? awaitingConsent = null)
    {
        this.platform = platform ?? new LocalAnalyticsPlatform();
        this.awaitingConsent = awaitingConsent ?? (() => false);
    }

    public bool IsInitialized { get; private set; }

    /// <summary>The remote configuration's fetch and application; complete once its values (or its failure) are in.</summary>
    public Task RemoteConfigured { get; private set; } = Task.CompletedTask;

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
            LogEvent(platform.LoginEventName);
            var remote = platform.RemoteConfig;
            remote.SetDefaults(AnalyticsKeys.Defaults);
            RemoteConfigured = ApplyWhenFetchedAsync(remote, remote.FetchAsync(cacheExpiration));
            if (!RemoteConfigured.IsCompleted)
            {
                Logger.Log("Analytics: the remote configuration is on its way; the built-in values apply until it arrives.");
                Routine.Forget(RemoteConfigured, "the remote configuration");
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
            if (awaitingConsent())
            {
                if (held.Count < MaxHeldEvents)
                {
                    held.Add((eventName, parameters));
                }
                return true;
            }
            platform.LogEvent(eventName, parameters);
            return true;
        }
        catch (Exception exception)
        {
            Logger.LogError(exception);
            return false;
        }
    }

    public override void SetAnalytics(bool isCollect)
    {
        platform.SetCollectionEnabled(isCollect);
        var answered = held.ToList();
        held.Clear();
        if (isCollect)
        {
            foreach (var (name, parameters) in answered)
            {
                platform.LogEvent(name, parameters);
            }
        }
    }

    private static async Task ApplyWhenFetchedAsync(IRemoteConfig remote, Task fetch)
    {
        try
        {
            // Resumes where start-up runs (the main thread in the game), since the values go to the services there.
            await fetch;
            if (remote.LastFetchSucceeded)
            {
                Apply(remote);
            }
        }
        catch (Exception exception)
        {
            Logger.LogError(exception);
        }
    }

    private static void Apply(IRemoteConfig remote)
    {
        remote.Activate();
        // Everything is worked out before anything is set: values that cannot all be used leave all as they were.
        if (!TryInterval(remote, InterstitialInterval, out var interstitial) || !TryInterval(remote, RewardInterval, out var reward))
        {
            return;
        }
        var advertising = DependencyObject.Advertising;
        var model = DependencyObject.Model;
        if (advertising is not null)
        {
            advertising.InterstitialInterval = interstitial;
            advertising.RewardInterval = reward;
        }
        // The version is written with a point whatever the player's locale; a comma locale must not read 1.5 as 15.
        if (model is not null && float.TryParse(remote.GetString(LatestVersion), NumberStyles.Float, CultureInfo.InvariantCulture, out var version) && float.IsFinite(version))
        {
            model.LatestVersion = version;
        }
        Logger.LogFormat("InterstitialInterval={0}, RewardInterval={1}, LatestVersion={2}", advertising?.InterstitialInterval, advertising?.RewardInterval, model?.LatestVersion);
    }

    private static bool TryInterval(IRemoteConfig remote, string key, out TimeSpan interval)
    {
        var seconds = remote.GetLong(key);
        interval = TimeSpan.Zero;
        if (seconds is < 0 or > RemoteValues.MaxIntervalSeconds)
        {
            Logger.LogErrorFormat("Remote configuration: {0} = {1} is out of range; no remote value is applied.", key, seconds);
            return false;
        }
        interval = TimeSpan.FromSeconds(seconds);
        return true;
    }
}
