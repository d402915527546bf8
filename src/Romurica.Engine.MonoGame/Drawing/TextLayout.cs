using System.Numerics;

namespace Romurica.Engine.MonoGame.Drawing;

public enum HorizontalAlign
{
    Left,
    Center,
    Right,
}

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}

/// <summary>Places lines of text in a box (y down); <see cref="Romurica.Engine.Graphics.LineBreaker"/> breaks them.</summary>
public static class TextLayout
{
    /// <summary>The top-left corner of each line inside <paramref name="box"/> (x, y, width, height; y down).</summary>
    public static Vector2[] Place(IReadOnlyList<float> lineWidths, float lineHeight, Vector4 box, HorizontalAlign horizontal, VerticalAlign vertical)
    {
        var total = lineHeight * lineWidths.Count;
        var top = vertical switch
        {
            VerticalAlign.Top => box.Y,
            VerticalAlign.Middle => box.Y + ((box.W - total) / 2),
            _ => box.Y + box.W - total,
        };
        var positions = new Vector2[lineWidths.Count];
        for (var index = 0; index < lineWidths.Count; index++)
        {
            var left = horizontal switch
            {
                HorizontalAlign.Left => box.X,
                HorizontalAlign.Center => box.X + ((box.Z - lineWidths[index]) / 2),
                _ => box.X + box.Z - lineWidths[index],
            };
            positions[index] = new Vector2(MathF.Round(left), MathF.Round(top + (index * lineHeight)));
        }
        return positions;
    }
}
