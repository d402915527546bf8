/*
 * Supplies puzzle 6's answer and save slot to the shared position check.
 */
using Romurica.Core;
using Romurica.Model;

namespace Romurica.Puzzles;

/// <summary>Puzzle 6: which cat sits on each catwalk board: empty, she or he.</summary>
public sealed class Puzzle06View : PositionPuzzleView<SwitchButtonImage>
{
    /// <summary>
    /// Same order as the template's boards table, five per row. A 0 is a board left empty, so
    /// boards 2, 5, 6, 8 and 9 are right untouched.
    /// </summary>
    public static IReadOnlyList<int> Solution { get; } = [2, 0, 1, 2, 0, 0, 1, 0, 0, 2];

    protected override IReadOnlyList<int> Answer => Solution;

    protected override State Puzzle => State.Puzzle06;

    protected override string? OpeningSoundName => AudioNames.Open3;

    protected override int[] SavedInput
    {
        get => Data?.InputPuzzle06 ?? [];
        set
        {
            if (Data is { } data)
            {
                data.InputPuzzle06 = value;
            }
        }
    }
}
