namespace Romurica.Engine.Tweens;

/// <summary>Tweens on one timeline: appended ones after everything so far, joined ones with the last appended.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(double Start, Tween Tween)> steps = [];
    private double lastStart;

    internal TweenSequence()
        : base(0, null, null, null)
    {
    }

    public TweenSequence Append(Tween tween)
    {
        // With A of 0.5 s appended and B of 0.8 s joined, both start at 0 and the next Append
        // starts at 0.8.
        lastStart = Duration;
        Add(tween, lastStart);
        return this;
    }

    /// <summary>Runs <paramref name="tween"/> alongside the last appended one.</summary>
    public TweenSequence Join(Tween tween)
    {
        Add(tween, lastStart);
        return this;
    }

    internal override void Seek(double seconds)
    {
        foreach (var (start, tween) in steps)
        {
            // A tween not yet begun reads its starting value only when the timeline reaches it, so
            // it continues from where earlier steps left off.
            if (seconds >= start - 1e-6 && tween.IsPlaying)
            {
                var local = Math.Max(0, seconds - start);
                // Duration is rounded to float and may fall just short of a step's end; the second
                // test still finishes that step.
                var ended = local >= tween.Duration - 1e-6 || seconds >= Duration;
                tween.Seek(ended ? tween.Duration : local);
                if (ended)
                {
                    tween.CompleteInSequence();
                }
            }
        }
    }

    private protected override void OnFinished()
    {
        // Steps that already ended ignore this; after an early kill the rest stop where they
        // stand.
        foreach (var (_, tween) in steps)
        {
            tween.Kill();
        }
    }

    private void Add(Tween tween, double start)
    {
        ArgumentNullException.ThrowIfNull(tween);
        // The sequence drives it from now on, not the runner.
        tween.IsInSequence = true;
        if (Runner is null)
        {
            tween.Runner?.Add(this);
        }
        steps.Add((start, tween));
        Duration = (float)Math.Max(Duration, start + tween.Duration);
    }
}
