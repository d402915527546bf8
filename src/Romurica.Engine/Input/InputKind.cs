namespace Romurica.Engine.Input;

/// <summary>What an input event is. Screen and window sizes ride along in a recording, not in the input queue.</summary>
public enum InputKind
{
    Press,
    Release,
    Move,
    KeyDown,
    KeyUp,
    Text,

    /// <summary>The screen the game lays out on changed its size (X and Y are the width and height).</summary>
    Screen,

    /// <summary>The window's client area changed its size (X and Y are the width and height).</summary>
    Window,

    /// <summary>A controller's button went down (<see cref="InputEvent.Button"/>).</summary>
    PadDown,

    /// <summary>A controller's button came up.</summary>
    PadUp,

    /// <summary>The controller's left stick moved to (X, Y), each −1 … 1, y up.</summary>
    PadStick,
}
