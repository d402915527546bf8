/*
 * Draws the chest, closed or open, inside a rectangle b, with its parts placed by fractions of b
 * so that it scales as a whole. Draw is the way in: it lays down the shadow, adds the raised lid,
 * lining and receipt through OpenTop if the chest is open, then the body, and if closed the lid
 * with its lock. LockFace and ReceiptSlip give the same areas that the drawing uses, so a caller
 * can locate them without repeating the numbers. Only fixed colours and tones are shared between
 * calls.
 */
using Romurica.Content.Kit.Furniture;
using SkiaSharp;

namespace Romurica.Content.Kit.Room2;

/// <summary>
/// The small wooden chest on the sideboard: a deep domed lid banded in brass, carrying the lock of
/// six coloured letter windows; opened, the lid stands up behind and receipt 2 leans inside.
/// </summary>
internal static class ChestPainter
{
    /// <summary>Window frames in answer order: red, green, blue, yellow, purple, yellow.</summary>
    public static readonly IReadOnlyList<SKColor> Frames = [Palette.Red, Palette.Green, Palette.Blue, Palette.Yellow, Palette.Purple, Palette.Yellow];

    private static readonly Tones wood = Tones.Of(Palette.Wood, 0.22f, 0.22f);
    private static readonly Tones brass = Tones.Of(Palette.Brass, 0.3f, 0.25f);

    public static SKRect LockFace(SKRect b) => Part(b, 0.16f, 0.4f, 0.84f, 0.6f);

    /// <summary>Where the receipt leans inside the opened chest.</summary>
    public static SKRect ReceiptSlip(SKRect b) => Part(b, 0.33f, 0.38f, 0.67f, 0.8f);

    /// <summary>
    /// Fractions may go outside 0 to 1, as the shadow's do. For b of 300 by 200 at the origin,
    /// LockFace runs from (48, 80) to (252, 120).
    /// </summary>
    private static SKRect Part(SKRect b, float l, float t, float r, float bt) =>
        new(b.Left + (b.Width * l), b.Top + (b.Height * t), b.Left + (b.Width * r), b.Top + (b.Height * bt));

    public static void Draw(SKCanvas canvas, SKRect b, bool open, bool detailed = true)
    {
        // A width of 300 gives a line of 2; widths under 150 stay at 1 and those over 450 at 3.
        var line = Math.Clamp(b.Width / 150f, 1f, 3f);
        Ink.SoftShadow(canvas, Part(b, 0.02f, 0.95f, 1.02f, 1.04f), 0.35f, b.Width * 0.02f);
        var body = Part(b, 0.03f, 0.72f, 0.97f, 1f);
        // The open top must come before the body, whose upper edge at 0.72 covers the bottom of
        // the lining and of the receipt.
        if (open)
        {
            OpenTop(canvas, b, line, detailed);
        }

        Ink.ShadedRect(canvas, body, wood, line * 2, b.Height * 0.03f, line);
        Bands(canvas, body, line);
        if (!open)
        {
            // The closed lid comes after the body and overlaps it by 2% of the height, so no gap
            // shows at the seam.
            var lid = Part(b, 0f, 0.12f, 1f, 0.74f);
            using var shape = new SKPath();
            shape.MoveTo(lid.Left, lid.Bottom);
            shape.LineTo(lid.Left, lid.Top + (lid.Height * 0.2f));
            // The control points sit 10% above the lid's top, but the curve itself peaks only 2.5%
            // above it.
            shape.CubicTo(lid.Left + (lid.Width * 0.05f), lid.Top - (lid.Height * 0.1f), lid.Right - (lid.Width * 0.05f), lid.Top - (lid.Height * 0.1f), lid.Right, lid.Top + (lid.Height * 0.2f));
            shape.LineTo(lid.Right, lid.Bottom);
            shape.Close();
            Ink.CastShadow(canvas, shape, 0, line * 2, 0.3f, line * 2);
            Ink.Shaded(canvas, shape, wood, b.Height * 0.04f, line);
            Bands(canvas, lid, line);
            Grain(canvas, lid, line);
            // The lock goes on last, over the wood, and is drawn only on a closed chest.
            LockPainter.Draw(canvas, LockFace(b), BoxLock.DigitWindows, Frames, line);
        }
    }

    private static void OpenTop(SKCanvas canvas, SKRect b, float line, bool detailed)
    {
        // The lid, tipped back on its hinges: its inside face rises above the chest.
        using (var lid = new SKPath())
        {
            lid.MoveTo(b.Left + (b.Width * 0.02f), b.Top + (b.Height * 0.36f));
            // The raised lid stands 12% of the height above b, so an open chest needs free room
            // over its rectangle.
            lid.LineTo(b.Left + (b.Width * 0.07f), b.Top - (b.Height * 0.12f));
            lid.LineTo(b.Right - (b.Width * 0.07f), b.Top - (b.Height * 0.12f));
            lid.LineTo(b.Right - (b.Width * 0.02f), b.Top + (b.Height * 0.36f));
            lid.Close();
            Ink.Shaded(canvas, lid, Tones.Of(Palette.Tint(Palette.Wood, -0.2f), 0.15f, 0.2f), b.Height * 0.03f, line);
            using var rim = Ink.Stroke(Palette.Brass, Math.Max(1.5f, b.Width * 0.02f));
            canvas.DrawLine(b.Left + (b.Width * 0.08f), b.Top - (b.Height * 0.08f), b.Right - (b.Width * 0.08f), b.Top - (b.Height * 0.08f), rim);
        }

        // The inside: back wall, then the floor, lined in linen.
        var inside = Part(b, 0.05f, 0.36f, 0.95f, 0.74f);
        Ink.VerticalGradient(canvas, inside, Palette.Tint(Palette.Linen, -0.35f), Palette.Tint(Palette.Linen, -0.15f));
        using (var edge = new SKPath())
        {
            edge.AddRect(inside);
            Ink.Outline(canvas, edge, line);
        }

        // The slip reaches down to 0.8, past the lining's end at 0.74. The body drawn afterwards
        // hides that part, so the receipt looks tucked in.
        var slip = ReceiptSlip(b);
        canvas.Save();
        canvas.RotateDegrees(-4, slip.MidX, slip.MidY);
        Receipt.Draw(canvas, slip, Receipt.Second, Receipt.SecondTotal, line * 0.8f, detailed);
        canvas.Restore();
    }

    private static void Bands(SKCanvas canvas, SKRect r, float line)
    {
        var bw = r.Width * 0.06f;
        // Each x is a band's left edge, so the right one also subtracts bw to match the left: at
        // width 100 the bands cover 8 to 14 and 86 to 92.
        foreach (var x in new[] { r.Left + (r.Width * 0.08f), r.Right - (r.Width * 0.08f) - bw })
        {
            Ink.ShadedRect(canvas, new SKRect(x, r.Top + (r.Height * 0.02f), x + bw, r.Bottom), brass, 1, bw * 0.25f, line * 0.8f);
        }
    }

    private static void Grain(SKCanvas canvas, SKRect r, float line)
    {
        using var grain = Ink.Stroke(Palette.Tint(Palette.Wood, -0.15f), line * 0.6f);
        // The lock covers about 0.45 to 0.77 of the lid's height, and these lines run above and
        // below it.
        foreach (var f in new[] { 0.3f, 0.82f, 0.92f })
        {
            canvas.DrawLine(r.Left + (r.Width * 0.2f), r.Top + (r.Height * f), r.Right - (r.Width * 0.2f), r.Top + (r.Height * f) + line, grain);
        }
    }
}
