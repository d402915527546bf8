using Romurica.Content.Kit;
using Romurica.Content.Kit.Room2;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room2.Sideboard;

/// <summary>
/// The sideboard top with the chest, the Santa doll and the treat box, and each of them close.
/// The same painters draw every view, so an object keeps its colours and parts from one to the next.
/// </summary>
internal static class SideboardCloseUps
{
    // The sideboard top: the three objects side by side.
    private static readonly SKRect chestOnTop = new(2, 352, 132, 452);
    private static readonly SKRect dollOnTop = new(196, 262, 330, 456);
    private static readonly SKRect tinOnTop = new(372, 318, 502, 458);

    public static readonly SKRect ChestRegion = new(0, 290, 142, 462);
    public static readonly SKRect BellyRegion = SantaDoll.BellyRegion(dollOnTop);
    public static readonly SKRect LeftFootRegion = SKRect.Inflate(SantaDoll.LeftBoot(dollOnTop), 3, 3);
    public static readonly SKRect RightFootRegion = SKRect.Inflate(SantaDoll.RightBoot(dollOnTop), 3, 3);

    public static Painter Top(bool chestOpen = false, SantaDoll.Look? doll = null) => canvas =>
    {
        SideboardBackdrop.Paint(canvas, 420, 468);
        ChestPainter.Draw(canvas, chestOnTop, chestOpen, detailed: false);
        SantaDoll.Draw(canvas, dollOnTop, (doll ?? new()) with { Detailed = false });
        TreatTin.Draw(canvas, tinOnTop);
    };

    // The chest close.
    private static readonly SKRect chest = new(46, 116, 466, 470);

    public static readonly SKRect ChestOpenRegion = new(20, 40, 492, 478);

    public static Painter Chest(bool open) => canvas =>
    {
        SideboardBackdrop.Paint(canvas, 420, 470);
        ChestPainter.Draw(canvas, chest, open);
    };

    /// <summary>Receipt 2, lifted out of the chest.</summary>
    public static void ReceiptTwo(SKCanvas canvas)
    {
        canvas.Clear(Palette.Tint(Palette.Linen, -0.2f));
        Ink.VerticalGradient(canvas, new SKRect(0, 0, 512, 512), Palette.Tint(Palette.Linen, -0.3f), Palette.Tint(Palette.Linen, -0.12f));
        using (var weave = Ink.Stroke(Palette.Tint(Palette.Linen, -0.32f), 1))
        {
            for (var x = 8f; x < 512; x += 14)
            {
                canvas.DrawLine(x, 0, x, 512, weave);
            }
        }

        canvas.Save();
        canvas.RotateDegrees(-3, 256, 256);
        Receipt.Draw(canvas, new SKRect(126, 24, 386, 488), Receipt.Second, Receipt.SecondTotal, 2.4f);
        canvas.Restore();
    }

    // The doll close: cropped at the hat so the belly and the boots fill the view.
    private static readonly SKRect doll = new(96, -60, 416, 512);

    public static readonly SKRect DollLeftFoot = SKRect.Inflate(SantaDoll.LeftBoot(doll), 4, 4);
    public static readonly SKRect DollRightFoot = SKRect.Inflate(SantaDoll.RightBoot(doll), 4, 4);
    public static readonly SKRect DollBelly = SantaDoll.BellyRegion(doll);

    public static Painter Doll(SantaDoll.Look look) => canvas =>
    {
        SideboardBackdrop.Paint(canvas, 330, 420);
        SantaDoll.Draw(canvas, doll, look);
    };

    /// <summary>Inside the belly: the cream panel with its six marks.</summary>
    public static void Belly(SKCanvas canvas)
    {
        canvas.Clear(SantaDoll.Suit);
        Ink.VerticalGradient(canvas, new SKRect(0, 0, 512, 512), Palette.Tint(SantaDoll.Suit, -0.2f), Palette.Tint(SantaDoll.Suit, -0.45f));
        using (var cavity = new SKPath())
        {
            cavity.AddRoundRect(new SKRect(40, 36, 472, 476), 40, 40);
            Ink.FillPath(canvas, cavity, Palette.Tint(SantaDoll.Suit, -0.6f));
            Ink.Outline(canvas, cavity, 3);
        }

        SantaDoll.MarksPanel(canvas, new SKRect(66, 62, 446, 450), 2.8f, detailed: true);
    }

    // The treat box close.
    public static void TreatBox(SKCanvas canvas)
    {
        SideboardBackdrop.Paint(canvas, 440, 486);
        TreatTin.Draw(canvas, new SKRect(40, 96, 472, 484));
    }
}
