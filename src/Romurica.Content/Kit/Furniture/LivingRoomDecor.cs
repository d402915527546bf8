/*
 * Paints floor-standing decor for a living room scene, each piece by one independent method that
 * keeps no state between calls. The caller gives a canvas and a rectangle, and most proportions
 * are fractions of that rectangle, with some small insets and overlaps in fixed units. Each method
 * lays its soft shadow first, then paints its parts from back to front through Ink's shading
 * helpers. That order matters, because later shapes hide the unfinished ends of earlier ones. For
 * the upright pieces the rectangle's bottom edge is the floor line.
 */
using SkiaSharp;

namespace Romurica.Content.Kit.Furniture;

/// <summary>
/// What makes the living room lived in: plain rugs, house plants, a bench, a pouf, a basket of
/// pine cones. Neutral colours and no prints, so none of it can be taken for a clue.
/// </summary>
internal static class LivingRoomDecor
{
    /// <summary>A plain oval rug lying on the floor, with a soft edge band.</summary>
    public static void Rug(SKCanvas canvas, SKRect oval, SKColor colour)
    {
        // The shadow's top is moved to the rug's middle, so it shows only as a thin rim around the
        // near half, reaching 2 units below the rug.
        Ink.SoftShadow(canvas, SKRect.Inflate(oval, 4, 2) with { Top = oval.MidY }, 0.25f, 5);
        Ink.ShadedOval(canvas, oval, Tones.Of(colour, 0.12f, 0.15f), 3, 1.4f);
        using var band = Ink.Stroke(Palette.Tint(colour, -0.12f), Math.Max(2f, oval.Height * 0.06f));
        // Negative amounts shrink the oval: a 200 by 50 rug gets its band inset by 12 at each side
        // and 7 at top and bottom.
        canvas.DrawOval(SKRect.Inflate(oval, -oval.Width * 0.06f, -oval.Height * 0.14f), band);
    }

    /// <summary>A leafy house plant in a wooden pot standing on the floor at the rectangle's bottom.</summary>
    public static void PottedPlant(SKCanvas canvas, SKRect r)
    {
        var potTop = r.Bottom - (r.Height * 0.24f);
        var pot = new SKRect(r.MidX - (r.Width * 0.3f), potTop, r.MidX + (r.Width * 0.3f), r.Bottom);
        Ink.SoftShadow(canvas, new SKRect(pot.Left - 6, r.Bottom - 5, pot.Right + 8, r.Bottom + 5), 0.35f, 4);
        // Outline weight follows the plant's width but stops thinning below 60 units, where a
        // fiftieth equals 1.2.
        var line = Math.Max(1.2f, r.Width / 50f);

        // Leaves fanned from the pot's rim, the back ones darker.
        (float Angle, float Length, bool Back)[] leaves =
        [
            (-62, 0.62f, true), (-24, 0.72f, true), (18, 0.68f, true), (58, 0.58f, true),
            (-44, 0.5f, false), (-6, 0.58f, false), (34, 0.52f, false), (-78, 0.36f, false), (74, 0.36f, false),
        ];
        // The stems start 2 units below the rim, so the pot painted later covers their ends.
        var root = new SKPoint(r.MidX, potTop + 2);
        // Array order is paint order, so back leaves must stay ahead of front ones. Angles are
        // degrees from upright, negative leaning left.
        foreach (var (angle, length, back) in leaves)
        {
            // Length is a share of the space above the pot: in a plant 100 high that space is 76,
            // so 0.72 gives a leaf reaching about 55.
            var reach = (r.Height - (r.Bottom - potTop)) * length;
            canvas.Save();
            // Moving to the root before rotating makes each leaf turn about the root; the restore
            // at the end stops the turns adding up.
            canvas.Translate(root);
            canvas.RotateDegrees(angle);
            Ink.Segment(canvas, 0, 0, 0, -reach * 0.45f, line, Palette.Tint(Palette.FirDark, 0.1f));
            using var leaf = new SKPath();
            leaf.MoveTo(0, -reach * 0.3f);
            // A quadratic curve gets only halfway to its control point, so the blade is a fifth of
            // the plant's width at its widest.
            leaf.QuadTo(r.Width * 0.2f, -reach * 0.7f, 0, -reach);
            leaf.QuadTo(-r.Width * 0.2f, -reach * 0.7f, 0, -reach * 0.3f);
            leaf.Close();
            Ink.Shaded(canvas, leaf, Tones.Of(back ? Palette.Fir : Palette.FirLight, 0.2f, 0.2f), line * 1.4f, line);
            Ink.Segment(canvas, 0, -reach * 0.34f, 0, -reach * 0.9f, line * 0.6f, Palette.Tint(Palette.FirDark, 0.2f));
            canvas.Restore();
        }

        using var body = new SKPath();
        body.MoveTo(pot.Left, pot.Top);
        body.LineTo(pot.Right, pot.Top);
        body.LineTo(pot.Right - (pot.Width * 0.12f), pot.Bottom);
        body.LineTo(pot.Left + (pot.Width * 0.12f), pot.Bottom);
        body.Close();
        Ink.Shaded(canvas, body, Tones.Of(Palette.WoodDark, 0.22f, 0.2f), line * 2, line);
        // The rim goes on last and overhangs the pot by one and a half line widths each side,
        // covering its top edge.
        Ink.ShadedRect(canvas, new SKRect(pot.Left - (line * 1.5f), pot.Top - (line * 2), pot.Right + (line * 1.5f), pot.Top + (pot.Height * 0.18f)), Tones.Of(Palette.Wood, 0.25f, 0.2f), line, line, line);
    }

    /// <summary>A low wooden bench against the wall, a folded plain blanket on its seat.</summary>
    public static void Bench(SKCanvas canvas, SKRect r)
    {
        var line = 1.4f;
        var seat = new SKRect(r.Left, r.Top + (r.Height * 0.3f), r.Right, r.Top + (r.Height * 0.46f));
        Ink.SoftShadow(canvas, new SKRect(r.Left - 4, r.Bottom - 5, r.Right + 8, r.Bottom + 5), 0.35f, 5);
        foreach (var x in new[] { r.Left + 8, r.Right - 18 })
        {
            // Legs run 2 units up into the seat, which is painted afterwards and hides the joint.
            Ink.ShadedRect(canvas, new SKRect(x, seat.Bottom - 2, x + 10, r.Bottom), Tones.Of(Palette.WoodDark, 0.2f, 0.2f), 1, 2, line);
        }

        Ink.ShadedRect(canvas, new SKRect(r.Left + 12, seat.Bottom + ((r.Bottom - seat.Bottom) * 0.55f), r.Right - 12, seat.Bottom + ((r.Bottom - seat.Bottom) * 0.68f)), Tones.Of(Palette.WoodDark, 0.2f, 0.2f), 1, 1, line);
        Ink.ShadedRect(canvas, seat, Tones.Of(Palette.Wood, 0.25f, 0.2f), 3, 3, line);

        // The blanket: a low plain fold lying on the seat, one end hanging over its front.
        var fold = new SKRect(r.Left + (r.Width * 0.06f), seat.Top - (r.Height * 0.1f), r.Left + (r.Width * 0.62f), seat.Top + 2);
        using var drape = new SKPath();
        // The hanging end is painted before the fold, whose lower edge dips 2 units below the
        // seat's top and covers the drape's straight upper edge.
        drape.MoveTo(fold.Left + (fold.Width * 0.5f), seat.Top);
        drape.LineTo(fold.Right - 2, seat.Top);
        drape.QuadTo(fold.Right + 2, seat.Bottom + 6, fold.Right - 4, seat.Bottom + 14);
        drape.QuadTo(fold.Left + (fold.Width * 0.72f), seat.Bottom + 18, fold.Left + (fold.Width * 0.52f), seat.Bottom + 12);
        drape.Close();
        Ink.Shaded(canvas, drape, Tones.Of(Palette.Linen, 0.15f, 0.2f), 2, line);
        using var top = new SKPath();
        top.AddRoundRect(fold, fold.Height * 0.5f, fold.Height * 0.5f);
        Ink.Shaded(canvas, top, Tones.Of(Palette.Linen, 0.2f, 0.18f), 2, line);
    }

    /// <summary>A round knitted-look pouf, plain, seen from the front.</summary>
    public static void Pouf(SKCanvas canvas, SKRect r)
    {
        Ink.SoftShadow(canvas, new SKRect(r.Left - 2, r.Bottom - 6, r.Right + 6, r.Bottom + 6), 0.35f, 5);
        using var body = new SKPath();
        body.AddRoundRect(r, r.Width * 0.4f, r.Height * 0.45f);
        Ink.Shaded(canvas, body, Tones.Of(Palette.KraftLight, 0.2f, 0.2f), r.Height * 0.12f, 1.6f);
        Ink.ShadedOval(canvas, new SKRect(r.Left + 6, r.Top + 2, r.Right - 6, r.Top + (r.Height * 0.34f)), Tones.Of(Palette.Tint(Palette.KraftLight, 0.1f), 0.15f, 0.12f), 2, 1.2f);
    }

    /// <summary>A wicker basket of pine cones on the floor.</summary>
    public static void ConeBasket(SKCanvas canvas, SKRect r)
    {
        var line = 1.4f;
        Ink.SoftShadow(canvas, new SKRect(r.Left - 2, r.Bottom - 5, r.Right + 6, r.Bottom + 5), 0.35f, 5);
        var rim = r.Top + (r.Height * 0.35f);
        for (var i = 0; i < 5; i++)
        {
            // Centres are 0.16 of the width apart while each cone is 0.18 wide, so neighbours
            // overlap slightly.
            var cx = r.Left + (r.Width * (0.18f + (i * 0.16f)));
            // Even cones sit 4 units above the rim and odd ones 9, for an uneven heap.
            var cy = rim - (i % 2 == 0 ? 4 : 9);
            using var cone = new SKPath();
            cone.AddOval(new SKRect(cx - (r.Width * 0.09f), cy - (r.Height * 0.26f), cx + (r.Width * 0.09f), cy + (r.Height * 0.16f)));
            Ink.Shaded(canvas, cone, Tones.Of(Palette.WoodDark, 0.2f, 0.25f), 2, line);
            using var scales = Ink.Stroke(Palette.Tint(Palette.WoodDark, -0.3f), line * 0.7f);
            for (var k = 0; k < 3; k++)
            {
                var y = cy - (r.Height * 0.16f) + (k * r.Height * 0.1f);
                // Sweeping 140 degrees from 20 passes through the bottom of the oval, so each
                // scale line sags downward.
                canvas.DrawArc(new SKRect(cx - (r.Width * 0.07f), y - 3, cx + (r.Width * 0.07f), y + 3), 20, 140, false, scales);
            }
        }

        using var basket = new SKPath();
        basket.MoveTo(r.Left, rim);
        basket.LineTo(r.Right, rim);
        basket.LineTo(r.Right - (r.Width * 0.08f), r.Bottom);
        basket.LineTo(r.Left + (r.Width * 0.08f), r.Bottom);
        basket.Close();
        Ink.Shaded(canvas, basket, Tones.Of(Palette.Kraft, 0.2f, 0.25f), 3, line);
        using var weave = Ink.Stroke(Palette.Tint(Palette.Kraft, -0.3f), 1f);
        // Strands are 7 units apart and lean 2 to the right; a basket 100 wide gets 13.
        for (var x = r.Left + 6; x < r.Right - 4; x += 7)
        {
            canvas.DrawLine(x, rim + 3, x + 2, r.Bottom - 3, weave);
        }

        // Painted last, the rim band hides the line where cones and basket meet.
        Ink.ShadedRect(canvas, new SKRect(r.Left - 2, rim - 3, r.Right + 2, rim + 3), Tones.Of(Palette.Kraft, 0.25f, 0.2f), 2, 1, line);
    }
}
