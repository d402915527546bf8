/*
 * Translates the framework's keyboard input into the engine's terms, without state: ToKey maps one
 * key code, and Modifiers reads the held modifier keys from a keyboard snapshot.
 */
using Microsoft.Xna.Framework.Input;
using Romurica.Engine.Input;

namespace Romurica.Engine.MonoGame.Events;

/// <summary>The framework's key codes as the engine's keys.</summary>
public static class KeyMap
{
    /// <summary>
    /// Ranges are mapped by their distance from the first key, so the engine's letters, digits and
    /// function keys must stay consecutive and in the same order: Keys.C gives Key.A + 2. Number
    /// pad digits become the ordinary digits.
    /// </summary>
    public static Key ToKey(Keys key) => key switch
    {
        >= Keys.A and <= Keys.Z => Key.A + (key - Keys.A),
        >= Keys.D0 and <= Keys.D9 => Key.D0 + (key - Keys.D0),
        >= Keys.NumPad0 and <= Keys.NumPad9 => Key.D0 + (key - Keys.NumPad0),
        >= Keys.F1 and <= Keys.F12 => Key.F1 + (key - Keys.F1),
        Keys.Escape => Key.Escape,
        Keys.Enter => Key.Enter,
        Keys.Space => Key.Space,
        Keys.Back => Key.Backspace,
        Keys.Tab => Key.Tab,
        Keys.Left => Key.Left,
        Keys.Right => Key.Right,
        Keys.Up => Key.Up,
        Keys.Down => Key.Down,
        _ => Key.Unknown,
    };

    /// <summary>
    /// The left and right keys set the same flag, and several flags can be combined.
    /// </summary>
    public static KeyModifiers Modifiers(KeyboardState state)
    {
        var modifiers = KeyModifiers.None;
        if (state.IsKeyDown(Keys.LeftShift) || state.IsKeyDown(Keys.RightShift))
        {
            modifiers |= KeyModifiers.Shift;
        }
        if (state.IsKeyDown(Keys.LeftControl) || state.IsKeyDown(Keys.RightControl))
        {
            modifiers |= KeyModifiers.Control;
        }
        if (state.IsKeyDown(Keys.LeftAlt) || state.IsKeyDown(Keys.RightAlt))
        {
            modifiers |= KeyModifiers.Alt;
        }
        return modifiers;
    }
}
