/*
 * Builds the sofa from back to front: floor shadow, legs, backrest, three cushions, skirt and
 * finally the arms, so each later piece hides the raw edges of the ones before it. Placement comes
 * from fractions of the bounds, while leg widths, corner radii and shading depths are fixed canvas
 * units that do not grow with the sofa. The height returned is the top edge of the cushions.
 */
using SkiaSharp;

namespace Romurica.Content.Kit.Furniture;

/// <summary>A three-seat sofa seen from the front, in a plain taupe weave.</summary>
internal static class SofaPainter
{
    /// <summary>Draws the sofa filling bounds (bottom = floor line). Returns the top of the seat.</summary>
    public static float Draw(SKCanvas canvas, SKRect b)
    {
        var tones = Tones.Of(Palette.Sofa, 0.2f, 0.2f);
        var w = b.Width;
        var h = b.Height;
        var legTop = b.Bottom - (h * 0.07f);
        Ink.SoftShadow(canvas, new SKRect(b.Left + 4, b.Bottom - 6, b.Right - 4, b.Bottom + 6), 0.35f, 5);
        foreach (var x in new[] { b.Left + (w * 0.07f), b.Right - (w * 0.07f) })
        {
            using var leg = new SKPath();
            leg.MoveTo(x - 5, legTop);
            leg.LineTo(x + 5, legTop);
            leg.LineTo(x + 3, b.Bottom);
            leg.LineTo(x - 3, b.Bottom);
            leg.Close();
            Ink.Shaded(canvas, leg, Tones.Of(Palette.WoodDark), 2);
        }

        // The backrest runs down to 62% of the height although the cushions start at 52%, so the
        // overlap leaves no gap behind them. The skirt likewise starts at 70%, above the cushions'
        // lower edge at 72%.
        var back = new SKRect(b.Left + (w * 0.08f), b.Top, b.Right - (w * 0.08f), b.Top + (h * 0.62f));
        Ink.ShadedRect(canvas, back, tones, 14, 8);
        var seatTop = b.Top + (h * 0.52f);
        var seat = new SKRect(b.Left + (w * 0.1f), seatTop, b.Right - (w * 0.1f), b.Top + (h * 0.72f));
        var third = seat.Width / 3f;
        for (var i = 0; i < 3; i++)
        {
            Ink.ShadedRect(canvas, new SKRect(seat.Left + (i * third), seat.Top, seat.Left + ((i + 1) * third), seat.Bottom), tones, 8, 5);
        }

        var skirt = new SKRect(b.Left + (w * 0.08f), b.Top + (h * 0.7f), b.Right - (w * 0.08f), legTop);
        Ink.ShadedRect(canvas, skirt, new Tones(tones.Base, tones.Shade, Palette.Tint(tones.Shade, -0.2f)), 6, 5);
        foreach (var left in new[] { true, false })
        {
            // Both arms keep their outer edge on the bounds. At a width of 200 they cover 0 to 24
            // and 176 to 200, lapping over the cushions, which span 20 to 180.
            var x0 = left ? b.Left : b.Right - (w * 0.12f);
            var arm = new SKRect(x0, b.Top + (h * 0.36f), x0 + (w * 0.12f), legTop);
            using var path = new SKPath();
            path.AddRoundRect(arm, w * 0.05f, w * 0.05f);
            // The sideways offset flips with the arm so that both shadows fall inward, onto the
            // seat.
            Ink.CastShadow(canvas, path, left ? 4 : -4, 3, 0.2f, 5);
            Ink.Shaded(canvas, path, tones, 7);
            using var roll = new SKPath();
            roll.AddOval(new SKRect(arm.Left + 3, arm.Top + 2, arm.Right - 3, arm.Top + (w * 0.07f)));
            Ink.Outline(canvas, roll, 1.3f, Palette.SoftInk);
        }

        return seatTop;
    }
}
