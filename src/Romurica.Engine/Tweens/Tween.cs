using System.Numerics;
using System.Runtime.CompilerServices;
using Romurica.Engine.Hosting;
using Romurica.Engine.Nodes;

namespace Romurica.Engine.Tweens;

/// <summary>
/// A value animated over a duration. A tween starts as it is made, advances in the tween step
/// of each later frame by the frame's game time (or real time, with <see cref="SetUnscaledTime"/>),
/// and ends with its end value set exactly. Awaiting a tween waits for its end; a killed tween
/// ends too, where it stood. A tween on a node stops by itself when the node is destroyed.
/// </summary>
public class Tween
{
    private const double EndTolerance = 1e-6;

    private readonly TaskCompletionSource completion = new();
    private readonly Action? begin;
    private readonly Action<float>? apply;
    private bool begun;
    private TweenRunner? runner;

    private protected Tween(float seconds, Node? target, Action? begin, Action<float>? apply)
    {
        Duration = float.IsNaN(seconds) ? 0 : Math.Max(0, seconds);
        Target = target;
        this.begin = begin;
        this.apply = apply;
    }

    /// <summary>Seconds from start to end.</summary>
    public float Duration { get; private protected set; }

    public Ease Ease { get; private set; } = Ease.OutQuad;

    public bool UsesUnscaledTime { get; private set; }

    public bool IsComplete { get; private set; }

    public bool IsKilled { get; private set; }

    public bool IsPlaying => !IsComplete && !IsKilled;

    /// <summary>Ends when the tween completes or is killed.</summary>
    public Task Completion => completion.Task;

    public Node? Target { get; }

    internal long StartFrame { get; set; }

    internal double Elapsed { get; set; }

    internal bool IsInSequence { get; set; }

    public TaskAwaiter GetAwaiter() => Completion.GetAwaiter();

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Runs on real time, unaffected by the time scale.</summary>
    public Tween SetUnscaledTime(bool unscaled = true)
    {
        UsesUnscaledTime = unscaled;
        return this;
    }

    /// <summary>Stops the tween; with <paramref name="complete"/> its end value is set first.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsPlaying)
        {
            return;
        }
        if (complete)
        {
            Seek(Duration);
        }
        IsKilled = true;
        Finish();
    }

    /// <summary>The value of <paramref name="getter"/> moves to <paramref name="to"/>.</summary>
    public static Tween To(Func<float> getter, Action<float> setter, float to, float seconds, Node? target = null)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        var from = 0f;
        return Play(new Tween(seconds, target, () => from = getter(), t => setter(from + ((to - from) * t))));
    }

    public static Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 to, float seconds, Node? target = null)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        var from = Vector2.Zero;
        return Play(new Tween(seconds, target, () => from = getter(), t => setter(Vector2.Lerp(from, to, t))));
    }

    /// <summary>Fades a group's opacity.</summary>
    public static Tween Fade(Group group, float to, float seconds)
    {
        ArgumentNullException.ThrowIfNull(group);
        return To(() => group.Alpha, a => group.Alpha = a, to, seconds, group.Node).SetEase(Ease.Linear);
    }

    /// <summary>Fades a graphic's own colour alpha.</summary>
    public static Tween Fade(GraphicNode graphic, float to, float seconds)
    {
        ArgumentNullException.ThrowIfNull(graphic);
        return To(() => graphic.Color.A, a => graphic.Color = graphic.Color.WithAlpha(a), to, seconds, graphic).SetEase(Ease.Linear);
    }

    /// <summary>Moves a rectangle's anchored position.</summary>
    public static Tween Move(RectNode node, Vector2 to, float seconds)
    {
        ArgumentNullException.ThrowIfNull(node);
        return To(() => node.AnchoredPosition, p => node.AnchoredPosition = p, to, seconds, node);
    }

    public static Tween Scale(RectNode node, Vector2 to, float seconds)
    {
        ArgumentNullException.ThrowIfNull(node);
        return To(() => node.Scale, s => node.Scale = s, to, seconds, node);
    }

    /// <summary>
    /// Shakes a rectangle about its position: <paramref name="vibrato"/> swings over the duration,
    /// dying away to nothing, then back exactly where it was.
    /// </summary>
    public static Tween Shake(RectNode node, float seconds, Vector2 strength, int vibrato = 10)
    {
        ArgumentNullException.ThrowIfNull(node);
        var origin = Vector2.Zero;
        var swings = Math.Max(1, vibrato);
        var tween = new Tween(seconds, node, () => origin = node.AnchoredPosition, t =>
        {
            var angle = 2 * MathF.PI * swings * t;
            var offset = strength * (1 - t) * new Vector2(MathF.Sin(angle), MathF.Sin(angle * 0.5f));
            node.AnchoredPosition = t >= 1 ? origin : origin + offset;
        });
        return Play(tween.SetEase(Ease.Linear));
    }

    /// <summary>An empty sequence: tweens appended run one after another, joined ones alongside.</summary>
    public static TweenSequence Sequence()
    {
        var sequence = new TweenSequence();
        // Outside a frame, the sequence joins the runtime of the first tween put into it.
        EngineRuntime.Current?.Tweens.Add(sequence);
        return sequence;
    }

    /// <summary>Positions the tween <paramref name="seconds"/> after its start.</summary>
    internal virtual void Seek(double seconds)
    {
        if (!begun)
        {
            begun = true;
            begin?.Invoke();
        }
        var progress = Duration <= 0 ? 1f : (float)Math.Clamp(seconds / Duration, 0, 1);
        apply?.Invoke(Easing.Evaluate(Ease, progress));
    }

    /// <summary>Advances by <paramref name="seconds"/>; true once the end is reached.</summary>
    internal bool Advance(double seconds)
    {
        Elapsed += seconds;
        // Durations are single precision: 0.1f is a hair over 0.1, and six 60 Hz frames must still end it.
        var ended = Elapsed >= Duration - EndTolerance;
        Seek(ended ? Duration : Elapsed);
        if (ended)
        {
            IsComplete = true;
            Finish();
            return true;
        }
        return false;
    }

    internal void CompleteInSequence()
    {
        if (IsPlaying)
        {
            IsComplete = true;
            Finish();
        }
    }

    internal TweenRunner? Runner => runner;

    internal void Attach(TweenRunner owner) => runner = owner;

    private protected virtual void OnFinished()
    {
    }

    private void Finish()
    {
        runner?.Remove(this);
        OnFinished();
        completion.TrySetResult();
    }

    private protected static T Play<T>(T tween)
        where T : Tween
    {
        var runtime = tween.Target?.Scene?.Manager is not null ? RuntimeOf(tween.Target) : EngineRuntime.Current;
        if (runtime is null)
        {
            throw new InvalidOperationException("Tweens run inside a runtime: make them in a frame, or on a node of a loaded scene.");
        }
        runtime.Tweens.Add(tween);
        if (tween.Duration <= 0 && tween is not TweenSequence)
        {
            // Nothing to animate: the end value holds at once.
            tween.Advance(0);
        }
        return tween;
    }

    private static EngineRuntime? RuntimeOf(Node node) => node.Scene?.Manager?.Runtime;
}
