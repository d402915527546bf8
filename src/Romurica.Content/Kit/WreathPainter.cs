/*
 * Builds the wreath in layers that must keep their order: a shaded fir ring with its shadow, 160
 * needle strokes, eight baubles and finally the bow over the lower edge. Sizes follow from the
 * radius, and the scatter is computed from the loop index, so each drawing with the same arguments
 * comes out alike.
 */
using SkiaSharp;

namespace Romurica.Content.Kit;

/// <summary>A fir wreath with gold and silver baubles and a gold bow at the bottom; no code colours.</summary>
internal static class WreathPainter
{
    public static void Draw(SKCanvas canvas, SKPoint c, float radius)
    {
        // Half the width of the fir band. For radius 100 it is 28, so the hole has radius 44 and
        // the band's middle lies at 72.
        var ring = radius * 0.28f;
        using (var shadow = new SKPath())
        {
            shadow.AddCircle(c.X, c.Y, radius);
            using var inner = new SKPath();
            inner.AddCircle(c.X, c.Y, radius - (ring * 2));
            using var donut = shadow.Op(inner, SKPathOp.Difference);
            Ink.CastShadow(canvas, donut, radius * 0.03f, radius * 0.05f, 0.3f, radius * 0.04f);
            Ink.Shaded(canvas, donut, Tones.Of(Palette.Fir, 0.2f, 0.3f), ring * 0.3f, Math.Max(1.2f, radius / 60));
        }

        // Needles: short strokes around the ring in three greens.
        using var dark = Ink.Stroke(Palette.FirDark, Math.Max(1f, radius / 50));
        using var mid = Ink.Stroke(Palette.Fir, Math.Max(1f, radius / 50));
        using var light = Ink.Stroke(Palette.FirLight, Math.Max(1f, radius / 55));
        var mean = radius - ring;
        for (var i = 0; i < 160; i++)
        {
            var a = i / 160f * MathF.Tau;
            // The sine spreads needle roots over 0.85 of the band's half width, 48 to 96 for
            // radius 100. Each needle then leans 0.9 radians to one side of the outward direction.
            var rr = mean + (ring * 0.85f * MathF.Sin(i * 2.3f));
            var p = new SKPoint(c.X + (MathF.Cos(a) * rr), c.Y + (MathF.Sin(a) * rr));
            var t = a + (i % 2 == 0 ? 0.9f : -0.9f);
            var len = ring * 0.5f;
            canvas.DrawLine(p.X, p.Y, p.X + (MathF.Cos(t) * len), p.Y + (MathF.Sin(t) * len), (i % 3) switch { 0 => dark, 1 => mid, _ => light });
        }

        for (var i = 0; i < 8; i++)
        {
            // The 0.3 radian turn keeps baubles off the exact bottom, where the bow goes: the
            // nearest sit at about 62° and 107°, with the bottom at 90°.
            var a = (i / 8f * MathF.Tau) + 0.3f;
            Decor.Bauble(canvas, new SKPoint(c.X + (MathF.Cos(a) * mean), c.Y + (MathF.Sin(a) * mean)), ring * 0.35f, i % 2 == 0 ? Palette.Gold : Palette.Silver);
        }

        Furniture.GiftBoxPainter.Bow(canvas, new SKPoint(c.X, c.Y + radius - (ring * 0.6f)), radius * 0.42f, Tones.Of(Palette.Gold, 0.3f, 0.2f), Math.Max(1.2f, radius / 60));
    }
}
