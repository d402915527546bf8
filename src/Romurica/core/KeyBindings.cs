/*
 * Turns a key press into a command by scanning the tables that apply to the current context, in
 * order, and taking the first exact match of key and modifiers. Digits have no table entries: they
 * are worked out from the key's value once the scan has failed. Contexts without tables of their
 * own, such as the title page, get just the shared bindings, so Escape yields no command there.
 * The same actions are produced for the controller by PadBindings.
 */
using Romurica.Engine.Input;

namespace Romurica.Core;

/// <summary>
/// The key map: which key does what in each context. A key with modifiers matches only a binding
/// with the same modifiers, so Shift+Tab and Alt+Enter are keys of their own.
/// </summary>
public static class KeyBindings
{
    private static readonly Binding[] everywhere =
    [
        new(Key.F11, KeyModifiers.None, KeyAction.ToggleFullScreen),
        new(Key.Enter, KeyModifiers.Alt, KeyAction.ToggleFullScreen),
        new(Key.Tab, KeyModifiers.None, KeyAction.FocusNext),
        new(Key.Tab, KeyModifiers.Shift, KeyAction.FocusPrevious),
        new(Key.Enter, KeyModifiers.None, KeyAction.Press),
    ];

    private static readonly Binding[] dialog =
    [
        new(Key.Escape, KeyModifiers.None, KeyAction.Close),
        new(Key.MouseBack, KeyModifiers.None, KeyAction.Close),
        new(Key.MouseSecondary, KeyModifiers.None, KeyAction.Close),
    ];

    private static readonly Binding[] game =
    [
        new(Key.Left, KeyModifiers.None, KeyAction.TurnLeft),
        new(Key.Right, KeyModifiers.None, KeyAction.TurnRight),
        new(Key.Escape, KeyModifiers.None, KeyAction.Back),
        new(Key.Space, KeyModifiers.None, KeyAction.ZoomItem),
        new(Key.H, KeyModifiers.None, KeyAction.Hint),
        new(Key.C, KeyModifiers.None, KeyAction.Camera),
        new(Key.M, KeyModifiers.None, KeyAction.Memo),
        new(Key.S, KeyModifiers.None, KeyAction.Settings),
        new(Key.F1, KeyModifiers.None, KeyAction.Settings),
        new(Key.F2, KeyModifiers.None, KeyAction.ToggleTapAreas),
        new(Key.MouseBack, KeyModifiers.None, KeyAction.Back),
        new(Key.MouseSecondary, KeyModifiers.None, KeyAction.PutDownOrBack),
    ];

    /// <summary>
    /// Kept apart from the game table because the keypad needs Backspace for clearing; there this
    /// table is left out.
    /// </summary>
    private static readonly Binding[] backspaceGoesBack =
    [
        new(Key.Backspace, KeyModifiers.None, KeyAction.Back),
    ];

    /// <summary>
    /// Joined in the puzzle context alone; elsewhere Up and Down find no binding.
    /// </summary>
    private static readonly Binding[] steps =
    [
        new(Key.Up, KeyModifiers.None, KeyAction.StepUp),
        new(Key.Down, KeyModifiers.None, KeyAction.StepDown),
    ];

    private static readonly Binding[] keypad =
    [
        new(Key.Backspace, KeyModifiers.None, KeyAction.ClearKeypad),
    ];

    /// <summary>Whether a key held down may do its command again at the window system's repeat rate.</summary>
    public static bool Repeats(KeyAction action) => action is KeyAction.TypeDigit or KeyAction.ClearKeypad;

    /// <summary>The command of <paramref name="key"/> in <paramref name="context"/>; <see cref="KeyCommand.None"/> when it has none.</summary>
    public static KeyCommand Find(KeyContext context, KeyEvent key)
    {
        // The first match wins, so a key bound twice within one context would obey the earlier
        // table.
        foreach (var binding in BindingsOf(context))
        {
            if (binding.Key == key.Key && binding.Modifiers == key.Modifiers)
            {
                return new KeyCommand(binding.Action);
            }
        }
        // A digit held with Shift, Ctrl or Alt fails this test and gives no command.
        if (key.Modifiers == KeyModifiers.None && key.Key is >= Key.D0 and <= Key.D9)
        {
            // The subtraction relies on D0 to D9 being consecutive. D3 gives 3: the keypad types
            // 3, while a room or puzzle selects slot 2, since slots count from 0. There 0, 8 and 9
            // select nothing, as the bar has seven slots.
            var digit = key.Key - Key.D0;
            return context switch
            {
                KeyContext.Keypad => new KeyCommand(KeyAction.TypeDigit, digit),
                KeyContext.Game or KeyContext.Puzzle when digit is >= 1 and <= 7 => new KeyCommand(KeyAction.SelectItem, digit - 1),
                _ => KeyCommand.None,
            };
        }
        return KeyCommand.None;
    }

    /// <summary>
    /// Concat keeps the order written here, which sets precedence. Adding backspaceGoesBack ahead
    /// of keypad would make Backspace leave the keypad instead of clearing it.
    /// </summary>
    private static IEnumerable<Binding> BindingsOf(KeyContext context) => context switch
    {
        KeyContext.Dialog => everywhere.Concat(dialog),
        KeyContext.Game => everywhere.Concat(game).Concat(backspaceGoesBack),
        KeyContext.Puzzle => everywhere.Concat(game).Concat(backspaceGoesBack).Concat(steps),
        KeyContext.Keypad => everywhere.Concat(game).Concat(keypad),
        _ => everywhere,
    };

    private sealed record Binding(Key Key, KeyModifiers Modifiers, KeyAction Action);
}
