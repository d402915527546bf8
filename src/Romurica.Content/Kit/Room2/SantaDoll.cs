/*
 * Paints a standing Santa doll on a Skia canvas, with every position given as a fraction of a
 * bounds rectangle so that the figure follows its size and place. `Draw` works from back to front:
 * shadow, body, boots, belt, mittens, hatch and finally the head, so moving a step changes what
 * covers what. The hatch and boot rectangles it paints into come from the same public helpers a
 * caller can query, so both agree as long as the same bounds are passed. `Look` picks the
 * variants: it fills the boot dimples, swaps the closed hatch for the open one and switches the
 * digits on the marks. No state is kept between calls.
 */
using SkiaSharp;

namespace Romurica.Content.Kit.Room2;

/// <summary>
/// The stout wooden Santa doll: hat, face and beard, a round body with a little hatch in the
/// belly, mittens, and two boots whose toe caps carry a crescent-shaped and a star-shaped
/// dimple. The suit is a deep berry red, well apart from the red of the colour codes.
/// </summary>
internal static class SantaDoll
{
    /// <summary>
    /// The defaults give empty dimples, a shut hatch and numbered marks. `Detailed` only has an
    /// effect together with `BellyOpen`, because it is passed to nothing but the open hatch.
    /// </summary>
    internal sealed record Look(bool Moon = false, bool Star = false, bool BellyOpen = false, bool Detailed = true);

    /// <summary>
    /// Body, hat, hatch door and hollow all derive their tones from this one colour, so a change
    /// here recolours them together.
    /// </summary>
    public static readonly SKColor Suit = new(0x9E, 0x26, 0x2C);
    private static readonly SKColor skin = new(0xF2, 0xC9, 0xA8);
    private static readonly SKColor fur = new(0xF7, 0xF3, 0xEC);
    private static readonly SKColor boot = new(0x3A, 0x2E, 0x2A);

    /// <summary>The six marks inside the belly: colour and number, in their scrambled places (fractions of the hatch).</summary>
    public static readonly IReadOnlyList<(SKColor Colour, int Number, float X, float Y)> Marks =
    [
        (Palette.Blue, 18, 0.22f, 0.26f),
        (Palette.Red, 1, 0.7f, 0.2f),
        (Palette.Green, 15, 0.48f, 0.48f),
        (Palette.Purple, 1, 0.2f, 0.74f),
        (Palette.Orange, 14, 0.78f, 0.62f),
        (Palette.Yellow, 7, 0.5f, 0.84f),
    ];

    /// <summary>
    /// Ends at 0.66 of the height, just above the belt, which starts at 0.69; lowering it further
    /// would put the hatch under the belt's line.
    /// </summary>
    public static SKRect Hatch(SKRect b) => Part(b, 0.2f, 0.36f, 0.8f, 0.66f);

    /// <summary>
    /// Left as the viewer sees it. The top at 0.8 lies above the body's lower edge at 0.84, so the
    /// boot overlaps the body and no gap shows between them.
    /// </summary>
    public static SKRect LeftBoot(SKRect b) => Part(b, 0.19f, 0.8f, 0.49f, 1f);

    public static SKRect RightBoot(SKRect b) => Part(b, 0.51f, 0.8f, 0.81f, 1f);

    /// <summary>The hatch and the space its swung door takes, clear of the boots.</summary>
    public static SKRect BellyRegion(SKRect b) => Part(b, 0.02f, 0.33f, 0.86f, 0.7f);

    /// <summary>
    /// Horizontal fractions scale with the width, vertical ones with the height. With bounds at
    /// (10, 20) sized 100 by 200, the hatch fractions 0.2, 0.36, 0.8, 0.66 give left 30, top 92,
    /// right 90, bottom 152. Fractions outside 0 to 1 are allowed and reach past the bounds.
    /// </summary>
    private static SKRect Part(SKRect b, float l, float t, float r, float bt) =>
        new(b.Left + (b.Width * l), b.Top + (b.Height * t), b.Left + (b.Width * r), b.Top + (b.Height * bt));

    private static SKPoint At(SKRect b, float x, float y) => new(b.Left + (b.Width * x), b.Top + (b.Height * y));

    /// <summary>
    /// Outline thickness depends on width alone: 60 wide gives 0.5, raised to 1; 240 gives 2; 480
    /// gives 4, cut to 3.
    /// </summary>
    public static float LineFor(SKRect b) => Math.Clamp(b.Width / 120f, 1f, 3f);

    public static void Draw(SKCanvas canvas, SKRect b, Look look)
    {
        var line = LineFor(b);
        var w = b.Width;
        var suit = Tones.Of(Suit, 0.22f, 0.25f);
        // This rectangle runs to 1.03 of the height, so the drawing spills below the bounds and a
        // clip set exactly to them would trim the shadow.
        Ink.SoftShadow(canvas, Part(b, 0.1f, 0.96f, 0.9f, 1.03f), 0.35f, w * 0.03f);

        // Body: a round-bottomed bell.
        using (var body = new SKPath())
        {
            // The right half mirrors the left around x = 0.5 (0.3 and 0.7, 0.02 and 0.98, 0 and 1,
            // 0.2 and 0.8), so a point moved on one side needs its partner moved too.
            body.MoveTo(At(b, 0.3f, 0.28f));
            body.CubicTo(At(b, 0.02f, 0.36f), At(b, 0.0f, 0.84f), At(b, 0.2f, 0.84f));
            body.LineTo(At(b, 0.8f, 0.84f));
            body.CubicTo(At(b, 1.0f, 0.84f), At(b, 0.98f, 0.36f), At(b, 0.7f, 0.28f));
            body.Close();
            // Comes before the fill, so the body hides the part of the shadow that lies beneath
            // it.
            Ink.CastShadow(canvas, body, w * 0.02f, w * 0.02f, 0.25f, w * 0.03f);
            Ink.Shaded(canvas, body, suit, w * 0.06f, line);
        }

        Boot(canvas, LeftBoot(b), line, moonDimple: true, filled: look.Moon);
        Boot(canvas, RightBoot(b), line, moonDimple: false, filled: look.Star);

        // Belt with a gold buckle, under the hatch.
        var belt = Part(b, 0.06f, 0.69f, 0.94f, 0.75f);
        Ink.ShadedRect(canvas, belt, Tones.Of(boot, 0.2f, 0.2f), line, belt.Height * 0.2f, line);
        var buckle = Part(b, 0.43f, 0.675f, 0.57f, 0.765f);
        using (var ring = Ink.Stroke(Palette.Gold, buckle.Height * 0.22f))
        {
            // A stroke straddles its path, so the path is pulled in by 0.12 of the buckle's
            // height. Half the 0.22 stroke is 0.11, which leaves the ring's outer edge just inside
            // the buckle rectangle.
            canvas.DrawRoundRect(SKRect.Inflate(buckle, -buckle.Height * 0.12f, -buckle.Height * 0.12f), 2, 2, ring);
        }

        Ink.Outline(canvas, RectPath(buckle), line * 0.7f);

        // Mittens at the sides.
        foreach (var x in new[] { 0.06f, 0.94f })
        {
            // `x` is the mitten's centre, so the left one spans -0.01 to 0.13 of the width and
            // sticks slightly out of the bounds, as its partner does on the right. The cuff
            // follows because it must cover the mitten's top edge.
            Ink.ShadedOval(canvas, SKRect.Create(b.Left + (w * (x - 0.07f)), b.Top + (b.Height * 0.55f), w * 0.14f, b.Height * 0.1f), Tones.Of(Palette.Fir, 0.25f, 0.25f), w * 0.02f, line);
            Ink.ShadedRect(canvas, SKRect.Create(b.Left + (w * (x - 0.075f)), b.Top + (b.Height * 0.535f), w * 0.15f, b.Height * 0.03f), Tones.Of(fur, 0.1f, 0.12f), w * 0.01f, w * 0.01f, line * 0.8f);
        }

        // Painted after the mittens because the opened door reaches left across the same area as
        // the left mitten; in the other order the mitten would lie on top of the door.
        if (look.BellyOpen)
        {
            OpenHatch(canvas, Hatch(b), line, look.Detailed);
        }
        else
        {
            ClosedHatch(canvas, Hatch(b), line);
        }

        Head(canvas, b, line);
    }

    private static SKPath RectPath(SKRect r)
    {
        var p = new SKPath();
        p.AddRoundRect(r, 2, 2);
        return p;
    }

    /// <summary>
    /// Layers hat, bobble, face, beard, moustache, nose, eyes and cheeks, then the brim. The brim
    /// has to be last: it spans 0.12 to 0.16 of the height and hides both the hat's straight lower
    /// edge at 0.15 and the top of the face.
    /// </summary>
    private static void Head(SKCanvas canvas, SKRect b, float line)
    {
        var w = b.Width;
        var face = Part(b, 0.32f, 0.12f, 0.68f, 0.3f);
        using (var hat = new SKPath())
        {
            hat.MoveTo(At(b, 0.26f, 0.15f));
            hat.CubicTo(At(b, 0.34f, 0.02f), At(b, 0.58f, -0.02f), At(b, 0.78f, 0.04f));
            hat.CubicTo(At(b, 0.7f, 0.07f), At(b, 0.72f, 0.12f), At(b, 0.74f, 0.15f));
            hat.Close();
            Ink.Shaded(canvas, hat, Tones.Of(Suit, 0.22f, 0.25f), w * 0.04f, line);
        }

        // Both sides are measured by width, which keeps the bobble round whatever the proportions
        // of the bounds. It sits over the hat's tip at (0.78, 0.04).
        Ink.ShadedOval(canvas, SKRect.Create(b.Left + (w * 0.74f), b.Top, w * 0.1f, w * 0.1f), Tones.Of(fur, 0.1f, 0.14f), w * 0.02f, line);
        Ink.ShadedOval(canvas, face, Tones.Of(skin, 0.2f, 0.15f), w * 0.03f, line);

        // Beard: a cloud of five bumps under the face.
        using (var beard = new SKPath())
        {
            foreach (var (x, y, r) in new[] { (0.34f, 0.26f, 0.08f), (0.42f, 0.3f, 0.09f), (0.5f, 0.32f, 0.1f), (0.58f, 0.3f, 0.09f), (0.66f, 0.26f, 0.08f) })
            {
                beard.AddCircle(b.Left + (w * x), b.Top + (b.Height * y), w * r);
            }

            // Merging the overlapping circles into one contour keeps the outline from being drawn
            // through the inside of the beard. `Simplify` returns null when it fails; a copy of
            // the raw circles then stands in, so that each `using` disposes its own path.
            using var merged = beard.Simplify() ?? new SKPath(beard);
            Ink.Shaded(canvas, merged, Tones.Of(fur, 0.1f, 0.14f), w * 0.03f, line);
        }

        using (var moustache = new SKPath())
        {
            moustache.AddOval(Part(b, 0.39f, 0.215f, 0.5f, 0.255f));
            moustache.AddOval(Part(b, 0.5f, 0.215f, 0.61f, 0.255f));
            Ink.Shaded(canvas, moustache, Tones.Of(fur, 0.1f, 0.14f), w * 0.01f, line * 0.8f);
        }

        Ink.ShadedOval(canvas, Part(b, 0.47f, 0.19f, 0.53f, 0.225f), Tones.Of(Palette.Tint(skin, -0.12f), 0.2f, 0.15f), w * 0.01f, line * 0.8f);
        using var eye = Ink.Fill(Palette.Ink);
        canvas.DrawCircle(At(b, 0.42f, 0.18f), w * 0.018f, eye);
        canvas.DrawCircle(At(b, 0.58f, 0.18f), w * 0.018f, eye);
        // Alpha 120 of 255 lets the shading of the face show through the blush.
        using var cheek = Ink.Fill(Palette.Nose.WithAlpha(120));
        canvas.DrawCircle(At(b, 0.38f, 0.21f), w * 0.03f, cheek);
        canvas.DrawCircle(At(b, 0.62f, 0.21f), w * 0.03f, cheek);

        // Fur brim over the brow.
        Ink.ShadedRect(canvas, Part(b, 0.24f, 0.12f, 0.76f, 0.16f), Tones.Of(fur, 0.1f, 0.14f), w * 0.03f, w * 0.015f, line);
    }

    /// <summary>
    /// Paints one boot inside `r`, then its recess, then the gift if it is filled. `moonDimple`
    /// chooses the shape for both recess and gift, so the two cannot differ in kind.
    /// </summary>
    private static void Boot(SKCanvas canvas, SKRect r, float line, bool moonDimple, bool filled)
    {
        using (var shape = new SKPath())
        {
            shape.MoveTo(r.Left + (r.Width * 0.1f), r.Top);
            shape.LineTo(r.Right - (r.Width * 0.1f), r.Top);
            // The control points lie outside `r`, which makes the side bulge about 1 percent of
            // the width beyond the rectangle.
            shape.CubicTo(r.Right + (r.Width * 0.04f), r.Top + (r.Height * 0.3f), r.Right + (r.Width * 0.06f), r.Bottom, r.Right - (r.Width * 0.1f), r.Bottom);
            shape.LineTo(r.Left + (r.Width * 0.1f), r.Bottom);
            shape.CubicTo(r.Left - (r.Width * 0.06f), r.Bottom, r.Left - (r.Width * 0.04f), r.Top + (r.Height * 0.3f), r.Left + (r.Width * 0.1f), r.Top);
            shape.Close();
            Ink.Shaded(canvas, shape, Tones.Of(boot, 0.22f, 0.3f), r.Width * 0.06f, line);
        }

        var c = new SKPoint(r.MidX, r.Top + (r.Height * 0.55f));
        var size = r.Height * 0.3f;
        // The star's factor of 1.1 appears again where the gift is drawn; both must change
        // together or the star no longer fits its recess.
        using var dimple = moonDimple ? ItemShapes.MoonPath(c, size) : ItemShapes.StarPath(c, size * 1.1f);

        // A recess: darker than the boot, lit on its lower right rim, shadowed under its upper left.
        Ink.FillPath(canvas, dimple, Palette.Tint(boot, -0.5f));
        // Subtracting a copy moved up and left by one line width leaves only a thin sliver along
        // the lower right edge, which becomes the highlight.
        using (var lit = Ink.Shifted(dimple, -line, -line))
        using (var rim = dimple.Op(lit, SKPathOp.Difference))
        {
            // `Op` returns null when the path operation fails; the boot is then drawn without its
            // highlight.
            if (rim is not null)
            {
                Ink.FillPath(canvas, rim, Palette.Tint(boot, 0.35f));
            }
        }

        Ink.Outline(canvas, dimple, line * 0.7f);
        if (filled)
        {
            if (moonDimple)
            {
                ItemShapes.Moon(canvas, c, size, line);
            }
            else
            {
                ItemShapes.Star(canvas, c, size * 1.1f, line);
            }
        }
    }

    private static void ClosedHatch(SKCanvas canvas, SKRect h, float line)
    {
        using var door = new SKPath();
        door.AddRoundRect(h, h.Width * 0.12f, h.Width * 0.12f);
        Ink.Shaded(canvas, door, Tones.Of(Palette.Tint(Suit, 0.08f), 0.2f, 0.25f), h.Width * 0.04f, line);
        // The floor of 1.2 takes over once the hatch is narrower than 48, where 0.025 of the width
        // would give a thinner trim.
        using var trim = Ink.Stroke(Palette.Gold, Math.Max(1.2f, h.Width * 0.025f));
        canvas.DrawRoundRect(SKRect.Inflate(h, -h.Width * 0.06f, -h.Width * 0.06f), h.Width * 0.08f, h.Width * 0.08f, trim);
        // The knob sits on the right and the hinges on the left edge, matching the open state,
        // where the door swings out to the left.
        Ink.ShadedOval(canvas, SKRect.Create(h.Right - (h.Width * 0.14f), h.MidY - (h.Width * 0.035f), h.Width * 0.07f, h.Width * 0.07f), Tones.Of(Palette.Gold, 0.35f, 0.25f), h.Width * 0.015f, line * 0.8f);
        // Each fraction is a hinge's centre: half its height of 0.12 is taken off to find the top.
        foreach (var f in new[] { 0.25f, 0.75f })
        {
            Ink.ShadedRect(canvas, SKRect.Create(h.Left - (h.Width * 0.015f), h.Top + (h.Height * f) - (h.Height * 0.06f), h.Width * 0.04f, h.Height * 0.12f), Tones.Of(Palette.Gold, 0.3f, 0.25f), 1, 1, line * 0.7f);
        }
    }

    private static void OpenHatch(SKCanvas canvas, SKRect h, float line, bool detailed)
    {
        using (var cavity = new SKPath())
        {
            cavity.AddRoundRect(h, h.Width * 0.12f, h.Width * 0.12f);
            Ink.FillPath(canvas, cavity, Palette.Tint(Suit, -0.55f));
            Ink.Outline(canvas, cavity, line);
        }

        // Both insets use the hatch's width, so the dark border is equally wide on all sides: a 60
        // by 48 hatch loses 4.2 per side, leaving 51.6 by 39.6.
        var back = SKRect.Inflate(h, -h.Width * 0.07f, -h.Width * 0.07f);
        MarksPanel(canvas, back, line, detailed);

        // The door swung out to the left on its hinges, seen edge-on.
        var reach = h.Width * 0.26f;
        using var leaf = new SKPath();
        leaf.MoveTo(h.Left, h.Top);
        leaf.LineTo(h.Left - reach, h.Top - (h.Height * 0.08f));
        leaf.LineTo(h.Left - reach, h.Bottom + (h.Height * 0.08f));
        leaf.LineTo(h.Left, h.Bottom);
        leaf.Close();
        Ink.CastShadow(canvas, leaf, line, line * 1.5f, 0.3f, line * 2);
        Ink.Shaded(canvas, leaf, Tones.Of(Palette.Tint(Suit, -0.1f), 0.2f, 0.25f), reach * 0.1f, line);
        using var trim = Ink.Stroke(Palette.Gold, Math.Max(1f, h.Width * 0.02f));
        canvas.DrawLine(h.Left - (reach * 0.2f), h.Top + (h.Height * 0.05f), h.Left - (reach * 0.2f), h.Bottom - (h.Height * 0.05f), trim);
    }

    /// <summary>The cream panel at the back of the belly, with the six marks.</summary>
    public static void MarksPanel(SKCanvas canvas, SKRect back, float line, bool detailed)
    {
        using (var panel = new SKPath())
        {
            panel.AddRoundRect(back, back.Width * 0.08f, back.Width * 0.08f);
            Ink.Shaded(canvas, panel, Tones.Of(Palette.Cream, 0.2f, 0.1f), back.Width * 0.03f, line);
        }

        // Based on the shorter side, so the discs stay circles: a 51.6 by 39.6 panel gives a
        // radius of about 5.1.
        var r = Math.Min(back.Width, back.Height) * 0.13f;
        // Number 1 occurs twice, on red and on purple, so only the colour tells every mark apart.
        foreach (var (colour, number, x, y) in Marks)
        {
            // Fractions apply to the panel handed in, not to the doll: on a 100 by 50 panel at the
            // origin the blue mark is centred on (22, 13).
            var c = new SKPoint(back.Left + (back.Width * x), back.Top + (back.Height * y));
            Ink.ShadedOval(canvas, new SKRect(c.X - r, c.Y - r, c.X + r, c.Y + r), Tones.Of(colour, 0.25f, 0.2f), r * 0.15f, line);
            if (detailed)
            {
                using var digits = Lettering.Centred(number.ToString(System.Globalization.CultureInfo.InvariantCulture), c, r * 0.95f);
                using var edge = Ink.Stroke(Palette.Ink, Math.Max(1f, r * 0.16f));
                // The ink stroke goes first and the white fill covers its inner half, leaving a
                // dark edge around digits of full weight.
                canvas.DrawPath(digits, edge);
                Ink.FillPath(canvas, digits, SKColors.White);
            }
        }
    }
}
