using Romurica.Content.Kit;
using Romurica.Content.Kit.Furniture;
using Romurica.Content.Kit.Room2;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room2.Sideboard;

/// <summary>
/// The sideboard top with the chest, the Santa doll and the treat box, and each of them close.
/// The top is the west wall magnified, drawn by the same kit painters, so every object keeps its
/// colours and parts from the wall to the closest view.
/// </summary>
internal static class SideboardCloseUps
{
    // West-wall units to sideboard close-up units.
    private const float Zoom = 2.68f;
    private static readonly SKPoint offset = new(-271, -325);

    private static SKRect Mapped(SKRect r) => new(
        offset.X + (r.Left * Zoom), offset.Y + (r.Top * Zoom), offset.X + (r.Right * Zoom), offset.Y + (r.Bottom * Zoom));

    private static SKRect ByDoll(Func<SKRect, SKRect> part, float grow) => SKRect.Inflate(Mapped(part(SideboardPainter.Doll)), grow, grow);

    public static readonly SKRect ChestRegion = Mapped(SideboardPainter.ChestRegion);
    public static readonly SKRect LeftFootRegion = ByDoll(SantaDollPainter.LeftSole, 3);
    public static readonly SKRect RightFootRegion = ByDoll(SantaDollPainter.RightSole, 3);

    /// <summary>The belly door and the leaf it swings out to the left, clear of the soles.</summary>
    public static readonly SKRect BellyRegion = Belly(Mapped(SideboardPainter.Doll));

    private static SKRect Belly(SKRect doll)
    {
        var b = SantaDollPainter.Belly(doll);
        return new SKRect(b.Left - (b.Width * 0.46f), b.Top - (b.Height * 0.12f), b.Right + (b.Width * 0.04f), b.Bottom + (b.Height * 0.12f));
    }

    public static Painter Top(bool chestOpen = false, DollState? doll = null) => canvas =>
    {
        canvas.Save();
        canvas.Translate(offset.X, offset.Y);
        canvas.Scale(Zoom);
        RoomShell.Draw(canvas, WestWall.FloorY, windowSide: 1);
        WestWall.PicturesOverSideboard(canvas);
        SideboardPainter.Draw(canvas, chestOpen, doll ?? new DollState(), 0.85f);
        canvas.Restore();
    };

    // The three objects close, each on the sideboard's top under the wall.
    private static void Ground(SKCanvas canvas, float topY)
    {
        RoomShell.Draw(canvas, topY, windowSide: 1);
        var slab = new SKRect(-10, topY - 30, 522, topY + 8);
        Ink.ShadedRect(canvas, slab, Tones.Of(Palette.Wood, 0.25f, 0.22f), 3, 8, 2.6f);
        Ink.VerticalGradient(canvas, new SKRect(0, topY + 8, 512, 512), Palette.Tint(Palette.Wood, -0.1f), Palette.Tint(Palette.WoodDark, -0.1f));
        using var bead = Ink.Stroke(Palette.Tint(Palette.Wood, -0.3f), 2);
        canvas.DrawLine(0, topY + 22, 512, topY + 22, bead);
    }

    private static readonly SKRect chest = new(56, 76, 456, 446);

    /// <summary>The raised lid, the open box seen from above with the receipt inside, its front below.</summary>
    public static readonly SKRect ChestOpenRegion = new(20, 0, 500, 470);

    public static Painter Chest(bool open) => canvas =>
    {
        Ground(canvas, 470);
        if (open)
        {
            OpenChest(canvas, 2.6f);
        }
        else
        {
            SmallChestPainter.Draw(canvas, chest, false, 2.6f, receiptInside: false);
        }
    };

    // Opened, the chest is looked into from above: the lid stands back on its hinges with its lined
    // inside towards us, receipt 2 lies on the floor of the box (where a tap takes it), and the
    // front with the lock's six windows shows, foreshortened, below the box's mouth.
    private static void OpenChest(SKCanvas canvas, float line)
    {
        var wood = Tones.Of(Palette.WoodDark, 0.3f, 0.25f);
        Ink.SoftShadow(canvas, new SKRect(44, 430, 476, 470), 0.35f, 14);

        var lid = new SKRect(76, 14, 436, 196);
        Ink.ShadedRect(canvas, lid, Tones.Of(Palette.Tint(Palette.WoodDark, -0.15f), 0.2f, 0.2f), 18, line * 2, line);
        var lining = SKRect.Inflate(lid, -26, -22);
        Ink.ShadedRect(canvas, lining, Tones.Of(Palette.Linen, 0.15f, 0.15f), 8, line * 1.5f, line * 0.7f);
        canvas.Save();
        canvas.ClipRect(lining);
        using (var quilt = Ink.Stroke(Palette.Tint(Palette.Linen, -0.2f), 1.4f))
        {
            for (var x = lining.Left - lining.Height; x < lining.Right; x += 34)
            {
                canvas.DrawLine(x, lining.Bottom, x + lining.Height, lining.Top, quilt);
                canvas.DrawLine(x, lining.Top, x + lining.Height, lining.Bottom, quilt);
            }
        }

        canvas.Restore();
        foreach (var x in new[] { 148f, 364f })
        {
            Ink.ShadedRect(canvas, new SKRect(x - 18, lid.Bottom - 30, x + 18, lid.Bottom + 8), Tones.Of(Palette.Brass, 0.3f, 0.25f), 3, 4, line * 0.7f);
        }

        // The open box: rim, inner walls narrowing to the floor, and the receipt lying on the floor.
        using (var rim = new SKPath())
        {
            rim.MoveTo(62, 196);
            rim.LineTo(450, 196);
            rim.LineTo(460, 396);
            rim.LineTo(52, 396);
            rim.Close();
            Ink.Shaded(canvas, rim, wood, line * 3, line);
        }

        var mouth = new[] { new SKPoint(84, 212), new SKPoint(428, 212), new SKPoint(436, 382), new SKPoint(76, 382) };
        var floor = new[] { new SKPoint(116, 238), new SKPoint(396, 238), new SKPoint(404, 382), new SKPoint(108, 382) };
        using (var hollow = new SKPath())
        {
            hollow.AddPoly(mouth);
            Ink.FillPath(canvas, hollow, Palette.BoxInside);
            using var walls = Ink.Fill(Palette.Tint(Palette.BoxInside, 0.12f));
            using var back = new SKPath();
            back.AddPoly([mouth[0], mouth[1], floor[1], floor[0]]);
            canvas.DrawPath(back, walls);
            using var bed = new SKPath();
            bed.AddPoly(floor);
            Ink.FillPath(canvas, bed, Palette.Tint(Palette.Linen, -0.3f));
            Ink.Outline(canvas, hollow, line);
        }

        var slip = new SKRect(182, 254, 318, 372);
        Ink.SoftShadow(canvas, SKRect.Inflate(slip, 4, -20), 0.3f, 8);
        canvas.Save();
        canvas.RotateDegrees(-3, slip.MidX, slip.MidY);
        Receipt.Draw(canvas, slip, Receipt.Second, 2, detailed: false);
        canvas.Restore();

        // The front face, seen steeply: straps, corners and the lock's windows, as on the closed chest.
        var front = new SKRect(52, 396, 460, 450);
        Ink.ShadedRect(canvas, front, wood, 8, 8, line);
        var tones = Tones.Of(Palette.Brass, 0.3f, 0.25f);
        foreach (var x in new[] { front.Left + (front.Width * 0.2f), front.Right - (front.Width * 0.2f) })
        {
            Ink.ShadedRect(canvas, new SKRect(x - 10, front.Top, x + 10, front.Bottom), tones, 1, 4, line * 0.7f);
        }

        SmallChestPainter.LetterLock(canvas, new SKRect(front.Left + 44, front.Top + 8, front.Right - 44, front.Bottom - 8), line);
    }

    /// <summary>Receipt 2, lifted out of the chest onto its linen lining.</summary>
    public static void ReceiptTwo(SKCanvas canvas)
    {
        canvas.Clear(Palette.Linen);
        Ink.VerticalGradient(canvas, new SKRect(0, 0, 512, 512), Palette.Tint(Palette.Linen, -0.12f), Palette.Tint(Palette.Linen, -0.25f));
        using (var weave = Ink.Stroke(Palette.Tint(Palette.Linen, -0.3f), 1))
        {
            for (var x = 8f; x < 512; x += 14)
            {
                canvas.DrawLine(x, 0, x, 512, weave);
            }
        }

        canvas.Save();
        canvas.RotateDegrees(-3, 256, 256);
        Receipt.Draw(canvas, new SKRect(126, 24, 386, 488), Receipt.Second, 2.4f);
        canvas.Restore();
    }

    // The doll close, hat to soles.
    private static readonly SKRect doll = new(96, 0, 416, 512);

    public static readonly SKRect DollLeftFoot = SKRect.Inflate(SantaDollPainter.LeftSole(doll), 4, 4);
    public static readonly SKRect DollRightFoot = SKRect.Inflate(SantaDollPainter.RightSole(doll), 4, 4);
    public static readonly SKRect DollBelly = Belly(doll);

    public static Painter Doll(DollState look) => canvas =>
    {
        Ground(canvas, 470);
        SantaDollPainter.Draw(canvas, doll, look, 2.6f);
    };

    /// <summary>Inside the belly door: the six marks.</summary>
    public static void BellyInside(SKCanvas canvas)
    {
        var suit = Palette.Tint(Palette.Red, -0.12f);
        canvas.Clear(suit);
        Ink.VerticalGradient(canvas, new SKRect(0, 0, 512, 512), Palette.Tint(suit, 0.05f), Palette.Tint(suit, -0.2f));
        // As wide for its height as the belly door, so the marks keep their places.
        var inside = new SKRect(28, 78, 484, 434);
        using (var cavity = new SKPath())
        {
            cavity.AddRoundRect(inside, 36, 36);
            Ink.CastShadow(canvas, cavity, 4, 6, 0.3f, 6);
            Ink.Shaded(canvas, cavity, Tones.Of(Palette.Cream, 0.15f, 0.12f), 12, 3);
        }

        using var trim = Ink.Stroke(Palette.Gold, 5);
        canvas.DrawRoundRect(SKRect.Inflate(inside, 10, 10), 44, 44, trim);
        SantaDollPainter.MarksIn(canvas, SKRect.Inflate(inside, -20, -18), 3);
    }

    public static void TreatBox(SKCanvas canvas)
    {
        Ground(canvas, 486);
        TreatBoxPainter.Draw(canvas, new SKRect(48, 40, 464, 470), 2.8f);
    }
}
