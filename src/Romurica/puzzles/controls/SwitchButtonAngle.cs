using Romurica.Engine.Nodes;

namespace Romurica.Puzzles;

/// <summary>Turns its control to an angle on screen, in degrees counter-clockwise.</summary>
public sealed class SwitchButtonAngle : SwitchButtonBase<float>
{
    public required RectNode Button { get; init; }

    public required float[] Angles { get; init; }

    protected override IReadOnlyList<float> Values => Angles;

    // The turn on screen, whatever the ancestors add to it.
    protected override void Redraw(float value) => Button.WorldRotation = value;
}
