/*
 * Paints household furnishings onto a canvas, each from a position and a size given by the caller.
 * The drawing methods keep no state between calls, so the caller's order decides only what covers
 * what; within a method, pieces go from back to front, and moving a step changes what is hidden. Y
 * grows downward, so heights are subtracted from a foot point. Rug takes its outline and border
 * from Trapezoid, Presents wraps two of its boxes with Parcel, and Bookcase fills its bays through
 * Books, which picks from the one shared colour list. Many measures scale with the given size, but
 * some margins are fixed canvas units.
 */
using SkiaSharp;

namespace Romurica.Content.Kit.Furniture;

/// <summary>
/// The lived-in things of a room that lead nowhere: rugs, a cat bed, shelves of books and jars,
/// wrapped presents, plants. Only warm neutrals, greys and fir greens, no digits or letters, so
/// none of them reads as a clue.
/// </summary>
internal static class HomeDecor
{
    // Book spines: muted neutrals, each well away from every code colour.
    private static readonly SKColor[] spines =
    [
        new(0x8C, 0x6A, 0x52), new(0x6F, 0x7A, 0x72), new(0xB8, 0xA4, 0x86), new(0x7E, 0x5E, 0x5C),
        new(0x9A, 0x92, 0x80), new(0x5E, 0x66, 0x70), new(0xA8, 0x82, 0x60),
    ];

    /// <summary>A rug on the floor, seen in perspective: its back edge narrower than its front, a border and fringes.</summary>
    public static void Rug(SKCanvas canvas, float backY, float frontY, float backLeft, float backRight, float spread, SKColor body)
    {
        using var rug = Trapezoid(backY, frontY, backLeft, backRight, spread);
        Ink.Shaded(canvas, rug, Tones.Of(body, 0.12f, 0.15f), 3, 1.2f);
        var inset = (frontY - backY) * 0.14f;
        // The border reuses the rug's shape, pulled in on all sides. A rug from y 500 to 600 gives
        // an inset of 14, so the border runs from 514 to 586 and its back corners move in by 22.4.
        using var border = Trapezoid(backY + inset, frontY - inset, backLeft + (inset * 1.6f), backRight - (inset * 1.6f), spread * 0.9f);
        using var line = Ink.Stroke(Palette.Tint(body, -0.22f), 1.6f);
        canvas.DrawPath(border, line);
        using var fringe = Ink.Stroke(Palette.Tint(body, 0.25f), 1);
        var frontLeft = backLeft - spread;
        var frontRight = backRight + spread;
        // Fringe threads hang 5 units below the front edge, so the picture reaches past frontY.
        // Their spacing is fixed, so a wider rug gets more threads, not wider gaps.
        for (var x = frontLeft + 4; x < frontRight - 2; x += 5)
        {
            canvas.DrawLine(x, frontY, x - 1, frontY + 5, fringe);
        }
    }

    private static SKPath Trapezoid(float backY, float frontY, float backLeft, float backRight, float spread)
    {
        // Spread is added on both sides, making the front edge wider than the back by twice its
        // value. The caller owns the returned path and must dispose it.
        var path = new SKPath();
        path.MoveTo(backLeft, backY);
        path.LineTo(backRight, backY);
        path.LineTo(backRight + spread, frontY);
        path.LineTo(backLeft - spread, frontY);
        path.Close();
        return path;
    }

    /// <summary>A round cat bed, empty: a padded wall round a sunken cushion, seen a little from above, a ball of yarn by it.</summary>
    public static void CatBed(SKCanvas canvas, SKRect r, float line)
    {
        Ink.SoftShadow(canvas, new SKRect(r.Left - 2, r.Bottom - (r.Height * 0.25f), r.Right + 6, r.Bottom + (r.Height * 0.12f)), 0.4f, 4);
        var wool = new SKColor(0xB9, 0xA4, 0x88);
        var rimTop = new SKRect(r.Left, r.Top, r.Right, r.Top + (r.Height * 0.62f));

        // The padded wall: its outside below the rim, then the rolled rim itself.
        using (var side = new SKPath())
        {
            side.AddOval(new SKRect(r.Left, r.Top + (r.Height * 0.3f), r.Right, r.Bottom));
            // The rectangle joins the rim's widest level to that of the lower oval. With a height
            // of 100, the rim spans 0 to 62 and the lower oval 30 to 100, so straight sides run
            // from 31 to 65.
            side.AddRect(new SKRect(r.Left, rimTop.MidY, r.Right, r.Top + (r.Height * 0.65f)));
            // Merging the oval and the rectangle leaves one outer contour, with no edges crossing
            // the wall where they overlap. If merging yields null, a copy is used, so that wall
            // and side are separate paths and each can be disposed by its own using.
            using var wall = side.Simplify() ?? new SKPath(side);
            Ink.Shaded(canvas, wall, Tones.Of(Palette.Tint(wool, -0.12f), 0.15f, 0.22f), r.Height * 0.12f, line);
        }

        using (var rim = new SKPath())
        {
            rim.AddOval(rimTop);
            Ink.Shaded(canvas, rim, Tones.Of(wool, 0.22f, 0.18f), r.Height * 0.1f, line);
        }

        // The hollow leaves 20% of the rim's height above it but only 14% below, so it sits
        // slightly low in the rim.
        var hollow = new SKRect(r.Left + (r.Width * 0.13f), rimTop.Top + (rimTop.Height * 0.2f), r.Right - (r.Width * 0.13f), rimTop.Bottom - (rimTop.Height * 0.14f));
        using (var dip = new SKPath())
        {
            dip.AddOval(hollow);
            Ink.Shaded(canvas, dip, Tones.Of(new SKColor(0xE6, 0xDA, 0xC6), 0.1f, 0.28f), hollow.Height * 0.35f, line * 0.8f);
        }

        // Stitched seams round the padding.
        using var seam = Ink.Stroke(Palette.Tint(wool, -0.25f), line * 0.7f);
        for (var i = 0; i < 8; i++)
        {
            // Eight seams stand 45 degrees apart. The 0.2 radian start, about 11 degrees, keeps
            // them off the exact horizontal and vertical. Each runs from about the hollow's edge
            // to just inside the rim's outer edge.
            var a = (i / 8f * MathF.Tau) + 0.2f;
            var inner = new SKPoint(rimTop.MidX + (MathF.Cos(a) * hollow.Width * 0.5f), rimTop.MidY + (MathF.Sin(a) * hollow.Height * 0.5f));
            var outer = new SKPoint(rimTop.MidX + (MathF.Cos(a) * rimTop.Width * 0.48f), rimTop.MidY + (MathF.Sin(a) * rimTop.Height * 0.46f));
            canvas.DrawLine(inner, outer, seam);
        }

        // The yarn is placed to the right of r, so the whole picture needs more room than the
        // rectangle passed in.
        PropPainter.Yarn(canvas, new SKPoint(r.Right + (r.Height * 0.2f), r.Bottom - (r.Height * 0.25f)), r.Height * 0.22f, line);
    }

    /// <summary>A wall shelf: a board on two brackets, its top at <paramref name="y"/>.</summary>
    public static void Shelf(SKCanvas canvas, float x0, float x1, float y, float line)
    {
        var wood = Tones.Of(Palette.WoodLight, 0.2f, 0.22f);
        Ink.SoftShadow(canvas, new SKRect(x0 + 4, y + 4, x1 + 4, y + 12), 0.25f, 4);
        // Brackets stand 15% in from either end: a shelf from 100 to 300 has them at 130 and 270.
        // Their own size is fixed, and both arms point left.
        foreach (var x in new[] { x0 + ((x1 - x0) * 0.15f), x1 - ((x1 - x0) * 0.15f) })
        {
            using var bracket = new SKPath();
            bracket.MoveTo(x - 2, y + 4);
            bracket.LineTo(x + 2, y + 4);
            bracket.LineTo(x + 2, y + 16);
            bracket.QuadTo(x - 1, y + 8, x - 8, y + 6);
            bracket.LineTo(x - 8, y + 4);
            bracket.Close();
            Ink.Shaded(canvas, bracket, Tones.Of(Palette.WoodDark, 0.2f, 0.2f), 1, line * 0.8f);
        }

        // The board comes last and reaches 1 unit below the brackets' tops, which hides the joint.
        Ink.ShadedRect(canvas, new SKRect(x0, y, x1, y + 5), wood, 1, 2, line);
    }

    /// <summary>A row of books standing on a surface at <paramref name="foot"/>, left to right.</summary>
    public static float Books(SKCanvas canvas, SKPoint foot, int count, float height, int shade, float line)
    {
        var x = foot.X;
        for (var i = 0; i < count; i++)
        {
            // Colour and size follow from the index and shade alone, so a row looks the same on
            // every redraw. The sum i + shade must not be negative, because % keeps the sign and
            // would give an invalid index.
            var k = (i + shade) % spines.Length;
            // Widths cycle through 0.16, 0.21 and 0.26 of the height, and book heights through
            // 0.8, 0.9 and 1.0 in another order. For height 100 and shade 0, the first three books
            // are 16 by 80, 21 by 100 and 26 by 90.
            var w = height * (0.16f + (0.05f * (((i * 7) + shade) % 3)));
            var h = height * (0.8f + (0.1f * (((i * 5) + shade) % 3)));
            var spine = new SKRect(x, foot.Y - h, x + w, foot.Y);
            Ink.ShadedRect(canvas, spine, Tones.Of(spines[k], 0.18f, 0.2f), 0.6f, w * 0.25f, line * 0.8f);
            using var band = Ink.Stroke(Palette.Tint(spines[k], 0.3f), Math.Max(0.6f, line * 0.7f));
            canvas.DrawLine(spine.Left + 1, spine.Top + (h * 0.2f), spine.Right - 1, spine.Top + (h * 0.2f), band);
            x += w;
        }

        // The right edge of the last book, where a caller can set the next thing; with a count of
        // zero it is foot.X.
        return x;
    }

    /// <summary>A leafy plant in a clay pot standing at <paramref name="foot"/>.</summary>
    public static void PottedPlant(SKCanvas canvas, SKPoint foot, float height, float line)
    {
        var pot = new SKRect(foot.X - (height * 0.2f), foot.Y - (height * 0.3f), foot.X + (height * 0.2f), foot.Y);
        var leaf = Tones.Of(Palette.FirLight, 0.2f, 0.25f);
        // Angles are in degrees and negative ones point up; lengths are shares of the height. The
        // longest leaf rises about 0.77 of the height above a pot of 0.3, so the plant ends
        // slightly taller than the height asked for.
        foreach (var (angle, length) in new[] { (-60f, 0.62f), (-100f, 0.78f), (-130f, 0.6f), (-80f, 0.7f), (-30f, 0.5f), (-150f, 0.48f) })
        {
            var a = angle * MathF.PI / 180;
            var tip = new SKPoint(foot.X + (MathF.Cos(a) * height * length), pot.Top + (MathF.Sin(a) * height * length));
            var mid = new SKPoint((foot.X + tip.X) / 2, (pot.Top + tip.Y) / 2);
            // A vector at right angles to the leaf, 0.18 of its length. A quadratic curve goes
            // only halfway to its control point, so the two sides together make the blade about
            // 18% as wide as it is long.
            var n = new SKPoint(-(tip.Y - pot.Top) * 0.18f, (tip.X - foot.X) * 0.18f);
            using var blade = new SKPath();
            blade.MoveTo(foot.X, pot.Top + 2);
            blade.QuadTo(mid.X + n.X, mid.Y + n.Y, tip.X, tip.Y);
            blade.QuadTo(mid.X - n.X, mid.Y - n.Y, foot.X, pot.Top + 2);
            blade.Close();
            Ink.Shaded(canvas, blade, leaf, height * 0.03f, line * 0.8f);
        }

        // The pot follows the leaves so that it covers their roots, which start 2 units below its
        // top.
        using var clay = new SKPath();
        clay.MoveTo(pot.Left, pot.Top);
        clay.LineTo(pot.Right, pot.Top);
        clay.LineTo(pot.Right - (pot.Width * 0.14f), pot.Bottom);
        clay.LineTo(pot.Left + (pot.Width * 0.14f), pot.Bottom);
        clay.Close();
        Ink.Shaded(canvas, clay, Tones.Of(new SKColor(0xB8, 0x7C, 0x5C), 0.2f, 0.22f), pot.Width * 0.1f, line);
        Ink.ShadedRect(canvas, new SKRect(pot.Left - 1, pot.Top - 1, pot.Right + 1, pot.Top + (pot.Height * 0.22f)), Tones.Of(new SKColor(0xC6, 0x8C, 0x6A), 0.2f, 0.2f), 1, 1, line * 0.8f);
    }

    /// <summary>A lidded glass jar of wrapped sweets, standing at <paramref name="foot"/>.</summary>
    public static void Jar(SKCanvas canvas, SKPoint foot, float height, float line)
    {
        var w = height * 0.7f;
        var glass = new SKRect(foot.X - (w / 2), foot.Y - (height * 0.85f), foot.X + (w / 2), foot.Y);
        using (var body = new SKPath())
        {
            body.AddRoundRect(glass, w * 0.2f, w * 0.2f);
            Ink.Shaded(canvas, body, Tones.Of(new SKColor(0xDC, 0xE6, 0xE6), 0.2f, 0.12f), w * 0.1f, line * 0.8f);
        }

        using (var sweets = Ink.Fill(new SKColor(0xD8, 0xC8, 0xA8)))
        {
            canvas.DrawOval(new SKRect(glass.Left + (w * 0.15f), glass.Bottom - (height * 0.4f), glass.Right - (w * 0.15f), glass.Bottom - (height * 0.08f)), sweets);
        }

        // The lid adds the 0.15 of the height that the glass leaves free, and overlaps the glass
        // by 1 unit so no gap shows.
        Ink.ShadedRect(canvas, new SKRect(glass.Left + (w * 0.08f), glass.Top - (height * 0.15f), glass.Right - (w * 0.08f), glass.Top + 1), Tones.Of(Palette.WoodDark, 0.2f, 0.2f), 1, 1, line * 0.8f);
    }

    /// <summary>A few wrapped presents standing on the floor at <paramref name="foot"/>: a flat parcel, a round box, a tall one; no locks, no tags.</summary>
    public static void Presents(SKCanvas canvas, SKPoint foot, float size, float line)
    {
        Ink.SoftShadow(canvas, new SKRect(foot.X - (size * 0.1f), foot.Y - (size * 0.12f), foot.X + (size * 1.4f), foot.Y + (size * 0.1f)), 0.35f, 3);
        // The foot point is the group's left end. At size 100 the flat parcel covers 0 to 90
        // across and the tall one 78 to 122, so the tall one is drawn first and stands behind.
        var tall = new SKRect(foot.X + (size * 0.78f), foot.Y - (size * 0.72f), foot.X + (size * 1.22f), foot.Y);
        Parcel(canvas, tall, new SKColor(0xE9, 0xDE, 0xC8), Palette.Silver, line);
        var flat = new SKRect(foot.X, foot.Y - (size * 0.34f), foot.X + (size * 0.9f), foot.Y);
        Parcel(canvas, flat, Palette.KraftLight, Palette.Gold, line);
        // The round box's bottom uses the same 0.34 as the flat parcel's top, so it rests on it;
        // change both together.
        var round = new SKRect(foot.X + (size * 0.22f), foot.Y - (size * 0.62f), foot.X + (size * 0.62f), foot.Y - (size * 0.34f));
        using var drum = new SKPath();
        drum.AddRoundRect(round, round.Width * 0.5f, round.Height * 0.25f);
        Ink.Shaded(canvas, drum, Tones.Of(Palette.Pewter, 0.25f, 0.2f), round.Width * 0.1f, line);
        Decor.RibbonBow(canvas, new SKPoint(round.MidX, round.Top + 1), size * 0.14f);
    }

    private static void Parcel(SKCanvas canvas, SKRect box, SKColor paper, SKColor ribbon, float line)
    {
        Ink.ShadedRect(canvas, box, Tones.Of(paper, 0.2f, 0.2f), 1, Math.Min(box.Width, box.Height) * 0.12f, line);
        using var band = Ink.Stroke(ribbon, Math.Max(1.2f, box.Width * 0.08f));
        canvas.DrawLine(box.MidX, box.Top, box.MidX, box.Bottom, band);
        canvas.DrawLine(box.Left, box.MidY, box.Right, box.MidY, band);
        // Sizing the bow by the shorter side keeps it in proportion on a long, low parcel: 90 by
        // 34 gives 11.9.
        Decor.RibbonBow(canvas, new SKPoint(box.MidX, box.Top + 1), Math.Min(box.Width, box.Height) * 0.35f);
    }

    /// <summary>A low open bookcase on the floor: two shelves of books, its top free for a plant.</summary>
    public static void Bookcase(SKCanvas canvas, SKRect r, float line)
    {
        var wood = Tones.Of(Palette.Wood, 0.25f, 0.22f);
        Ink.SoftShadow(canvas, new SKRect(r.Left - 2, r.Bottom - 4, r.Right + 8, r.Bottom + 5), 0.35f, 4);
        Ink.ShadedRect(canvas, r, wood, 1.5f, 3, line);
        var inner = SKRect.Inflate(r, -5, -5);
        var half = inner.Height / 2;
        for (var i = 0; i < 2; i++)
        {
            // Each bay gives up 3 units at its bottom, where the case's wood shows as a board.
            // With the margin of 5 all round, r must be over 10 wide and 16 tall for the bays to
            // have any size.
            var bay = new SKRect(inner.Left, inner.Top + (i * half), inner.Right, inner.Top + ((i + 1) * half) - 3);
            using (var back = Ink.Fill(Palette.Tint(Palette.Wood, -0.35f)))
            {
                canvas.DrawRect(bay, back);
            }

            // Each book is allowed 0.2 of the bay's height but averages about 0.18, so the row
            // ends short of the right side. A bay of 200 by 50 gets 20 books, about 176 wide.
            // Stepping shade by 3 shifts the colours on the second shelf but repeats the same
            // sequence of sizes.
            Books(canvas, new SKPoint(bay.Left + 2, bay.Bottom), (int)(bay.Width / (bay.Height * 0.2f)), bay.Height * 0.85f, i * 3, line);
            using var edge = Ink.Stroke(Palette.Ink, line * 0.8f);
            canvas.DrawRect(bay, edge);
        }
    }

    /// <summary>A standing lamp: a brass pole on a round foot under a linen shade, softly lit.</summary>
    public static void FloorLamp(SKCanvas canvas, SKPoint foot, float height, float line)
    {
        var brass = Tones.Of(Palette.Brass, 0.3f, 0.25f);
        var top = foot.Y - height;
        Ink.SoftShadow(canvas, new SKRect(foot.X - 14, foot.Y - 4, foot.X + 18, foot.Y + 5), 0.35f, 4);
        // The glow is painted before the pole and shade, so it stays behind them as a halo.
        Ink.Glow(canvas, new SKPoint(foot.X, top + (height * 0.12f)), height * 0.35f, Palette.WarmLight, 0.45f);
        // The pole starts inside the shade and ends inside the foot's oval; both are drawn later
        // and hide its ends.
        Ink.ShadedRect(canvas, new SKRect(foot.X - 1.8f, top + (height * 0.15f), foot.X + 1.8f, foot.Y - 3), brass, 1, 1, line * 0.8f);
        Ink.ShadedOval(canvas, new SKRect(foot.X - 12, foot.Y - 6, foot.X + 12, foot.Y + 1), brass, 2, line);
        using var shade = new SKPath();
        shade.MoveTo(foot.X - (height * 0.09f), top);
        shade.LineTo(foot.X + (height * 0.09f), top);
        shade.LineTo(foot.X + (height * 0.15f), top + (height * 0.2f));
        shade.LineTo(foot.X - (height * 0.15f), top + (height * 0.2f));
        shade.Close();
        Ink.Shaded(canvas, shade, Tones.Of(Palette.Linen, 0.2f, 0.15f), 3, line);
    }
}
