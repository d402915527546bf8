using Romurica.Content.Kit.Room2;
using Romurica.Content.Pictures.Puzzles;
using Romurica.Content.Pictures.Room2.Cabinet;
using SkiaSharp;

namespace Romurica.Content.Pictures.Hints;

/// <summary>
/// The wall cabinet with all three niche doors open, an arrow on each showing the way its panel
/// swung; below, the lock's three dials in the same order, each door icon turned that way.
/// </summary>
internal static class NicheDoorHint
{
    private static readonly (SKRect Door, Hinge Hinge)[] doors =
    [
        (CabinetFront.Door39, Hinge.Right), (CabinetFront.Door40, Hinge.Bottom), (CabinetFront.Door41, Hinge.Left),
    ];

    public static void Paint(SKCanvas canvas)
    {
        CabinetFront.With(new(Open39: true, Open40: true, Plug: false, Open41: true))(canvas);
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

    /// <summary>A niche door drawn small, open on its hinge side, as the dials show it.</summary>
    private static void DoorIcon(SKCanvas canvas, SKRect cell, Hinge hinge)
    {
        var (dx, dy) = Way(hinge);
        var s = cell.Width * 0.5f;
        var hole = SKRect.Create(cell.MidX - (s / 2) - (dx * s * 0.3f), cell.MidY - (s / 2) - (dy * s * 0.3f), s, s);
        NicheDoor.Niche(canvas, hole, shadowed: true);
        NicheDoor.OpenPanel(canvas, hole, hinge, s * 0.5f);
    }

    private static (float X, float Y) Way(Hinge hinge) => hinge switch
    {
        Hinge.Right => (1f, 0f),
        Hinge.Bottom => (0f, 1f),
        _ => (-1f, 0f),
    };
}
