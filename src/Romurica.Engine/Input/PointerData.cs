using System.Numerics;
using Romurica.Engine.Nodes;

namespace Romurica.Engine.Input;

/// <summary>One press of the pointer, from press to release. Positions are screen pixels, origin lower left.</summary>
public sealed class PointerData
{
    /// <summary>Where the pointer is now (at the release, once released).</summary>
    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; internal init; }

    /// <summary>The topmost node the press hit, if any: the picture or text itself, not necessarily the control.</summary>
    public Node? PressHit { get; internal init; }

    /// <summary>The node whose control received the press: the nearest handler at or above <see cref="PressHit"/>.</summary>
    public Node? PressHandler { get; internal init; }

    /// <summary>The topmost node under the pointer now.</summary>
    public Node? CurrentHit { get; internal set; }

    public bool IsReleased { get; internal set; }
}
