namespace Romurica.Services;

/// <summary>Event logging and remote configuration.</summary>
public abstract class AnalyticsService
{
    /// <summary>Fetches the remote configuration and applies it; start-up waits for it.</summary>
    public abstract Task InitializeAsync();

    /// <summary>Logs <paramref name="eventName"/>; false when the analytics call failed.</summary>
    public abstract bool LogEvent(string eventName, params KeyValuePair<string, object>[] parameters);

    /// <summary>The service's own name for the share event.</summary>
    public virtual string ShareEventName => "share";

    /// <summary>Switches data collection on or off; the consent page calls it with the player's answer.</summary>
    public virtual void SetAnalytics(bool isCollect)
    {
    }
}
