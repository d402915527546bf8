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

    /// <summary>The raised lid, the receipt standing in the box and the box itself, from the closed chest's front.</summary>
    public static readonly SKRect ChestOpenRegion = new(20, 0, 500, 470);

    public static Painter Chest(bool open) => canvas =>
    {
        Ground(canvas, 470);
        SmallChestPainter.Draw(canvas, chest, open, 2.6f, receiptInside: open, printed: true);
    };

    /// <summary>Receipt 2, lifted out of the chest and held against the lid's plain lining.</summary>
    public static void ReceiptTwo(SKCanvas canvas)
    {
        Ink.VerticalGradient(canvas, new SKRect(0, 0, 512, 512), Palette.Tint(Palette.Linen, -0.2f), Palette.Tint(Palette.Linen, 0.02f));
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

        SantaDollPainter.MarksIn(canvas, SKRect.Inflate(inside, -20, -18), 3);
    }

    public static void TreatBox(SKCanvas canvas)
    {
        Ground(canvas, 486);
        TreatBoxPainter.Draw(canvas, new SKRect(48, 40, 464, 470), 2.8f);
    }
}
