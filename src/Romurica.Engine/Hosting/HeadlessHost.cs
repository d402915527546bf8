using System.Numerics;
using Romurica.Engine.Geometry;
using Romurica.Engine.Input;
using Romurica.Engine.Nodes;
using Romurica.Engine.Scenes;
using Romurica.Engine.Scheduling;

namespace Romurica.Engine.Hosting;

/// <summary>
/// Runs the game with a fake clock and no window: frames run only when a test asks, each one
/// 1/60 s of game time. Input methods queue their events and run one frame, so the press,
/// release or key has been handled when they return.
/// Screen points are pixels from the lower-left corner, y up.
/// </summary>
public sealed class HeadlessHost : IHost
{
    public const int FramesPerSecond = 60;

    private long framesRun;

    public HeadlessHost(int screenWidth = 720, int screenHeight = 1280)
    {
        Runtime = new EngineRuntime(Clock) { Renderer = Renderer };
        Runtime.Screen.SetSize(screenWidth, screenHeight);
    }

    public FakeClock Clock { get; } = new();

    public EngineRuntime Runtime { get; }

    public RecordingRenderer Renderer { get; } = new();

    public FrameLoop Loop => Runtime.Loop;

    public SceneManager Scenes => Runtime.Scenes;

    public Screen Screen => Runtime.Screen;

    public InputSystem Input => Runtime.Input;

    public TemplateRegistry Templates => Runtime.Templates;

    public void SetScreenSize(int width, int height) => Screen.SetSize(width, height);

    public void SetSafeArea(Rect area) => Screen.SetSafeArea(area);

    /// <summary>Advances the clock by one 60 Hz frame and runs the frame.</summary>
    public void RunFrame()
    {
        // Whole ticks per frame, spread so that 60 frames are exactly one second. A frame whose input a tape held
        // (the game was loading, for as many frames as the machine took) leaves the spread where it was, so the
        // frames after a load are as long in a replay as they were in the recording.
        var before = TimeSpan.TicksPerSecond * framesRun / FramesPerSecond;
        var after = TimeSpan.TicksPerSecond * (framesRun + 1) / FramesPerSecond;
        Clock.Advance(TimeSpan.FromTicks(after - before));
        var held = Input.HeldFrames;
        Runtime.RunFrame();
        if (Input.HeldFrames == held)
        {
            framesRun++;
        }
    }

    /// <summary>Runs as many 60 Hz frames as cover <paramref name="duration"/>, rounded up.</summary>
    public void Advance(TimeSpan duration)
    {
        var frames = (long)Math.Ceiling(duration.TotalSeconds * FramesPerSecond - 1e-9);
        for (var i = 0L; i < frames; i++)
        {
            RunFrame();
        }
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds (checked before each one); false if it never did.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 600)
    {
        ArgumentNullException.ThrowIfNull(condition);
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }
            RunFrame();
        }
        return condition();
    }

    /// <summary>Starts a routine inside the runtime, as game code would.</summary>
    public Task Start(Func<Task> routine) => Loop.Start(routine);

    /// <summary>Runs <paramref name="action"/> with the runtime current, as game code would.</summary>
    public void Invoke(Action action) => Loop.Invoke(action);

    public void Press(float x, float y)
    {
        Input.QueuePress(new Vector2(x, y));
        RunFrame();
    }

    /// <summary>Releases at the last pointer position, or at (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public void Release(float? x = null, float? y = null)
    {
        var at = new Vector2(x ?? Input.PointerPosition.X, y ?? Input.PointerPosition.Y);
        Input.QueueRelease(at);
        RunFrame();
    }

    /// <summary>Press and release at one point within one frame.</summary>
    public void Tap(float x, float y)
    {
        var at = new Vector2(x, y);
        Input.QueuePress(at);
        Input.QueueRelease(at);
        RunFrame();
    }

    /// <summary>Taps the middle of <paramref name="node"/> as it is on screen now.</summary>
    public void Tap(RectNode node)
    {
        ArgumentNullException.ThrowIfNull(node);
        var center = node.WorldBounds.Center;
        Tap(center.X, center.Y);
    }

    /// <summary>The first node called <paramref name="name"/> in any loaded scene, in drawing order.</summary>
    public Node? Find(string name) => Scenes.FindNode(name);

    /// <summary>Presses and releases a key within one frame.</summary>
    public void Key(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Input.QueueKeyDown(new KeyEvent(key, modifiers));
        Input.QueueKeyUp(new KeyEvent(key, modifiers));
        RunFrame();
    }

    /// <summary>Presses and releases a controller's button within one frame.</summary>
    public void Pad(PadButton button)
    {
        Input.QueuePadDown(button);
        Input.QueuePadUp(button);
        RunFrame();
    }

    /// <summary>Leans the controller's left stick to (x, y) and back to the middle, a frame each.</summary>
    public void Flick(float x, float y)
    {
        Input.QueuePadStick(x, y);
        RunFrame();
        Input.QueuePadStick(0, 0);
        RunFrame();
    }

    public void Type(string text)
    {
        Input.QueueText(text);
        RunFrame();
    }
}
