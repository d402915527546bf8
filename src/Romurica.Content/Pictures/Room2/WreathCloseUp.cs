using Romurica.Content.Kit.Room2;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room2;

/// <summary>
/// The wreath close: the fir ring with its plaque, MERRY above CHRISTMAS, each line's first letter
/// a recess until the wooden M and C are set in.
/// </summary>
internal static class WreathCloseUp
{
    private static readonly SKPoint ring = new(310, 288);
    /// <summary>The plaque across the ring, whose lines the letters fill.</summary>
    public static readonly SKRect Plaque = new(120, 193, 500, 380);

    /// <summary>The first letter of each line, where the loose letters go.</summary>
    public static readonly SKRect SlotM = new(126, 200, 222, 286);
    public static readonly SKRect SlotC = new(126, 288, 172, 374);

    public static Painter With(bool m, bool c) => canvas =>
    {
        Kit.Furniture.RoomShell.Draw(canvas, 700, windowSide: 1);
        PlaqueWreathPainter.Draw(canvas, ring, 232, Plaque, 3f, letters: true, m, c);
    };
}
