namespace Romurica.Services;

/// <summary>
/// The desktop game's analytics: the desktop build sends nothing anywhere and has no remote
/// configuration, so initialising completes at once with the built-in pacing and every event is
/// dropped. This is the real desktop behaviour, not a stand-in for tests.
/// </summary>
public sealed class DesktopAnalyticsService : AnalyticsService
{
    public override Task InitializeAsync() => Task.CompletedTask;

    /// <summary>Accepted and dropped; reports success, since nothing failed.</summary>
    public override bool LogEvent(string eventName, params KeyValuePair<string, object>[] parameters) => true;
}
