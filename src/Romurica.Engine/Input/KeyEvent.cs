/*
 * Carries a key press or release; InputSystem unpacks it when queueing and rebuilds it at
 * dispatch.
 */
namespace Romurica.Engine.Input;

public readonly record struct KeyEvent(Key Key, KeyModifiers Modifiers = KeyModifiers.None);
