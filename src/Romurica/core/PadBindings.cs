using Romurica.Engine.Input;

namespace Romurica.Core;

/// <summary>
/// The controller's map: each button does what a key does in the same context (<see cref="KeyBindings"/>), so the pad
/// rides on the keyboard's focus order. The D-pad and the stick move the focus ring, A presses, B goes back (closing
/// the top dialog first), the shoulders turn, Y hints, X the camera, Back the memos and Start the menu; on a puzzle the
/// stick's up and down step the focused switch instead.
/// </summary>
public static class PadBindings
{
    private static readonly (PadButton Button, KeyAction Action)[] everywhere =
    [
        (PadButton.DPadUp, KeyAction.FocusPrevious),
        (PadButton.DPadLeft, KeyAction.FocusPrevious),
        (PadButton.DPadDown, KeyAction.FocusNext),
        (PadButton.DPadRight, KeyAction.FocusNext),
        (PadButton.StickUp, KeyAction.FocusPrevious),
        (PadButton.StickLeft, KeyAction.FocusPrevious),
        (PadButton.StickDown, KeyAction.FocusNext),
        (PadButton.StickRight, KeyAction.FocusNext),
        (PadButton.A, KeyAction.Press),
    ];

    private static readonly (PadButton Button, KeyAction Action)[] dialog =
    [
        (PadButton.B, KeyAction.Close),
    ];

    private static readonly (PadButton Button, KeyAction Action)[] game =
    [
        (PadButton.B, KeyAction.Back),
        (PadButton.LeftShoulder, KeyAction.TurnLeft),
        (PadButton.RightShoulder, KeyAction.TurnRight),
        (PadButton.Y, KeyAction.Hint),
        (PadButton.X, KeyAction.Camera),
        (PadButton.Back, KeyAction.Memo),
        (PadButton.Start, KeyAction.Settings),
    ];

    private static readonly (PadButton Button, KeyAction Action)[] steps =
    [
        (PadButton.StickUp, KeyAction.StepUp),
        (PadButton.StickDown, KeyAction.StepDown),
    ];

    /// <summary>The command of <paramref name="button"/> in <paramref name="context"/>; <see cref="KeyCommand.None"/> when it has none.</summary>
    public static KeyCommand Find(KeyContext context, PadButton button)
    {
        // The more particular table first: on a puzzle the stick steps before it would move the focus.
        foreach (var table in TablesOf(context))
        {
            foreach (var (bound, action) in table)
            {
                if (bound == button)
                {
                    return new KeyCommand(action);
                }
            }
        }
        return KeyCommand.None;
    }

    private static IEnumerable<(PadButton Button, KeyAction Action)[]> TablesOf(KeyContext context) => context switch
    {
        KeyContext.Dialog => [dialog, everywhere],
        KeyContext.Game => [game, everywhere],
        KeyContext.Puzzle => [steps, game, everywhere],
        KeyContext.Keypad => [game, everywhere],
        _ => [everywhere],
    };
}
