/*
 * Checks where TextLayout.Place puts lines of different widths for three pairs of alignments.
 */
using System.Numerics;
using Romurica.Engine.MonoGame.Drawing;

namespace Romurica.Desktop.Tests;

public sealed class TextLayoutTests
{
    [Theory]
    [InlineData(HorizontalAlign.Left, VerticalAlign.Top, 10, 20, 10, 40)]
    [InlineData(HorizontalAlign.Center, VerticalAlign.Middle, 45, 60, 35, 80)]
    [InlineData(HorizontalAlign.Right, VerticalAlign.Bottom, 80, 100, 60, 120)]
    public void Lines_are_placed_by_alignment_inside_the_box(HorizontalAlign horizontal, VerticalAlign vertical, float firstX, float firstY, float secondX, float secondY)
    {
        // A box at (10, 20) of 100 x 120 holding lines 30 and 50 wide, each 20 high.
        var positions = TextLayout.Place([30f, 50f], 20f, new Vector4(10, 20, 100, 120), horizontal, vertical);

        // Centred, the 40-high block leaves 80 of 120, so it starts at 20 + 40 = 60; the 30-wide
        // line starts at 10 + 35 = 45.
        Assert.Equal([new Vector2(firstX, firstY), new Vector2(secondX, secondY)], positions);
    }
}
