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
        var lines = 0;
        var widest = 0f;
        foreach (var paragraph in text.Split('\n'))
        {
            var width = 0f;
            var linesHere = 1;
            foreach (var character in paragraph)
            {
                var advance = IsWide(character) ? fontSize : fontSize * 0.5f;
                if (wrapWidth is { } limit && width > 0 && width + advance > limit)
                {
                    widest = Math.Max(widest, width);
                    width = 0;
                    linesHere++;
                }
                width += advance;
            }
            widest = Math.Max(widest, width);
            lines += linesHere;
        }
        return new Vector2(widest, lines * lineHeight);
    }

    private static bool IsWide(char character) => character >= '\u2E80';
}
