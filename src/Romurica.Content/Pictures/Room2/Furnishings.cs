using Romurica.Content.Kit;
using Romurica.Content.Kit.Furniture;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room2;

/// <summary>
/// What makes the second room's walls a lived-in house: rugs, a cat bed, shelves, presents, a window,
/// plants. Each wall's set is painted right after its shell, so the clue objects stand in front of it;
/// all of it keeps clear of the walls' tap areas and overlay regions.
/// </summary>
internal static class Furnishings
{
    /// <summary>The east wall: a window in the corner, presents beside the tree, a shelf over the niches, a rug with the cat bed.</summary>
    public static void East(SKCanvas canvas, float line)
    {
        var window = new SKRect(14, 56, 70, 176);
        WindowPainter.LightPool(canvas, window, EastWall.FloorY);
        WindowPainter.Draw(canvas, window);
        HomeDecor.Rug(canvas, 372, 484, 254, 474, 34, new SKColor(0xB4, 0x9A, 0x86));
        HomeDecor.CatBed(canvas, new SKRect(392, 380, 462, 424), line);
        HomeDecor.Presents(canvas, new SKPoint(24, 354), 60, line);

        // High enough that the cabinet's close-up, which starts just above the niches, shows none of it.
        HomeDecor.Shelf(canvas, 262, 420, 140, line);
        var end = HomeDecor.Books(canvas, new SKPoint(278, 140), 6, 30, 0, line);
        HomeDecor.Jar(canvas, new SKPoint(end + 22, 140), 22, line);
        HomeDecor.PottedPlant(canvas, new SKPoint(396, 140), 34, line);
    }

    /// <summary>The north wall's shelf over the counter, that its upper garland hangs from.</summary>
    public static void NorthShelf(SKCanvas canvas, float line)
    {
        HomeDecor.Shelf(canvas, -4, 244, 110, line);
        var end = HomeDecor.Books(canvas, new SKPoint(10, 110), 4, 26, 4, line);
        HomeDecor.Jar(canvas, new SKPoint(end + 16, 110), 20, line);
        HomeDecor.Jar(canvas, new SKPoint(end + 36, 110), 16, line);
        HomeDecor.PottedPlant(canvas, new SKPoint(206, 110), 30, line);
    }

    /// <summary>The south wall either side of the doorway: a low bookcase and a rug at the left, a plant and the cat's second bed at the right.</summary>
    public static void South(SKCanvas canvas, float line)
    {
        HomeDecor.Rug(canvas, 384, 478, 28, 168, 22, new SKColor(0xA8, 0x9C, 0x8C));
        HomeDecor.Bookcase(canvas, new SKRect(22, 258, 158, 366), line);
        HomeDecor.PottedPlant(canvas, new SKPoint(134, 258), 34, line);
        HomeDecor.Jar(canvas, new SKPoint(46, 258), 22, line);
        WallArt.Landscape(canvas, new SKRect(20, 92, 58, 124));
        HomeDecor.PottedPlant(canvas, new SKPoint(482, 370), 96, line);
        HomeDecor.CatBed(canvas, new SKRect(380, 392, 448, 434), line);
        HomeDecor.Presents(canvas, new SKPoint(376, 370), 50, line);
    }

    /// <summary>The west wall: a standing lamp at the left, a shelf high at the right, a rug before the sideboard and a cat bed beside it.</summary>
    public static void West(SKCanvas canvas, float line)
    {
        HomeDecor.Rug(canvas, 366, 470, 92, 306, 30, new SKColor(0xB0, 0x98, 0x84));
        HomeDecor.FloorLamp(canvas, new SKPoint(52, 356), 190, line);
        HomeDecor.CatBed(canvas, new SKRect(350, 372, 424, 418), line);
        HomeDecor.Shelf(canvas, 404, 500, 118, line);
        var end = HomeDecor.Books(canvas, new SKPoint(414, 118), 5, 28, 2, line);
        HomeDecor.PottedPlant(canvas, new SKPoint(end + 18, 118), 30, line);
        HomeDecor.Presents(canvas, new SKPoint(436, 354), 50, line);
    }
}
