namespace Romurica.Puzzles;

/// <summary>The value lists of the digit and letter windows; the first entry means "not chosen yet".</summary>
public static class ValueLists
{
    public const string Unset = "–";

    /// <summary>"–", then 1 … 9 at their own positions, then 0 last.</summary>
    public static IReadOnlyList<string> Digits { get; } = [Unset, "1", "2", "3", "4", "5", "6", "7", "8", "9", "0"];

    /// <summary>"–", then A … Z: a letter's position is its place in the alphabet.</summary>
    public static IReadOnlyList<string> Letters { get; } =
        [Unset, .. Enumerable.Range('A', 26).Select(letter => ((char)letter).ToString())];

    /// <summary>Puzzle 2's dial turns in quarter turns clockwise on screen: bite up, right, down, left.</summary>
    public static IReadOnlyList<float> QuarterTurnsClockwise { get; } = [0f, 270f, 180f, 90f];
}
