using Romurica.Engine.Graphics;

namespace Romurica.Engine.Tests.Graphics;

public sealed class LineBreakerTests
{
    // Every character is 10 units wide, which makes the expected breaks easy to read.
    private static float Measure(string text) => text.Length * 10f;

    [Theory]
    [InlineData("short", 100, new[] { "short" })]
    [InlineData("two words here", 90, new[] { "two words", "here" })]
    [InlineData("a b c d e f", 50, new[] { "a b c", "d e f" })]
    [InlineData("line one\nline two", 1000, new[] { "line one", "line two" })]
    [InlineData("", 50, new[] { "" })]
    [InlineData("x", 5, new[] { "x" })]
    // A word wider than the line is the one thing cut inside.
    [InlineData("unbreakable", 30, new[] { "unb", "rea", "kab", "le" })]
    // Latin words inside Japanese stay whole; the breaks fall on either side of them.
    [InlineData("ロムリカ13のLUCKYをみた", 70, new[] { "ロムリカ13の", "LUCKYをみ", "た" })]
    [InlineData("猫だらけのクリスマス", 40, new[] { "猫だらけ", "のクリス", "マス" })]
    // The start message: never a line that begins with ャ or ！.
    [InlineData("さぁ隠された「おやつ」を見つけ出すニャ！", 170, new[] { "さぁ隠された「おやつ」を見つけ出す", "ニャ！" })]
    [InlineData("さぁ隠された「おやつ」を見つけ出すニャ！", 180, new[] { "さぁ隠された「おやつ」を見つけ出す", "ニャ！" })]
    // Small kana, the long-vowel mark and punctuation go with the character before them.
    [InlineData("あいうえおっか", 50, new[] { "あいうえ", "おっか" })]
    [InlineData("パーティー", 20, new[] { "パー", "ティ", "ー" })]
    [InlineData("あいうかー", 40, new[] { "あいう", "かー" })]
    [InlineData("あいうえ、おか", 40, new[] { "あいう", "え、おか" })]
    [InlineData("あいう。」えお", 30, new[] { "あい", "う。」", "えお" })]
    // An opening bracket goes with the character after it.
    [InlineData("あいう「えお」", 40, new[] { "あいう", "「えお」" })]
    [InlineData("まさか…だれか", 30, new[] { "まさ", "か…だ", "れか" })]
    public void Lines_break_at_spaces_and_between_japanese_characters_where_the_rules_allow(string text, float width, string[] expected)
    {
        Assert.Equal(expected, LineBreaker.Wrap(text, width, Measure));
    }

    [Fact]
    public void No_line_is_wider_than_the_box_unless_one_character_is()
    {
        var text = "Romurica 13 — a Christmas house full of cats, ふたつの部屋と12のパズル";

        foreach (var width in new[] { 10f, 35f, 80f, 200f })
        {
            var lines = LineBreaker.Wrap(text, width, Measure);
            Assert.All(lines, line => Assert.True(Measure(line) <= Math.Max(width, 10f), $"\"{line}\" overflows {width}"));
            Assert.Equal(text.Replace(" ", "", StringComparison.Ordinal), string.Concat(lines).Replace(" ", "", StringComparison.Ordinal));
        }
    }
}
