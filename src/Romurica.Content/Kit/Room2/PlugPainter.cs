/*
 * Draws a plug from back to front: the optional cord, then the two prongs, then the body, which
 * hides where the others join it. Measures scale with size, apart from outline widths, which
 * follow line.
 */
using SkiaSharp;

namespace Romurica.Content.Kit.Room2;

/// <summary>The tree light's plug: a white two-prong plug on a short green cord.</summary>
internal static class PlugPainter
{
    /// <summary>The plug body centred on c, prongs up; the cord runs from its foot to cordTo.</summary>
    public static void Draw(SKCanvas canvas, SKPoint c, float size, float line, SKPoint? cordTo = null)
    {
        if (cordTo is { } end)
        {
            using var cord = new SKPath();
            cord.MoveTo(c.X, c.Y + (size * 0.5f));
            // The control point lies below or above the plug at the end's height, so the cord
            // leaves the body vertically and arrives level.
            cord.QuadTo(c.X, end.Y, end.X, end.Y);
            // The dark stroke is 1.2 lines wider than the green one, leaving an edge of 0.6 line
            // on each side.
            using var under = Ink.Stroke(Palette.Ink, (size * 0.16f) + (line * 1.2f));
            canvas.DrawPath(cord, under);
            using var green = Ink.Stroke(Palette.FirLight, size * 0.16f);
            canvas.DrawPath(cord, green);
        }

        foreach (var dx in new[] { -0.2f, 0.2f })
        {
            // The prong ends at 0.40 size above c and the body starts at 0.42, so they overlap
            // slightly.
            var prong = SKRect.Create(c.X + (size * dx) - (size * 0.05f), c.Y - (size * 0.82f), size * 0.1f, size * 0.42f);
            Ink.ShadedRect(canvas, prong, Tones.Of(Palette.Silver, 0.35f, 0.25f), size * 0.02f, size * 0.03f, line * 0.6f);
        }

        using var body = new SKPath();
        body.AddRoundRect(SKRect.Create(c.X - (size * 0.38f), c.Y - (size * 0.42f), size * 0.76f, size * 0.92f), size * 0.16f, size * 0.16f);
        Ink.Shaded(canvas, body, Tones.Of(Palette.Tint(Palette.Cream, -0.02f), 0.3f, 0.14f), size * 0.12f, line);
        using var rib = Ink.Stroke(Palette.Tint(Palette.Cream, -0.2f), line * 0.6f);
        for (var i = 0; i < 3; i++)
        {
            var y = c.Y + (size * (0.05f + (i * 0.12f)));
            canvas.DrawLine(c.X - (size * 0.24f), y, c.X + (size * 0.24f), y, rib);
        }
    }
}
