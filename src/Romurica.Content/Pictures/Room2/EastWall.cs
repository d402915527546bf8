using Romurica.Content.Kit;
using Romurica.Content.Kit.Furniture;
using Romurica.Content.Kit.Room2;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room2;

/// <summary>Room 2 facing east: the Christmas tree at the left, the wall cabinet with its three niches at the right.</summary>
internal static class EastWall
{
    public const float FloorY = 353;

    public sealed record State(bool Lit = false, CabinetState? Cabinet = null);

    /// <summary>Door 39 with the gap its panel opens into.</summary>
    public static readonly SKRect Door39Region = WallCabinetPainter.ToWall(new SKRect(4, 100, 201, 231));

    /// <summary>Door 40 with the strip its panel folds down into.</summary>
    public static readonly SKRect Door40Region = WallCabinetPainter.ToWall(new SKRect(201, 104, 324, 281));

    /// <summary>Door 41 with the gap its panel opens into.</summary>
    public static readonly SKRect Door41Region = WallCabinetPainter.ToWall(new SKRect(326, 98, 516, 234));

    /// <summary>The lower drawer, shut or pulled out toward us.</summary>
    public static readonly SKRect DrawerRegion = WallCabinetPainter.ToWall(new SKRect(188, 376, 320, 462));

    public static void Paint(SKCanvas canvas, State state) => Scene(canvas, state.Lit, state.Cabinet ?? new CabinetState(), 1.2f);

    /// <summary>The wall; without a cabinet state the cabinet is left out (the tree's close-up).</summary>
    public static void Scene(SKCanvas canvas, bool lit, CabinetState? cabinet, float line)
    {
        RoomShell.Draw(canvas, FloorY, windowSide: -1);
        Furnishings.East(canvas, line);
        Decor.Garland(canvas, 230, 500, 46, 3, 12);
        TreeCorner.Draw(canvas, lit, line);
        if (cabinet is not null)
        {
            WallCabinetPainter.OnWall(canvas, cabinet);
        }
    }

    public static Painter With(State state) => canvas => Paint(canvas, state);
}
