using Romurica.Content.Pictures.Puzzles;
using Romurica.Content.Pictures.Room2.Cabinet;
using SkiaSharp;
using static Romurica.Content.Kit.Room2.WallCabinetPainter;

namespace Romurica.Content.Pictures.Hints;

/// <summary>
/// The wall cabinet with all three niche doors open, an arrow on each showing the way its panel
/// swung; below, the lock's three dials in the same order, each door icon turned that way.
/// </summary>
internal static class NicheDoorHint
{
    private static readonly (SKRect Door, HingeSide Hinge)[] doors =
    [
        (Door39, HingeSide.Right), (Door40, HingeSide.Bottom), (Door41, HingeSide.Left),
    ];

    public static void Paint(SKCanvas canvas)
    {
        CabinetFront.With(new(Open39: true, Open40: true, Open41: true))(canvas);
        HintInk.Band(canvas, new SKRect(40, 300, 472, 500));
        var dialX = ButtonRow.CentresX(doors.Length);
        const float DialY = 404;
        const float Size = 92;
        for (var i = 0; i < doors.Length; i++)
        {
            var (door, hinge) = doors[i];
            var c = new SKPoint(door.MidX, door.MidY);
            var (dx, dy) = Way(hinge);
            HintInk.Arrow(canvas, new SKPoint(c.X - (dx * 30), c.Y - (dy * 30)), new SKPoint(c.X + (dx * 62), c.Y + (dy * 62)), 13);
            HintInk.Arrow(canvas, new SKPoint(dialX[i], 262), new SKPoint(dialX[i], DialY - (Size / 2) - 8), 8);
            HintInk.Tile(canvas, SKRect.Create(dialX[i] - (Size / 2), DialY - (Size / 2), Size, Size), inner => DoorIcon(canvas, inner, hinge));
        }
    }

    /// <summary>The dial's own picture of a door opened that way.</summary>
    private static void DoorIcon(SKCanvas canvas, SKRect cell, HingeSide hinge) =>
        HintInk.Picture(canvas, $"Textures/Controls/Puzzle09/{hinge switch { HingeSide.Right => "Right", HingeSide.Bottom => "Down", _ => "Left" }}", SKRect.Inflate(cell, cell.Width * 0.08f, cell.Height * 0.08f));

    private static (float X, float Y) Way(HingeSide hinge) => hinge switch
    {
        HingeSide.Right => (1f, 0f),
        HingeSide.Bottom => (0f, 1f),
        _ => (-1f, 0f),
    };
}
