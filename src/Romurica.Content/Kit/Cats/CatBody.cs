/*
 * Paints a cat in one of four poses, working in a frame where the floor is y = 0 and up is
 * negative. Each pose method layers shapes from back to front: fur first, then markings clipped to
 * the body, then the outline over their cut edges, and the collar and head last. Because later
 * shapes hide the joins of earlier ones, the order of calls is part of the drawing. The poses
 * share only the canvas, the look and the line width, and the helpers that clip or move the canvas
 * restore it before they return. The point a pose returns lies just under the middle of its
 * collar, so the two must be moved together.
 */
using SkiaSharp;

namespace Romurica.Content.Kit.Cats;

/// <summary>The bodies of the poses in the cat-local frame. Each returns where the collar tag hangs.</summary>
internal sealed class CatBody(SKCanvas canvas, CatLook look, float line)
{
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
        // The markings go on between fur and outline: painted earlier the fur would cover them,
        // painted later they would eat into the inner half of the outline.
        MarkBody(body, () =>
        {
            StripesAcross(-34, 34, 7);
            // The bib comes after the stripes and so covers them on the chest. Standing does it
            // the other way round, and its stripes run over the white belly.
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
        foreach (var x in new[] { -8.5f, 8.5f })
        {
            using var leg = new SKPath();
            leg.AddRoundRect(new SKRect(x - 6, -34, x + 6, 0), 5, 5);
            Ink.Shaded(canvas, leg, look.Fur, 3, 0);
            Paw(new SKRect(x - 7.5f, -7, x + 7.5f, 1));
            // Only the two sides of the leg are drawn, from -30 to -4, and its top at -34 gets no
            // line, so the leg grows out of the chest instead of looking stuck on.
            Ink.Segment(canvas, x - 6, -30, x - 6, -4, line, look.Line);
            Ink.Segment(canvas, x + 6, -30, x + 6, -4, line, look.Line);
        }

        // The ruff has to follow the legs, whose tops it hangs over, and come before the collar
        // and head, which sit on it.
        if (look.Fluffy)
        {
            Ruff();
        }

        Collar(-17, -60, 0, -52, 17, -60);
        CatHead.Draw(canvas, look, new SKPoint(0, -76), 22, eyes, line);
        return new SKPoint(0, -50);
    }

    /// <summary>
    /// Lowering changes only the head, the collar and the tag point; body, tail and paws stay where
    /// they are.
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
            t.MoveTo(46, -8);
            t.CubicTo(58, 0, 44, 4, 26, 3);
            t.QuadTo(6, 2, -8, 1);
        }, 9);

        // Collar and tag are measured from this height, so they follow the head: raised, the tag
        // point is at y = -47 + 25 = -22, lowered at -31 + 25 = -6.
        var headY = lowered ? -31f : -47f;
        foreach (var x in new[] { -40f, -24f })
        {
            Paw(new SKRect(x - 8, -7, x + 8, 2));
        }

        Collar(-43, headY + 15, -31, headY + 23, -17, headY + 15);
        CatHead.Draw(canvas, look, new SKPoint(-31, headY), 21, eyes, line);
        return new SKPoint(-31, headY + 25);
    }

    public SKPoint Standing(CatEyes eyes)
    {
        // Mid-stride: the tail up in a hook, the legs slanted and bent at the joints, the near
        // front paw a step ahead of the far one, the hind legs angled back at the hock.
        Tail(t =>
        {
            t.MoveTo(36, -50);
            t.CubicTo(54, -56, 58, -80, 50, -92);
            t.QuadTo(46, -98, 40, -94);
        }, 8);

        // The far legs are painted before the body, which hides their hips. The near pair follows
        // the body's outline, so its thighs lie on top of the flank.
        BentLeg(new(-14, -40), new(-12, -20), new(-8, -3), far: true);
        BentLeg(new(30, -42), new(36, -24), new(44, -12), new(42, -3), far: true);

        using var body = new SKPath();
        body.MoveTo(-34, -50);
        body.CubicTo(-32, -66, 8, -64, 22, -62);
        body.CubicTo(36, -62, 46, -54, 42, -42);
        body.CubicTo(40, -34, 30, -31, 20, -34);
        body.CubicTo(8, -36, -8, -32, -20, -32);
        body.CubicTo(-32, -32, -35, -40, -34, -50);
        body.Close();
        Fur(body, 6);
        MarkBody(body, () =>
        {
            if (look.White is { } white)
            {
                using var belly = new SKPath();
                belly.AddOval(new SKRect(-30, -44, 20, -26));
                Ink.FillPath(canvas, belly, white);
            }

            StripesAcross(-12, 40, 4);
        });
        Ink.Outline(canvas, body, line, look.Line);
        BentLeg(new(-26, -40), new(-30, -20), new(-34, -3), far: false);
        BentLeg(new(22, -42), new(20, -24), new(30, -13), new(28, -3), far: false);

        Collar(-46, -58, -36, -50, -25, -58);
        CatHead.Draw(canvas, look, new SKPoint(-38, -70), 20, eyes, line);
        return new SKPoint(-36, -48);
    }

    /// <summary>
    /// Takes no eyes because this pose always uses the wide ones. The lowest paw ends at y = -10 +
    /// 4 = -6, which keeps the cat clear of the floor.
    /// </summary>
    public SKPoint Leaping()
    {
        // Startled off the ground: the back arched high, all four legs bent and splayed, every
        // hair on end along the spine and the tail bristling straight up.
        BristlingTail(new SKPoint(38, -62), new SKPoint(52, -82), new SKPoint(44, -100), new SKPoint(56, -118), 15);
        BentLeg(new(-20, -46), new(-14, -30), new(-22, -16), far: true);
        BentLeg(new(26, -46), new(34, -32), new(26, -22), new(30, -12), far: true);

        using var body = new SKPath();
        body.MoveTo(-36, -50);
        body.CubicTo(-36, -72, -12, -92, 8, -92);
        body.CubicTo(28, -92, 46, -74, 44, -52);
        body.CubicTo(43, -40, 34, -36, 28, -40);
        body.CubicTo(18, -54, -2, -62, -16, -48);
        body.CubicTo(-22, -40, -36, -38, -36, -50);
        body.Close();
        // The body path starts at its left end and runs up over the back, so 0.08 to 0.55 of its
        // length follows the spine. The tufts come before the fur, which then covers their inner
        // halves.
        Tufts(body, 0.08f, 0.55f);
        Fur(body, 6);
        // The arched back reaches y = -92, above the -70 where StripesAcross starts, so this pose
        // gives its own top and bottom.
        MarkBody(body, () => StripesOver(-26, 42, 5, -98, -40));
        Ink.Outline(canvas, body, line, look.Line);
        BentLeg(new(-28, -46), new(-40, -30), new(-34, -14), far: false);
        BentLeg(new(34, -46), new(46, -32), new(38, -22), new(44, -10), far: false);
        Collar(-50, -62, -40, -54, -29, -62);
        CatHead.Draw(canvas, look, new SKPoint(-40, -76), 21, CatEyes.Wide, line);
        return new SKPoint(-41, -53);
    }

    // A leg as thigh and shin (and, for a hind leg, the long foot from the hock), round at each joint,
    // narrowing toward the paw, with the paw at the end.
    private void BentLeg(SKPoint hip, SKPoint knee, SKPoint paw, bool far) => BentLeg([hip, knee, paw], far);

    private void BentLeg(SKPoint hip, SKPoint knee, SKPoint hock, SKPoint paw, bool far) => BentLeg([hip, knee, hock, paw], far);

    private void BentLeg(SKPoint[] joints, bool far)
    {
        // A far leg takes each fur tone one step along: the base stands where the light tone was,
        // the shade becomes the base, and a tint of the shade becomes the new shade.
        var tones = far ? new Tones(look.Fur.Base, look.Fur.Shade, Palette.Tint(look.Fur.Shade, -0.2f)) : look.Fur;
        // One width per segment from the hip down: a front leg uses 12 and 9.5, a hind leg all
        // three. Further segments would keep the last width.
        var widths = new[] { 12f, 9.5f, 8f };
        // All segments get the wide line-coloured stroke before any gets its fur. Finishing one
        // segment at a time would leave the next one's dark edge across the joint.
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = 0; i < joints.Length - 1; i++)
            {
                var w = widths[Math.Min(i, widths.Length - 1)];
                using var pen = Ink.Stroke(pass == 0 ? look.Line : tones.Base, pass == 0 ? w + (line * 2) : w);
                canvas.DrawLine(joints[i], joints[i + 1], pen);
            }
        }

        using (var shade = Ink.Stroke(tones.Shade, 2.4f))
        {
            for (var i = 0; i < joints.Length - 1; i++)
            {
                var w = widths[Math.Min(i, widths.Length - 1)];
                // The shade is moved right by 0.28 of the width. On the thigh that is 3.36, plus
                // half the 2.4 stroke makes 4.56, still inside the half width of 6.
                canvas.DrawLine(joints[i].X + (w * 0.28f), joints[i].Y, joints[i + 1].X + (w * 0.28f), joints[i + 1].Y, shade);
            }
        }

        var end = joints[^1];
        Paw(new SKRect(end.X - 7.5f, end.Y - 5, end.X + 7.5f, end.Y + 4));
    }

    // A thick tail along a curve with its fur standing out in spikes on both sides.
    private void BristlingTail(SKPoint start, SKPoint c1, SKPoint c2, SKPoint end, float width)
    {
        using var spine = new SKPath();
        spine.MoveTo(start);
        spine.CubicTo(c1, c2, end);
        using var fluff = new SKPath();
        using (var measure = new SKPathMeasure(spine))
        {
            var length = measure.Length;
            var first = true;
            foreach (var side in new[] { 1f, -1f })
            {
                const int Steps = 22;
                for (var k = 0; k <= Steps; k++)
                {
                    // The first side runs from root to tip and the second from tip to root, so the
                    // points form one loop round the spine that Close can join without crossing
                    // it.
                    var at = length * (side > 0 ? k : Steps - k) / Steps;
                    measure.GetPositionAndTangent(at, out var p, out var t);
                    var n = new SKPoint(-t.Y * side, t.X * side);

                    // Tufts alternate with the roots between them, longer toward the tip.
                    var tuft = 2.5f + (4.5f * at / length);
                    // Even steps are spikes, odd ones the roots between. At width 15 a root
                    // reaches 7.5 from the spine, a spike 10 at the start of the tail and 14.5 at
                    // its end. As Steps is even, spikes on both sides stand opposite each other.
                    var reach = (width * 0.5f) + (k % 2 == 0 ? tuft : 0f);
                    var tip = new SKPoint(p.X + (n.X * reach), p.Y + (n.Y * reach));
                    // Only the very first point may start a contour; a second MoveTo would split
                    // the two sides into separate shapes.
                    if (first)
                    {
                        fluff.MoveTo(tip);
                        first = false;
                    }
                    else
                    {
                        fluff.LineTo(tip);
                    }
                }
            }
        }

        fluff.Close();
        Fur(fluff, 4);
        if (look.Stripes is { } stripes)
        {
            canvas.Save();
            canvas.ClipPath(fluff, antialias: true);
            using var rings = Ink.Stroke(stripes, width * 1.8f);
            // Butt caps keep each band as long as its dash. Caps that stick out would add half the
            // stroke's width at both ends and fill the gaps of 7.
            rings.StrokeCap = SKStrokeCap.Butt;
            rings.PathEffect = SKPathEffect.CreateDash([4f, 7f], 2f);
            canvas.DrawPath(spine, rings);
            canvas.Restore();
        }

        Ink.Outline(canvas, fluff, line, look.Line);
    }

    // Fur on end: short spikes standing out along part of an outline (from and to as fractions of its length).
    private void Tufts(SKPath outline, float from, float to)
    {
        using var measure = new SKPathMeasure(outline);
        var length = measure.Length;
        using var tufts = new SKPath();
        for (var f = from; f < to; f += 0.045f)
        {
            measure.GetPositionAndTangent(length * f, out var p, out var t);
            // This normal points outward only for an outline that runs clockwise on screen: going
            // right along the top, the tangent (1, 0) gives (0, -1), which is up. An outline drawn
            // the other way would get its spikes inside.
            var n = new SKPoint(t.Y, -t.X);
            tufts.MoveTo(p.X - (t.X * 3), p.Y - (t.Y * 3));
            tufts.LineTo(p.X + (n.X * 6), p.Y + (n.Y * 6));
            tufts.LineTo(p.X + (t.X * 3), p.Y + (t.Y * 3));
            tufts.Close();
        }

        Fur(tufts, 2);
        Ink.Outline(canvas, tufts, line * 0.8f, look.Line);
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
            // Each scallop ends 4 past its control point, and the hem drops toward the sides: x =
            // 2 ends at (6, -38.2), x = 18 at (22, -33.4).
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
    /// Passes 0 where Paw passes the line width, since callers draw the outline themselves once the
    /// markings are on.
    /// </summary>
    private void Fur(SKPath path, float depth) => Ink.Shaded(canvas, path, look.Fur, depth, 0);

    private void MarkBody(SKPath clip, Action marks)
    {
        // A clip can only be narrowed, so without the matching Restore everything drawn later,
        // such as the legs and head, would be cut to the body.
        canvas.Save();
        canvas.ClipPath(clip, antialias: true);
        marks();
        canvas.Restore();
    }

    /// <summary>
    /// The fixed span may be taller than the body, as in Lying, which stays below y = -47; the clip
    /// set by MarkBody trims the rest.
    /// </summary>
    private void StripesAcross(float x0, float x1, int count) => StripesOver(x0, x1, count, -70, -30);

    private void StripesOver(float x0, float x1, int count, float top, float bottom)
    {
        if (look.Stripes is not { } stripes)
        {
            return;
        }

        using var pen = Ink.Stroke(stripes, 3.2f);
        for (var i = 0; i < count; i++)
        {
            // Each stripe sits in the middle of one of count equal slots, which keeps them off the
            // ends: -16 to 46 with 4 stripes gives slots of 15.5 and stripes at -8.25, 7.25, 22.75
            // and 38.25.
            var x = x0 + ((x1 - x0) * (i + 0.5f) / count);
            using var stripe = new SKPath();
            stripe.MoveTo(x - 4, top);
            stripe.QuadTo(x + 3, (top + bottom) / 2, x - 1, bottom);
            canvas.DrawPath(stripe, pen);
        }
    }

    /// <summary>
    /// The shape callback supplies an open centre line, not an outline. The same line is stroked
    /// again and again at different widths, which keeps edge, fur, highlight and rings aligned
    /// along every bend.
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
            // Moves the highlight up and left, by 1.8 each way for a width of 10. The Restore
            // after it brings the rings back onto the centre line.
            canvas.Translate(-width * 0.18f, -width * 0.18f);
            canvas.DrawPath(tail, lit);
            canvas.Restore();
        }

        if (look.Stripes is { } stripes)
        {
            // The rings are as wide as the fur but not the edge stroke, so the dark edge stays
            // unbroken beside them.
            using var rings = Ink.Stroke(stripes, width);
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
        // A look with white gets white paws whatever colour its legs are.
        var tones = look.White is { } white ? Tones.Of(white, 0.1f, 0.12f) : look.Fur;
        Ink.Shaded(canvas, paw, tones, 2, line);
        // The two toe lines stand 0.16 of the width either side of the middle, 2.4 for a paw 15
        // wide, and stop 1 short of the bottom.
        Ink.Segment(canvas, rect.MidX - (rect.Width * 0.16f), rect.Top + (rect.Height * 0.55f), rect.MidX - (rect.Width * 0.16f), rect.Bottom - 1, line * 0.6f, look.Line);
        Ink.Segment(canvas, rect.MidX + (rect.Width * 0.16f), rect.Top + (rect.Height * 0.55f), rect.MidX + (rect.Width * 0.16f), rect.Bottom - 1, line * 0.6f, look.Line);
    }

    private void Leg(SKRect rect, bool far)
    {
        using var leg = new SKPath();
        leg.AddRoundRect(rect, 5, 5);
        var tones = far ? new Tones(look.Fur.Base, look.Fur.Shade, Palette.Tint(look.Fur.Shade, -0.2f)) : look.Fur;
        Ink.Shaded(canvas, leg, tones, 3, line);
        Paw(new SKRect(rect.Left - 2, -6, rect.Right + 3, 1));
    }

    private void LegAt(float x, float y, float degrees, bool far)
    {
        canvas.Save();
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

    /// <summary>
    /// The band only bends toward its control point, which is lowered by 4 here. For Sitting the
    /// ends at -60 and the control at -52 + 4 = -48 put its middle at y = -54, 4 above the tag
    /// point returned there.
    /// </summary>
    private void Collar(float x0, float y0, float cx, float cy, float x1, float y1)
    {
        using var band = new SKPath();
        band.MoveTo(x0, y0);
        band.QuadTo(cx, cy + 4, x1, y1);
        using (var edge = Ink.Stroke(look.Line, 4.6f + (line * 2)))
        {
            canvas.DrawPath(band, edge);
        }

        using var leather = Ink.Stroke(Palette.Collar, 4.6f);
        canvas.DrawPath(band, leather);
    }
}
