using Romurica.Content.Kit.Furniture;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room1.Boxes;

/// <summary>
/// Boxes 12 and 13 close, framed like the other box close-ups. Box 12 opens onto the four
/// stockings; box 13 onto the party popper, and once the popper is taken its second overlay
/// repaints the bare floor of the box over it.
/// </summary>
internal static class BoxLockPictures
{
    public static IEnumerable<PictureEntry> Entries { get; } =
    [
        new("Textures/Zoom12", BoxFrontCloseUp.Closed(PyramidBoxes.Box12), null),
        new("Textures/SubImages/Zoom12A", c => PaintOpen(c, PyramidBoxes.Box12, BoxContents.Socks), [BoxFrontCloseUp.OpenRegion]),
        new("Textures/Zoom13", BoxFrontCloseUp.Closed(PyramidBoxes.Box13), null),
        new("Textures/SubImages/Zoom13A", c => PaintOpen(c, PyramidBoxes.Box13, BoxContents.Popper), [BoxFrontCloseUp.OpenRegion]),
        new("Textures/SubImages/Zoom13B", c => PaintOpen(c, PyramidBoxes.Box13, null), [SKRect.Inflate(BoxContents.PopperArea, 8, 8)]),
    ];

    private static void PaintOpen(SKCanvas canvas, PyramidBoxes.Box box, Action<SKCanvas, SKRect>? contents)
    {
        canvas.Clear(BoxFrontCloseUp.Behind);
        GiftBoxPainter.Open(canvas, BoxFrontCloseUp.BoxRect, box.Wrap, contents);
    }
}
