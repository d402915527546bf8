using Romurica.Content.Kit;
using Romurica.Content.Kit.Furniture;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room1;

/// <summary>Room 1 facing west: ten catwalk boards on the wall; after the pop five cats sit on boards 1, 3, 4, 7 and 10.</summary>
internal static class WestWall
{
    public const float FloorY = 353;

    /// <summary>Each seated cat's tap rectangle; the overlay owns them with a margin for fur and shadow.</summary>
    public static readonly SKRect[] CatRects =
    [
        new(61, 80, 147, 160), new(126, 149, 203, 233), new(233, 87, 307, 177), new(313, 86, 396, 164), new(340, 191, 424, 264),
    ];

    public static readonly SKRect[] CatRegion = [.. CatRects.Select(r => SKRect.Inflate(r, 8, 12))];

    public static void Base(SKCanvas canvas) => Paint(canvas, withCats: false);

    public static void WithCats(SKCanvas canvas) => Paint(canvas, withCats: true);

    private static void Paint(SKCanvas canvas, bool withCats)
    {
        RoomShell.Draw(canvas, FloorY, windowSide: 1);
        Decor.Garland(canvas, 16, 496, 32, 4, 10);
        foreach (var board in CatwalkPainter.Boards)
        {
            CatwalkPainter.DrawBoard(canvas, board);
        }

        WallArt.Landscape(canvas, new SKRect(440, 168, 498, 222));

        // A plain stool to climb up by.
        var stool = new SKRect(40, 318, 110, 330);
        Ink.ShadedRect(canvas, stool, Tones.Of(Palette.Wood), 3, 3);
        foreach (var x in new[] { 46f, 98f })
        {
            Ink.ShadedRect(canvas, new SKRect(x, 330, x + 7, 372), Tones.Of(Palette.WoodDark), 2, 2);
        }

        Ink.SoftShadow(canvas, new SKRect(34, 366, 118, 378), 0.3f, 4);
        if (withCats)
        {
            foreach (var seat in CatwalkPainter.Seats)
            {
                CatwalkPainter.DrawSeated(canvas, seat);
            }
        }

        RoomShell.Vignette(canvas);
    }
}
