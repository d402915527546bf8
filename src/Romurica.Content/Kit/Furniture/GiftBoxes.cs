using SkiaSharp;

namespace Romurica.Content.Kit.Furniture;

/// <summary>One box of the pyramid: how it is wrapped and which lock its door carries.</summary>
internal sealed record GiftBox(int Number, BoxWrap Wrap, BoxLock Lock, IReadOnlyList<SKColor>? WindowFrames = null);

/// <summary>
/// The six gift boxes of the pyramid (8 on top, 9 and 10, then 11, 12 and 13). Every picture of
/// a box (the wall, the pyramid, the box's own close-up and its puzzle screen) takes its wrapping
/// from here, so a box looks the same wherever it is seen. Wrappings stay neutral and darker than the
/// cream doors, so each lock stands out; only the lock windows carry code colours.
/// </summary>
internal static class GiftBoxes
{
    public static GiftBox Box8 { get; } = new(8, new BoxWrap(Palette.Kraft, Palette.Gold, Bow: true), BoxLock.SockTiles);

    public static GiftBox Box9 { get; } = new(9, new BoxWrap(Palette.KraftLight, Palette.Silver), BoxLock.CushionTiles);

    public static GiftBox Box10 { get; } = new(10, new BoxWrap(Palette.Pewter, Palette.Gold), BoxLock.DoughnutDials);

    public static GiftBox Box11 { get; } = new(11, new BoxWrap(Palette.Silver, Palette.Gold), BoxLock.None);

    public static GiftBox Box12 { get; } = new(
        12, new BoxWrap(Palette.Tint(Palette.Pewter, -0.25f), Palette.Gold), BoxLock.DigitWindows, [Palette.Red, Palette.Blue, Palette.Orange, Palette.Purple]);

    public static GiftBox Box13 { get; } = new(
        13, new BoxWrap(Palette.Tint(Palette.Kraft, -0.25f), Palette.Silver), BoxLock.DigitWindows, [Palette.Red, Palette.Green, Palette.Blue]);

    public static IReadOnlyList<GiftBox> All { get; } = [Box8, Box9, Box10, Box11, Box12, Box13];

    public static GiftBox Number(int number) => All.Single(box => box.Number == number);
}
