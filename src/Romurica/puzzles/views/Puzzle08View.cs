/*
 * Supplies puzzle 8's digits and save slot to the base class, which checks them after every press.
 */
using Romurica.Core;
using Romurica.Model;

namespace Romurica.Puzzles;

/// <summary>Puzzle 8: lit tree bulbs per colour.</summary>
public sealed class Puzzle08View : TextPuzzleView
{
    /// <summary>
    /// Follows the template's frame order: red 4, blue 3, yellow 2, green 1.
    /// </summary>
    public static IReadOnlyList<string> Solution { get; } = ["4", "3", "2", "1"];

    protected override IReadOnlyList<string> Answer => Solution;

    protected override State Puzzle => State.Puzzle08;

    protected override string? OpeningSoundName => AudioNames.Open3;

    protected override int[] SavedInput
    {
        get => Data?.InputPuzzle08 ?? [];
        set
        {
            if (Data is { } data)
            {
                data.InputPuzzle08 = value;
            }
        }
    }
}
