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
        Decor.Garland(canvas, 16, 496, 42, 4, 10, tacked: true);
        foreach (var board in CatwalkPainter.Boards)
        {
            CatwalkPainter.DrawBoard(canvas, board);
        }

        WallArt.Landscape(canvas, new SKRect(440, 168, 498, 222));

        LivingRoomDecor.Rug(canvas, new SKRect(150, 398, 470, 480), Palette.Rug);
        LivingRoomDecor.PottedPlant(canvas, new SKRect(440, 226, 506, 398));

        // A round wicker cat bed on the floor: low and round, so nothing on the floor reads as one more board.
        Ink.SoftShadow(canvas, new SKRect(30, 362, 132, 380), 0.3f, 5);
        var basket = new SKRect(36, 336, 126, 374);
        Ink.ShadedOval(canvas, basket, Tones.Of(Palette.Kraft, 0.2f, 0.25f), 6, 1.6f);
        Ink.ShadedOval(canvas, new SKRect(46, 338, 116, 356), Tones.Of(Palette.Tint(Palette.Kraft, -0.25f), 0.1f, 0.2f), 3, 1.2f);
        Ink.ShadedOval(canvas, new SKRect(52, 340, 110, 354), Tones.Of(Palette.Cream, 0.2f, 0.12f), 3, 1f);
        using (var weave = Ink.Stroke(Palette.Tint(Palette.Kraft, -0.3f), 1f))
        {
            for (var x = 44f; x < 122; x += 8)
            {
                canvas.DrawLine(x, 358, x + 3, 370, weave);
            }
        }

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
