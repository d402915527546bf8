using System.Numerics;
using Romurica.Engine.MonoGame.Drawing;

namespace Romurica.Desktop.Tests;

public sealed class TextLayoutTests
{
    // Every character is 10 units wide, which makes the expected breaks easy to read.
    private static float Measure(string text) => text.Length * 10f;

    [Theory]
    [InlineData("short", 100, new[] { "short" })]
    [InlineData("two words here", 90, new[] { "two words", "here" })]
    [InlineData("a b c d e f", 50, new[] { "a b c", "d e f" })]
    [InlineData("猫だらけのクリスマス", 40, new[] { "猫だらけ", "のクリス", "マス" })]
    [InlineData("line one\nline two", 1000, new[] { "line one", "line two" })]
    [InlineData("unbreakable", 30, new[] { "unb", "rea", "kab", "le" })]
    [InlineData("x", 5, new[] { "x" })]
    [InlineData("", 50, new[] { "" })]
    public void Lines_break_at_spaces_else_between_characters(string text, float width, string[] expected)
    {
        Assert.Equal(expected, TextLayout.Wrap(text, width, Measure));
    }

    [Fact]
    public void No_line_is_wider_than_the_box_unless_one_character_is()
    {
        var text = "Romurica 13 — a Christmas house full of cats, ふたつの部屋と12のパズル";

        foreach (var width in new[] { 10f, 35f, 80f, 200f })
        {
            var lines = TextLayout.Wrap(text, width, Measure);
            Assert.All(lines, line => Assert.True(Measure(line) <= Math.Max(width, 10f), $"\"{line}\" overflows {width}"));
            Assert.Equal(text.Replace(" ", "", StringComparison.Ordinal), string.Concat(lines).Replace(" ", "", StringComparison.Ordinal));
        }
    }

    [Theory]
    [InlineData(HorizontalAlign.Left, VerticalAlign.Top, 10, 20, 10, 40)]
    [InlineData(HorizontalAlign.Center, VerticalAlign.Middle, 45, 60, 35, 80)]
    [InlineData(HorizontalAlign.Right, VerticalAlign.Bottom, 80, 100, 60, 120)]
    public void Lines_are_placed_by_alignment_inside_the_box(HorizontalAlign horizontal, VerticalAlign vertical, float firstX, float firstY, float secondX, float secondY)
    {
        // A box at (10, 20) of 100 x 120 holding lines 30 and 50 wide, each 20 high.
        var positions = TextLayout.Place([30f, 50f], 20f, new Vector4(10, 20, 100, 120), horizontal, vertical);

        Assert.Equal([new Vector2(firstX, firstY), new Vector2(secondX, secondY)], positions);
    }
}
