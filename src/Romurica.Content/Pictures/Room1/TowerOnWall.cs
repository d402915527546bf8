using Romurica.Content.Kit.Furniture;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room1;

/// <summary>The cat tower as the north and east walls see it: its close-up drawing, scaled into the corner.</summary>
internal static class TowerOnWall
{
    private const float Scale = 0.47f;

    /// <summary>North wall: the tower's front, cut by the right edge.</summary>
    public static readonly SKRect NorthStrip = new(424, 110, 512, 364);

    /// <summary>East wall: the same tower from the other side, at the left edge.</summary>
    public static readonly SKRect EastStrip = new(0, 110, 88, 364);

    public static void North(SKCanvas canvas, bool withCats)
    {
        canvas.Save();
        canvas.Translate(490 - (270 * Scale), 124 - (11 * Scale));
        canvas.Scale(Scale);
        CatTowerPainter.Draw(canvas, withCats);
        canvas.Restore();
    }

    public static void East(SKCanvas canvas, bool withCats)
    {
        // Seen from the other side, the tower is its own mirror image.
        canvas.Save();
        canvas.Translate(22 + (270 * Scale), 124 - (11 * Scale));
        canvas.Scale(-Scale, Scale);
        CatTowerPainter.Draw(canvas, withCats, mirrored: true);
        canvas.Restore();
    }
}
