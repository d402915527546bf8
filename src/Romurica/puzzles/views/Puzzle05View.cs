/*
 * Supplies puzzle 5's digits and save slot to the base class, which solves it once the windows
 * show them.
 */
using Romurica.Core;
using Romurica.Model;

namespace Romurica.Puzzles;

/// <summary>Puzzle 5: lit candles per colour on the card in box 8.</summary>
public sealed class Puzzle05View : TextPuzzleView
{
    /// <summary>
    /// Follows the frame order of its template: red 1, green 3, blue 2.
    /// </summary>
    public static IReadOnlyList<string> Solution { get; } = ["1", "3", "2"];

    protected override IReadOnlyList<string> Answer => Solution;

    protected override State Puzzle => State.Puzzle05;

    protected override string? OpeningSoundName => AudioNames.Open1;

    protected override int[] SavedInput
    {
        get => Data?.InputPuzzle05 ?? [];
        set
        {
            if (Data is { } data)
            {
                data.InputPuzzle05 = value;
            }
        }
    }
}
