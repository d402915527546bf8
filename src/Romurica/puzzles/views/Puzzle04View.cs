/*
 * Connects puzzle 4's answer and save slot to the base classes, which compare button positions
 * from the left.
 */
using Romurica.Core;
using Romurica.Model;

namespace Romurica.Puzzles;

/// <summary>Puzzle 4: how the socks in box 12 lie, from the left.</summary>
public sealed class Puzzle04View : PositionPuzzleView<SwitchButtonImage>
{
    /// <summary>
    /// Positions in the sock picture list; the first and last buttons need the same picture.
    /// </summary>
    public static IReadOnlyList<int> Solution { get; } = [2, 3, 1, 2];

    protected override IReadOnlyList<int> Answer => Solution;

    protected override State Puzzle => State.Puzzle04;

    protected override string? OpeningSoundName => AudioNames.Open1;

    protected override int[] SavedInput
    {
        get => Data?.InputPuzzle04 ?? [];
        set
        {
            if (Data is { } data)
            {
                data.InputPuzzle04 = value;
            }
        }
    }
}
