namespace Romurica.Services.Analytics;

/// <summary>What the analytics service needs of an analytics and remote-configuration backend, and no more.</summary>
public interface IAnalyticsPlatform
{
    /// <summary>The backend's own name for the once-a-launch login event.</summary>
    string LoginEventName { get; }

    /// <summary>The backend's own name for the share event.</summary>
    string ShareEventName { get; }

    IRemoteConfig RemoteConfig { get; }

    /// <summary>Checks (and where it can, repairs) what the backend needs; true when it is all there.</summary>
    Task<bool> CheckDependenciesAsync();

    /// <summary>From now on the backend reports only its errors.</summary>
    void SetLogLevelErrorsOnly();

    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);

    void SetCollectionEnabled(bool enabled);
}
