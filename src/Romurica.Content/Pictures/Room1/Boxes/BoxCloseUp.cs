using Romurica.Content.Kit.Furniture;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room1.Boxes;

/// <summary>
/// One gift box of the pyramid seen close: its front door (and the lock on it) fills the lock
/// area that opens the puzzle, with the wrapping paper around it. Opened, the door lies folded
/// down in front and the contents sit inside.
/// </summary>
internal sealed record BoxCloseUp(PyramidBoxes.Box Box)
{
    /// <summary>The door with its lock, which is also the area that opens the box's puzzle.</summary>
    public static readonly SKRect LockArea = SKRect.Create(54, 56, 394, 396);

    /// <summary>Everything that changes when the box opens: the door, the opening and the folded-down door in front.</summary>
    public static readonly SKRect OpenedArea = new(30, 40, 482, 512);

    public static SKRect BoxRect { get; } = BoxFor(LockArea);

    public static SKRect BoxFor(SKRect door)
    {
        var width = door.Width / 0.74f;
        var height = door.Height / 0.57f;
        return SKRect.Create(door.Left - (width * 0.13f), door.Top - (height * 0.3f), width, height);
    }

    public void PaintClosed(SKCanvas canvas)
    {
        PaintSurroundings(canvas);
        GiftBoxPainter.Closed(canvas, BoxRect, Box.Wrap, Box.Lock, Box.Frames);
    }

    public void PaintOpen(SKCanvas canvas, Action<SKCanvas, SKRect>? contents)
    {
        PaintSurroundings(canvas);
        GiftBoxPainter.Open(canvas, BoxRect, Box.Wrap, contents);
    }

    private static void PaintSurroundings(SKCanvas canvas)
    {
        // Only slivers show round the box: the shadowed gap between the stacked boxes, as in the other box close-ups.
        canvas.Clear(new SKColor(0x6E, 0x52, 0x3C));
    }
}
