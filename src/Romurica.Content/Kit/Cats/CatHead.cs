/*
 * Paints a front-view head from back to front, with almost all distances given as fractions of the
 * radius r. Draw lays down the ears, the head fill, the clipped markings and the outline, then the
 * features on top, each through a helper that keeps no state. The line width comes in separately,
 * because it does not follow r. Draw also reads the canvas matrix, so one-sided marks keep their
 * side on screen when the caller has mirrored the canvas. The eye state shapes both the eyes and
 * the mouth.
 */
using SkiaSharp;

namespace Romurica.Content.Kit.Cats;

/// <summary>A cat's head, seen from the front: ears, face, eyes, nose, mouth, whiskers.</summary>
internal static class CatHead
{
    /// <summary>Draws the head centred on c with radius r in the current (cat-local) space.</summary>
    public static void Draw(SKCanvas canvas, CatLook look, SKPoint c, float r, CatEyes eyes, float line)
    {
        var (x, y) = (c.X, c.Y);
        // Ears come first so that the head fill covers their lower ends.
        Ear(canvas, look, x, y, r, -1, line);
        Ear(canvas, look, x, y, r, 1, line);

        using var head = new SKPath();
        // The right half runs down and the left half mirrors it back up. The head spans 0.92r
        // above the centre, 0.86r below and about 1.1r to each side.
        head.MoveTo(x, y - (r * 0.92f));
        head.CubicTo(x + (r * 0.75f), y - (r * 0.92f), x + (r * 1.08f), y - (r * 0.45f), x + (r * 1.1f), y + (r * 0.12f));
        head.CubicTo(x + (r * 1.12f), y + (r * 0.55f), x + (r * 0.7f), y + (r * 0.86f), x, y + (r * 0.86f));
        head.CubicTo(x - (r * 0.7f), y + (r * 0.86f), x - (r * 1.12f), y + (r * 0.55f), x - (r * 1.1f), y + (r * 0.12f));
        head.CubicTo(x - (r * 1.08f), y - (r * 0.45f), x - (r * 0.75f), y - (r * 0.92f), x, y - (r * 0.92f));
        head.Close();
        Ink.Shaded(canvas, head, look.Fur, r * 0.16f, 0);

        canvas.Save();
        // Muzzle and stripes run past the head's edge on purpose; this clip trims them.
        canvas.ClipPath(head, antialias: true);
        if (look.White is { } white)
        {
            using var muzzle = new SKPath();
            muzzle.AddOval(new SKRect(x - (r * 0.62f), y + (r * 0.08f), x + (r * 0.62f), y + (r * 0.95f)));
            if (look == Cast.Boss)
            {
                // Boss has a white blaze up the forehead as well.
                muzzle.MoveTo(x - (r * 0.16f), y + (r * 0.2f));
                // Going up the left edge and down the right gives the same clockwise direction as
                // AddOval. With the path's default winding fill the overlap with the muzzle stays
                // solid; the opposite direction would cut a hole there.
                muzzle.LineTo(x - (r * 0.05f), y - (r * 0.95f));
                muzzle.LineTo(x + (r * 0.05f), y - (r * 0.95f));
                muzzle.LineTo(x + (r * 0.16f), y + (r * 0.2f));
                muzzle.Close();
            }

            Ink.FillPath(canvas, muzzle, white);
        }

        if (look.Stripes is { } stripes)
        {
            using var pen = Ink.Stroke(stripes, r * 0.1f);
            canvas.DrawLine(x, y - (r * 0.95f), x, y - (r * 0.55f), pen);
            canvas.DrawLine(x - (r * 0.28f), y - (r * 0.9f), x - (r * 0.2f), y - (r * 0.5f), pen);
            canvas.DrawLine(x + (r * 0.28f), y - (r * 0.9f), x + (r * 0.2f), y - (r * 0.5f), pen);
            canvas.DrawLine(x - (r * 1.1f), y - (r * 0.05f), x - (r * 0.78f), y + (r * 0.02f), pen);
            canvas.DrawLine(x - (r * 1.1f), y + (r * 0.2f), x - (r * 0.8f), y + (r * 0.2f), pen);
            canvas.DrawLine(x + (r * 1.1f), y - (r * 0.05f), x + (r * 0.78f), y + (r * 0.02f), pen);
            canvas.DrawLine(x + (r * 1.1f), y + (r * 0.2f), x + (r * 0.8f), y + (r * 0.2f), pen);
        }

        // Lifts the clip before the outline, which would otherwise lose its outer half. The
        // outline also has to follow the markings so that it covers their trimmed ends.
        canvas.Restore();
        Ink.Outline(canvas, head, line, look.Line);

        var ex = r * 0.42f;
        var ey = y - (r * 0.04f);

        // Marks that belong to one eye (Boss's scar, Rabi's gold eye) stay on the same side on
        // screen however the pose is turned: a mirrored canvas would swap them.
        var m = canvas.TotalMatrix;
        // The sign of the determinant shows a mirror: a scale of (-2, 2) gives -4, while turning
        // alone leaves it positive. Testing ScaleX alone would fail for strongly rotated canvases.
        var mirrored = (m.ScaleX * m.ScaleY) - (m.SkewX * m.SkewY) < 0;
        // The copy differs only in Eyes. Without an OddEye it is the same look, and the swap below
        // changes nothing.
        var odd = look.OddEye is { } gold ? look with { Eyes = gold } : look;
        // On a mirrored canvas the eye at x - ex appears on the viewer's right, so it is the one
        // that takes the odd colour.
        Eye(canvas, mirrored ? odd : look, new SKPoint(x - ex, ey), r, eyes, line, -1);
        Eye(canvas, mirrored ? look : odd, new SKPoint(x + ex, ey), r, eyes, line, 1);
        if (look.Fluffy)
        {
            CheekTufts(canvas, look, x, y, r, line);
        }

        if (look.Scar)
        {
            // The scar marks Boss's right eye, the one on the viewer's left.
            Scar(canvas, new SKPoint(mirrored ? x + ex : x - ex, ey), r, mirrored ? -1 : 1);
        }

        // Glasses follow eyes and scar, so that the tinted lenses and the frame lie over both.
        if (look.Glasses)
        {
            Glasses(canvas, x, ey, ex, r);
        }

        Nose(canvas, look, x, y, r, eyes, line);
        Whiskers(canvas, look, x, y, r);
    }

    /// <summary>
    /// Side is -1 or 1 and mirrors the horizontal offsets. Fur with a base red below 0x50 counts as
    /// dark here, as it does in Eye and Nose; in the cast only Interi, at 0x2C, falls under it.
    /// </summary>
    private static void Ear(SKCanvas canvas, CatLook look, float x, float y, float r, int side, float line)
    {
        using var ear = new SKPath();
        ear.MoveTo(x + (side * r * 0.98f), y - (r * 0.18f));
        ear.QuadTo(x + (side * r * 1.02f), y - (r * 1.2f), x + (side * r * 0.86f), y - (r * 1.42f));
        ear.QuadTo(x + (side * r * 0.5f), y - (r * 1.2f), x + (side * r * 0.18f), y - (r * 0.84f));
        ear.Close();
        Ink.Shaded(canvas, ear, look.Fur, r * 0.12f, line);
        using var inner = new SKPath();
        inner.MoveTo(x + (side * r * 0.84f), y - (r * 0.42f));
        inner.QuadTo(x + (side * r * 0.86f), y - (r * 1.05f), x + (side * r * 0.82f), y - (r * 1.2f));
        inner.QuadTo(x + (side * r * 0.56f), y - (r * 1.02f), x + (side * r * 0.36f), y - (r * 0.78f));
        inner.Close();
        // A black cat's inner ear is only a shade lighter than its fur.
        var innerColor = look.Fur.Base.Red < 0x50 ? Palette.Tint(look.Fur.Light, 0.15f) : Palette.InnerEar;
        Ink.FillPath(canvas, inner, innerColor);
    }

    private static void Eye(SKCanvas canvas, CatLook look, SKPoint e, float r, CatEyes eyes, float line, int side)
    {
        // A closed eye is a single downward curve, and none of the layers below are drawn.
        if (eyes == CatEyes.Closed)
        {
            using var lid = new SKPath();
            lid.MoveTo(e.X - (r * 0.22f), e.Y - (r * 0.02f));
            lid.QuadTo(e.X, e.Y + (r * 0.2f), e.X + (r * 0.22f), e.Y - (r * 0.02f));
            var lidColor = look.Fur.Base.Red < 0x50 ? look.Whiskers ?? Palette.Cream : look.Line;
            // The lid is at least 0.07r thick, about 1.5 for r = 22, so it stays readable when
            // line is thin.
            Ink.Outline(canvas, lid, Math.Max(line, r * 0.07f), lidColor);
            return;
        }

        var wide = eyes == CatEyes.Wide;
        var rx = r * (wide ? 0.27f : 0.2f);
        var ry = r * (wide ? 0.29f : 0.25f);
        var eye = new SKRect(e.X - rx, e.Y - ry, e.X + rx, e.Y + ry);
        using (var white = Ink.Fill(Palette.Tint(look.Eyes, 0.35f)))
        {
            canvas.DrawOval(eye, white);
        }

        using (var iris = Ink.Fill(look.Eyes))
        {
            // The iris is inset at the sides and top but reaches the bottom, which leaves the
            // paler oval beneath showing as a crescent under the upper rim.
            canvas.DrawOval(new SKRect(eye.Left + (rx * 0.12f), eye.Top + (ry * 0.18f), eye.Right - (rx * 0.12f), eye.Bottom), iris);
        }

        // For r = 20 the half width of the pupil is 4 * 0.32 = 1.28 in an open eye and 5.4 * 0.62,
        // about 3.35, in a wide one.
        var pw = wide ? rx * 0.62f : rx * 0.32f;
        using (var pupil = Ink.Fill(new SKColor(0x14, 0x10, 0x10)))
        {
            canvas.DrawOval(new SKRect(e.X - pw, e.Y - (ry * 0.78f), e.X + pw, e.Y + (ry * 0.82f)), pupil);
        }

        using (var shine = Ink.Fill(SKColors.White))
        {
            canvas.DrawCircle(e.X - (rx * 0.35f), e.Y - (ry * 0.38f), r * 0.065f, shine);
        }

        // The rim is stroked after the fills to cover their edges.
        using var rim = Ink.Stroke(look.Line, line * 0.9f);
        canvas.DrawOval(eye, rim);
        if (!wide)
        {
            // A soft upper lid keeps the look friendly.
            using var lid = new SKPath();
            lid.MoveTo(e.X - (rx * 1.15f), e.Y - (ry * 0.35f));
            lid.QuadTo(e.X, e.Y - (ry * 1.45f), e.X + (rx * 1.15f), e.Y - (ry * 0.35f));
            Ink.Outline(canvas, lid, line * 1.2f, look.Line);
        }
        else
        {
            using var brow = new SKPath();
            // Side puts the higher end of the brow towards the nose and the lower end outwards, so
            // the pair slopes down to both sides.
            brow.MoveTo(e.X - (side * rx * 0.2f), e.Y - (ry * 1.7f));
            brow.LineTo(e.X + (side * rx * 1.0f), e.Y - (ry * 1.35f));
            Ink.Outline(canvas, brow, line * 1.1f, look.Line);
        }
    }

    // A long coat shows at the cheeks: three tufts each side, drawn over the head's outline.
    private static void CheekTufts(SKCanvas canvas, CatLook look, float x, float y, float r, float line)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            using var tuft = new SKPath();
            tuft.MoveTo(x + (side * r * 1.0f), y - (r * 0.1f));
            tuft.LineTo(x + (side * r * 1.34f), y + (r * 0.1f));
            tuft.LineTo(x + (side * r * 1.1f), y + (r * 0.26f));
            tuft.LineTo(x + (side * r * 1.4f), y + (r * 0.46f));
            tuft.LineTo(x + (side * r * 1.02f), y + (r * 0.56f));
            tuft.LineTo(x + (side * r * 1.22f), y + (r * 0.78f));
            tuft.LineTo(x + (side * r * 0.7f), y + (r * 0.82f));
            // The closing curve runs back inside the head's edge, so the fill hides the head
            // outline there and the tuft joins the cheek.
            tuft.QuadTo(x + (side * r * 0.95f), y + (r * 0.4f), x + (side * r * 1.0f), y - (r * 0.1f));
            tuft.Close();
            Ink.FillPath(canvas, tuft, look.Fur.Base);
            Ink.Outline(canvas, tuft, line * 0.8f, look.Line);
        }
    }

    // The slash slants the same way on screen whichever way the canvas is turned (slant = ±1).
    private static void Scar(SKCanvas canvas, SKPoint e, float r, float slant)
    {
        var scar = new SKColor(0xE8, 0xB4, 0xAE);
        using var pen = Ink.Stroke(scar, r * 0.075f);
        // Only the horizontal offsets change sign with slant. On a mirrored canvas the two
        // reversals cancel and the slash keeps its direction on screen.
        var a = new SKPoint(e.X - (slant * r * 0.26f), e.Y - (r * 0.62f));
        var b = new SKPoint(e.X + (slant * r * 0.2f), e.Y + (r * 0.5f));
        canvas.DrawLine(a, b, pen);
        using var stitch = Ink.Stroke(scar, r * 0.05f);
        for (var i = 1; i <= 3; i++)
        {
            // Places points at 0.25, 0.5 and 0.75 of the slash. The middle one falls almost on the
            // centre of the eye and is skipped, so two stitches remain, above and below.
            var t = i / 4f;
            var p = new SKPoint(a.X + ((b.X - a.X) * t), a.Y + ((b.Y - a.Y) * t));
            if (i == 2)
            {
                continue;
            }

            canvas.DrawLine(p.X - (r * 0.1f), p.Y + (slant * r * 0.03f), p.X + (r * 0.1f), p.Y - (slant * r * 0.03f), stitch);
        }
    }

    private static void Glasses(SKCanvas canvas, float x, float ey, float ex, float r)
    {
        var frame = new SKColor(0x8E, 0x6C, 0x2C);
        using var glassTint = Ink.Fill(SKColors.White.WithAlpha(40));
        using var pen = Ink.Stroke(Palette.Gold, r * 0.075f);
        using var edge = Ink.Stroke(frame, r * 0.025f);
        foreach (var side in new[] { -1, 1 })
        {
            // Lenses sit on the eye centres, 0.42r out with a radius of 0.33r, which leaves 0.09r
            // between each lens and the middle for the bridge.
            var cx = x + (side * ex);
            canvas.DrawCircle(cx, ey, r * 0.33f, glassTint);
            canvas.DrawCircle(cx, ey, r * 0.33f, pen);
            // The gold stroke ends at 0.3675r and this one starts at 0.3575r, so the thin dark
            // edge just overlaps it without a gap.
            canvas.DrawCircle(cx, ey, r * 0.37f, edge);
            canvas.DrawLine(cx + (side * r * 0.33f), ey - (r * 0.05f), x + (side * r * 1.08f), ey - (r * 0.12f), pen);
        }

        using var bridge = new SKPath();
        bridge.MoveTo(x - (ex - (r * 0.33f)), ey - (r * 0.04f));
        bridge.QuadTo(x, ey - (r * 0.16f), x + (ex - (r * 0.33f)), ey - (r * 0.04f));
        canvas.DrawPath(bridge, pen);
    }

    private static void Nose(SKCanvas canvas, CatLook look, float x, float y, float r, CatEyes eyes, float line)
    {
        var ny = y + (r * 0.3f);
        using var nose = new SKPath();
        nose.MoveTo(x - (r * 0.12f), ny - (r * 0.06f));
        nose.LineTo(x + (r * 0.12f), ny - (r * 0.06f));
        nose.LineTo(x, ny + (r * 0.08f));
        nose.Close();
        Ink.FillPath(canvas, nose, look.Fur.Base.Red < 0x50 ? new SKColor(0x5A, 0x48, 0x4C) : Palette.Nose);
        Ink.Outline(canvas, nose, line * 0.7f, look.Line);

        // On dark fur the outline colour would hardly show, so the mouth uses the whisker colour,
        // or cream if the look has none.
        var mouthColor = look.Fur.Base.Red < 0x50 ? look.Whiskers ?? Palette.Cream : look.Line;
        using var mouth = new SKPath();
        mouth.MoveTo(x, ny + (r * 0.08f));
        mouth.LineTo(x, ny + (r * 0.16f));
        mouth.QuadTo(x - (r * 0.1f), ny + (r * 0.26f), x - (r * 0.2f), ny + (r * 0.15f));
        // A second MoveTo returns to the foot of the centre line, so both halves of the mouth
        // start from one point.
        mouth.MoveTo(x, ny + (r * 0.16f));
        mouth.QuadTo(x + (r * 0.1f), ny + (r * 0.26f), x + (r * 0.2f), ny + (r * 0.15f));
        Ink.Outline(canvas, mouth, line * 0.8f, mouthColor);
        // Wide eyes also open the mouth, which is why Nose takes the eye state. The oval is drawn
        // last, over the mouth line.
        if (eyes == CatEyes.Wide)
        {
            using var open = new SKPath();
            open.AddOval(new SKRect(x - (r * 0.12f), ny + (r * 0.18f), x + (r * 0.12f), ny + (r * 0.4f)));
            Ink.FillPath(canvas, open, new SKColor(0x8A, 0x3A, 0x3A));
            Ink.Outline(canvas, open, line * 0.7f, look.Line);
        }
    }

    private static void Whiskers(SKCanvas canvas, CatLook look, float x, float y, float r)
    {
        // The minimum applies up to r = 24, so the heads that CatBody draws, with radii from 20 to
        // 22, get a width of 0.6.
        using var pen = Ink.Stroke(look.Whiskers ?? Palette.SoftInk, Math.Max(0.6f, r * 0.025f));
        foreach (var side in new[] { -1, 1 })
        {
            for (var k = 0; k < 3; k++)
            {
                // Starts are 0.09r apart and ends 0.24r apart, so the whiskers fan out: the top
                // one rises from 0.36r to 0.2r, the middle is nearly level, and the lowest drops
                // from 0.54r to 0.68r.
                var y0 = y + (r * (0.36f + (k * 0.09f)));
                var y1 = y + (r * (0.2f + (k * 0.24f)));
                canvas.DrawLine(x + (side * r * 0.5f), y0, x + (side * r * 1.45f), y1, pen);
            }
        }
    }
}
