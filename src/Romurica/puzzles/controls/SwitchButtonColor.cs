/*
 * Steps an image through a list of tints; the base class moves the index and passes the new colour
 * to Redraw.
 */
using Romurica.Engine.Graphics;
using Romurica.Engine.Nodes;

namespace Romurica.Puzzles;

/// <summary>Tints its image with a colour.</summary>
public sealed class SwitchButtonColor : SwitchButtonBase<Color>
{
    public required ImageNode ButtonImage { get; init; }

    /// <summary>
    /// The index starts at 0 without a redraw, so ButtonImage must already carry the first colour.
    /// </summary>
    public required Color[] Colors { get; init; }

    protected override IReadOnlyList<Color> Values => Colors;

    protected override void Redraw(Color value) => ButtonImage.Color = value;
}
