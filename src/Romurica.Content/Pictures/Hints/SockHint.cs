using Romurica.Content.Kit;
using Romurica.Content.Kit.Furniture;
using Romurica.Content.Pictures.Puzzles;
using SkiaSharp;

namespace Romurica.Content.Pictures.Hints;

/// <summary>
/// The floor of box 12 with its four socks, as the opened box shows it; under each, the lock's
/// tile with the sock turned the same way and a curved arrow counting the quarter turns from upright.
/// </summary>
internal static class SockHint
{
    // The strip of the opened box that holds the socks, and where the socks lie in it.
    private static readonly SKRect source = new(40, 300, 472, 460);
    private static readonly float[] sockX = [102, 203, 299, 390];
    private const float SockY = 388;

    public static void Paint(SKCanvas canvas)
    {
        HintInk.Paper(canvas);
        var target = new SKRect(16, 24, 496, 202);
        HintInk.Inset(canvas, "Textures/SubImages/Zoom12A", source, target);
        var tileX = ButtonRow.CentresX(PyramidBoxes.SockTurns.Count);
        const float TileY = 380;
        const float Size = 94;
        for (var i = 0; i < PyramidBoxes.SockTurns.Count; i++)
        {
            var from = HintInk.Map(source, target, sockX[i], SockY + 42);
            HintInk.Arrow(canvas, from, new SKPoint(tileX[i], TileY - (Size / 2) - 22), 10);
        }

        for (var i = 0; i < PyramidBoxes.SockTurns.Count; i++)
        {
            var turns = PyramidBoxes.SockTurns[i];
            var c = new SKPoint(tileX[i], TileY);
            HintInk.Tile(canvas, SKRect.Create(c.X - (Size * 0.36f), c.Y - (Size * 0.36f), Size * 0.72f, Size * 0.72f), inner =>
                PropPainter.Stocking(canvas, inner, turns, 2.4f));

            // The turn starts where an upright sock's cuff is (up) and goes clockwise.
            HintInk.TurnArrow(canvas, c, Size * 0.5f, 0, turns * 90f, 8);
            HintInk.Badge(canvas, new SKPoint(c.X, c.Y + (Size * 0.5f) + 26), 17, turns.ToString(), Palette.SoftInk);
        }
    }
}
