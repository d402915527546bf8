/*
 * Paints a cat's body pose by pose, back to front, in a frame where the floor is y = 0 and up is
 * negative. A pose method fills the body, adds markings clipped to it, and only then strokes the
 * outline; collar and head follow, the head through CatHead. The returned point is where the
 * caller hangs the tag once the pose is finished, so that it lies on top. The class keeps only its
 * constructor arguments, and each canvas Save here is matched by a Restore.
 */
using SkiaSharp;

namespace Romurica.Content.Kit.Cats;

/// <summary>The bodies of the poses in the cat-local frame. Each returns where the collar tag hangs.</summary>
internal sealed class CatBody(SKCanvas canvas, CatLook look, float line)
{
    /// <summary>
    /// The tail comes first so that the body covers its root. The front legs go over the body
    /// outline, and the collar over the legs.
    /// </summary>
    public SKPoint Sitting(CatEyes eyes)
    {
        Tail(t =>
        {
            t.MoveTo(16, -5);
            t.CubicTo(40, -2, 54, -12, 52, -32);
            t.CubicTo(51, -42, 44, -46, 40, -44);
        }, look.Fluffy ? 17 : 10);

        using var body = new SKPath();
        body.MoveTo(0, -66);
        body.CubicTo(-24, -66, -37, -24, -34, -7);
        body.QuadTo(-33, 0, -22, 0);
        body.LineTo(22, 0);
        body.QuadTo(33, 0, 34, -7);
        body.CubicTo(37, -24, 24, -66, 0, -66);
        body.Close();
        Fur(body, 7);
        MarkBody(body, () =>
        {
            // Stripes go down before the bib, so the white chest hides the middle ones.
            StripesAcross(-34, 34, 7);
            if (look.White is { } white)
            {
                using var bib = new SKPath();
                bib.MoveTo(-14, -62);
                bib.CubicTo(-16, -40, -10, -22, 0, -18);
                bib.CubicTo(10, -22, 16, -40, 14, -62);
                bib.Close();
                Ink.FillPath(canvas, bib, white);
            }
        });
        Ink.Outline(canvas, body, line, look.Line);

        // Haunches and the two front legs.
        Curve(-31, -8, -30, -30, -16, -30);
        Curve(31, -8, 30, -30, 16, -30);
        // The legs are filled without an outline, and only their sides are stroked, from -30 to
        // -4. The open top lets them run into the chest.
        foreach (var x in new[] { -8.5f, 8.5f })
        {
            using var leg = new SKPath();
            leg.AddRoundRect(new SKRect(x - 6, -34, x + 6, 0), 5, 5);
            Ink.Shaded(canvas, leg, look.Fur, 3, 0);
            Paw(new SKRect(x - 7.5f, -7, x + 7.5f, 1));
            Ink.Segment(canvas, x - 6, -30, x - 6, -4, line, look.Line);
            Ink.Segment(canvas, x + 6, -30, x + 6, -4, line, look.Line);
        }

        // The ruff must follow the legs to hang over their tops, and precede the collar to stay
        // beneath it.
        if (look.Fluffy)
        {
            Ruff();
        }

        Collar(-17, -60, 0, -52, 17, -60);
        // The chin reaches -76 + 0.86 * 22, about -57, just above the collar's lowest point near
        // -54; the tag hangs a little lower, at -50.
        CatHead.Draw(canvas, look, new SKPoint(0, -76), 22, eyes, line);
        return new SKPoint(0, -50);
    }

    /// <summary>
    /// Serves both the lying and the sleeping pose. Only the head, collar and tag point move with
    /// lowered, by 16 units; body, tail and paws stay put.
    /// </summary>
    public SKPoint Lying(CatEyes eyes, bool lowered)
    {
        using var body = new SKPath();
        body.MoveTo(-28, 0);
        body.LineTo(40, 0);
        body.CubicTo(54, 0, 56, -24, 42, -36);
        body.CubicTo(28, -47, -8, -46, -28, -36);
        body.CubicTo(-42, -28, -42, 0, -28, 0);
        body.Close();
        Fur(body, 7);
        MarkBody(body, () => StripesAcross(-16, 46, 4));
        Ink.Outline(canvas, body, line, look.Line);
        Curve(20, -3, 20, -30, 44, -28);

        // The tail wraps round the front along the floor.
        Tail(t =>
        {
            // This tail lies in front of the cat, so it is painted after the body outline, unlike
            // the tails of the other poses.
            t.MoveTo(46, -8);
            t.CubicTo(58, 0, 44, 4, 26, 3);
            t.QuadTo(6, 2, -8, 1);
        }, 9);

        var headY = lowered ? -31f : -47f;
        foreach (var x in new[] { -40f, -24f })
        {
            Paw(new SKRect(x - 8, -7, x + 8, 2));
        }

        // Collar and tag are offsets from headY and must move with it: the tag is at -22 with the
        // head up and at -6 with it lowered.
        Collar(-43, headY + 15, -31, headY + 23, -17, headY + 15);
        CatHead.Draw(canvas, look, new SKPoint(-31, headY), 21, eyes, line);
        return new SKPoint(-31, headY + 25);
    }

    public SKPoint Standing(CatEyes eyes)
    {
        Tail(t =>
        {
            t.MoveTo(34, -50);
            t.CubicTo(52, -58, 56, -84, 46, -96);
        }, 8);

        // Far legs are painted before the body, which hides their tops; the near pair follows the
        // outline and overlaps the belly.
        foreach (var x in new[] { -16f, 28f })
        {
            Leg(new SKRect(x - 5, -40, x + 5, 0), far: true);
        }

        using var body = new SKPath();
        body.MoveTo(-34, -50);
        body.CubicTo(-34, -68, 34, -70, 40, -52);
        body.CubicTo(44, -38, 32, -30, 12, -31);
        body.LineTo(-20, -31);
        body.CubicTo(-32, -31, -34, -40, -34, -50);
        body.Close();
        Fur(body, 6);
        MarkBody(body, () =>
        {
            // White goes under the stripes here, the reverse of the sitting pose, so the stripes
            // stay whole where they cross the belly patch.
            if (look.White is { } white)
            {
                using var belly = new SKPath();
                belly.AddOval(new SKRect(-30, -44, 20, -26));
                Ink.FillPath(canvas, belly, white);
            }

            StripesAcross(-12, 40, 4);
        });
        Ink.Outline(canvas, body, line, look.Line);
        foreach (var x in new[] { -26f, 20f })
        {
            Leg(new SKRect(x - 5.5f, -42, x + 5.5f, 0), far: false);
        }

        Collar(-46, -58, -36, -50, -25, -58);
        CatHead.Draw(canvas, look, new SKPoint(-36, -72), 20, eyes, line);
        return new SKPoint(-36, -48);
    }

    /// <summary>
    /// Takes no eyes argument, because this pose fixes them to Wide.
    /// </summary>
    public SKPoint Leaping()
    {
        // Lifts the cat 24 units and tips it by 14 degrees about the lifted origin. All the
        // drawing up to Restore uses this tilted frame.
        canvas.Save();
        canvas.Translate(0, -24);
        canvas.RotateDegrees(-14);

        // Fur on end: the tail stands straight up, fluffed.
        Tail(t =>
        {
            t.MoveTo(34, -52);
            t.CubicTo(44, -70, 42, -92, 48, -104);
        }, 13);
        // Positive angles swing a paw left, towards the head, and negative ones right: front legs
        // reach forward and hind legs kick back.
        LegAt(-18, -38, 30, far: true);
        LegAt(26, -38, -34, far: true);
        using var body = new SKPath();
        body.MoveTo(-34, -50);
        body.CubicTo(-30, -74, 32, -80, 40, -54);
        body.CubicTo(44, -38, 32, -32, 12, -33);
        body.LineTo(-20, -33);
        body.CubicTo(-32, -33, -35, -40, -34, -50);
        body.Close();
        Fur(body, 6);
        MarkBody(body, () => StripesAcross(-12, 40, 4));
        Ink.Outline(canvas, body, line, look.Line);
        LegAt(-26, -38, 42, far: false);
        LegAt(20, -38, -40, far: false);
        Collar(-46, -58, -36, -50, -25, -58);
        CatHead.Draw(canvas, look, new SKPoint(-36, -74), 21, CatEyes.Wide, line);
        // The caller draws the tag after this Restore, so the point must be given in the untilted
        // frame. The standing tag point (-36, -48) would come out near (-46.5, -62) here.
        canvas.Restore();

        // The tag position in the unrotated frame, near enough for a moving cat.
        return new SKPoint(-42, -65);
    }

    // A long coat's ruff: a scalloped mane over the chest, under the collar and the head.
    private void Ruff()
    {
        using var ruff = new SKPath();
        ruff.MoveTo(-24, -66);
        float[] tips = [-22, -14, -6, 2, 10, 18];
        ruff.LineTo(-27, -48);
        foreach (var x in tips)
        {
            // Each scallop ends 4 units past its tip, and the tips are 8 apart. The edge drops
            // towards the sides: tip 2 has its control point at y = -33.3, tip -22 at -26.3.
            ruff.QuadTo(x, -34 + (MathF.Abs(x) * 0.35f), x + 4, -40 + (MathF.Abs(x + 4) * 0.3f));
        }

        ruff.LineTo(27, -48);
        ruff.LineTo(24, -66);
        ruff.Close();
        Fur(ruff, 4);
        Ink.Outline(canvas, ruff, line * 0.8f, look.Line);
        foreach (var x in new[] { -12f, 0f, 12f })
        {
            Curve(x - 2, -52, x, -46, x + 1, -42);
        }
    }

    /// <summary>
    /// Passes 0 where the legs and paws with their own edge pass line. Callers stroke the outline
    /// themselves, after any markings, so that the markings cannot cover it.
    /// </summary>
    private void Fur(SKPath path, float depth) => Ink.Shaded(canvas, path, look.Fur, depth, 0);

    /// <summary>
    /// The clip lets marks overshoot the body freely. It has to be lifted before the outline is
    /// drawn, or the outer half of that stroke would be cut away.
    /// </summary>
    private void MarkBody(SKPath clip, Action marks)
    {
        canvas.Save();
        canvas.ClipPath(clip, antialias: true);
        marks();
        canvas.Restore();
    }

    private void StripesAcross(float x0, float x1, int count)
    {
        if (look.Stripes is not { } stripes)
        {
            return;
        }

        using var pen = Ink.Stroke(stripes, 3.2f);
        for (var i = 0; i < count; i++)
        {
            // Puts each stripe in the middle of an equal slot: -34 to 34 with 7 stripes gives
            // slots of about 9.7 and a fourth stripe at x = 0.
            var x = x0 + ((x1 - x0) * (i + 0.5f) / count);
            using var stripe = new SKPath();
            stripe.MoveTo(x - 4, -70);
            stripe.QuadTo(x + 3, -50, x - 1, -30);
            canvas.DrawPath(stripe, pen);
        }
    }

    /// <summary>
    /// Strokes one open path several times, widest first. The edge stroke is wider by line on each
    /// side, so what the fur stroke leaves uncovered becomes the outline.
    /// </summary>
    private void Tail(Action<SKPath> shape, float width)
    {
        using var tail = new SKPath();
        shape(tail);
        using (var edge = Ink.Stroke(look.Line, width + (line * 2)))
        {
            canvas.DrawPath(tail, edge);
        }

        using (var fur = Ink.Stroke(look.Fur.Base, width))
        {
            canvas.DrawPath(tail, fur);
        }

        using (var lit = Ink.Stroke(look.Fur.Light, width * 0.35f))
        {
            canvas.Save();
            // Moves the highlight up and left. It reaches at most 0.18 * √2 + 0.175, about 0.43 of
            // the width, from the path, so it stays inside the fur's half width.
            canvas.Translate(-width * 0.18f, -width * 0.18f);
            canvas.DrawPath(tail, lit);
            canvas.Restore();
        }

        if (look.Stripes is { } stripes)
        {
            using var rings = Ink.Stroke(stripes, width);
            // Butt caps keep each ring 3.5 long with a gap of 6. Round caps would add half the
            // tail's width to both ends and close the gaps.
            rings.StrokeCap = SKStrokeCap.Butt;
            rings.PathEffect = SKPathEffect.CreateDash([3.5f, 6f], 2f);
            canvas.DrawPath(tail, rings);
        }
    }

    private void Curve(float x0, float y0, float cx, float cy, float x1, float y1)
    {
        using var path = new SKPath();
        path.MoveTo(x0, y0);
        path.QuadTo(cx, cy, x1, y1);
        Ink.Outline(canvas, path, line * 0.8f, look.Line);
    }

    private void Paw(SKRect rect)
    {
        using var paw = new SKPath();
        paw.AddOval(rect);
        // A cat with a White colour gets white paws in each pose; without one, the paws take the
        // fur tones.
        var tones = look.White is { } white ? Tones.Of(white, 0.1f, 0.12f) : look.Fur;
        Ink.Shaded(canvas, paw, tones, 2, line);
        Ink.Segment(canvas, rect.MidX - (rect.Width * 0.16f), rect.Top + (rect.Height * 0.55f), rect.MidX - (rect.Width * 0.16f), rect.Bottom - 1, line * 0.6f, look.Line);
        Ink.Segment(canvas, rect.MidX + (rect.Width * 0.16f), rect.Top + (rect.Height * 0.55f), rect.MidX + (rect.Width * 0.16f), rect.Bottom - 1, line * 0.6f, look.Line);
    }

    private void Leg(SKRect rect, bool far)
    {
        using var leg = new SKPath();
        leg.AddRoundRect(rect, 5, 5);
        // Shifts the tones one step darker for a far leg: base takes the light place, shade the
        // base place, and a darkened shade comes last.
        var tones = far ? new Tones(look.Fur.Base, look.Fur.Shade, Palette.Tint(look.Fur.Shade, -0.2f)) : look.Fur;
        Ink.Shaded(canvas, leg, tones, 3, line);
        // The paw's height is fixed around y = 0, whatever rect.Bottom is, so this method suits
        // only legs that stand on the floor.
        Paw(new SKRect(rect.Left - 2, -6, rect.Right + 3, 1));
    }

    private void LegAt(float x, float y, float degrees, bool far)
    {
        canvas.Save();
        // Moving to the hip before rotating makes the leg swing about its top end. The paw is part
        // of the turned frame and follows it.
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        using var leg = new SKPath();
        leg.AddRoundRect(new SKRect(-5, 0, 5, 34), 5, 5);
        var tones = far ? new Tones(look.Fur.Base, look.Fur.Shade, Palette.Tint(look.Fur.Shade, -0.2f)) : look.Fur;
        Ink.Shaded(canvas, leg, tones, 3, line);
        using var paw = new SKPath();
        paw.AddOval(new SKRect(-7, 30, 7, 40));
        Ink.Shaded(canvas, paw, look.White is { } w ? Tones.Of(w, 0.1f, 0.12f) : look.Fur, 2, line);
        canvas.Restore();
    }

    private void Collar(float x0, float y0, float cx, float cy, float x1, float y1)
    {
        using var band = new SKPath();
        band.MoveTo(x0, y0);
        // A quadratic curve passes only halfway to its control point. In the sitting pose ends at
        // -60 and a control at -52 + 4 = -48 put the lowest point at -54.
        band.QuadTo(cx, cy + 4, x1, y1);
        using (var edge = Ink.Stroke(look.Line, 4.6f + (line * 2)))
        {
            canvas.DrawPath(band, edge);
        }

        using var leather = Ink.Stroke(Palette.Collar, 4.6f);
        canvas.DrawPath(band, leather);
    }
}
