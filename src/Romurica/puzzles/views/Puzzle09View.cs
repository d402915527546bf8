/*
 * Supplies puzzle 9's answer and save slot to the shared position check, run after every press.
 */
using Romurica.Core;
using Romurica.Model;

namespace Romurica.Puzzles;

/// <summary>Puzzle 9: which way each niche door swings open.</summary>
public sealed class Puzzle09View : PositionPuzzleView<SwitchButtonImage>
{
    /// <summary>
    /// Positions in the door picture list; none is 0, so every door must leave its first picture.
    /// </summary>
    public static IReadOnlyList<int> Solution { get; } = [1, 2, 3];

    protected override IReadOnlyList<int> Answer => Solution;

    protected override State Puzzle => State.Puzzle09;

    protected override string? OpeningSoundName => AudioNames.Open3;

    protected override int[] SavedInput
    {
        get => Data?.InputPuzzle09 ?? [];
        set
        {
            if (Data is { } data)
            {
                data.InputPuzzle09 = value;
            }
        }
    }
}
