/*
 * Draws the stocking and the doughnut as vector shapes, each from a position, a size and an
 * outline width. Stocking works in a unit square and lets the canvas transform place, turn and
 * scale it, while Doughnut computes its points directly in the caller's units and cuts its shape
 * with path operations. Both paint from back to front, so the order of the drawing calls decides
 * what covers what.
 */
using SkiaSharp;

namespace Romurica.Content.Kit;

/// <summary>Small things: stockings, doughnuts and the other contents of boxes and tables.</summary>
internal static partial class PropPainter
{
    /// <summary>
    /// The red stocking with a cream cuff. Upright it has the cuff at the top and the toe to the
    /// right; quarterTurns turns it clockwise in 90° steps about the rectangle's centre.
    /// </summary>
    public static void Stocking(SKCanvas canvas, SKRect r, int quarterTurns, float line, bool muted = false)
    {
        canvas.Save();
        // The canvas applies the latest transform to the points first: the unit square is centred
        // on the origin, scaled, turned, then moved to the middle of the rectangle. Reordering
        // these calls would make the sock swing away from its centre.
        canvas.Translate(r.MidX, r.MidY);
        canvas.RotateDegrees(90f * quarterTurns);
        // The shorter side sets the scale, so the sock keeps its proportions in an oblong
        // rectangle. It must be above zero because the line width is divided by it.
        var s = Math.Min(r.Width, r.Height);
        canvas.Scale(s, s);
        canvas.Translate(-0.5f, -0.5f);
        // The canvas scale also multiplies stroke widths, so dividing first gives lines of the
        // requested width.
        var lw = line / s;
        var body = muted ? Palette.Tint(Palette.Linen, -0.22f) : Palette.Red;
        var cuff = muted ? Palette.Tint(Palette.Linen, -0.08f) : Palette.Cream;
        using var sock = new SKPath();
        sock.MoveTo(0.22f, 0.16f);
        sock.LineTo(0.58f, 0.16f);
        sock.LineTo(0.58f, 0.55f);
        sock.CubicTo(0.58f, 0.6f, 0.7f, 0.6f, 0.82f, 0.62f);
        sock.QuadTo(0.99f, 0.67f, 0.96f, 0.86f);
        sock.QuadTo(0.92f, 0.97f, 0.74f, 0.96f);
        sock.LineTo(0.44f, 0.96f);
        sock.CubicTo(0.22f, 0.96f, 0.17f, 0.8f, 0.22f, 0.64f);
        sock.Close();
        Ink.Shaded(canvas, sock, Tones.Of(body, 0.25f, 0.2f), 0.045f, lw);
        // Toe and heel patches are circles overlapping the sock's edge, clipped to its shape. The
        // outline follows them so that they don't cover its inner half.
        using (var patch = Ink.Fill(Palette.Tint(body, -0.18f)))
        {
            canvas.Save();
            canvas.ClipPath(sock, antialias: true);
            canvas.DrawCircle(0.93f, 0.83f, 0.14f, patch);
            canvas.DrawCircle(0.22f, 0.9f, 0.14f, patch);
            canvas.Restore();
        }

        Ink.Outline(canvas, sock, lw);
        using var band = new SKPath();
        band.AddRoundRect(new SKRect(0.16f, 0.03f, 0.64f, 0.25f), 0.05f, 0.05f);
        Ink.Shaded(canvas, band, Tones.Of(cuff, 0.3f, 0.12f), 0.03f, lw);
        canvas.Restore();
    }

    /// <summary>
    /// A doughnut seen from above with one bite out of its rim. bite: 0 up, 1 right, 2 down, 3 left
    /// (picture directions). No sprinkles: nothing may look like a second bite.
    /// </summary>
    public static void Doughnut(SKCanvas canvas, SKPoint c, float radius, SKColor icing, int bite, float line)
    {
        // Whole turns wrap, so 4 is up again and 5 is right. The last arm takes 3 and also
        // negative remainders, so -1 bites left.
        var (dx, dy) = (bite % 4) switch
        {
            0 => (0f, -1f),
            1 => (1f, 0f),
            2 => (0f, 1f),
            _ => (-1f, 0f),
        };
        // The bite is centred on the rim. Its notch reaches in to 0.65 of the radius and the hole
        // ends at 0.34, so the ring stays joined behind the bite.
        var biteAt = new SKPoint(c.X + (dx * radius), c.Y + (dy * radius));
        using var ring = new SKPath();
        ring.AddCircle(c.X, c.Y, radius);
        using var hole = new SKPath();
        hole.AddCircle(c.X, c.Y, radius * 0.34f);
        using var notch = new SKPath();
        notch.AddCircle(biteAt.X, biteAt.Y, radius * 0.35f);
        using var holed = ring.Op(hole, SKPathOp.Difference);
        using var dough = holed.Op(notch, SKPathOp.Difference);
        Ink.CastShadow(canvas, dough, radius * 0.05f, radius * 0.08f, 0.3f, radius * 0.06f);
        Ink.Shaded(canvas, dough, Tones.Of(new SKColor(0xD9, 0xA2, 0x60), 0.25f, 0.2f), radius * 0.08f, line);

        using var glaze = new SKPath();
        const int Lobes = 8;
        for (var i = 0; i <= Lobes * 4; i++)
        {
            // The 32 steps sample each lobe four times, giving radii of 0.83, 0.86, 0.83 and 0.80
            // in turn. The last step returns to the starting angle.
            var a = i / (Lobes * 4f) * MathF.Tau;
            var rr = radius * (0.83f + (0.03f * MathF.Sin(a * Lobes)));
            var p = new SKPoint(c.X + (rr * MathF.Cos(a)), c.Y + (rr * MathF.Sin(a)));
            if (i == 0)
            {
                glaze.MoveTo(p);
            }
            else
            {
                glaze.LineTo(p);
            }
        }

        glaze.Close();
        using var glazeHole = new SKPath();
        glazeHole.AddCircle(c.X, c.Y, radius * 0.44f);
        using var bigNotch = new SKPath();
        // Wider than the notch in the dough, so a rim of bare dough shows around the bite. It
        // reaches in to 0.55, just short of the icing's inner edge at 0.44.
        bigNotch.AddCircle(biteAt.X, biteAt.Y, radius * 0.45f);
        using var g1 = glaze.Op(glazeHole, SKPathOp.Difference);
        using var iced = g1.Op(bigNotch, SKPathOp.Difference);
        Ink.Shaded(canvas, iced, Tones.Of(icing, 0.3f, 0.18f), radius * 0.07f, line * 0.8f);
        using var shine = Ink.Stroke(SKColors.White.WithAlpha(150), radius * 0.06f);
        using var arc = new SKPath();
        arc.AddArc(new SKRect(c.X - (radius * 0.64f), c.Y - (radius * 0.64f), c.X + (radius * 0.64f), c.Y + (radius * 0.64f)), 200, 40);
        canvas.DrawPath(arc, shine);
        // The minus signs put the badge opposite the bite, where the icing is whole: a bite at the
        // top puts it at the bottom.
        ColourMarks.Badge(canvas, icing, new SKPoint(c.X - (dx * radius * 0.64f), c.Y - (dy * radius * 0.64f)), radius * 0.6f);
    }
}
