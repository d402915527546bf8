using Romurica.Content.Kit.Furniture;

namespace Romurica.Content.Pictures.Puzzles;

/// <summary>The backgrounds of the five box-lock puzzle screens: each box's own lock, close.</summary>
internal static class PuzzleBackdropPictures
{
    public static IEnumerable<PictureEntry> Entries { get; } =
    [
        Backdrop("Puzzle01", PyramidBoxes.Box9),
        Backdrop("Puzzle02", PyramidBoxes.Box10),
        Backdrop("Puzzle03", PyramidBoxes.Box12),
        Backdrop("Puzzle04", PyramidBoxes.Box8),
        Backdrop("Puzzle05", PyramidBoxes.Box13),
    ];

    private static PictureEntry Backdrop(string name, PyramidBoxes.Box box) => new("Textures/" + name, new LockBackdrop(box).Paint, null);
}
