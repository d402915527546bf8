/*
 * Draws small tabletop and party props straight onto a caller's canvas, each built from paths
 * sized as fractions of the position and extent passed in, with `line` setting the ink width. The
 * methods don't call one another and keep no state between calls, so what they share is the canvas
 * and the painting order: later shapes cover earlier ones. Shadows and parts that tuck behind come
 * first, then the shaded body, then details. Where a clip or rotation is needed it sits between
 * Save and Restore, so the canvas returns to the caller with its matrix and clip unchanged.
 */
using SkiaSharp;

namespace Romurica.Content.Kit;

internal static partial class PropPainter
{
    /// <summary>A round white plate seen from above (ry = rx when flat on, less in perspective).</summary>
    public static void Plate(SKCanvas canvas, SKPoint c, float rx, float ry, float line)
    {
        var rect = new SKRect(c.X - rx, c.Y - ry, c.X + rx, c.Y + ry);
        // Painted before the plate, which covers all but the sliver showing at the lower right.
        // The 2 to 4 unit offsets don't scale with the plate, and the last argument stays at 2
        // until rx passes 25.
        Ink.SoftShadow(canvas, new SKRect(rect.Left + 2, rect.Top + 3, rect.Right + 2, rect.Bottom + 4), 0.3f, Math.Max(2, rx * 0.08f));
        using var plate = new SKPath();
        plate.AddOval(rect);
        Ink.Shaded(canvas, plate, Tones.Of(new SKColor(0xFA, 0xF8, 0xF4), 0.2f, 0.1f), rx * 0.08f, line);
        using var well = Ink.Stroke(new SKColor(0xE2, 0xDC, 0xD2), Math.Max(0.8f, line * 0.8f));
        // Negative inflation shrinks the rectangle, leaving the well at 80% of both radii: rx 50
        // and ry 30 give 40 and 24, so it keeps the plate's perspective.
        canvas.DrawOval(SKRect.Inflate(rect, -rx * 0.2f, -ry * 0.2f), well);
    }

    /// <summary>A cup in side view in one colour; the handle on its right may be a bold digit.</summary>
    public static void Cup(SKCanvas canvas, SKRect body, SKColor color, float line, char? digitHandle = null)
    {
        var tones = Tones.Of(color, 0.28f, 0.22f);
        // Either kind of handle is painted before the body, so the body's fill hides the end that
        // joins it.
        if (digitHandle is { } digit)
        {
            using var font = new SKFont(KitFonts.Bold, body.Height * 0.62f);
            // The point is the digit's baseline origin, not its top corner. For a 100 by 100 body
            // at the origin it is (94, 68) with a font size of 62, so the digit starts slightly
            // inside the right wall.
            using var glyph = font.GetTextPath(digit.ToString(), new SKPoint(body.Right - (body.Width * 0.06f), body.Top + (body.Height * 0.68f)));
            Ink.Shaded(canvas, glyph, tones, body.Height * 0.03f, line * 0.8f);
        }
        else
        {
            using var handle = Ink.Stroke(Palette.Ink, (body.Width * 0.12f) + (line * 2));
            var loop = new SKRect(body.Right - (body.Width * 0.15f), body.Top + (body.Height * 0.2f), body.Right + (body.Width * 0.25f), body.Top + (body.Height * 0.65f));
            canvas.DrawOval(loop, handle);
            using var inner = Ink.Stroke(color, body.Width * 0.12f);
            canvas.DrawOval(loop, inner);
        }

        using var cup = new SKPath();
        cup.MoveTo(body.Left, body.Top);
        cup.LineTo(body.Right, body.Top);
        cup.CubicTo(body.Right, body.Top + (body.Height * 0.7f), body.Right - (body.Width * 0.1f), body.Bottom, body.MidX, body.Bottom);
        cup.CubicTo(body.Left + (body.Width * 0.1f), body.Bottom, body.Left, body.Top + (body.Height * 0.7f), body.Left, body.Top);
        cup.Close();
        Ink.Shaded(canvas, cup, tones, body.Width * 0.1f, line);
        using var rim = new SKPath();
        // Centred on the top edge, so the rim rises 8% of the height above `body`; the handle
        // likewise reaches past its right side. Callers must leave room for both.
        rim.AddOval(new SKRect(body.Left, body.Top - (body.Height * 0.08f), body.Right, body.Top + (body.Height * 0.08f)));
        Ink.FillPath(canvas, rim, new SKColor(0x6A, 0x42, 0x2C));
        Ink.Outline(canvas, rim, line * 0.8f);
        ColourMarks.Badge(canvas, color, new SKPoint(body.MidX, body.Top + (body.Height * 0.45f)), body.Width * 0.5f);
    }

    /// <summary>A grey felt toy mouse with a pink ear and a string tail, facing left.</summary>
    public static void ToyMouse(SKCanvas canvas, SKPoint c, float size, float line)
    {
        Ink.SoftShadow(canvas, new SKRect(c.X - (size * 0.48f), c.Y + (size * 0.08f), c.X + (size * 0.5f), c.Y + (size * 0.24f)), 0.4f, size * 0.04f);
        // The tail starts inside the body's outline and is drawn first, so the body hides its
        // root. It ends 0.85 of `size` right of `c`, while the nose is only 0.5 to the left.
        using var tail = new SKPath();
        tail.MoveTo(c.X + (size * 0.42f), c.Y + (size * 0.1f));
        tail.CubicTo(c.X + (size * 0.7f), c.Y, c.X + (size * 0.6f), c.Y + (size * 0.3f), c.X + (size * 0.85f), c.Y + (size * 0.2f));
        Ink.Outline(canvas, tail, line * 1.2f, Palette.SoftInk);
        using var body = new SKPath();
        body.MoveTo(c.X - (size * 0.5f), c.Y + (size * 0.12f));
        body.CubicTo(c.X - (size * 0.3f), c.Y - (size * 0.3f), c.X + (size * 0.4f), c.Y - (size * 0.32f), c.X + (size * 0.46f), c.Y + (size * 0.2f));
        // Closing draws the nearly flat belly, from the rump back to the nose.
        body.Close();
        Ink.Shaded(canvas, body, Tones.Of(new SKColor(0x9C, 0x98, 0x94), 0.3f, 0.2f), size * 0.06f, line);
        using var ear = new SKPath();
        ear.AddCircle(c.X - (size * 0.14f), c.Y - (size * 0.12f), size * 0.11f);
        Ink.Shaded(canvas, ear, Tones.Of(Palette.InnerEar, 0.2f, 0.15f), size * 0.03f, line);
        using var eye = Ink.Fill(Palette.Ink);
        canvas.DrawCircle(c.X - (size * 0.3f), c.Y, size * 0.035f, eye);
    }

    /// <summary>A ball of cream wool with a loose end.</summary>
    public static void Yarn(SKCanvas canvas, SKPoint c, float r, float line)
    {
        Ink.SoftShadow(canvas, new SKRect(c.X - r, c.Y + (r * 0.6f), c.X + r, c.Y + (r * 1.1f)), 0.35f, r * 0.1f);
        // Starts about 0.92 r from the centre, just within the ball, so the ball painted later
        // covers the join.
        using var end = new SKPath();
        end.MoveTo(c.X + (r * 0.7f), c.Y + (r * 0.6f));
        end.CubicTo(c.X + (r * 1.3f), c.Y + (r * 1.1f), c.X + (r * 0.4f), c.Y + (r * 1.2f), c.X + (r * 1.4f), c.Y + (r * 0.95f));
        Ink.Outline(canvas, end, line * 1.4f, Palette.Tint(Palette.Linen, -0.3f));
        using var ball = new SKPath();
        ball.AddCircle(c.X, c.Y, r);
        Ink.Shaded(canvas, ball, Tones.Of(Palette.Linen, 0.2f, 0.2f), r * 0.15f, line);
        canvas.Save();
        // Keeps the windings inside the ball. The clip must be restored before the last outline,
        // or that outline would lose its outer half.
        canvas.ClipPath(ball, antialias: true);
        // Three windings crossing at angles, as wool wound by hand.
        using var strand = Ink.Stroke(Palette.Tint(Palette.Linen, -0.25f), Math.Max(0.7f, r * 0.035f));
        foreach (var angle in new[] { -30f, 50f, 150f })
        {
            // Saved for each angle so that rotations don't add up; without it the second set would
            // lie at 20 degrees instead of 50.
            canvas.Save();
            canvas.RotateDegrees(angle, c.X, c.Y);
            for (var k = 0; k < 5; k++)
            {
                // Half-heights grow from 0.15 r to 0.83 r, giving five nested arches. Their ends
                // lie about 1.06 r from the centre, outside the ball, so the clip trims them at
                // its edge.
                var h = r * (0.15f + (k * 0.17f));
                using var arc = new SKPath();
                arc.AddArc(new SKRect(c.X - r, c.Y - h + (r * 0.35f), c.X + r, c.Y + h + (r * 0.35f)), 180, 180);
                canvas.DrawPath(arc, strand);
            }

            canvas.Restore();
        }

        canvas.Restore();
        // Inked again because the strands have painted over the inner part of the first outline.
        Ink.Outline(canvas, ball, line);
    }

    /// <summary>
    /// Crumpled tissue paper filling an empty box: soft sheets standing up in peaks from the box's
    /// floor, each with a wavy top edge and creases running down to where it is tucked in.
    /// </summary>
    public static void Tissue(SKCanvas canvas, SKRect inside, float line)
    {
        var tones = Tones.Of(Palette.Tissue, 0.2f, 0.14f);
        using var crease = Ink.Stroke(Palette.Tint(Palette.Tissue, -0.18f), line * 0.55f);

        // Back row first, taller; then the front row, lower and wider, spilling towards us.
        (float X, float Width, float Height, float Lean)[] sheets =
        [
            (0.22f, 0.36f, 0.5f, -0.12f), (0.5f, 0.38f, 0.56f, 0.04f), (0.78f, 0.36f, 0.48f, 0.14f),
            (0.12f, 0.34f, 0.32f, -0.2f), (0.38f, 0.36f, 0.36f, -0.05f), (0.62f, 0.36f, 0.34f, 0.08f), (0.88f, 0.34f, 0.3f, 0.2f),
        ];
        // Array order is painting order. X, Width and Height are fractions of `inside`, while Lean
        // is a fraction of the sheet's own width. With `inside` 200 by 100 at the origin, the
        // first sheet has bx 44, w 72, h 50, topY 50 and tipX 35.36.
        foreach (var (fx, fw, fh, lean) in sheets)
        {
            var bx = inside.Left + (inside.Width * fx);
            var by = inside.Bottom;
            var w = inside.Width * fw;
            var h = inside.Height * fh;
            var topY = by - h;
            var tipX = bx + (w * lean);
            using var sheet = new SKPath();
            // The foot is 0.44 w wide and the top a full w, so each sheet fans out. No clip is set
            // here, and the outermost front sheets pass the sides of `inside` by about 12% of its
            // width.
            sheet.MoveTo(bx - (w * 0.22f), by);
            sheet.QuadTo(bx - (w * 0.55f), by - (h * 0.45f), tipX - (w * 0.5f), topY + (h * 0.12f));
            sheet.QuadTo(tipX - (w * 0.34f), topY - (h * 0.06f), tipX - (w * 0.18f), topY + (h * 0.06f));
            sheet.QuadTo(tipX - (w * 0.02f), topY - (h * 0.1f), tipX + (w * 0.14f), topY + (h * 0.04f));
            sheet.QuadTo(tipX + (w * 0.32f), topY - (h * 0.05f), tipX + (w * 0.5f), topY + (h * 0.14f));
            sheet.QuadTo(bx + (w * 0.55f), by - (h * 0.45f), bx + (w * 0.22f), by);
            sheet.Close();
            Ink.Shaded(canvas, sheet, tones, w * 0.06f, line * 0.7f);
            foreach (var t in new[] { -0.3f, 0f, 0.3f })
            {
                using var fold = new SKPath();
                // The creases gather at the foot and spread upward: for t = 0.3 the start is 0.09
                // w from the centre and the end 0.3 w from the tip. Both ends stop short of the
                // sheet's edges.
                fold.MoveTo(bx + (w * t * 0.3f), by - (h * 0.05f));
                fold.QuadTo(bx + (w * t * 0.9f), by - (h * 0.5f), tipX + (w * t), topY + (h * 0.2f));
                canvas.DrawPath(fold, crease);
            }
        }
    }

    /// <summary>
    /// The party popper: a gold-and-red striped cone, mouth at baseCentre, pull string at the tip.
    /// An outlined string stays visible on a light ground (the item picture).
    /// </summary>
    public static void Cracker(SKCanvas canvas, SKPoint tip, SKPoint baseCentre, float baseRadius, float line, bool withString = true, bool outlinedString = false)
    {
        var dx = baseCentre.X - tip.X;
        var dy = baseCentre.Y - tip.Y;
        // The tip and baseCentre must differ, since the directions below are divided by this
        // length.
        var len = MathF.Sqrt((dx * dx) + (dy * dy));
        // Unit vector across the cone, the axis turned a quarter. With the tip at (0, 0),
        // baseCentre at (0, 100) and radius 30, it is (-1, 0), putting `a` at (-30, 100) and `b`
        // at (30, 100).
        var nx = -dy / len;
        var ny = dx / len;
        var a = new SKPoint(baseCentre.X + (nx * baseRadius), baseCentre.Y + (ny * baseRadius));
        var b = new SKPoint(baseCentre.X - (nx * baseRadius), baseCentre.Y - (ny * baseRadius));
        if (withString)
        {
            // The pull string hangs from the narrow end, away from the mouth.
            var ux = -dx / len;
            var uy = -dy / len;
            var end = new SKPoint(tip.X + (ux * baseRadius * 2.2f), tip.Y + (uy * baseRadius * 2.2f));
            using var cord = new SKPath();
            cord.MoveTo(tip);
            // The control points lie on opposite sides of the axis, which bends the cord into an
            // S.
            cord.CubicTo(
                tip.X + (ux * baseRadius * 0.8f) + (nx * baseRadius * 0.6f), tip.Y + (uy * baseRadius * 0.8f) + (ny * baseRadius * 0.6f),
                tip.X + (ux * baseRadius * 1.5f) - (nx * baseRadius * 0.6f), tip.Y + (uy * baseRadius * 1.5f) - (ny * baseRadius * 0.6f),
                end.X, end.Y);
            // A wider stroke goes under the cream one, leaving half a line of edge on each side;
            // the ring below is edged the same way.
            if (outlinedString)
            {
                Ink.Outline(canvas, cord, line * 2.3f);
            }

            Ink.Outline(canvas, cord, line * 1.3f, Palette.Cream);
            // The centre lies one ring radius beyond the cord's end, so the ring just touches it.
            var ringAt = new SKPoint(end.X + (ux * baseRadius * 0.22f), end.Y + (uy * baseRadius * 0.22f));
            if (outlinedString)
            {
                using var rim = Ink.Stroke(Palette.Ink, line * 2.2f);
                canvas.DrawCircle(ringAt, baseRadius * 0.22f, rim);
            }

            using var ring = Ink.Stroke(Palette.Gold, line * 1.2f);
            canvas.DrawCircle(ringAt, baseRadius * 0.22f, ring);
        }

        using var cone = new SKPath();
        cone.MoveTo(tip);
        cone.LineTo(a);
        cone.LineTo(b);
        cone.Close();
        Ink.FillPath(canvas, cone, Palette.Gold);
        canvas.Save();
        canvas.ClipPath(cone, antialias: true);
        using var stripe = Ink.Stroke(Palette.Red, baseRadius * 0.28f);
        stripe.StrokeCap = SKStrokeCap.Butt;
        for (var i = 1; i <= 5; i++)
        {
            // Dividing by 5.5 rather than 5 stops the last stripe's centre at 0.91 of the length,
            // short of the mouth.
            var t = i / 5.5f;
            var p = new SKPoint(tip.X + (dx * t), tip.Y + (dy * t));
            // The cone's half-width here is baseRadius * t; the extra 1.4 carries the stripe past
            // both sides for the clip to trim. Radius 30 at i = 5 gives about 38 against 27.
            var w = baseRadius * t * 1.4f;
            // One end moves toward the tip and the other toward the mouth by 0.4 w, which slants
            // the stripe.
            canvas.DrawLine(p.X + (nx * w) - (dx / len * w * 0.4f), p.Y + (ny * w) - (dy / len * w * 0.4f), p.X - (nx * w) + (dx / len * w * 0.4f), p.Y - (ny * w) + (dy / len * w * 0.4f), stripe);
        }

        using var shade = Ink.Fill(Palette.Shadow.WithAlpha(50));
        using var half = new SKPath();
        // Darkens the half between the axis and `b`, after the stripes so that it tints them too.
        half.MoveTo(tip);
        half.LineTo(b);
        half.LineTo(baseCentre);
        half.Close();
        canvas.DrawPath(half, shade);
        canvas.Restore();
        Ink.Outline(canvas, cone, line);
        using var mouth = new SKPath();
        mouth.AddOval(new SKRect(baseCentre.X - baseRadius, baseCentre.Y - (baseRadius * 0.35f), baseCentre.X + baseRadius, baseCentre.Y + (baseRadius * 0.35f)));
        canvas.Save();
        canvas.Translate(baseCentre.X, baseCentre.Y);
        // The oval is built with its long axis horizontal, then turned about baseCentre to lie
        // along the cone's base from `a` to `b`. A cone pointing sideways, with dy = 0 and dx > 0,
        // turns it 90 degrees. Drawn last, it covers the cone's straight base edge.
        canvas.RotateRadians(MathF.Atan2(ny, nx));
        canvas.Translate(-baseCentre.X, -baseCentre.Y);
        Ink.Shaded(canvas, mouth, Tones.Of(Palette.Gold, 0.3f, 0.25f), baseRadius * 0.1f, line);
        canvas.Restore();
    }
}
