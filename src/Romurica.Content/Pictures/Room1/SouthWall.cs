using Romurica.Content.Kit;
using Romurica.Content.Kit.Furniture;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room1;

/// <summary>
/// Room 1 facing south: the sofa with its five printed cushions, and the long table in front
/// with four plates of doughnuts and the four cups.
/// </summary>
internal static class SouthWall
{
    public const float FloorY = 292;

    /// <summary>Left to right: paw, plain, horizontal stripes, checkerboard, argyle.</summary>
    public static readonly IReadOnlyList<(SKRect Rect, CushionPattern Pattern)> Cushions =
    [
        (new SKRect(78, 128, 144, 186), CushionPattern.PawPrint),
        (new SKRect(154, 128, 220, 186), CushionPattern.Plain),
        (new SKRect(230, 128, 296, 186), CushionPattern.HorizontalStripes),
        (new SKRect(306, 128, 372, 186), CushionPattern.Checkerboard),
        (new SKRect(382, 128, 448, 186), CushionPattern.Argyle),
    ];

    public static readonly SKRect Table = new(51, 210, 464, 334);

    public static void Paint(SKCanvas canvas)
    {
        Room(canvas);
        RoomShell.Vignette(canvas);
    }

    /// <summary>The wall without the view's vignette, so the café can look at it through its doorway.</summary>
    public static void Room(SKCanvas canvas)
    {
        RoomShell.Draw(canvas, FloorY, windowSide: 1);
        Decor.Garland(canvas, 16, 496, 42, 4, 12, tacked: true);
        SofaPainter.Draw(canvas, new SKRect(36, 84, 476, FloorY + 2));
        foreach (var (rect, pattern) in Cushions)
        {
            // Each cushion leans back a little against the sofa.
            canvas.Save();
            canvas.RotateDegrees(pattern == CushionPattern.Plain ? -3 : 2, rect.MidX, rect.Bottom);
            CushionPainter.Draw(canvas, rect, pattern);
            canvas.Restore();
        }

        using (var rug = new SKPath())
        {
            rug.AddRoundRect(new SKRect(20, 300, 492, 372), 30, 30);
            Ink.Shaded(canvas, rug, Tones.Of(Palette.Rug, 0.15f, 0.15f), 3, 1.4f);
        }

        LivingRoomDecor.Pouf(canvas, new SKRect(34, 388, 126, 446));
        LivingRoomDecor.ConeBasket(canvas, new SKRect(392, 394, 470, 446));
        var top = TablePainter.Draw(canvas, Table);
        TableSetting.Draw(canvas, top);
    }
}
