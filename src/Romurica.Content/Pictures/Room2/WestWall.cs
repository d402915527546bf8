using Romurica.Content.Kit;
using Romurica.Content.Kit.Furniture;
using Romurica.Content.Kit.Room2;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room2;

/// <summary>Room 2 facing west: the sideboard with the chest, the Santa doll and the treat box; the wreath on the wall.</summary>
internal static class WestWall
{
    public const float FloorY = 353;

    public static readonly SKPoint WreathCentre = new(351, 215);
    public const float WreathRadius = 38;
    public static readonly SKRect Plaque = new(320, 199, 384, 231);

    public static void Base(SKCanvas canvas) => Paint(canvas, chestOpen: false);

    public static void ChestOpen(SKCanvas canvas) => Paint(canvas, chestOpen: true);

    private static void Paint(SKCanvas canvas, bool chestOpen)
    {
        RoomShell.Draw(canvas, FloorY, windowSide: 1);
        Furnishings.West(canvas, 1.2f);
        Decor.Garland(canvas, 20, 280, 40, 3, 12);
        WallArt.Landscape(canvas, new SKRect(420, 150, 488, 206));

        PicturesOverSideboard(canvas);
        PlaqueWreathPainter.Draw(canvas, WreathCentre, WreathRadius, Plaque, 1.2f);

        // From here the doll is a plain little figure and the plaque a blank band: their changes show close up.
        SideboardPainter.Draw(canvas, chestOpen, new DollState(Detail: false), 1.2f);
    }

    /// <summary>Two small pictures hung over the sideboard on ribbons; its close-up shows them too, so its wall is not bare.</summary>
    public static void PicturesOverSideboard(SKCanvas canvas)
    {
        using (var ribbon = Ink.Stroke(Palette.Gold, 1.2f))
        {
            canvas.DrawLine(150, 128, 132, 150, ribbon);
            canvas.DrawLine(150, 128, 170, 150, ribbon);
            canvas.DrawLine(246, 128, 228, 152, ribbon);
            canvas.DrawLine(246, 128, 266, 152, ribbon);
        }

        WallArt.Landscape(canvas, new SKRect(122, 150, 180, 190));
        WallArt.Landscape(canvas, new SKRect(218, 152, 276, 190));
        Decor.RibbonBow(canvas, new SKPoint(150, 128), 12);
        Decor.RibbonBow(canvas, new SKPoint(246, 128), 12);
    }
}
