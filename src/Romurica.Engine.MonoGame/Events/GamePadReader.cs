using Microsoft.Xna.Framework.Input;
using Romurica.Engine.Input;

namespace Romurica.Engine.MonoGame.Events;

/// <summary>
/// Reads the first connected controller once a tick and reports what changed: buttons going down and up, and the left
/// stick when it moved noticeably. A controller connected or lost is only logged; one lost lets go of whatever it held,
/// so nothing stays pressed.
/// </summary>
public sealed class GamePadReader
{
    // Below this change the stick is resting where it was: no event, so a recording stays short.
    private const float StickStep = 0.05f;

    private static readonly (PadButton Button, Func<GamePadState, bool> IsDown)[] buttons =
    [
        (PadButton.A, state => state.Buttons.A == ButtonState.Pressed),
        (PadButton.B, state => state.Buttons.B == ButtonState.Pressed),
        (PadButton.X, state => state.Buttons.X == ButtonState.Pressed),
        (PadButton.Y, state => state.Buttons.Y == ButtonState.Pressed),
        (PadButton.Back, state => state.Buttons.Back == ButtonState.Pressed),
        (PadButton.Start, state => state.Buttons.Start == ButtonState.Pressed),
        (PadButton.LeftShoulder, state => state.Buttons.LeftShoulder == ButtonState.Pressed),
        (PadButton.RightShoulder, state => state.Buttons.RightShoulder == ButtonState.Pressed),
        (PadButton.DPadUp, state => state.DPad.Up == ButtonState.Pressed),
        (PadButton.DPadDown, state => state.DPad.Down == ButtonState.Pressed),
        (PadButton.DPadLeft, state => state.DPad.Left == ButtonState.Pressed),
        (PadButton.DPadRight, state => state.DPad.Right == ButtonState.Pressed),
    ];

    private readonly HashSet<PadButton> held = [];
    private int? connected;
    private (float X, float Y) stick;

    public event Action<PadButton>? ButtonDown;

    public event Action<PadButton>? ButtonUp;

    /// <summary>The left stick moved to (x, y), each −1 … 1, y up.</summary>
    public event Action<float, float>? StickMoved;

    /// <summary>Reads the controller; call on the main thread, once a tick.</summary>
    public void Poll()
    {
        var index = FirstConnected();
        if (index != connected)
        {
            if (connected is not null)
            {
                Diagnostics.EngineLog.Info(index is null ? "Controller: lost." : "Controller: another one in use.");
                LetGo();
            }
            if (index is { } found)
            {
                Diagnostics.EngineLog.Info($"Controller: {GamePad.GetCapabilities(found).DisplayName ?? "a controller"} connected.");
            }
            connected = index;
        }
        if (connected is not { } current)
        {
            return;
        }
        var state = GamePad.GetState(current, GamePadDeadZone.Circular);
        foreach (var (button, isDown) in buttons)
        {
            var down = isDown(state);
            if (down && held.Add(button))
            {
                ButtonDown?.Invoke(button);
            }
            else if (!down && held.Remove(button))
            {
                ButtonUp?.Invoke(button);
            }
        }
        var left = state.ThumbSticks.Left;
        var moved = (X: MathF.Round(left.X, 2), Y: MathF.Round(left.Y, 2));
        if (MathF.Abs(moved.X - stick.X) >= StickStep || MathF.Abs(moved.Y - stick.Y) >= StickStep || (moved != stick && moved == (0, 0)))
        {
            stick = moved;
            StickMoved?.Invoke(moved.X, moved.Y);
        }
    }

    private void LetGo()
    {
        foreach (var button in held.ToList())
        {
            held.Remove(button);
            ButtonUp?.Invoke(button);
        }
        if (stick != (0, 0))
        {
            stick = (0, 0);
            StickMoved?.Invoke(0, 0);
        }
    }

    private static int? FirstConnected()
    {
        for (var i = 0; i < GamePad.MaximumGamePadCount; i++)
        {
            if (GamePad.GetCapabilities(i).IsConnected)
            {
                return i;
            }
        }
        return null;
    }
}
