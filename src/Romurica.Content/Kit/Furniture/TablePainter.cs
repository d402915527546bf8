/*
 * Works out the tabletop as a trapezoid first, then paints the shadow, legs, apron and finally the
 * top, whose outline covers the joint with the apron. The corners it returns are the same ones it
 * painted, so things placed by them line up with the drawn surface. Their order matters to whoever
 * reads the array by index.
 */
using SkiaSharp;

namespace Romurica.Content.Kit.Furniture;

/// <summary>A long low wooden table seen from the front and a little above.</summary>
internal static class TablePainter
{
    /// <summary>Draws the table in bounds; returns the quadrilateral of its top (far left, far right, near right, near left).</summary>
    public static SKPoint[] Draw(SKCanvas canvas, SKRect b)
    {
        var wood = Tones.Of(Palette.Wood, 0.22f, 0.22f);
        var topDepth = b.Height * 0.32f;
        var apron = b.Height * 0.12f;
        var inset = b.Width * 0.04f;
        SKPoint[] top =
        [
            new(b.Left + inset, b.Top),
            new(b.Right - inset, b.Top),
            new(b.Right, b.Top + topDepth),
            new(b.Left, b.Top + topDepth),
        ];
        Ink.SoftShadow(canvas, new SKRect(b.Left + 10, b.Bottom - 8, b.Right - 10, b.Bottom + 8), 0.35f, 7);
        // At a height of 100 the top takes 32 and the apron 12, so this is 44 below the upper
        // edge. The legs start 4 units higher and the apron, painted later, hides their ends.
        var legTop = b.Top + topDepth + apron;
        foreach (var x in new[] { b.Left + (b.Width * 0.05f), b.Right - (b.Width * 0.05f) - 12 })
        {
            Ink.ShadedRect(canvas, new SKRect(x, legTop - 4, x + 12, b.Bottom), Tones.Of(Palette.WoodDark, 0.2f, 0.2f), 2, 3);
        }

        foreach (var x in new[] { b.Left + (b.Width * 0.1f), b.Right - (b.Width * 0.1f) - 10 })
        {
            // These inner legs stop 12% of the height above the floor line and are darker, which
            // makes them read as the far pair.
            Ink.ShadedRect(canvas, new SKRect(x, legTop - 4, x + 10, b.Bottom - (b.Height * 0.12f)), Tones.Of(Palette.Tint(Palette.WoodDark, -0.25f), 0.1f, 0.2f), 2, 2);
        }

        Ink.ShadedRect(canvas, new SKRect(b.Left, b.Top + topDepth, b.Right, b.Top + topDepth + apron), new Tones(wood.Base, wood.Shade, Palette.Tint(wood.Shade, -0.2f)), 2, 4);
        using var surface = new SKPath();
        surface.AddPoly(top, true);
        Ink.Shaded(canvas, surface, Tones.Of(Palette.WoodLight, 0.15f, 0.15f), 4);
        using var grain = Ink.Stroke(Palette.Tint(Palette.WoodLight, -0.15f), 0.9f);
        for (var i = 1; i < 4; i++)
        {
            // Each grain line narrows with the tabletop. At a width of 400 the inset is 16, so the
            // first line, a quarter of the way down, starts 12 in from the left bound.
            var t = i / 4f;
            canvas.DrawLine(b.Left + (inset * (1 - t)), b.Top + (topDepth * t), b.Right - (inset * (1 - t)), b.Top + (topDepth * t), grain);
        }

        return top;
    }
}
