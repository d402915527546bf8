namespace Romurica.Engine.Diagnostics;

/// <summary>
/// Watches the time between two ticks of the frame loop: while the main thread is busy no frame can
/// reach the screen. A named stretch (a load running behind a page) is summed up in one log line when
/// it ends. With <see cref="ReportOver"/> set, every longer gap between two presented frames that
/// differ while something moves gets a line of its own, for benchmarks that look at a moment of their
/// choosing: a frame held on screen while its pictures are read again counts there, though the loop ticks on.
/// </summary>
public sealed class FrameGaps(Action<string> log)
{
    /// <summary>Gaps longer than this spoil a moving picture.</summary>
    public static readonly TimeSpan Hitch = TimeSpan.FromMilliseconds(50);

    private TimeSpan? last;
    private TimeSpan lastPauses;
    private TimeSpan? lastShown;
    private TimeSpan pausesAtShown;
    private string? stretch;
    private bool starting;
    private bool ending;
    private TimeSpan stretchStart;
    private int frames;
    private int hitches;
    private TimeSpan longest;

    /// <summary>Every gap longer than this is logged; null logs none.</summary>
    public TimeSpan? ReportOver { get; set; }

    /// <summary>Called at the start of every tick with a monotonic time.</summary>
    public void Tick(TimeSpan now)
    {
        // The runtime's collections stop every thread, this one too: say how much of a gap they took.
        var pauses = GC.GetTotalPauseDuration();
        if (last is { } before)
        {
            var gap = now - before;
            if (stretch is not null && !starting)
            {
                frames++;
                longest = gap > longest ? gap : longest;
                hitches += gap > Hitch ? 1 : 0;
            }
        }
        last = now;
        lastPauses = pauses;
        if (starting)
        {
            starting = false;
            stretchStart = now;
        }
        else if (ending)
        {
            Summarise(now);
        }
    }

    /// <summary>A newly drawn frame reached the screen (not one shown again); called with the same clock as <see cref="Tick"/>.</summary>
    public void Shown(TimeSpan now)
    {
        var pauses = GC.GetTotalPauseDuration();
        if (lastShown is { } before && ReportOver is { } over && now - before > over)
        {
            log($"Frames: {(now - before).TotalMilliseconds:F0} ms between two presented frames that differ ({(pauses - pausesAtShown).TotalMilliseconds:F0} ms of it collecting garbage).");
        }
        lastShown = now;
        pausesAtShown = pauses;
    }

    /// <summary>A tick that neither drew nor waited to draw: nothing moves, and the time until the next new frame is no gap.</summary>
    public void Still() => lastShown = null;

    /// <summary>
    /// Starts summing gaps from the next tick on: the tick that begins a stretch did other work first (built the
    /// page the load runs behind), which is not the stretch's. A stretch already running goes on.
    /// </summary>
    public void Begin(string name)
    {
        if (stretch is not null)
        {
            return;
        }
        stretch = name;
        starting = true;
        ending = false;
        frames = 0;
        hitches = 0;
        longest = TimeSpan.Zero;
    }

    /// <summary>Ends the stretch at the next tick, so the gap the end itself causes (work done when it ends) counts.</summary>
    public void End() => ending = stretch is not null;

    private void Summarise(TimeSpan now)
    {
        log($"Frames during {stretch}: {frames} frames in {(now - stretchStart).TotalSeconds:F2} s, longest gap {longest.TotalMilliseconds:F0} ms, {hitches} gaps over {Hitch.TotalMilliseconds:F0} ms.");
        stretch = null;
        ending = false;
    }
}
