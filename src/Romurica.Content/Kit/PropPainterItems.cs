using SkiaSharp;

namespace Romurica.Content.Kit;

/// <summary>
/// The things the player carries, at any size: the same painters draw them in the item bar and
/// where they are found or placed, so an item looks the same everywhere.
/// </summary>
internal static partial class PropPainter
{
    /// <summary>
    /// A capital letter cut from wood, seen from the front a little from the left: the face in the
    /// given paint with its grain, the cut edge showing below and to the right.
    /// </summary>
    public static void WoodenLetter(SKCanvas canvas, char letter, SKPoint centre, float height, SKColor paint, float line)
    {
        using var font = new SKFont(KitFonts.Bold, height * 1.36f);
        using var raw = font.GetTextPath(letter.ToString(), SKPoint.Empty);
        var bounds = raw.TightBounds;
        using var face = new SKPath(raw);
        face.Transform(SKMatrix.CreateTranslation(centre.X - bounds.MidX, centre.Y - bounds.MidY));

        // The cut edge: the face swept back toward the lower right, in raw wood.
        var depth = height * 0.07f;
        Ink.CastShadow(canvas, face, depth * 1.4f, depth * 1.8f, 0.3f, depth);
        using var solid = new SKPath(face);
        for (var k = 1; k <= 10; k++)
        {
            using var step = Ink.Shifted(face, depth * k / 10f * 0.7f, depth * k / 10f);
            using var merged = solid.Op(step, SKPathOp.Union);
            solid.Reset();
            solid.AddPath(merged);
        }

        Ink.FillPath(canvas, solid, Palette.Tint(Palette.WoodLight, -0.12f));
        Ink.Outline(canvas, solid, line);

        Ink.Shaded(canvas, face, Tones.Of(paint, 0.3f, 0.16f), height * 0.05f, 0);

        // Grain: gentle waves across the face, a shade darker than the paint.
        canvas.Save();
        canvas.ClipPath(face, antialias: true);
        using var grain = Ink.Stroke(Palette.Tint(paint, -0.12f).WithAlpha(150), Math.Max(0.8f, height * 0.012f));
        var top = centre.Y - (height * 0.55f);
        for (var i = 0; i < 7; i++)
        {
            var y = top + (i * height * 0.17f);
            using var wave = new SKPath();
            wave.MoveTo(centre.X - height, y);
            wave.CubicTo(centre.X - (height * 0.3f), y - (height * 0.09f), centre.X + (height * 0.2f), y + (height * 0.1f), centre.X + height, y - (height * 0.03f));
            canvas.DrawPath(wave, grain);
        }

        canvas.Restore();
        Ink.Outline(canvas, face, line);
    }

    /// <summary>
    /// The tree light's white two-prong plug: prongs up and to the left, a short white cord curling
    /// down to the in-line connector it was pulled from. size is the whole drawing's width.
    /// </summary>
    public static void Plug(SKCanvas canvas, SKPoint centre, float size, float line)
    {
        var s = size / 100f;
        canvas.Save();
        canvas.Translate(centre.X, centre.Y);
        canvas.Scale(s, s);
        var lw = line / s;
        var white = Tones.Of(new SKColor(0xF6, 0xF4, 0xF0), 0.4f, 0.14f);

        // Cord first, so the body and the connector sit over its ends.
        using (var cord = new SKPath())
        {
            cord.MoveTo(-14, 4);
            cord.CubicTo(-4, 36, 22, 14, 26, 30);
            cord.CubicTo(30, 44, 18, 46, 26, 50);
            using var under = Ink.Stroke(Palette.Ink, 6.4f + (lw * 2));
            canvas.DrawPath(cord, under);
            using var top = Ink.Stroke(white.Base, 6.4f);
            canvas.DrawPath(cord, top);
        }

        // The connector: a short barrel with a dark socket face.
        canvas.Save();
        canvas.RotateDegrees(-24, 32, 50);
        Ink.SoftShadow(canvas, new SKRect(20, 52, 50, 62), 0.3f, 2.5f);
        Ink.ShadedRect(canvas, new SKRect(20, 42, 44, 58), white, 5, 3, lw);
        Ink.ShadedRect(canvas, new SKRect(42, 40, 49, 60), white, 2.5f, 2, lw);
        using (var hole = Ink.Fill(Palette.Tint(Palette.Ink, 0.1f)))
        {
            canvas.DrawRoundRect(new SKRect(44.5f, 45, 46.5f, 49), 0.8f, 0.8f, hole);
            canvas.DrawRoundRect(new SKRect(44.5f, 51, 46.5f, 55), 0.8f, 0.8f, hole);
        }

        canvas.Restore();

        // The plug itself, turned so its prongs point up and to the left.
        canvas.Save();
        canvas.RotateDegrees(-32, -22, -12);
        foreach (var x in new[] { -31f, -19f })
        {
            var prong = new SKRect(x, -46, x + 6, -24);
            Ink.ShadedRect(canvas, prong, Tones.Of(Palette.Silver, 0.35f, 0.25f), 1, 1.6f, lw * 0.8f);
            using var pin = Ink.Fill(Palette.Tint(Palette.Silver, -0.3f));
            canvas.DrawCircle(x + 3, -40, 1.4f, pin);
        }

        using var body = new SKPath();
        body.MoveTo(-40, -26);
        body.LineTo(-4, -26);
        body.QuadTo(0, -26, -1, -20);
        body.LineTo(-6, 2);
        body.QuadTo(-8, 8, -14, 8);
        body.LineTo(-30, 8);
        body.QuadTo(-36, 8, -38, 2);
        body.LineTo(-43, -20);
        body.QuadTo(-44, -26, -40, -26);
        body.Close();
        Ink.Shaded(canvas, body, white, 4, lw);
        using (var grip = Ink.Stroke(Palette.Tint(white.Base, -0.16f), 1.6f))
        {
            for (var y = -14f; y <= 0; y += 5)
            {
                canvas.DrawLine(-36 + ((y + 14) * 0.12f), y, -8 - ((y + 14) * 0.12f), y, grip);
            }
        }

        canvas.Restore();
        canvas.Restore();
    }

    /// <summary>The yellow crescent moon, horns to the right, lit from the upper left.</summary>
    public static void Crescent(SKCanvas canvas, SKPoint centre, float radius, float line)
    {
        using var disc = new SKPath();
        disc.AddCircle(centre.X, centre.Y, radius);
        using var bite = new SKPath();
        bite.AddCircle(centre.X + (radius * 0.52f), centre.Y - (radius * 0.16f), radius * 0.82f);
        using var moon = disc.Op(bite, SKPathOp.Difference);
        Ink.CastShadow(canvas, moon, radius * 0.05f, radius * 0.08f, 0.3f, radius * 0.06f);
        Ink.Shaded(canvas, moon, Tones.Of(Palette.Yellow, 0.35f, 0.2f), radius * 0.1f, line);
        using var shine = Ink.Stroke(SKColors.White.WithAlpha(170), radius * 0.05f);
        using var arc = new SKPath();
        arc.AddArc(SKRect.Inflate(new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius), -radius * 0.16f, -radius * 0.16f), 150, 55);
        canvas.DrawPath(arc, shine);
    }

    /// <summary>The gold five-point star, point up, its ten facets lit from the upper left.</summary>
    public static void Star(SKCanvas canvas, SKPoint centre, float radius, float line)
    {
        var points = new SKPoint[10];
        for (var i = 0; i < 10; i++)
        {
            var a = (-90f + (i * 36f)) * MathF.PI / 180f;
            var r = i % 2 == 0 ? radius : radius * 0.45f;
            points[i] = new SKPoint(centre.X + (r * MathF.Cos(a)), centre.Y + (r * MathF.Sin(a)));
        }

        using var star = new SKPath();
        star.AddPoly(points, close: true);
        Ink.CastShadow(canvas, star, radius * 0.05f, radius * 0.08f, 0.3f, radius * 0.06f);
        var gold = Tones.Of(Palette.Gold, 0.4f, 0.25f);

        // Each facet is a triangle from the centre; its tone follows how much it faces the light.
        var light = new SKPoint(-0.7071f, -0.7071f);
        for (var i = 0; i < 10; i++)
        {
            var p = points[i];
            var q = points[(i + 1) % 10];
            var mid = new SKPoint(((p.X + q.X) / 2) - centre.X, ((p.Y + q.Y) / 2) - centre.Y);
            var len = MathF.Sqrt((mid.X * mid.X) + (mid.Y * mid.Y));
            var facing = ((mid.X * light.X) + (mid.Y * light.Y)) / len;
            var tone = facing > 0.3f ? gold.Light : facing < -0.3f ? gold.Shade : gold.Base;
            using var facet = new SKPath();
            facet.MoveTo(centre);
            facet.LineTo(p);
            facet.LineTo(q);
            facet.Close();
            Ink.FillPath(canvas, facet, tone);
        }

        using var ridge = Ink.Stroke(Palette.Tint(Palette.Gold, -0.3f).WithAlpha(140), line * 0.5f);
        foreach (var p in points.Where((_, i) => i % 2 == 0))
        {
            canvas.DrawLine(centre, p, ridge);
        }

        Ink.Outline(canvas, star, line);
    }
}
