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

    private static readonly SKPoint northOrigin = new(490 - (270 * Scale), 124 - (11 * Scale));

    /// <summary>A rectangle of the north wall in the tower close-up's units.</summary>
    public static SKRect ToCloseUp(SKRect onWall) => new(
        (onWall.Left - northOrigin.X) / Scale, (onWall.Top - northOrigin.Y) / Scale, (onWall.Right - northOrigin.X) / Scale, (onWall.Bottom - northOrigin.Y) / Scale);

    /// <summary>A point of the tower close-up on the north wall.</summary>
    public static SKPoint OnNorthWall(SKPoint inCloseUp) => new(northOrigin.X + (inCloseUp.X * Scale), northOrigin.Y + (inCloseUp.Y * Scale));

    public static void North(SKCanvas canvas, bool withCats)
    {
        canvas.Save();
        canvas.Translate(northOrigin);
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
