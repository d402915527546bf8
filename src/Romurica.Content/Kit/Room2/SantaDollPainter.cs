using SkiaSharp;

namespace Romurica.Content.Kit.Room2;

/// <summary>What the Santa doll shows: at wall scale a plain figure; close, the dimples in his soles and the belly door.</summary>
internal sealed record DollState(bool Detail = true, bool Moon = false, bool Star = false, bool BellyOpen = false);

/// <summary>
/// The Santa doll sitting on the sideboard with his legs stretched toward us, so the soles of
/// his boots face the viewer: a crescent-shaped dimple in the left sole, a star-shaped one in
/// the right. A small door on his belly opens once both gifts are in place.
/// </summary>
internal static class SantaDollPainter
{
    /// <summary>The six marks inside the belly door: colour and number, scattered.</summary>
    public static readonly IReadOnlyList<(SKColor Colour, int Number, float X, float Y)> Marks =
    [
        (Palette.Blue, 18, 0.28f, 0.25f), (Palette.Red, 1, 0.7f, 0.2f), (Palette.Green, 15, 0.52f, 0.5f),
        (Palette.Purple, 1, 0.24f, 0.74f), (Palette.Orange, 14, 0.74f, 0.62f), (Palette.Yellow, 7, 0.46f, 0.84f),
    ];

    // The doll is laid out in a box 100 wide and 160 tall, mapped onto the bounds.
    private const float BoxW = 100f;
    /// <summary>
    /// Width and height are scaled separately, so bounds that are not in the ratio 100 to 160
    /// stretch the figure.
    /// </summary>
    private const float BoxH = 160f;

    /// <summary>
    /// Ends at 100, above the belt's top at 103. The opened door's lower corner comes to about
    /// 102.2, so it clears the belt as well.
    /// </summary>
    public static SKRect Belly(SKRect b) => Map(b, new SKRect(27, 64, 73, 100));

    /// <summary>
    /// Mirrors the right sole around x = 50 with a gap of 4 units between them. `Draw` uses the
    /// same rectangle for the sole and its dimple, so moving it moves both.
    /// </summary>
    public static SKRect LeftSole(SKRect b) => Map(b, new SKRect(16, 120, 48, 158));

    public static SKRect RightSole(SKRect b) => Map(b, new SKRect(52, 120, 84, 158));

    public static void Draw(SKCanvas canvas, SKRect b, DollState state, float line)
    {
        var red = Tones.Of(Palette.Tint(Palette.Red, -0.12f), 0.22f, 0.25f);
        var fur = Tones.Of(Palette.Snow, 0.1f, 0.12f);
        var boot = Tones.Of(new SKColor(0x3A, 0x30, 0x2C), 0.25f, 0.3f);
        var u = b.Width / BoxW;
        Ink.SoftShadow(canvas, Map(b, new SKRect(4, 146, 98, 166)), 0.35f, 4 * u);

        // Body and arms.
        using (var body = Path(b, p =>
        {
            p.MoveTo(22, 120);
            p.CubicTo(8, 116, 10, 70, 32, 58);
            p.LineTo(68, 58);
            p.CubicTo(90, 70, 92, 116, 78, 120);
            p.Close();
        }))
        {
            Ink.Shaded(canvas, body, red, 6 * u, line);
        }

        foreach (var side in new[] { -1f, 1f })
        {
            using var arm = Path(b, p =>
            {
                var x = 50 + (side * 34);
                p.MoveTo(50 + (side * 22), 62);
                p.QuadTo(x + (side * 10), 74, x, 98);
                p.LineTo(x - (side * 10), 96);
                p.QuadTo(x - (side * 4), 80, 50 + (side * 16), 70);
                p.Close();
            });
            Ink.Shaded(canvas, arm, red, 4 * u, line);
            var mitten = Map(b, SKRect.Create(50 + (side * 34) - 8 - (side * 4), 94, 14, 13));
            Ink.ShadedOval(canvas, mitten, boot, 3 * u, line);
        }

        // Belt and buckle.
        Ink.ShadedRect(canvas, Map(b, new SKRect(14, 103, 86, 111)), boot, u, 2 * u, line);
        Ink.ShadedRect(canvas, Map(b, new SKRect(43, 101, 57, 113)), Tones.Of(Palette.Gold, 0.3f, 0.25f), u, 2 * u, line * 0.8f);

        if (state.Detail)
        {
            BellyDoor(canvas, b, state.BellyOpen, line);
        }

        // Legs stretched toward us, the soles facing out.
        foreach (var sole in new[] { LeftSole(b), RightSole(b) })
        {
            var leg = new SKRect(sole.Left + (sole.Width * 0.12f), Map(b, new SKRect(0, 108, 0, 0)).Top, sole.Right - (sole.Width * 0.12f), sole.MidY);
            Ink.ShadedRect(canvas, leg, red, 4 * u, 4 * u, line);
            Ink.ShadedRect(canvas, new SKRect(leg.Left - u, sole.Top - (3 * u), leg.Right + u, sole.Top + (4 * u)), fur, 3 * u, 2 * u, line);
            BootSole(canvas, sole, boot, u, line);
        }

        if (state.Detail)
        {
            Dimple(canvas, LeftSole(b), moon: true, filled: state.Moon, line);
            Dimple(canvas, RightSole(b), moon: false, filled: state.Star, line);
        }

        // Head: beard, face, hat. The beard ends above the belly door, so the opened door shows all its marks.
        using (var beard = Path(b, p =>
        {
            p.MoveTo(30, 40);
            p.CubicTo(24, 56, 36, 66, 50, 67);
            p.CubicTo(64, 66, 76, 56, 70, 40);
            p.Close();
        }))
        {
            Ink.Shaded(canvas, beard, fur, 4 * u, line);
        }

        Ink.ShadedOval(canvas, Map(b, new SKRect(34, 26, 66, 54)), Tones.Of(new SKColor(0xF6, 0xD2, 0xB6), 0.2f, 0.15f), 3 * u, line);
        using (var eye = Ink.Fill(Palette.Ink))
        {
            foreach (var x in new[] { 43f, 57f })
            {
                var c = Map(b, SKRect.Create(x, 38, 0, 0));
                canvas.DrawCircle(c.Left, c.Top, 1.8f * u, eye);
            }
        }

        using (var moustache = Path(b, p =>
        {
            p.MoveTo(50, 46);
            p.QuadTo(40, 42, 36, 50);
            p.QuadTo(44, 52, 50, 49);
            p.QuadTo(56, 52, 64, 50);
            p.QuadTo(60, 42, 50, 46);
            p.Close();
        }))
        {
            Ink.Shaded(canvas, moustache, fur, 2 * u, line * 0.8f);
        }

        Ink.ShadedOval(canvas, Map(b, new SKRect(47, 41, 53, 47)), Tones.Of(Palette.Nose, 0.2f, 0.2f), u, line * 0.6f);
        using (var hat = Path(b, p =>
        {
            p.MoveTo(32, 30);
            p.QuadTo(40, 4, 62, 2);
            p.QuadTo(78, 8, 82, 24);
            p.LineTo(70, 22);
            p.LineTo(68, 30);
            p.Close();
        }))
        {
            Ink.Shaded(canvas, hat, red, 4 * u, line);
        }

        Ink.ShadedRect(canvas, Map(b, new SKRect(29, 26, 71, 34)), fur, 4 * u, 2 * u, line);
        Ink.ShadedOval(canvas, Map(b, new SKRect(76, 18, 90, 32)), fur, 3 * u, line);
    }

    /// <summary>
    /// Draws either the shut door, as a seam with knob and hinges on the belly, or the hollow with
    /// its marks and the door standing open. The shut branch returns early, so the marks are never
    /// painted behind a closed door.
    /// </summary>
    private static void BellyDoor(SKCanvas canvas, SKRect b, bool open, float line)
    {
        var door = Belly(b);
        var r = door.Width * 0.16f;
        if (!open)
        {
            using var seam = Ink.Stroke(Palette.Tint(Palette.Red, -0.45f), line * 0.8f);
            canvas.DrawRoundRect(door, r, r, seam);
            Ink.ShadedOval(canvas, SKRect.Create(door.Right - (door.Width * 0.16f), door.MidY - (door.Width * 0.05f), door.Width * 0.1f, door.Width * 0.1f), Tones.Of(Palette.Gold, 0.35f, 0.25f), line, line * 0.6f);
            using var hinge = Ink.Stroke(Palette.Gold, line * 1.2f);
            // Each hinge covers 15 percent of the door's height, starting 20 percent in from its
            // end: on a door 100 high, from 20 to 35 and from 65 to 80.
            canvas.DrawLine(door.Left, door.Top + (door.Height * 0.2f), door.Left, door.Top + (door.Height * 0.35f), hinge);
            canvas.DrawLine(door.Left, door.Bottom - (door.Height * 0.35f), door.Left, door.Bottom - (door.Height * 0.2f), hinge);
            return;
        }

        // Opened on its left hinges: the little door stands out to the left, the hollow shows the marks.
        Ink.ShadedRect(canvas, door, Tones.Of(Palette.Cream, 0.05f, 0.15f), r, door.Width * 0.06f, line);
        // The inset is 6 percent of each side, which turns the 46 by 36 door into an area of 40.48
        // by 31.68 box units for the marks.
        MarksIn(canvas, SKRect.Inflate(door, -door.Width * 0.06f, -door.Height * 0.06f), line);
        using var leaf = new SKPath();
        leaf.MoveTo(door.Left, door.Top);
        // The outer edge is taller than the hinge edge by 6 percent at both ends, which makes the
        // door seem to come toward the viewer.
        leaf.LineTo(door.Left - (door.Width * 0.42f), door.Top - (door.Height * 0.06f));
        leaf.LineTo(door.Left - (door.Width * 0.42f), door.Bottom + (door.Height * 0.06f));
        leaf.LineTo(door.Left, door.Bottom);
        leaf.Close();
        Ink.Shaded(canvas, leaf, Tones.Of(Palette.Tint(Palette.Red, -0.2f), 0.2f, 0.2f), door.Width * 0.05f, line);
    }

    /// <summary>The six coloured marks with their white numbers, laid out in the given rectangle.</summary>
    public static void MarksIn(SKCanvas canvas, SKRect area, float line)
    {
        var radius = Math.Min(area.Width, area.Height) * 0.15f;
        using var font = new SKFont(KitFonts.Bold, radius * 1.1f);
        using var white = Ink.Fill(SKColors.White);
        foreach (var (colour, number, x, y) in Marks)
        {
            var c = new SKPoint(area.Left + (area.Width * x), area.Top + (area.Height * y));
            using var disc = new SKPath();
            disc.AddCircle(c.X, c.Y, radius);
            Ink.Shaded(canvas, disc, Tones.Of(colour, 0.2f, 0.2f), radius * 0.2f, line * 0.7f);
            ColourMarks.Badge(canvas, colour, new SKPoint(c.X + (radius * 0.7f), c.Y - (radius * 0.7f)), radius * 0.75f);
            if (radius >= 5)
            {
                canvas.DrawText(number.ToString(System.Globalization.CultureInfo.InvariantCulture), c.X, c.Y + (radius * 0.4f), SKTextAlign.Center, font, white);
            }
        }
    }

    /// <summary>A dimple in a sole, shaped like the gift that belongs there; filled, the gift sits in it.</summary>
    // A boot's sole seen from below, toe up: a broad ball, a narrow waist and a separate heel,
    // inside the boot's welt, so the feet read as boots and not as wheels.
    private static void BootSole(SKCanvas canvas, SKRect sole, Tones boot, float u, float line)
    {
        SKRect Part(float l, float t, float r, float bt) => new(sole.Left + (sole.Width * l), sole.Top + (sole.Height * t), sole.Left + (sole.Width * r), sole.Top + (sole.Height * bt));
        using var welt = new SKPath();
        welt.AddOval(Part(0.06f, 0, 0.94f, 0.66f));
        welt.AddRect(Part(0.26f, 0.45f, 0.74f, 0.8f));
        welt.AddRoundRect(Part(0.16f, 0.7f, 0.84f, 1), sole.Width * 0.2f, sole.Width * 0.16f);
        using var outline = welt.Simplify() ?? new SKPath(welt);
        Ink.Shaded(canvas, outline, boot, 4 * u, line);

        var tread = Tones.Of(new SKColor(0x52, 0x44, 0x3C), 0.15f, 0.2f);
        using var ball = new SKPath();
        ball.AddOval(Part(0.15f, 0.07f, 0.85f, 0.59f));
        Ink.Shaded(canvas, ball, tread, 2 * u, line * 0.6f);
        using var heel = new SKPath();
        heel.AddRoundRect(Part(0.25f, 0.76f, 0.75f, 0.94f), sole.Width * 0.12f, sole.Width * 0.1f);
        Ink.Shaded(canvas, heel, tread, 2 * u, line * 0.6f);
        using var groove = Ink.Stroke(new SKColor(0x2A, 0x22, 0x1E), line * 0.6f);
        foreach (var y in new[] { 0.82f, 0.88f })
        {
            var r = Part(0.3f, y, 0.7f, y);
            canvas.DrawLine(r.Left, r.Top, r.Right, r.Top, groove);
        }
    }

    private static void Dimple(SKCanvas canvas, SKRect sole, bool moon, bool filled, float line)
    {
        // In the ball of the sole, where the foot is broadest.
        var c = new SKPoint(sole.MidX, sole.Top + (sole.Height * 0.33f));
        var size = sole.Width * 0.24f;
        using var shape = moon ? Crescent(c, size) : Star(c, size);
        if (filled)
        {
            Ink.CastShadow(canvas, shape, line * 0.6f, line * 0.8f, 0.3f, line);
            Ink.Shaded(canvas, shape, Tones.Of(moon ? Palette.Yellow : Palette.Gold, 0.3f, 0.2f), size * 0.18f, line);
            return;
        }

        // A hollow: dark inside, lit along its lower right rim.
        Ink.FillPath(canvas, shape, new SKColor(0x1E, 0x18, 0x16));
        using var rim = Ink.Stroke(new SKColor(0x6A, 0x5E, 0x58), line);
        canvas.Save();
        canvas.Translate(line * 0.5f, line * 0.5f);
        canvas.DrawPath(shape, rim);
        canvas.Restore();
    }

    /// <summary>
    /// Cuts a smaller circle, moved right and up, out of a full one, which leaves the thick part at
    /// the lower left. For size 10 the cut has radius 8.2 and lies 5 to the right and 2.5 above
    /// `c`. If the path operation fails, the result is an empty path, never null. The caller
    /// disposes it.
    /// </summary>
    public static SKPath Crescent(SKPoint c, float size)
    {
        using var outer = new SKPath();
        outer.AddCircle(c.X, c.Y, size);
        using var bite = new SKPath();
        bite.AddCircle(c.X + (size * 0.5f), c.Y - (size * 0.25f), size * 0.82f);
        return outer.Op(bite, SKPathOp.Difference) ?? new SKPath();
    }

    /// <summary>
    /// Places ten corners 36 degrees apart, with even ones on the outer radius and odd ones on the
    /// inner. For size 10 the first tip lies 11 straight above `c` and the next corner 4.5 away
    /// from it. The caller disposes the path.
    /// </summary>
    public static SKPath Star(SKPoint c, float size)
    {
        var star = new SKPath();
        for (var i = 0; i < 10; i++)
        {
            // Canvas y grows downward, so starting at minus a quarter turn points the first tip
            // up.
            var a = (-MathF.PI / 2) + (i * MathF.PI / 5);
            var r = i % 2 == 0 ? size * 1.1f : size * 0.45f;
            var p = new SKPoint(c.X + (MathF.Cos(a) * r), c.Y + (MathF.Sin(a) * r));
            // The first corner has to open the contour; a `LineTo` on an empty path would start
            // from the canvas origin.
            if (i == 0)
            {
                star.MoveTo(p);
            }
            else
            {
                star.LineTo(p);
            }
        }

        star.Close();
        return star;
    }

    /// <summary>
    /// For bounds at (10, 20) sized 200 by 320, the belly's 27, 64, 73, 100 becomes 64, 148, 156,
    /// 220.
    /// </summary>
    private static SKRect Map(SKRect b, SKRect r) => new(
        b.Left + (r.Left / BoxW * b.Width), b.Top + (r.Top / BoxH * b.Height), b.Left + (r.Right / BoxW * b.Width), b.Top + (r.Bottom / BoxH * b.Height));

    /// <summary>
    /// Lets `build` draw in box units, then scales and shifts the finished outline just as `Map`
    /// does. Because this happens before any stroking, outline thickness is not stretched with the
    /// shape. The caller owns the returned path.
    /// </summary>
    private static SKPath Path(SKRect b, Action<SKPath> build)
    {
        var p = new SKPath();
        build(p);
        p.Transform(SKMatrix.CreateScaleTranslation(b.Width / BoxW, b.Height / BoxH, b.Left, b.Top));
        return p;
    }
}
