using Romurica.Content.Kit.Furniture;

namespace Romurica.Content.Pictures.Puzzles;

/// <summary>The backgrounds of the five box-lock puzzle screens: each box's own lock, close.</summary>
internal static class PuzzleBackdropPictures
{
    public static IEnumerable<PictureEntry> Entries { get; } =
    [
        Backdrop("Puzzle01", GiftBoxes.Box9),
        Backdrop("Puzzle02", GiftBoxes.Box10),
        Backdrop("Puzzle03", GiftBoxes.Box12),
        Backdrop("Puzzle04", GiftBoxes.Box8),
        Backdrop("Puzzle05", GiftBoxes.Box13),
    ];

    private static PictureEntry Backdrop(string name, GiftBox box) => new("Textures/" + name, new LockBackdrop(box).Paint, null);
}
