using Romurica.Content.Kit.Cats;
using Romurica.Content.Kit.Furniture;
using Romurica.Content.Pictures.Room1;
using SkiaSharp;

namespace Romurica.Content.Pictures.Hints;

/// <summary>The west wall's ten boards as the lock maps them, each board a cat sat on marked with that cat's collar tag.</summary>
internal static class CatwalkHint
{
    public static void Paint(SKCanvas canvas)
    {
        WestWall.Base(canvas);
        foreach (var seat in CatwalkPainter.Seats)
        {
            var board = CatwalkPainter.Boards[seat.Board - 1];
            var at = new SKPoint((board.Left + board.Right) / 2, board.Top - 30);
            HintInk.Arrow(canvas, new SKPoint(at.X, at.Y + 20), new SKPoint(at.X, board.Top - 2), 7);
            CatPainter.Tag(canvas, seat.Cat, at, 26, 1, 3);
        }
    }
}
