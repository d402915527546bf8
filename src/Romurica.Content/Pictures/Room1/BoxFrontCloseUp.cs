using Romurica.Content.Kit.Furniture;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room1;

/// <summary>
/// One gift box's front, close: the door with its lock fills the frame (the lock area is
/// 54–448 × 56–452); opened, the door lies folded down and the box shows what it held.
/// </summary>
internal static class BoxFrontCloseUp
{
    /// <summary>The box rectangle whose front door lands on the lock area.</summary>
    public static readonly SKRect BoxRect = new(54 - (394 / 0.74f * 0.13f), 56 - (396 / 0.57f * 0.3f), 448 + (394 / 0.74f * 0.13f), 56 - (396 / 0.57f * 0.3f) + (396 / 0.57f));

    /// <summary>The lock area with the folded door below it: everything opening changes.</summary>
    public static readonly SKRect OpenRegion = new(30, 50, 472, 512);

    /// <summary>Behind the box: the wall and floor of the east side, darkened by the stack.</summary>
    public static readonly SKColor Behind = new(0x6E, 0x52, 0x3C);

    public static Painter Closed(PyramidBoxes.Box box) => canvas => Paint(canvas, box, open: false);

    public static Painter Opened(PyramidBoxes.Box box) => canvas => Paint(canvas, box, open: true);

    private static void Paint(SKCanvas canvas, PyramidBoxes.Box box, bool open)
    {
        canvas.Clear(Behind);
        PyramidBoxes.Draw(canvas, box, BoxRect, open, open ? CrackerBox.WithCracker : CrackerBox.Closed);
    }
}
