using SkiaSharp;

namespace Romurica.Content.Kit.Room2;

/// <summary>
/// The things the second room's locks give up, drawn the same wherever they lie: the wooden
/// letters M (cream) and C (red) and the gold star.
/// </summary>
internal static class ItemShapes
{
    /// <summary>The star, the same shape as its dimple in the doll's sole.</summary>
    public static SKPath StarPath(SKPoint c, float r) => SantaDollPainter.Star(c, r / 1.1f);

    /// <summary>The crescent, the same shape as its dimple in the doll's sole.</summary>
    public static SKPath MoonPath(SKPoint c, float r) => SantaDollPainter.Crescent(c, r);

    /// <summary>The gold star, its ten facets lit from the upper left so it reads as pressed metal.</summary>
    public static void Star(SKCanvas canvas, SKPoint c, float r, float line)
    {
        using var star = StarPath(c, r);
        Ink.CastShadow(canvas, star, r * 0.06f, r * 0.1f, 0.3f, r * 0.08f);
        var gold = Tones.Of(Palette.Gold, 0.4f, 0.25f);
        // The facets run from the centre to the outline's own corners, tips and notches alternating.
        var points = star.Points;
        for (var i = 0; i < 10; i++)
        {
            var p = points[i];
            var q = points[(i + 1) % 10];
            // How much the facet's outer edge faces the light (upper left): each arm gets a lit and a shaded half.
            var (nx, ny) = (q.Y - p.Y, p.X - q.X);
            var facing = -(nx + ny) * 0.7071f / MathF.Sqrt((nx * nx) + (ny * ny));
            using var facet = new SKPath();
            facet.MoveTo(c);
            facet.LineTo(p);
            facet.LineTo(q);
            facet.Close();
            Ink.FillPath(canvas, facet, facing > 0.3f ? gold.Light : facing < -0.3f ? gold.Shade : gold.Base);
        }

        using var ridge = Ink.Stroke(Palette.Tint(Palette.Gold, -0.3f).WithAlpha(140), line * 0.5f);
        for (var i = 0; i < 10; i += 2)
        {
            canvas.DrawLine(c, points[i], ridge);
        }

        Ink.Outline(canvas, star, line);
    }

    public static void Moon(SKCanvas canvas, SKPoint c, float r, float line)
    {
        using var moon = MoonPath(c, r);
        Ink.CastShadow(canvas, moon, r * 0.06f, r * 0.1f, 0.3f, r * 0.08f);
        Ink.Shaded(canvas, moon, Tones.Of(Palette.Yellow, 0.35f, 0.22f), r * 0.14f, line);
        using var shine = Ink.Stroke(SKColors.White.WithAlpha(170), r * 0.05f);
        using var arc = new SKPath();
        arc.AddArc(new SKRect(c.X - (r * 0.84f), c.Y - (r * 0.84f), c.X + (r * 0.84f), c.Y + (r * 0.84f)), 150, 55);
        canvas.DrawPath(arc, shine);
    }

    /// <summary>
    /// A wooden capital letter standing in the cell: the painted face with a faint grain, and the
    /// cut edge in raw wood swept back toward the lower right.
    /// </summary>
    public static void Letter(SKCanvas canvas, char letter, SKRect cell, SKColor colour, float line)
    {
        using var face = Lettering.Fitted(letter.ToString(), cell);
        var depth = cell.Height * 0.07f;
        Ink.CastShadow(canvas, face, depth * 1.2f, depth * 1.6f, 0.3f, depth);

        // The edge is the face dragged back step by step, so its outline runs unbroken round the corners.
        using var solid = new SKPath(face);
        for (var k = 1; k <= 8; k++)
        {
            using var step = Ink.Shifted(face, depth * 0.6f * k / 8f, depth * k / 8f);
            using var merged = solid.Op(step, SKPathOp.Union);
            if (merged is not null)
            {
                solid.Reset();
                solid.AddPath(merged);
            }
        }

        Ink.FillPath(canvas, solid, Palette.Tint(Palette.WoodLight, -0.12f));
        Ink.Outline(canvas, solid, line);
        Ink.Shaded(canvas, face, Tones.Of(colour, 0.3f, 0.18f), cell.Height * 0.08f, 0);
        canvas.Save();
        canvas.ClipPath(face, antialias: true);
        using var grain = Ink.Stroke(Palette.Tint(colour, -0.12f).WithAlpha(150), Math.Max(0.6f, cell.Height * 0.012f));
        for (var i = 0; i < 6; i++)
        {
            var y = cell.Top + (cell.Height * (0.1f + (i * 0.16f)));
            using var wave = new SKPath();
            wave.MoveTo(cell.Left - 4, y);
            wave.CubicTo(cell.Left + (cell.Width * 0.35f), y - (cell.Height * 0.05f), cell.Left + (cell.Width * 0.6f), y + (cell.Height * 0.06f), cell.Right + 4, y - (cell.Height * 0.02f));
            canvas.DrawPath(wave, grain);
        }

        canvas.Restore();
        Ink.Outline(canvas, face, line);
        ColourMarks.Badge(canvas, colour, new SKPoint(cell.Right - (cell.Width * 0.1f), cell.Bottom - (cell.Height * 0.1f)), cell.Width * 0.36f);
    }
}
