/*
 * Derives game time from a stopwatch that starts with the object, through ScaledTime.
 */
using System.Diagnostics;

namespace Romurica.Engine.Scheduling;

/// <summary>The wall clock, for a real window.</summary>
public sealed class StopwatchClock : IClock
{
    private readonly Stopwatch stopwatch = Stopwatch.StartNew();
    private readonly ScaledTime scaled = new();

    public TimeSpan RealTime => stopwatch.Elapsed;

    public TimeSpan GameTime => scaled.GameTimeAt(RealTime);

    public double TimeScale
    {
        get => scaled.Scale;
        // Real time is read at the set, so the new scale counts from here.
        set => scaled.SetScale(value, RealTime);
    }
}
