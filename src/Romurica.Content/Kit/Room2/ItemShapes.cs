using SkiaSharp;

namespace Romurica.Content.Kit.Room2;

/// <summary>
/// The things the second room's locks give up, drawn the same wherever they lie: the wooden
/// letters M (cream) and C (red), the gold star and the yellow crescent.
/// </summary>
internal static class ItemShapes
{
    /// <summary>The star, the same shape as its dimple in the doll's sole.</summary>
    public static SKPath StarPath(SKPoint c, float r) => SantaDollPainter.Star(c, r / 1.1f);

    /// <summary>The crescent, the same shape as its dimple in the doll's sole.</summary>
    public static SKPath MoonPath(SKPoint c, float r) => SantaDollPainter.Crescent(c, r);

    public static void Star(SKCanvas canvas, SKPoint c, float r, float line)
    {
        using var star = StarPath(c, r);
        Ink.CastShadow(canvas, star, r * 0.06f, r * 0.1f, 0.3f, r * 0.08f);
        Ink.Shaded(canvas, star, Tones.Of(Palette.Gold, 0.35f, 0.25f), r * 0.14f, line);
        using var facet = Ink.Stroke(Palette.Tint(Palette.Gold, 0.45f), line * 0.7f);
        canvas.DrawLine(c.X, c.Y - (r * 0.55f), c.X, c.Y - (r * 0.15f), facet);
    }

    public static void Moon(SKCanvas canvas, SKPoint c, float r, float line)
    {
        using var moon = MoonPath(c, r);
        Ink.CastShadow(canvas, moon, r * 0.06f, r * 0.1f, 0.3f, r * 0.08f);
        Ink.Shaded(canvas, moon, Tones.Of(Palette.Yellow, 0.35f, 0.22f), r * 0.14f, line);
    }

    /// <summary>A wooden capital letter standing in the cell, with its thickness showing below right.</summary>
    public static void Letter(SKCanvas canvas, char letter, SKRect cell, SKColor colour, float line)
    {
        using var face = Lettering.Fitted(letter.ToString(), cell);
        var depth = cell.Height * 0.07f;
        Ink.CastShadow(canvas, face, depth * 1.2f, depth * 1.6f, 0.3f, depth);
        using (var side = Ink.Shifted(face, depth * 0.6f, depth))
        {
            Ink.FillPath(canvas, side, Palette.Tint(colour, -0.4f));
            Ink.Outline(canvas, side, line);
        }

        Ink.Shaded(canvas, face, Tones.Of(colour, 0.3f, 0.18f), cell.Height * 0.08f, line);
    }
}
