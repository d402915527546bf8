/*
 * Supplies the answer, state, sound and save slot with which the base classes run puzzle 2.
 */
using Romurica.Core;
using Romurica.Model;

namespace Romurica.Puzzles;

/// <summary>Puzzle 2: where each doughnut's bite points, by icing colour.</summary>
public sealed class Puzzle02View : PositionPuzzleView<SwitchButtonAngle>
{
    /// <summary>
    /// Positions in ValueLists.QuarterTurnsClockwise, not degrees: 3, 1, 0, 2 stand for 90, 270, 0
    /// and 180, so left, right, up, down.
    /// </summary>
    public static IReadOnlyList<int> Solution { get; } = [3, 1, 0, 2];

    protected override IReadOnlyList<int> Answer => Solution;

    protected override State Puzzle => State.Puzzle02;

    protected override string? OpeningSoundName => AudioNames.Open1;

    protected override int[] SavedInput
    {
        get => Data?.InputPuzzle02 ?? [];
        set
        {
            if (Data is { } data)
            {
                data.InputPuzzle02 = value;
            }
        }
    }
}
