using System.Runtime.CompilerServices;
using Romurica.Engine.Diagnostics;
using Romurica.Engine.Graphics;
using Romurica.Engine.Input;
using Romurica.Engine.Scenes;
using Romurica.Engine.Scheduling;
using Romurica.Engine.Tweens;

namespace Romurica.Engine.Hosting;

/// <summary>
/// Everything one running game has: its frame loop, scenes, screen, view templates, input and
/// tweens. A host (the desktop window or the headless test host) owns one and drives its loop.
/// </summary>
public sealed class EngineRuntime
{
    private static readonly ConditionalWeakTable<FrameLoop, EngineRuntime> byLoop = [];
    private bool booted;
    private DrawList? lastDrawn;

    public EngineRuntime(IClock clock, ITextMeasurer? textMeasurer = null)
    {
        Loop = new FrameLoop(clock);
        byLoop.AddOrUpdate(Loop, this);
        Scenes = new SceneManager(Loop) { Runtime = this };
        TextMeasurer = textMeasurer ?? new EstimatingTextMeasurer();
        Screen.Changed += Loop.RequestRedraw;
        Templates = new TemplateRegistry(this);
        Input = new InputSystem(Loop, Scenes);
        Tweens = new TweenRunner(Loop);
        Loop.DrawHandler = _ => Draw();
    }

    /// <summary>The runtime of the current frame loop, if any.</summary>
    public static EngineRuntime? Current =>
        FrameLoop.Current is { } loop && byLoop.TryGetValue(loop, out var runtime) ? runtime : null;

    public FrameLoop Loop { get; }

    public SceneManager Scenes { get; }

    public Screen Screen { get; } = new();

    public TemplateRegistry Templates { get; }

    public InputSystem Input { get; }

    public TweenRunner Tweens { get; }

    public ITextMeasurer TextMeasurer { get; set; }

    /// <summary>Draws changed frames; none means nothing is drawn (the tree still runs).</summary>
    public IRenderer? Renderer { get; set; }

    /// <summary>True while the application is in the background (window minimised or not focused).</summary>
    public bool IsApplicationPaused { get; private set; }

    /// <summary>Raised on the main thread when the application goes to the background (true) or comes back (false).</summary>
    public event Action<bool>? ApplicationPauseChanged;

    /// <summary>The host reports the application going to or coming back from the background; any thread.</summary>
    public void SetApplicationPaused(bool paused) =>
        Loop.Context.Post(_ =>
        {
            if (IsApplicationPaused == paused)
            {
                return;
            }
            IsApplicationPaused = paused;
            try
            {
                ApplicationPauseChanged?.Invoke(paused);
            }
            catch (Exception exception)
            {
                EngineLog.Error("A pause handler failed", exception);
            }
        }, null);

    /// <summary>Runs one frame of the loop.</summary>
    public void RunFrame() => Loop.RunFrame();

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

    /// <summary>
    /// Draws the next frame whole even if it lists what the last one did: what the renderer shows changed
    /// without the tree changing (a new canvas, a capture that waits for a drawn frame, a font made again).
    /// </summary>
    public void RedrawAll()
    {
        lastDrawn = null;
        Loop.RequestRedraw();
    }

    private void Draw()
    {
        if (Renderer is not { } renderer)
        {
            return;
        }
        var next = DrawList.Build(this);
        // A change nobody sees (a picture swapped under a dialog that hides it, a value set and set back) draws nothing.
        if (!DrawDamage.Find(lastDrawn, next, out var area))
        {
            return;
        }
        next.Damage = area;
        if (renderer.Render(next))
        {
            lastDrawn = next;
        }
    }

    internal static EngineRuntime Require() =>
        Current ?? throw new InvalidOperationException("No engine runtime is current here: run inside a frame of its loop.");
}
