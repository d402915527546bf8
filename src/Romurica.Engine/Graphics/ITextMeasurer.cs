using System.Numerics;

namespace Romurica.Engine.Graphics;

/// <summary>Measures laid-out text; the backend measures with the real font.</summary>
public interface ITextMeasurer
{
    /// <summary>
    /// The size the text takes in canvas units at <paramref name="fontSize"/>; with
    /// <paramref name="wrapWidth"/> set, lines break to fit it.
    /// </summary>
    Vector2 Measure(string text, string fontPath, float fontSize, float lineSpacing, float? wrapWidth);
}
