/*
 * Pins KeyBindings.Find with a table of context, key and modifiers against the expected action and
 * value. No page or dialog is built: each row is one direct lookup. What a key does on a real
 * screen is therefore not covered by these rows, only which command it maps to.
 */
using Romurica.Engine.Input;
using Romurica.Core;

namespace Romurica.Tests.Keyboard;

/// <summary>The key map as a table: what each key does on each page, dialog and puzzle.</summary>
public sealed class KeyBindingsTests
{
    /// <summary>
    /// Means that no modifier is held. KeyAction.None in the rows is something else: the key does
    /// nothing there.
    /// </summary>
    private const KeyModifiers None = KeyModifiers.None;

    /// <summary>
    /// The last column is the command's value, and 0 where the action needs none. Slot keys count
    /// from zero, so D1 gives 0 and D7 gives 6, while D8 and D0 select nothing; on the keypad the
    /// value is the digit itself, so D9 gives 9. The context decides between meanings: Backspace
    /// goes back in the room and on puzzles, clears the keypad, and does nothing in a dialog.
    /// Modifiers count as well: Alt turns Enter from a press into the fullscreen switch, and
    /// Control+H is no hint.
    /// </summary>
    public static TheoryData<KeyContext, Key, KeyModifiers, KeyAction, int> Table => new()
    {
        // Everywhere: fullscreen, and the focus ring.
        { KeyContext.Title, Key.F11, None, KeyAction.ToggleFullScreen, 0 },
        { KeyContext.Dialog, Key.Enter, KeyModifiers.Alt, KeyAction.ToggleFullScreen, 0 },
        { KeyContext.Keypad, Key.F11, None, KeyAction.ToggleFullScreen, 0 },
        { KeyContext.Title, Key.Tab, None, KeyAction.FocusNext, 0 },
        { KeyContext.Page, Key.Tab, KeyModifiers.Shift, KeyAction.FocusPrevious, 0 },
        { KeyContext.Dialog, Key.Enter, None, KeyAction.Press, 0 },
        { KeyContext.Puzzle, Key.Tab, None, KeyAction.FocusNext, 0 },

        // The title asks nothing on Escape; a dialog closes on it.
        { KeyContext.Title, Key.Escape, None, KeyAction.None, 0 },
        { KeyContext.Page, Key.Escape, None, KeyAction.None, 0 },
        { KeyContext.Dialog, Key.Escape, None, KeyAction.Close, 0 },
        { KeyContext.Dialog, Key.Backspace, None, KeyAction.None, 0 },

        // The room.
        { KeyContext.Game, Key.Left, None, KeyAction.TurnLeft, 0 },
        { KeyContext.Game, Key.Right, None, KeyAction.TurnRight, 0 },
        { KeyContext.Game, Key.Escape, None, KeyAction.Back, 0 },
        { KeyContext.Game, Key.Backspace, None, KeyAction.Back, 0 },
        { KeyContext.Game, Key.D1, None, KeyAction.SelectItem, 0 },
        { KeyContext.Game, Key.D7, None, KeyAction.SelectItem, 6 },
        { KeyContext.Game, Key.D8, None, KeyAction.None, 0 },
        { KeyContext.Game, Key.D0, None, KeyAction.None, 0 },
        { KeyContext.Game, Key.Space, None, KeyAction.ZoomItem, 0 },
        { KeyContext.Game, Key.H, None, KeyAction.Hint, 0 },
        { KeyContext.Game, Key.C, None, KeyAction.Camera, 0 },
        { KeyContext.Game, Key.M, None, KeyAction.Memo, 0 },
        { KeyContext.Game, Key.S, None, KeyAction.Settings, 0 },
        { KeyContext.Game, Key.F1, None, KeyAction.Settings, 0 },
        { KeyContext.Game, Key.F2, None, KeyAction.ToggleTapAreas, 0 },
        { KeyContext.Game, Key.H, KeyModifiers.Control, KeyAction.None, 0 },
        { KeyContext.Game, Key.Up, None, KeyAction.None, 0 },

        // Game keys stay on the puzzle screens; the room's letters do not reach the dialogs.
        { KeyContext.Dialog, Key.H, None, KeyAction.None, 0 },
        { KeyContext.Dialog, Key.D1, None, KeyAction.None, 0 },
        { KeyContext.Puzzle, Key.Up, None, KeyAction.StepUp, 0 },
        { KeyContext.Puzzle, Key.Down, None, KeyAction.StepDown, 0 },
        { KeyContext.Puzzle, Key.Escape, None, KeyAction.Back, 0 },
        { KeyContext.Puzzle, Key.Backspace, None, KeyAction.Back, 0 },
        { KeyContext.Puzzle, Key.D3, None, KeyAction.SelectItem, 2 },
        { KeyContext.Puzzle, Key.H, None, KeyAction.Hint, 0 },

        // The register's keypad types digits and clears on Backspace.
        { KeyContext.Keypad, Key.D0, None, KeyAction.TypeDigit, 0 },
        { KeyContext.Keypad, Key.D9, None, KeyAction.TypeDigit, 9 },
        { KeyContext.Keypad, Key.Backspace, None, KeyAction.ClearKeypad, 0 },
        { KeyContext.Keypad, Key.Escape, None, KeyAction.Back, 0 },
        { KeyContext.Keypad, Key.Enter, None, KeyAction.Press, 0 },
        { KeyContext.Keypad, Key.Up, None, KeyAction.None, 0 },
    };

    [Theory]
    [MemberData(nameof(Table))]
    public void Each_key_does_what_the_map_says_where_it_is_pressed(KeyContext context, Key key, KeyModifiers modifiers, KeyAction action, int value)
    {
        // Action and value are compared together, so a slot key with the right action but a wrong
        // index fails too.
        Assert.Equal(new KeyCommand(action, value), KeyBindings.Find(context, new KeyEvent(key, modifiers)));
    }
}
