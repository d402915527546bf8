/*
 * Stands in for the analytics service: keeps event names in call order, drops their parameters and
 * reports success for each.
 */
using Romurica.Services;

namespace Romurica.Tests.Support;

public sealed class FakeAnalytics : AnalyticsService
{
    public List<string> Events { get; } = [];

    public override Task InitializeAsync() => Task.CompletedTask;

    public override bool LogEvent(string eventName, params KeyValuePair<string, object>[] parameters)
    {
        Events.Add(eventName);
        return true;
    }
}
