using Romurica.Content.Kit;
using Romurica.Content.Kit.Room2;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room2;

/// <summary>
/// The wreath close: the fir ring with its plaque, MERRY above CHRISTMAS, each line's first letter
/// a recess until the wooden M and C are set in.
/// </summary>
internal static class WreathCloseUp
{
    // The whole ring, bow and needles included, stands clear of the frame's edges, as on the wall.
    private static readonly SKPoint ring = new(286, 282);

    /// <summary>The plaque across the ring, whose lines the letters fill.</summary>
    public static readonly SKRect Plaque = new(118, 193, 462, 380);

    /// <summary>The first letter of each line, where the loose letters go.</summary>
    public static readonly SKRect SlotM = new(126, 200, 222, 286);
    public static readonly SKRect SlotC = new(126, 288, 172, 374);

    public static Painter With(bool m, bool c) => canvas =>
    {
        Kit.Furniture.RoomShell.Draw(canvas, 700, windowSide: 1);
        WreathPainter.Draw(canvas, ring, Radius);
        Needles(canvas);
        PlaqueWreathPainter.Board(canvas, Plaque, 3f);
        PlaqueWreathPainter.Letters(canvas, PlaqueWreathPainter.LineBox(Plaque, 0), 0, m, 3f);
        PlaqueWreathPainter.Letters(canvas, PlaqueWreathPainter.LineBox(Plaque, 1), 1, c, 3f);
    };

    private const float Radius = 188;

    // Close up the ring needs many more, shorter needles than at wall scale to read as fir.
    private static void Needles(SKCanvas canvas)
    {
        var band = Radius * 0.28f;
        var mean = Radius - band;
        using var dark = Ink.Stroke(Palette.FirDark, 2.2f);
        using var mid = Ink.Stroke(Palette.Fir, 2.2f);
        using var light = Ink.Stroke(Palette.FirLight, 2f);
        for (var i = 0; i < 1150; i++)
        {
            var a = i / 1150f * MathF.Tau;
            var rr = mean + (band * 0.92f * MathF.Sin(i * 7.31f));
            var p = new SKPoint(ring.X + (MathF.Cos(a) * rr), ring.Y + (MathF.Sin(a) * rr));
            var t = a + (i % 2 == 0 ? 1.1f : -1.1f) + (0.3f * MathF.Sin(i * 1.7f));
            var len = 9f + (4f * MathF.Sin(i * 3.3f));
            var paint = (i % 5) switch { 0 or 3 => dark, 1 => light, _ => mid };
            canvas.DrawLine(p.X, p.Y, p.X + (MathF.Cos(t) * len), p.Y + (MathF.Sin(t) * len), paint);
        }

        // The ring's baubles and bow again, over the extra needles, where the kit puts them.
        for (var i = 0; i < 8; i++)
        {
            var a = (i / 8f * MathF.Tau) + 0.3f;
            Decor.Bauble(canvas, new SKPoint(ring.X + (MathF.Cos(a) * mean), ring.Y + (MathF.Sin(a) * mean)), band * 0.35f, i % 2 == 0 ? Palette.Gold : Palette.Silver);
        }

        Kit.Furniture.GiftBoxPainter.Bow(canvas, new SKPoint(ring.X, ring.Y + Radius - (band * 0.6f)), Radius * 0.42f, Tones.Of(Palette.Gold, 0.3f, 0.2f), Radius / 60);
    }
}
