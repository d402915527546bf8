using Romurica.Content.Kit.Furniture;

namespace Romurica.Content.Pictures.Puzzles;

/// <summary>The backgrounds of the five box-lock puzzle screens: each box's own lock, close.</summary>
internal static class PuzzleBackdropPictures
{
    public static IEnumerable<PictureEntry> Entries { get; } =
    [
        Backdrop("Puzzle01", GiftBoxes.Box9, SocketShape.Tile, 5),
        Backdrop("Puzzle02", GiftBoxes.Box10, SocketShape.Dial, 4),
        Backdrop("Puzzle03", GiftBoxes.Box12, SocketShape.Window, 4),
        Backdrop("Puzzle04", GiftBoxes.Box8, SocketShape.Tile, 4),
        Backdrop("Puzzle05", GiftBoxes.Box13, SocketShape.Window, 3),
    ];

    private static PictureEntry Backdrop(string name, GiftBox box, SocketShape socket, int count)
    {
        var backdrop = new LockBackdrop(box.Wrap, socket, count);
        return new PictureEntry("Textures/" + name, backdrop.Paint, null);
    }
}
