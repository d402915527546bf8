/*
 * Supplies puzzle 10's letters and save slot to the shared text check.
 */
using Romurica.Core;
using Romurica.Model;

namespace Romurica.Puzzles;

/// <summary>Puzzle 10: the wreath's letter in each colour.</summary>
public sealed class Puzzle10View : TextPuzzleView
{
    public static IReadOnlyList<string> Solution { get; } = ["C", "A", "T", "E", "Y", "E"];

    protected override IReadOnlyList<string> Answer => Solution;

    protected override State Puzzle => State.Puzzle10;

    protected override string? OpeningSoundName => AudioNames.Open3;

    /// <summary>
    /// Stores positions in ValueLists.Letters rather than letters: the solved row is saved as 3, 1,
    /// 20, 5, 25, 5.
    /// </summary>
    protected override int[] SavedInput
    {
        get => Data?.InputPuzzle10 ?? [];
        set
        {
            if (Data is { } data)
            {
                data.InputPuzzle10 = value;
            }
        }
    }
}
