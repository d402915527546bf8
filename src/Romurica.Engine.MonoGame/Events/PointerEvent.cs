namespace Romurica.Engine.MonoGame.Events;

public enum PointerAction
{
    Press,
    Release,
    Move,
}

/// <summary>A mouse event in window pixels (origin top left, y down), as the window system reported it.</summary>
public readonly record struct PointerEvent(PointerAction Action, int X, int Y);
