namespace Romurica.Engine.Input;

/// <param name="IsRepeat">the window system's autorepeat of a key still held down, not a new press</param>
public readonly record struct KeyEvent(Key Key, KeyModifiers Modifiers = KeyModifiers.None, bool IsRepeat = false);
