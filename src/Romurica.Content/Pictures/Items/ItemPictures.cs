using Romurica.Content.Kit;
using SkiaSharp;

namespace Romurica.Content.Pictures.Items;

/// <summary>
/// The six items as the item bar and the image dialog show them: each alone, centred, on clear
/// ground. Colours are the clue colours, so the letters and gifts match where they are used.
/// </summary>
internal static class ItemPictures
{
    /// <summary>The party popper, tilted, mouth up to the right and the string hanging from its tip.</summary>
    public static void Cracker(SKCanvas canvas)
    {
        var tip = new SKPoint(200, 330);
        var mouth = new SKPoint(410, 140);
        Ink.SoftShadow(canvas, new SKRect(190, 300, 440, 360), 0.25f, 10);
        PropPainter.Cracker(canvas, tip, mouth, 72, 6f);
    }

    /// <summary>A cream wooden capital M.</summary>
    public static void M(SKCanvas canvas) => WoodenLetter(canvas, "M", Palette.Cream);

    /// <summary>A red wooden capital C.</summary>
    public static void C(SKCanvas canvas) => WoodenLetter(canvas, "C", Palette.Red);

    /// <summary>A white two-prong plug with a short cord ending in a connector.</summary>
    public static void Plug(SKCanvas canvas)
    {
        var white = Tones.Of(new SKColor(0xF7, 0xF5, 0xF0));
        using var cord = new SKPath();
        cord.MoveTo(256, 300);
        cord.CubicTo(256, 380, 150, 360, 140, 430);
        using (var cordEdge = Ink.Stroke(Palette.Ink, 26))
        {
            canvas.DrawPath(cord, cordEdge);
        }
        using (var cordFill = Ink.Stroke(white.Base, 18))
        {
            canvas.DrawPath(cord, cordFill);
        }
        Ink.ShadedRect(canvas, new SKRect(112, 420, 168, 474), white, radius: 10, depth: 8, outline: 4);

        foreach (var x in new[] { 212f, 286f })
        {
            Ink.ShadedRect(canvas, new SKRect(x, 60, x + 18, 170), Tones.Of(Palette.Silver), radius: 4, depth: 4, outline: 3.5f);
        }
        using var body = new SKPath();
        body.AddRoundRect(new SKRect(170, 150, 342, 300), 40, 40);
        Ink.CastShadow(canvas, body, dx: 6, dy: 10);
        Ink.Shaded(canvas, body, white, depth: 14, outline: 4);
        Ink.Segment(canvas, 196, 262, 316, 262, 3, Palette.SoftInk);
    }

    /// <summary>A yellow crescent moon.</summary>
    public static void Moon(SKCanvas canvas)
    {
        using var disc = new SKPath();
        disc.AddCircle(250, 256, 170);
        using var bite = new SKPath();
        bite.AddCircle(330, 206, 150);
        using var crescent = disc.Op(bite, SKPathOp.Difference);
        if (crescent is null)
        {
            return;
        }
        Ink.CastShadow(canvas, crescent, dx: 6, dy: 10);
        Ink.Shaded(canvas, crescent, Tones.Of(Palette.Yellow), depth: 16, outline: 5);
    }

    /// <summary>A gold five-point star.</summary>
    public static void Star(SKCanvas canvas)
    {
        using var star = new SKPath();
        for (var i = 0; i < 10; i++)
        {
            var radius = i % 2 == 0 ? 210f : 88f;
            var angle = (-90f + (i * 36f)) * MathF.PI / 180f;
            var point = new SKPoint(256 + (MathF.Cos(angle) * radius), 270 + (MathF.Sin(angle) * radius));
            if (i == 0)
            {
                star.MoveTo(point);
            }
            else
            {
                star.LineTo(point);
            }
        }
        star.Close();
        Ink.CastShadow(canvas, star, dx: 6, dy: 10);
        Ink.Shaded(canvas, star, Tones.Of(Palette.Gold), depth: 16, outline: 5);
    }

    private static void WoodenLetter(SKCanvas canvas, string letter, SKColor color)
    {
        using var font = new SKFont(KitFonts.Bold, 360);
        using var shape = font.GetTextPath(letter, new SKPoint(0, 0));
        var bounds = shape.TightBounds;
        shape.Transform(SKMatrix.CreateTranslation(256 - bounds.MidX, 256 - bounds.MidY));

        // The wood's thickness: the letter repeated down and to the right in a darker tone.
        var tones = Tones.Of(color);
        for (var depth = 18; depth > 0; depth -= 3)
        {
            using var side = Ink.Shifted(shape, depth, depth);
            Ink.FillPath(canvas, side, tones.Shade);
        }
        Ink.Shaded(canvas, shape, tones, depth: 10, outline: 5);
    }
}
