/*
 * Supplies the texts and save slot for puzzle 3, which its base class compares with what the
 * windows show.
 */
using Romurica.Core;
using Romurica.Model;

namespace Romurica.Puzzles;

/// <summary>Puzzle 3: the digit each cup's handle makes, by cup colour.</summary>
public sealed class Puzzle03View : TextPuzzleView
{
    /// <summary>
    /// In the order of the frames TextRow is given: red 7, blue 9, orange 2, purple 3.
    /// </summary>
    public static IReadOnlyList<string> Solution { get; } = ["7", "9", "2", "3"];

    protected override IReadOnlyList<string> Answer => Solution;

    protected override State Puzzle => State.Puzzle03;

    protected override string? OpeningSoundName => AudioNames.Open1;

    protected override int[] SavedInput
    {
        get => Data?.InputPuzzle03 ?? [];
        set
        {
            if (Data is { } data)
            {
                data.InputPuzzle03 = value;
            }
        }
    }
}
