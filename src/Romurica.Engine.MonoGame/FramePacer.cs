using System.Diagnostics;

namespace Romurica.Engine.MonoGame;

/// <summary>
/// Keeps the window's ticks on a steady grid by sleeping until the next one is due. The framework's own fixed
/// step waits in 1 ms naps and spins on the clock through the last two milliseconds (and through the part of a
/// millisecond a rounded-down sleep leaves), which kept a core busy while the game showed a still picture.
/// A sleep here ends up to a millisecond late, which nobody sees, and the grid does not drift.
/// </summary>
internal sealed class FramePacer(TimeSpan period)
{
    private readonly long periodTicks = (long)(period.TotalSeconds * Stopwatch.Frequency);
    private long due;

    /// <summary>
    /// Sleeps until the next tick is due; a tick that ran late starts the grid again rather than catching up.
    /// The first tick is due at once: nothing came before it to keep a distance from.
    /// </summary>
    public void WaitForNextTick()
    {
        var now = Stopwatch.GetTimestamp();
        due = due == 0 ? now : due + periodTicks;
        if (due < now - periodTicks)
        {
            due = now;
        }
        var remaining = due - now;
        if (remaining > 0)
        {
#pragma warning disable RS0030 // This is the frame clock: the tick has nothing to do until it is due.
            Thread.Sleep((int)Math.Ceiling(remaining * 1000.0 / Stopwatch.Frequency));
#pragma warning restore RS0030
        }
    }
}
