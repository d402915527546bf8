namespace Romurica.Engine.MonoGame.Events;

public enum PointerAction
{
    Press,
    Release,
    Move,

    /// <summary>The right button let go: a click of its own, wherever it lands.</summary>
    SecondaryClick,

    /// <summary>The mouse's back (thumb) button let go.</summary>
    BackClick,
}

/// <summary>A mouse event in window pixels (origin top left, y down), as the window system reported it.</summary>
public readonly record struct PointerEvent(PointerAction Action, int X, int Y);
