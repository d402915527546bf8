/*
 * Supplies the floor digits and save slot of puzzle 7 to the shared text check.
 */
using Romurica.Core;
using Romurica.Model;

namespace Romurica.Puzzles;

/// <summary>Puzzle 7: the floor of the cat tower each sign was found on.</summary>
public sealed class Puzzle07View : TextPuzzleView
{
    public static IReadOnlyList<string> Solution { get; } = ["2", "4", "1", "3"];

    protected override IReadOnlyList<string> Answer => Solution;

    protected override State Puzzle => State.Puzzle07;

    protected override string? OpeningSoundName => AudioNames.Open3;

    /// <summary>
    /// Holds button positions, not digits; without save data it reads as empty and a write is
    /// dropped.
    /// </summary>
    protected override int[] SavedInput
    {
        get => Data?.InputPuzzle07 ?? [];
        set
        {
            if (Data is { } data)
            {
                data.InputPuzzle07 = value;
            }
        }
    }
}
