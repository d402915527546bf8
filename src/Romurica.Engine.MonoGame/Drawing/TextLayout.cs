using System.Numerics;
using System.Text;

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

/// <summary>Breaks text into lines and places them in a box (y down).</summary>
public static class TextLayout
{
    /// <summary>
    /// Greedy line breaking: at spaces where there are any, else between any two characters (Japanese has no spaces).
    /// A single character wider than the box still gets a line of its own.
    /// </summary>
    public static List<string> Wrap(string text, float width, Func<string, float> measure)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n'))
        {
            if (width <= 0 || measure(paragraph) <= width)
            {
                lines.Add(paragraph);
                continue;
            }
            var line = new StringBuilder();
            var lastSpace = -1;
            foreach (var rune in paragraph.EnumerateRunes())
            {
                var candidate = line.ToString() + rune.ToString();
                if (line.Length > 0 && measure(candidate) > width)
                {
                    if (lastSpace > 0 && rune.Value != ' ')
                    {
                        var carried = line.ToString(lastSpace + 1, line.Length - lastSpace - 1);
                        lines.Add(line.ToString(0, lastSpace));
                        line.Clear().Append(carried);
                    }
                    else
                    {
                        lines.Add(line.ToString().TrimEnd());
                        line.Clear();
                    }
                    lastSpace = -1;
                    if (rune.Value == ' ')
                    {
                        continue;
                    }
                }
                if (rune.Value == ' ')
                {
                    lastSpace = line.Length;
                }
                line.Append(rune.ToString());
            }
            lines.Add(line.ToString());
        }
        return lines;
    }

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
