namespace Romurica.Services;

/// <summary>
/// Event logging and remote configuration. The analytics piece of the platform services provides
/// the implementation; the game logic only logs events.
/// </summary>
public abstract class AnalyticsService
{
    /// <summary>Logs <paramref name="eventName"/>; false when the analytics call failed.</summary>
    public abstract bool LogEvent(string eventName, params KeyValuePair<string, object>[] parameters);
}
