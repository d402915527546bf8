using Romurica.Engine.Input;
using Romurica.Engine.MonoGame.Events;

namespace Romurica.Engine.MonoGame;

/// <summary>The controller: read once a tick; while it is in use the pointer hides, and the mouse brings it back.</summary>
public sealed partial class DesktopWindow
{
    private GamePadReader? pad;
    private TestPad? testPad;
    private bool pointerHiddenByPad;

    /// <summary>A controller's button went down or came up (true when down).</summary>
    public event Action<PadButton, bool>? PadButtonChanged;

    /// <summary>The controller's left stick moved to (x, y), each −1 … 1, y up.</summary>
    public event Action<float, float>? PadStickMoved;

    private void StartPad()
    {
        pad = new GamePadReader();
        pad.ButtonDown += button => OnPad(() => PadButtonChanged?.Invoke(button, true));
        pad.ButtonUp += button => PadButtonChanged?.Invoke(button, false);
        pad.StickMoved += (x, y) => OnPad(() => PadStickMoved?.Invoke(x, y));
        testPad = TestPad.FromEnvironment();
        testPad?.Attach();
    }

    private void PollPad()
    {
        testPad?.Tick();
        pad?.Poll();
    }

    private void OnPad(Action report)
    {
        if (!pointerHiddenByPad)
        {
            pointerHiddenByPad = true;
            IsMouseVisible = false;
            Diagnostics.EngineLog.Info("Controller in use: the pointer is hidden until the mouse moves.");
        }
        report();
    }

    private void OnMouseMoved()
    {
        if (pointerHiddenByPad)
        {
            pointerHiddenByPad = false;
            IsMouseVisible = true;
            Diagnostics.EngineLog.Info("The mouse moved: the pointer is shown again.");
        }
    }
}
