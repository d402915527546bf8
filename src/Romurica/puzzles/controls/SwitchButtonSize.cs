using System.Numerics;
using Romurica.Engine.Nodes;

namespace Romurica.Puzzles;

/// <summary>Resizes its control: each value is the size relative to the control's anchors.</summary>
public sealed class SwitchButtonSize : SwitchButtonBase<Vector2>
{
    public required RectNode Button { get; init; }

    public required Vector2[] Sizes { get; init; }

    protected override IReadOnlyList<Vector2> Values => Sizes;

    protected override void Redraw(Vector2 value) => Button.SizeDelta = value;
}
