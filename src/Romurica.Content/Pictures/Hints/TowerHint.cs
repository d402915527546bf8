using Romurica.Content.Kit;
using Romurica.Content.Kit.Furniture;
using SkiaSharp;

namespace Romurica.Content.Pictures.Hints;

/// <summary>
/// The empty cat tower with its floors numbered from the bottom and each floor's sign laid on it;
/// beside it, each of the lock's signs with the number of its floor in the window below it.
/// </summary>
internal static class TowerHint
{
    private static readonly SKRect source = new(96, 0, 420, 512);
    private static readonly SKRect target = new(14, 14, 326, 498);

    /// <summary>The signs as the lock prints them over its four windows, left to right.</summary>
    private static readonly TowerSign[] lockOrder = [TowerSign.Circle, TowerSign.Triangle, TowerSign.Square, TowerSign.Heart];

    public static void Paint(SKCanvas canvas)
    {
        HintInk.Paper(canvas);
        HintInk.Inset(canvas, "Textures/SubImages/Zoom02A", source, target);
        SKPoint Map(float x, float y) => HintInk.Map(source, target, x, y);
        foreach (var floor in CatTowerPainter.Floors)
        {
            var sign = Map((floor.Left + floor.Right) / 2, floor.Top - 30);
            Sign(canvas, sign, 46, floor.Sign);
            HintInk.Badge(canvas, Map(floor.Left - 12, floor.Top + 4), 17, floor.Number.ToString(), Palette.SoftInk);
        }

        for (var i = 0; i < lockOrder.Length; i++)
        {
            var y = 76 + (i * 118);
            var floor = CatTowerPainter.Floors.First(f => f.Sign == lockOrder[i]);
            Sign(canvas, new SKPoint(376, y), 54, lockOrder[i]);
            HintInk.Arrow(canvas, new SKPoint(406, y), new SKPoint(428, y), 8);
            HintInk.Window(canvas, new SKPoint(466, y), 62, Palette.Cream, floor.Number.ToString());
        }
    }

    /// <summary>A sign as the lock's own picture of it shows it: brown on a cream card.</summary>
    private static void Sign(SKCanvas canvas, SKPoint c, float size, TowerSign sign) =>
        HintInk.Picture(canvas, $"Textures/Controls/Puzzle07/{sign}", SKRect.Create(c.X - (size / 2), c.Y - (size / 2), size, size));
}
