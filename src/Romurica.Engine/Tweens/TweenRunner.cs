/*
 * Keeps the list of unfinished tweens and moves them forward in the frame loop's tween step.
 * Tweens enter through Add as they start and take themselves out through Remove when they complete
 * or are killed. Those inside a sequence stay listed, but the sequence drives them.
 */
using Romurica.Engine.Diagnostics;
using Romurica.Engine.Scheduling;

namespace Romurica.Engine.Tweens;

/// <summary>Advances every playing tween in the tween step of each frame.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];
    private readonly FrameLoop loop;

    public TweenRunner(FrameLoop loop)
    {
        this.loop = loop;
        loop.AddStep(FramePhase.Tweens, Step);
    }

    public int PlayingCount => tweens.Count(t => !t.IsInSequence);

    internal void Add(Tween tween)
    {
        tween.Attach(this);
        tween.StartFrame = loop.FrameCount;
        tweens.Add(tween);
        loop.RequestRedraw();
    }

    internal void Remove(Tween tween) => tweens.Remove(tween);

    private void Step(FrameTime time)
    {
        if (tweens.Count == 0)
        {
            return;
        }
        // Walks a copy, because a tween that ends removes itself from the list and its setter may
        // add new ones.
        foreach (var tween in tweens.ToList())
        {
            // The copy can still hold a tween that an earlier one in this pass has killed.
            if (tween.IsInSequence || !tween.IsPlaying)
            {
                continue;
            }
            if (tween.Target is { IsDestroyed: true })
            {
                // Killed without completing, so no setter runs on the destroyed node.
                tween.Kill();
                continue;
            }
            // A tween made during this frame has seen none of its time yet.
            var delta = tween.StartFrame >= time.Frame
                ? 0
                : (tween.UsesUnscaledTime ? time.UnscaledDeltaTime : time.DeltaTime).TotalSeconds;
            try
            {
                tween.Advance(delta);
            }
            catch (Exception exception)
            {
                EngineLog.Error($"A tween on {tween.Target?.ToString() ?? "a value"} failed and was stopped", exception);
                tween.Kill();
            }
        }
        loop.RequestRedraw();
    }
}
