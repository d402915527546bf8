/*
 * Paints a pewter tin into a caller's rectangle b, with the layout written as fractions of b that
 * Part turns into rectangles. Draw picks its own line width from b's width, then builds up body,
 * lid, rim, Fish and Paw prints before handing the plate to LockPainter. LockFace gives the
 * plate's place without drawing, and Draw uses the same method, so the two agree.
 */
using Romurica.Content.Kit.Furniture;
using SkiaSharp;

namespace Romurica.Content.Kit.Room2;

/// <summary>
/// The cats' treat box: a pewter tin with a gold fish on its lid and a brass plate of six letter
/// windows framed in the rainbow's order, red to purple.
/// </summary>
internal static class TreatTin
{
    /// <summary>
    /// Handed to LockPainter in this order, red first.
    /// </summary>
    public static readonly IReadOnlyList<SKColor> Frames = [Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Purple];

    public static SKRect LockFace(SKRect b) => Part(b, 0.08f, 0.5f, 0.92f, 0.72f);

    /// <summary>
    /// Takes left, top, right and bottom as fractions of b, not a width and height. Values outside
    /// 0 to 1 are allowed and reach past b, as the shadow and the rim do.
    /// </summary>
    private static SKRect Part(SKRect b, float l, float t, float r, float bt) =>
        new(b.Left + (b.Width * l), b.Top + (b.Height * t), b.Left + (b.Width * r), b.Top + (b.Height * bt));

    public static void Draw(SKCanvas canvas, SKRect b)
    {
        // A b 300 wide gets a line of 2; widths up to 150 stay at 1, and from 450 on at 3.
        var line = Math.Clamp(b.Width / 150f, 1f, 3f);
        var tin = Tones.Of(Palette.Pewter, 0.3f, 0.22f);
        Ink.SoftShadow(canvas, Part(b, 0.02f, 0.95f, 1.02f, 1.04f), 0.35f, b.Width * 0.02f);
        var body = Part(b, 0.03f, 0.3f, 0.97f, 1f);
        Ink.ShadedRect(canvas, body, tin, b.Width * 0.05f, b.Width * 0.05f, line);
        using (var seam = Ink.Stroke(Palette.Tint(Palette.Pewter, -0.25f), line * 0.8f))
        {
            canvas.DrawLine(body.Left + (line * 3), body.Bottom - (body.Height * 0.08f), body.Right - (line * 3), body.Bottom - (body.Height * 0.08f), seam);
        }

        // Lid with a rolled rim.
        var lid = Part(b, 0f, 0.1f, 1f, 0.34f);
        Ink.ShadedRect(canvas, lid, Tones.Of(Palette.Tint(Palette.Pewter, 0.1f), 0.3f, 0.22f), b.Width * 0.05f, b.Height * 0.04f, line);
        // The rim covers the lowest quarter of the lid, so it must follow it. The lid in turn
        // overlaps the body's top edge, which starts at 30 percent.
        Ink.ShadedRect(canvas, Part(b, -0.01f, 0.28f, 1.01f, 0.34f), Tones.Of(Palette.Pewter, 0.3f, 0.25f), b.Width * 0.02f, b.Height * 0.015f, line);
        // The fish's length follows b's width but its height on the lid follows b's height, so a
        // wide, low b makes it fill more of the lid.
        Fish(canvas, new SKPoint(b.MidX, b.Top + (b.Height * 0.2f)), b.Width * 0.3f, line);

        // A paw print either side of the plate, stamped into the tin.
        foreach (var x in new[] { 0.16f, 0.84f })
        {
            // At 85 percent of the height the prints lie below the plate, which ends at 72
            // percent.
            Paw(canvas, new SKPoint(b.Left + (b.Width * x), b.Top + (b.Height * 0.85f)), b.Width * 0.05f);
        }

        LockPainter.Draw(canvas, LockFace(b), BoxLock.DigitWindows, Frames, line);
    }

    private static void Fish(SKCanvas canvas, SKPoint c, float len, float line)
    {
        using var fish = new SKPath();
        fish.MoveTo(c.X - (len * 0.5f), c.Y);
        // The back rises to about 0.23 len, three quarters of its control points' height. The
        // belly retraces the same curve mirrored, from tail to nose.
        fish.CubicTo(c.X - (len * 0.3f), c.Y - (len * 0.32f), c.X + (len * 0.2f), c.Y - (len * 0.3f), c.X + (len * 0.3f), c.Y);
        fish.LineTo(c.X + (len * 0.5f), c.Y - (len * 0.2f));
        fish.LineTo(c.X + (len * 0.5f), c.Y + (len * 0.2f));
        fish.LineTo(c.X + (len * 0.3f), c.Y);
        fish.CubicTo(c.X + (len * 0.2f), c.Y + (len * 0.3f), c.X - (len * 0.3f), c.Y + (len * 0.32f), c.X - (len * 0.5f), c.Y);
        fish.Close();
        Ink.Shaded(canvas, fish, Tones.Of(Palette.Gold, 0.3f, 0.22f), len * 0.05f, line);
        using var eye = Ink.Fill(Palette.Ink);
        canvas.DrawCircle(c.X - (len * 0.3f), c.Y - (len * 0.04f), len * 0.035f, eye);
    }

    private static void Paw(SKCanvas canvas, SKPoint c, float s)
    {
        using var ink = Ink.Fill(Palette.Tint(Palette.Pewter, -0.25f));
        canvas.DrawOval(new SKRect(c.X - (s * 0.5f), c.Y - (s * 0.1f), c.X + (s * 0.5f), c.Y + (s * 0.6f)), ink);
        // Toe offsets in units of s, with the inner pair higher than the outer; negative y is up.
        foreach (var (dx, dy) in new[] { (-0.55f, -0.35f), (-0.2f, -0.62f), (0.2f, -0.62f), (0.55f, -0.35f) })
        {
            canvas.DrawCircle(c.X + (dx * s), c.Y + (dy * s), s * 0.17f, ink);
        }
    }
}
