using System.Numerics;

namespace Romurica.Engine.Graphics;

/// <summary>
/// Guesses text size from character counts: half the font size per narrow character, a full
/// one per wide (CJK) character. Good enough for layout without a font.
/// </summary>
public sealed class EstimatingTextMeasurer : ITextMeasurer
{
    public Vector2 Measure(string text, string fontPath, float fontSize, float lineSpacing, float? wrapWidth)
    {
        if (string.IsNullOrEmpty(text) || fontSize <= 0)
        {
            return Vector2.Zero;
        }
        var lineHeight = fontSize * Math.Max(0f, lineSpacing);
        float Width(string line) => line.Sum(character => IsWide(character) ? fontSize : fontSize * 0.5f);
        var lines = wrapWidth is { } limit ? LineBreaker.Wrap(text, limit, Width) : [.. text.Split('\n')];
        var widest = lines.Count == 0 ? 0f : lines.Max(Width);
        return new Vector2(widest, lines.Count * lineHeight);
    }

    private static bool IsWide(char character) => character >= '\u2E80';
}
