/*
 * Keeps game time as a straight line from the last scale change, so a new scale never alters time
 * already passed.
 */
using Romurica.Engine.Diagnostics;

namespace Romurica.Engine.Scheduling;

/// <summary>Game time integrated over real time, folding in each change of scale.</summary>
internal sealed class ScaledTime
{
    private TimeSpan gameAtChange;
    private TimeSpan realAtChange;
    private double scale = 1.0;

    public double Scale => scale;

    public TimeSpan GameTimeAt(TimeSpan realTime) => gameAtChange + (realTime - realAtChange) * scale;

    public void SetScale(double value, TimeSpan realTime)
    {
        if (double.IsNaN(value) || value < 0)
        {
            EngineLog.Warning($"Time scale {value} is not allowed; using 0.");
            value = 0;
        }
        // Must come before the two assignments below, which it reads: scale 2 set at 0 s, then 0
        // at 10 s, holds game time at 20 s.
        gameAtChange = GameTimeAt(realTime);
        realAtChange = realTime;
        scale = value;
    }
}
