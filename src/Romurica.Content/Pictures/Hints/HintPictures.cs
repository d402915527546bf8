namespace Romurica.Content.Pictures.Hints;

/// <summary>
/// What the hint shows for each puzzle once the player has paid for it: the clue as the game
/// draws it, with arrows, numbers and the lock's own values making the way from clue to answer plain.
/// </summary>
internal static class HintPictures
{
    private const string Folder = "Textures/Hints/HintPuzzle";

    public static IEnumerable<PictureEntry> Entries { get; } =
    [
        Hint(1, CushionHint.Paint),
        Hint(2, DoughnutHint.Paint),
        Hint(3, CupHint.Paint),
        Hint(4, SockHint.Paint),
        Hint(5, CandleHint.Paint),
        Hint(6, CatwalkHint.Paint),
        Hint(7, TowerHint.Paint),
        Hint(8, TreeHint.Paint),
        Hint(9, NicheDoorHint.Paint),
        Hint(10, WreathHint.Paint),
        Hint(11, ReceiptHint.Paint),
        Hint(12, MarkHint.Paint),
    ];

    // Hints fill the frame, like a room picture.
    private static PictureEntry Hint(int puzzle, Painter paint) => new($"{Folder}{puzzle:00}", paint, null);
}
