using SkiaSharp;

namespace Romurica.Content.Kit;

/// <summary>Christmas dressing in neutral colours: fir garlands, gold and silver baubles, ribbon bows, snow.</summary>
internal static class Decor
{
    /// <summary>
    /// A fir garland hanging in swags from x0 to x1 at height y, with baubles and bows at the hooks.
    /// Tacked, each bow is tied to a steel pin in the wall (or trim) just above it, so the garland
    /// visibly hangs from something.
    /// </summary>
    public static void Garland(SKCanvas canvas, float x0, float x1, float y, int swags, float sag = 18f, bool tacked = false)
    {
        var step = (x1 - x0) / swags;
        using var path = new SKPath();
        path.MoveTo(x0, y);
        for (var i = 0; i < swags; i++)
        {
            var a = x0 + (i * step);
            path.QuadTo(a + (step / 2), y + (sag * 2), a + step, y);
        }

        using (var back = Ink.Stroke(Palette.FirDark, 13))
        {
            canvas.DrawPath(path, back);
        }

        // Needles: short strokes along the swag in two greens.
        using var measure = new SKPathMeasure(path);
        var length = measure.Length;
        using var dark = Ink.Stroke(Palette.Fir, 2.2f);
        using var light = Ink.Stroke(Palette.FirLight, 1.8f);
        var k = 0;
        for (var d = 0f; d < length; d += 2.6f, k++)
        {
            if (!measure.GetPositionAndTangent(d, out var p, out var t))
            {
                continue;
            }

            var n = new SKPoint(-t.Y, t.X);
            var side = k % 2 == 0 ? 1 : -1;
            var reach = 6f + (k * 7 % 5);
            var tip = new SKPoint(p.X + (n.X * side * reach) + (t.X * 3), p.Y + (n.Y * side * reach) + (t.Y * 3));
            canvas.DrawLine(p, tip, k % 3 == 0 ? light : dark);
        }

        for (var i = 0; i <= swags; i++)
        {
            var hx = x0 + (i * step);
            if (tacked)
            {
                Tack(canvas, new SKPoint(hx, y - TackRise));
            }

            RibbonBow(canvas, new SKPoint(hx, y - 2), 11);
        }

        for (var i = 0; i < swags; i++)
        {
            var cx = x0 + (i * step) + (step / 2);
            Bauble(canvas, new SKPoint(cx, y + sag + 12), 7.5f, i % 2 == 0 ? Palette.Gold : Palette.Silver);
            Bauble(canvas, new SKPoint(cx - (step * 0.26f), y + (sag * 0.9f) + 5), 5f, i % 2 == 0 ? Palette.Silver : Palette.Gold);
            Bauble(canvas, new SKPoint(cx + (step * 0.26f), y + (sag * 0.9f) + 5), 5f, i % 2 == 0 ? Palette.Silver : Palette.Gold);
        }
    }

    /// <summary>How far above a garland's line its tacks sit.</summary>
    public const float TackRise = 11f;

    /// <summary>A steel pin with a short loop of cord down to the bow tied on it.</summary>
    public static void Tack(SKCanvas canvas, SKPoint head)
    {
        Ink.Segment(canvas, head.X, head.Y, head.X, head.Y + 7, 1.4f, Palette.FirDark);
        using var shadow = Ink.Fill(Palette.Shadow.WithAlpha(60));
        canvas.DrawCircle(head.X + 1.2f, head.Y + 1.4f, 3f, shadow);
        using var tack = new SKPath();
        tack.AddCircle(head.X, head.Y, 3f);
        Ink.FillPath(canvas, tack, Palette.Pewter);
        Ink.Outline(canvas, tack, 0.9f);
        using var shine = Ink.Fill(SKColors.White.WithAlpha(170));
        canvas.DrawCircle(head.X - 1.1f, head.Y - 1.1f, 0.8f, shine);
    }

    public static void Bauble(SKCanvas canvas, SKPoint c, float r, SKColor color)
    {
        Ink.Segment(canvas, c.X, c.Y - r - 6, c.X, c.Y - r, 0.9f, Palette.SoftInk);
        var cap = new SKRect(c.X - (r * 0.35f), c.Y - r - 2.5f, c.X + (r * 0.35f), c.Y - r + 1);
        using var ball = new SKPath();
        ball.AddCircle(c.X, c.Y, r);
        Ink.Shaded(canvas, ball, Tones.Of(color, 0.35f, 0.25f), r * 0.35f, 1.2f);
        using var shine = Ink.Fill(SKColors.White.WithAlpha(200));
        canvas.DrawCircle(c.X - (r * 0.35f), c.Y - (r * 0.35f), r * 0.22f, shine);
        // Painted after the ball to cover the spot where the thread meets it.
        Ink.ShadedRect(canvas, cap, Tones.Of(Palette.Gold), 0.5f, 1, 0.8f);
    }

    public static void RibbonBow(SKCanvas canvas, SKPoint c, float size) =>
        Furniture.GiftBoxPainter.Bow(canvas, c, size, Tones.Of(Palette.Gold, 0.3f, 0.2f), 1.1f);

    /// <summary>A six-spoked snowflake ornament.</summary>
    public static void Snowflake(SKCanvas canvas, SKPoint c, float r, SKColor color)
    {
        using var pen = Ink.Stroke(color, Math.Max(0.8f, r * 0.14f));
        for (var i = 0; i < 6; i++)
        {
            var a = i * MathF.PI / 3;
            var (dx, dy) = (MathF.Cos(a), MathF.Sin(a));
            canvas.DrawLine(c.X, c.Y, c.X + (dx * r), c.Y + (dy * r), pen);
            var m = new SKPoint(c.X + (dx * r * 0.6f), c.Y + (dy * r * 0.6f));
            // Two side twigs leave each spoke at 0.6 of its length, turned about 34 degrees either
            // way.
            foreach (var turn in new[] { 0.6f, -0.6f })
            {
                var (bx, by) = (MathF.Cos(a + turn), MathF.Sin(a + turn));
                canvas.DrawLine(m.X, m.Y, m.X + (bx * r * 0.3f), m.Y + (by * r * 0.3f), pen);
            }
        }
    }

    /// <summary>Snowflakes falling in a rectangle: a fixed scatter, the same every time.</summary>
    public static void Snowfall(SKCanvas canvas, SKRect area, int count, float size = 1.8f)
    {
        using var flake = Ink.Fill(Palette.Snow.WithAlpha(230));
        // The fixed seed and uint wraparound make the scatter repeatable; a larger count adds
        // flakes without moving the earlier ones.
        var seed = 17u;
        for (var i = 0; i < count; i++)
        {
            seed = (seed * 1664525u) + 1013904223u;
            // Dropping the low eight bits avoids their short repeating cycles. The remainder is 0
            // to 999, so the first flake lands 0.098 of the way across.
            var x = area.Left + ((seed >> 8) % 1000 / 1000f * area.Width);
            seed = (seed * 1664525u) + 1013904223u;
            var y = area.Top + ((seed >> 8) % 1000 / 1000f * area.Height);
            var r = size * (0.6f + (i % 3 * 0.35f));
            canvas.DrawCircle(x, y, r, flake);
        }
    }
}
