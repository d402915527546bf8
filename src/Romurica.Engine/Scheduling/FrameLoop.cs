using Romurica.Engine.Diagnostics;

namespace Romurica.Engine.Scheduling;

/// <summary>
/// Runs one frame at a time on the main thread:
/// (1) dispatch queued input, (2) run continuations posted to the main thread and end due
/// frame and time waits, (3) behaviours' updates then tweens, (4) late updates,
/// (5) draw, only when something asked for it, (6) end-of-frame destroys, then end-of-frame waits
/// (screen captures).
/// A host creates one loop and calls <see cref="RunFrame"/> as often as it draws; a test can
/// create its own loop with a <see cref="FakeClock"/>.
/// </summary>
public sealed class FrameLoop
{
    private static readonly AsyncLocal<FrameLoop?> current = new();

    [ThreadStatic]
    private static FrameLoop? runningOnThread;

    private readonly Dictionary<FramePhase, List<Action<FrameTime>>> steps = [];
    private readonly WaitQueue<long> frameWaits = new();
    private readonly WaitQueue<TimeSpan> gameWaits = new();
    private readonly WaitQueue<TimeSpan> realWaits = new();
    private readonly WaitQueue<long> endOfFrameWaits = new();
    private int mainThreadId;
    private bool inFrame;
    private bool redrawRequested = true;

    public FrameLoop(IClock clock)
    {
        ArgumentNullException.ThrowIfNull(clock);
        Clock = clock;
        Context = new MainThreadContext(this);
        mainThreadId = Environment.CurrentManagedThreadId;
        Time = new FrameTime(0, clock.GameTime, clock.RealTime, TimeSpan.Zero, TimeSpan.Zero);
        foreach (var phase in Enum.GetValues<FramePhase>())
        {
            steps[phase] = [];
        }
    }

    /// <summary>
    /// The loop the awaitable facades use: the one running a frame (or made current) on this
    /// thread, else the one that flows with this line of execution from where it started, so
    /// a worker started in a frame still finds its loop, and tests side by side each see their own.
    /// </summary>
    public static FrameLoop? Current => runningOnThread ?? current.Value;

    public IClock Clock { get; }

    public MainThreadContext Context { get; }

    /// <summary>The time of the frame that runs now, or of the last one.</summary>
    public FrameTime Time { get; private set; }

    /// <summary>Frames started so far; the first frame is 1.</summary>
    public long FrameCount => Time.Frame;

    public bool IsMainThread => Environment.CurrentManagedThreadId == mainThreadId;

    /// <summary>Draws the frame; supplied by the host. Called only after <see cref="RequestRedraw"/>.</summary>
    public Action<FrameTime>? DrawHandler { get; set; }

    /// <summary>True while a change waits to be drawn.</summary>
    public bool RedrawRequested => redrawRequested;

    /// <summary>
    /// Makes this loop current and installs its context on the calling thread, which becomes
    /// the main thread. Hosts call it once before anything is scheduled.
    /// </summary>
    public void MakeCurrent()
    {
        mainThreadId = Environment.CurrentManagedThreadId;
        current.Value = this;
        runningOnThread = this;
        SynchronizationContext.SetSynchronizationContext(Context);
    }

    /// <summary>
    /// Calls <paramref name="routine"/> as if on the main thread inside a frame, with this loop
    /// current and its context installed, so its awaits resume in later frames. For starting
    /// routines from outside the loop, as tests do.
    /// </summary>
    public Task Start(Func<Task> routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        Task? task = null;
        Invoke(() => task = routine());
        return task!;
    }

    /// <summary>Calls <paramref name="action"/> with this loop current and its context installed.</summary>
    public void Invoke(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        var previousContext = SynchronizationContext.Current;
        var previousLoop = current.Value;
        var previousRunning = runningOnThread;
        current.Value = this;
        runningOnThread = this;
        SynchronizationContext.SetSynchronizationContext(Context);
        try
        {
            action();
        }
        finally
        {
            current.Value = previousLoop;
            runningOnThread = previousRunning;
            SynchronizationContext.SetSynchronizationContext(previousContext);
        }
    }

    /// <summary>Adds a step to a phase; steps of a phase run in the order added. Dispose to remove.</summary>
    public IDisposable AddStep(FramePhase phase, Action<FrameTime> step)
    {
        ArgumentNullException.ThrowIfNull(step);
        var list = steps[phase];
        list.Add(step);
        return new StepRegistration(list, step);
    }

    /// <summary>Asks for the next frame to be drawn.</summary>
    public void RequestRedraw() => redrawRequested = true;

    /// <summary>Ends in frame <see cref="FrameCount"/> + <paramref name="frames"/>, in its continuation step.</summary>
    public Task WaitFramesAsync(int frames, CancellationToken cancellationToken = default)
    {
        if (frames <= 0)
        {
            return Task.CompletedTask;
        }
        return frameWaits.Add(FrameCount + frames, cancellationToken);
    }

    /// <summary>Ends on the first frame whose game time is at least <paramref name="duration"/> past this frame's.</summary>
    public Task WaitGameTimeAsync(TimeSpan duration, CancellationToken cancellationToken = default)
    {
        if (duration <= TimeSpan.Zero)
        {
            return Task.CompletedTask;
        }
        return gameWaits.Add(Time.GameTime + duration, cancellationToken);
    }

    /// <summary>Ends on the first frame whose real time is at least <paramref name="duration"/> past this frame's.</summary>
    public Task WaitRealTimeAsync(TimeSpan duration, CancellationToken cancellationToken = default)
    {
        if (duration <= TimeSpan.Zero)
        {
            return Task.CompletedTask;
        }
        return realWaits.Add(Time.RealTime + duration, cancellationToken);
    }

    /// <summary>Ends after this frame has been drawn (or after the next one, outside a frame).</summary>
    public Task WaitEndOfFrameAsync(CancellationToken cancellationToken = default) =>
        endOfFrameWaits.Add(inFrame ? FrameCount : FrameCount + 1, cancellationToken);

    /// <summary>Runs one frame. Must not be called from inside a frame.</summary>
    public void RunFrame()
    {
        if (inFrame)
        {
            throw new InvalidOperationException("A frame is already running.");
        }
        var previousContext = SynchronizationContext.Current;
        var previousLoop = current.Value;
        var previousRunning = runningOnThread;
        mainThreadId = Environment.CurrentManagedThreadId;
        current.Value = this;
        runningOnThread = this;
        SynchronizationContext.SetSynchronizationContext(Context);
        inFrame = true;
        try
        {
            Time = Sample();
            RunSteps(FramePhase.Input);

            Context.RunPending();
            frameWaits.CompleteDue(Time.Frame);
            gameWaits.CompleteDue(Time.GameTime);
            realWaits.CompleteDue(Time.RealTime);

            RunSteps(FramePhase.Update);
            RunSteps(FramePhase.Tweens);
            RunSteps(FramePhase.LateUpdate);
            Draw();
            RunSteps(FramePhase.EndOfFrame);
            endOfFrameWaits.CompleteDue(Time.Frame);
        }
        finally
        {
            inFrame = false;
            current.Value = previousLoop;
            runningOnThread = previousRunning;
            SynchronizationContext.SetSynchronizationContext(previousContext);
        }
    }

    private FrameTime Sample()
    {
        var game = Clock.GameTime;
        var real = Clock.RealTime;
        return new FrameTime(Time.Frame + 1, game, real, Max(game - Time.GameTime), Max(real - Time.RealTime));
    }

    private static TimeSpan Max(TimeSpan delta) => delta < TimeSpan.Zero ? TimeSpan.Zero : delta;

    private void RunSteps(FramePhase phase)
    {
        var list = steps[phase];
        if (list.Count == 0)
        {
            return;
        }
        // A step may add or remove steps; run the ones present when the phase began. The copy is rented: a still
        // page ticks on and must not make garbage.
        var count = list.Count;
        var present = System.Buffers.ArrayPool<Action<FrameTime>>.Shared.Rent(count);
        list.CopyTo(present);
        try
        {
            for (var i = 0; i < count; i++)
            {
                try
                {
                    present[i](Time);
                }
                catch (Exception exception)
                {
                    EngineLog.Error($"A {phase} step of frame {Time.Frame} failed", exception);
                }
            }
        }
        finally
        {
            Array.Clear(present, 0, count);
            System.Buffers.ArrayPool<Action<FrameTime>>.Shared.Return(present);
        }
    }

    private void Draw()
    {
        if (!redrawRequested || DrawHandler is null)
        {
            return;
        }
        redrawRequested = false;
        try
        {
            DrawHandler(Time);
        }
        catch (Exception exception)
        {
            EngineLog.Error($"Drawing frame {Time.Frame} failed", exception);
        }
    }

    private sealed class StepRegistration(List<Action<FrameTime>> list, Action<FrameTime> step) : IDisposable
    {
        private bool removed;

        public void Dispose()
        {
            if (!removed)
            {
                removed = true;
                list.Remove(step);
            }
        }
    }
}
