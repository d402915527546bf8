using System.Runtime.CompilerServices;
using Romurica.Engine.Diagnostics;
using Romurica.Engine.Graphics;
using Romurica.Engine.Scenes;
using Romurica.Engine.Scheduling;

namespace Romurica.Engine.Hosting;

/// <summary>
/// Everything one running game has: its frame loop, scenes, screen, view templates, input and
/// tweens. A host (the desktop window or the headless test host) owns one and drives its loop.
/// </summary>
public sealed class EngineRuntime
{
    private static readonly ConditionalWeakTable<FrameLoop, EngineRuntime> byLoop = [];
    private bool booted;

    public EngineRuntime(IClock clock, ITextMeasurer? textMeasurer = null)
    {
        Loop = new FrameLoop(clock);
        byLoop.AddOrUpdate(Loop, this);
        Scenes = new SceneManager(Loop);
        TextMeasurer = textMeasurer ?? new EstimatingTextMeasurer();
    }

    /// <summary>The runtime of the current frame loop, if any.</summary>
    public static EngineRuntime? Current =>
        FrameLoop.Current is { } loop && byLoop.TryGetValue(loop, out var runtime) ? runtime : null;

    public FrameLoop Loop { get; }

    public SceneManager Scenes { get; }

    public ITextMeasurer TextMeasurer { get; set; }

    public bool IsBooted => booted;

    /// <summary>
    /// Runs <paramref name="beforeFirstScene"/> (the game's static start-up step) once, then loads
    /// <paramref name="firstScene"/>. A second call is logged and ignored.
    /// </summary>
    public void Boot(Action? beforeFirstScene, string firstScene)
    {
        if (booted)
        {
            EngineLog.Warning("The game is already running; a second start-up is ignored.");
            return;
        }
        booted = true;
        Loop.Invoke(() =>
        {
            beforeFirstScene?.Invoke();
            Routine.Forget(Scenes.LoadAsync(firstScene, LoadMode.Single), $"loading scene {firstScene}");
        });
    }

    internal static EngineRuntime Require() =>
        Current ?? throw new InvalidOperationException("No engine runtime is current here: run inside a frame of its loop.");
}
