/*
 * Draws each button symbol with plain SkiaSharp calls at fixed coordinates, so a caller must
 * already have scaled the canvas so that 512 units span the button. Nothing here clears the
 * canvas, and what a method leaves unpainted stays as it was. Each method paints from back to
 * front, so the order of its draw calls decides what covers what. Left reuses Right through a
 * mirrored canvas, and Memo calls Photo twice. Those helpers that change the canvas matrix save it
 * first and restore it after, so icons can be drawn one after another. The colours are the only
 * shared state.
 */
using Romurica.Content.Kit;
using SkiaSharp;

namespace Romurica.Content.Pictures.UI;

/// <summary>
/// The icons on the game page's buttons, in dark-brown ink with a red accent, to sit on the cream
/// button faces. Drawn in picture units (0 … 512), transparent around the symbol.
/// </summary>
internal static class ControlIcons
{
    private static readonly SKColor ink = new(0x4A, 0x2C, 0x1D);
    private static readonly SKColor accent = new(0xC0, 0x39, 0x2B);
    private static readonly SKColor gold = new(0xE0, 0xB0, 0x4A);
    private static readonly SKColor cream = new(0xFB, 0xF3, 0xE2);

    /// <summary>
    /// The mirror image of Right, so a change to that chevron changes both arrows.
    /// </summary>
    public static void Left(SKCanvas canvas)
    {
        canvas.Save();
        // Scaling x by -1 about the centre sends x to 512 - x and leaves y alone: the tip at 340
        // lands on 172. Without the surrounding Save and Restore, whatever is drawn next would be
        // mirrored too.
        canvas.Scale(-1, 1, 256, 256);
        Right(canvas);
        canvas.Restore();
    }

    /// <summary>A bold rounded chevron: turn to the right.</summary>
    public static void Right(SKCanvas canvas)
    {
        using var path = new SKPath();
        path.MoveTo(180, 96);
        path.LineTo(340, 256);
        path.LineTo(180, 416);
        using var stroke = Ink.Stroke(ink, 76);
        canvas.DrawPath(path, stroke);
    }

    /// <summary>A down-pointing chevron under a short bar: step back out of the view.</summary>
    public static void Back(SKCanvas canvas)
    {
        using var path = new SKPath();
        path.MoveTo(116, 196);
        path.LineTo(256, 336);
        path.LineTo(396, 196);
        using var stroke = Ink.Stroke(ink, 72);
        canvas.DrawPath(path, stroke);
        using var bar = Ink.Stroke(accent, 40);
        canvas.DrawLine(150, 430, 362, 430, bar);
    }

    /// <summary>A light bulb with rays.</summary>
    public static void Hint(SKCanvas canvas)
    {
        using (var glass = Ink.Fill(gold))
        {
            canvas.DrawCircle(256, 216, 120, glass);
        }
        using (var outline = Ink.Stroke(ink, 26))
        {
            canvas.DrawCircle(256, 216, 120, outline);
        }
        // Two separate bars, 330 to 380 and 396 to 438, the lower one narrower, make the screw
        // base. The first overlaps the bottom of the glass, which reaches 336, so bulb and base
        // join.
        using (var cap = Ink.Fill(ink))
        {
            canvas.DrawRoundRect(new SKRect(196, 330, 316, 380), 14, 14, cap);
            canvas.DrawRoundRect(new SKRect(210, 396, 302, 438), 14, 14, cap);
        }
        using (var shine = Ink.Stroke(cream, 20))
        {
            // The oval shares the bulb's centre with a radius of 80. Skia measures angles
            // clockwise from the right, so 190 to 260 degrees is the upper left; false leaves the
            // ends unconnected to the centre.
            canvas.DrawArc(new SKRect(176, 136, 336, 296), 190, 70, false, shine);
        }
        using var rays = Ink.Stroke(accent, 22);
        // Canvas y grows downwards, so negative angles point up. The four are 40 degrees apart and
        // symmetric about straight up (-90).
        foreach (var angle in new[] { -150f, -110f, -70f, -30f })
        {
            var radians = angle * MathF.PI / 180f;
            var (cos, sin) = (MathF.Cos(radians), MathF.Sin(radians));
            // Rays run from 160 to 200 units off the bulb's centre, clear of the glass at 120. At
            // -150 degrees that is about (117, 136) to (83, 116).
            canvas.DrawLine(256 + (cos * 160), 216 + (sin * 160), 256 + (cos * 200), 216 + (sin * 200), rays);
        }
    }

    /// <summary>A camera body with a big lens and a red shutter button.</summary>
    public static void Camera(SKCanvas canvas)
    {
        using (var body = Ink.Fill(ink))
        {
            canvas.DrawRoundRect(new SKRect(56, 150, 456, 410), 44, 44, body);
            // The viewfinder hump reaches down to 170 while the body starts at 150; the overlap in
            // one colour hides the seam.
            canvas.DrawRoundRect(new SKRect(176, 104, 336, 170), 18, 18, body);
        }
        using (var shutter = Ink.Fill(accent))
        {
            canvas.DrawRoundRect(new SKRect(370, 118, 430, 150), 10, 10, shutter);
        }
        using (var rim = Ink.Fill(cream))
        {
            canvas.DrawCircle(256, 280, 98, rim);
        }
        // Painted over the cream disc, this leaves a ring 98 - 70 = 28 units wide. The rim must
        // come first or it would cover the lens.
        using (var lens = Ink.Fill(ink))
        {
            canvas.DrawCircle(256, 280, 70, lens);
        }
        using var glint = Ink.Fill(cream);
        canvas.DrawCircle(228, 252, 18, glint);
    }

    /// <summary>Two photographs, one leaning on the other.</summary>
    public static void Memo(SKCanvas canvas)
    {
        // The back photo goes first, tilted left and with paler paper, so that the front one
        // overlaps it.
        Photo(canvas, new SKRect(70, 120, 350, 380), -10, 0.75f);
        Photo(canvas, new SKRect(170, 150, 450, 410), 8, 1f);
    }

    /// <summary>A gear of eight teeth with a hole.</summary>
    public static void Settings(SKCanvas canvas)
    {
        using var gear = new SKPath();
        const int teeth = 8;
        // Sixteen steps of 22.5 degrees: even ones trace a tooth at radius 200, odd ones a gap at
        // 150. Each step ends at the angle where the next begins, so the line between them is the
        // tooth's straight flank.
        for (var i = 0; i < teeth * 2; i++)
        {
            var radius = i % 2 == 0 ? 200f : 150f;
            // The subtracted term is the same for start and end, so it only turns the whole gear,
            // by about 8.7 degrees; tooth 0 spans roughly -8.7 to 13.8.
            var start = (i * MathF.PI / teeth) - (MathF.PI / (teeth * 2.6f));
            var end = ((i + 1) * MathF.PI / teeth) - (MathF.PI / (teeth * 2.6f));
            var a = new SKPoint(256 + (MathF.Cos(start) * radius), 256 + (MathF.Sin(start) * radius));
            if (i == 0)
            {
                gear.MoveTo(a);
            }
            else
            {
                gear.LineTo(a);
            }
            gear.LineTo(256 + (MathF.Cos(end) * radius), 256 + (MathF.Sin(end) * radius));
        }
        // Draws the last flank, from the final gap back to the first tooth. It must precede
        // AddCircle, which starts a contour of its own.
        gear.Close();
        gear.AddCircle(256, 256, 64, SKPathDirection.CounterClockwise);
        // A point in the inner circle lies within both contours, an even count, so it stays
        // unfilled and the button face shows through.
        gear.FillType = SKPathFillType.EvenOdd;
        Ink.FillPath(canvas, gear, ink);
        using var join = Ink.Stroke(ink, 14);
        canvas.DrawPath(gear, join);
    }

    /// <summary>The selected item slot: a gold frame round the edge and a magnifier in the corner.</summary>
    public static void Zoom(SKCanvas canvas)
    {
        using (var frame = Ink.Stroke(gold, 40))
        {
            canvas.DrawRoundRect(new SKRect(26, 26, 486, 486), 46, 46, frame);
        }
        using (var edge = Ink.Stroke(accent, 10))
        {
            canvas.DrawRoundRect(new SKRect(48, 48, 464, 464), 30, 30, edge);
        }
        using (var badge = Ink.Fill(accent))
        {
            // The badge covers the frame's corner and reaches 410 + 92 = 502, still inside the
            // picture.
            canvas.DrawCircle(410, 410, 92, badge);
        }
        using var glass = Ink.Stroke(cream, 22);
        canvas.DrawCircle(398, 398, 42, glass);
        using var handle = Ink.Stroke(cream, 28);
        // Starts about 45 units from the lens centre, just at its ring of radius 42, and ends
        // inside the badge.
        canvas.DrawLine(430, 430, 468, 468, handle);
    }

    /// <summary>
    /// Draws one framed picture turned by the given degrees about its own centre; positive turns
    /// clockwise. Opacity must lie in 0 to 1, as it is scaled to an alpha byte (0.75 gives 191),
    /// and it affects the paper alone: sky and hill stay opaque.
    /// </summary>
    private static void Photo(SKCanvas canvas, SKRect rect, float degrees, float opacity)
    {
        canvas.Save();
        canvas.RotateDegrees(degrees, rect.MidX, rect.MidY);
        using (var paper = Ink.Fill(ink.WithAlpha((byte)(255 * opacity))))
        {
            canvas.DrawRoundRect(rect, 18, 18, paper);
        }
        // The border is 26 on three sides and 64 below, like an instant print. The front photo's
        // 280 by 260 leaves a picture of 228 by 170.
        var inner = new SKRect(rect.Left + 26, rect.Top + 26, rect.Right - 26, rect.Bottom - 64);
        using (var sky = Ink.Fill(cream))
        {
            canvas.DrawRect(inner, sky);
        }
        using var hill = new SKPath();
        // The outline is given in fractions of the inner picture, so it fits whatever rectangle is
        // passed: two peaks with a dip between them, closed along the bottom edge.
        hill.MoveTo(inner.Left, inner.Bottom);
        hill.LineTo(inner.Left + (inner.Width * 0.38f), inner.Top + (inner.Height * 0.42f));
        hill.LineTo(inner.Left + (inner.Width * 0.6f), inner.Top + (inner.Height * 0.68f));
        hill.LineTo(inner.Left + (inner.Width * 0.78f), inner.Top + (inner.Height * 0.5f));
        hill.LineTo(inner.Right, inner.Bottom);
        hill.Close();
        Ink.FillPath(canvas, hill, accent);
        canvas.Restore();
    }
}
