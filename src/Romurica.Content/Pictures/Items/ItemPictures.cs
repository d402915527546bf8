using Romurica.Content.Kit;
using SkiaSharp;

namespace Romurica.Content.Pictures.Items;

/// <summary>
/// The six things the player can carry, each alone on a clear ground, centred and large enough
/// to read at the item bar's size. Lines are drawn thick for that small size.
/// </summary>
internal static class ItemPictures
{
    private const string Folder = "Textures/Items/";

    // At about 90 pixels a line of 7 units is still a clear outline.
    private const float Line = 7f;

    private static readonly SKRect whole = new(0, 0, 512, 512);

    public static IEnumerable<PictureEntry> Entries { get; } =
    [
        Item("Cracker", canvas => PropPainter.Cracker(canvas, new SKPoint(200, 318), new SKPoint(402, 150), 84, Line, outlinedString: true)),
        Item("M", canvas => PropPainter.WoodenLetter(canvas, 'M', new SKPoint(248, 246), 300, Palette.Cream, Line)),
        Item("C", canvas => PropPainter.WoodenLetter(canvas, 'C', new SKPoint(250, 248), 330, Palette.Red, Line)),
        Item("Plug", canvas => PropPainter.Plug(canvas, new SKPoint(258, 240), 400, Line)),
        Item("Moon", canvas => PropPainter.Crescent(canvas, new SKPoint(284, 250), 180, Line)),
        Item("Star", canvas => PropPainter.Star(canvas, new SKPoint(252, 262), 196, Line)),
    ];

    // The whole frame is the region: an item keeps its clear surroundings.
    private static PictureEntry Item(string name, Painter paint) => new(Folder + name, paint, [whole]);
}
