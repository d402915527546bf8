/*
 * Gives the shared position check puzzle 1's answer, state, sound and save slot; the base classes
 * do the restoring, saving and comparing.
 */
using Romurica.Core;
using Romurica.Model;

namespace Romurica.Puzzles;

/// <summary>Puzzle 1: cushion patterns on the sofa, from the left.</summary>
public sealed class Puzzle01View : PositionPuzzleView<SwitchButtonImage>
{
    /// <summary>
    /// Positions in the cushion picture list, so reordering that list changes which patterns solve
    /// it.
    /// </summary>
    public static IReadOnlyList<int> Solution { get; } = [6, 0, 1, 4, 7];

    protected override IReadOnlyList<int> Answer => Solution;

    protected override State Puzzle => State.Puzzle01;

    protected override string? OpeningSoundName => AudioNames.Open1;

    protected override int[] SavedInput
    {
        get => Data?.InputPuzzle01 ?? [];
        set
        {
            if (Data is { } data)
            {
                data.InputPuzzle01 = value;
            }
        }
    }
}
