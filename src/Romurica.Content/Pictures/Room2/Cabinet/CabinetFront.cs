using Romurica.Content.Kit.Furniture;
using Romurica.Content.Kit.Room2;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room2.Cabinet;

/// <summary>
/// The wall cabinet, front on: the east wall magnified around it, the cabinet drawn by the kit in
/// these very units, each closed door with its lock in miniature, as its close-up shows it.
/// </summary>
internal static class CabinetFront
{
    // The three doors' regions tile the upper cabinet: each door with the gap its panel swings
    // into; door 40's folded panel flares a little under the neighbouring gaps.

    /// <summary>Door 39 with the gap to its right where its panel swings.</summary>
    public static readonly SKRect[] Region39 = [new(2, 100, 205, 234)];

    /// <summary>Door 40 with the strip below it where its panel folds down.</summary>
    public static readonly SKRect[] Region40 = [new(205, 102, 323, 234), new(196, 234, 331, 282)];

    /// <summary>Door 41 with the gap to its left.</summary>
    public static readonly SKRect[] Region41 = [new(323, 98, 512, 234)];

    /// <summary>The drawer, shut or pulled out toward us.</summary>
    public static readonly SKRect RegionDrawer = new(188, 376, 320, 462);

    public static Painter With(CabinetState state) => canvas => Paint(canvas, state);

    private static void Paint(SKCanvas canvas, CabinetState state)
    {
        canvas.Save();
        canvas.Scale(1 / WallCabinetPainter.WallScale);
        canvas.Translate(-WallCabinetPainter.WallOrigin.X, -WallCabinetPainter.WallOrigin.Y);
        RoomShell.Draw(canvas, EastWall.FloorY, windowSide: -1);
        Furnishings.East(canvas, 1.2f);
        canvas.Restore();

        WallCabinetPainter.Draw(canvas, state, 2.2f);
    }
}
