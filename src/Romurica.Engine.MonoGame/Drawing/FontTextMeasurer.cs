using System.Numerics;
using Romurica.Engine.Graphics;

namespace Romurica.Engine.MonoGame.Drawing;

/// <summary>Measures text with the real fonts, breaking lines the same way drawing does.</summary>
public sealed class FontTextMeasurer(FontLibrary fonts, ITextMeasurer fallback) : ITextMeasurer
{
    public Vector2 Measure(string text, string fontPath, float fontSize, float lineSpacing, float? wrapWidth)
    {
        // A font that fails on one of these glyphs is let go, as drawing does, and the text measured in the next.
        while (true)
        {
            try
            {
                return MeasureIn(fonts.Get(fontPath, fontSize), text, fontPath, fontSize, lineSpacing, wrapWidth);
            }
            catch (Exception exception) when (exception is not OutOfMemoryException)
            {
                if (!fonts.Drop(fontPath, exception))
                {
                    return fallback.Measure(text, fontPath, fontSize, lineSpacing, wrapWidth);
                }
            }
        }
    }

    private Vector2 MeasureIn(FontStashSharp.SpriteFontBase? font, string text, string fontPath, float fontSize, float lineSpacing, float? wrapWidth)
    {
        if (font is null)
        {
            return fallback.Measure(text, fontPath, fontSize, lineSpacing, wrapWidth);
        }
        var lines = wrapWidth is { } width
            ? LineBreaker.Wrap(text, width, line => font.MeasureString(line).X)
            : [.. text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n')];
        var widest = lines.Count == 0 ? 0f : lines.Max(line => font.MeasureString(line).X);
        return new Vector2(widest, font.LineHeight * (lineSpacing > 0 ? lineSpacing : 1f) * lines.Count);
    }
}
