using Romurica.Content.Kit.Furniture;
using SkiaSharp;

namespace Romurica.Content.Pictures.Room1.Boxes;

/// <summary>
/// Boxes 12 and 13 close. Box 12 opens onto the four stockings; box 13 onto the party popper,
/// and once the popper is taken its second overlay repaints the bare floor over it.
/// </summary>
internal static class BoxLockPictures
{
    private static readonly BoxCloseUp box12 = new(PyramidBoxes.Box12);
    private static readonly BoxCloseUp box13 = new(PyramidBoxes.Box13);

    public static IEnumerable<PictureEntry> Entries { get; } =
    [
        new("Textures/Zoom12", box12.PaintClosed, null),
        new("Textures/SubImages/Zoom12A", c => box12.PaintOpen(c, BoxContents.Socks), [BoxCloseUp.OpenedArea]),
        new("Textures/Zoom13", box13.PaintClosed, null),
        new("Textures/SubImages/Zoom13A", c => box13.PaintOpen(c, BoxContents.Popper), [BoxCloseUp.OpenedArea]),
        new("Textures/SubImages/Zoom13B", c => box13.PaintOpen(c, null), [SKRect.Inflate(BoxContents.PopperArea, 8, 8)]),
    ];
}
