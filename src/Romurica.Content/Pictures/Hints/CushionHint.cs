using Romurica.Content.Kit.Furniture;
using Romurica.Content.Pictures.Puzzles;
using Romurica.Content.Pictures.Room1;
using SkiaSharp;

namespace Romurica.Content.Pictures.Hints;

/// <summary>The sofa as the room shows it, an arrow from each cushion down to the lock tile printed the same way.</summary>
internal static class CushionHint
{
    public static void Paint(SKCanvas canvas)
    {
        SouthWall.Paint(canvas);
        HintInk.Band(canvas, new SKRect(14, 360, 498, 496));
        var xs = ButtonRow.CentresX(SouthWall.Cushions.Count);
        const float Y = 428;
        const float Size = 80;
        for (var i = 0; i < SouthWall.Cushions.Count; i++)
        {
            var (rect, pattern) = SouthWall.Cushions[i];
            HintInk.Arrow(canvas, new SKPoint(rect.MidX, rect.Bottom + 4), new SKPoint(xs[i], Y - (Size / 2) - 6), 11);
            HintInk.Tile(canvas, SKRect.Create(xs[i] - (Size / 2), Y - (Size / 2), Size, Size), inner => CushionPainter.Draw(canvas, inner, pattern));
        }
    }
}
