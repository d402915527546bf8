using Romurica.Content.Kit;
using Romurica.Content.Kit.Furniture;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room1;

/// <summary>The cat tower close: four floors counted from the bottom, one cat on each until the pop.</summary>
internal static class TowerCloseUp
{
    /// <summary>The floors' tap rectangles (top floor first), widened to take in whiskers, tails and shadows.</summary>
    public static readonly SKRect[] CatsRegion =
    [
        new(222, 3, 369, 111), new(181, 90, 299, 195), new(219, 180, 345, 308), new(140, 312, 290, 469),
    ];

    public static void Base(SKCanvas canvas) => Paint(canvas, withCats: true);

    public static void Empty(SKCanvas canvas) => Paint(canvas, withCats: false);

    private static void Paint(SKCanvas canvas, bool withCats)
    {
        Corner(canvas, 440);
        CatTowerPainter.Draw(canvas, withCats);
        RoomShell.Vignette(canvas);
    }

    /// <summary>The north-east corner behind the tower: two walls meeting, the floor below.</summary>
    public static void Corner(SKCanvas canvas, float floorY)
    {
        RoomShell.Draw(canvas, floorY, windowSide: -1);
        using (var shade = new SKPaint { IsAntialias = true })
        {
            shade.Shader = SKShader.CreateLinearGradient(new SKPoint(430, 0), new SKPoint(512, 0), [Palette.Shadow.WithAlpha(0), Palette.Shadow.WithAlpha(70)], SKShaderTileMode.Clamp);
            canvas.DrawRect(430, 0, 82, floorY, shade);
        }

        Ink.Segment(canvas, 452, 12, 452, floorY, 1.4f, Palette.SoftInk);

        // The north wall's little landscape, where the wall view hangs it beside the tower.
        WallArt.Landscape(canvas, TowerOnWall.ToCloseUp(NorthWall.Picture));
    }
}
