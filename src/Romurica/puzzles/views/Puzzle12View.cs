using Romurica.Model;

namespace Romurica.Puzzles;

/// <summary>Puzzle 12: the doll's colour marks, numbers counted through the alphabet.</summary>
public sealed class Puzzle12View : TextPuzzleView
{
    public static IReadOnlyList<string> Solution { get; } = ["A", "N", "G", "O", "R", "A"];

    protected override IReadOnlyList<string> Answer => Solution;

    protected override State Puzzle => State.Puzzle12;

    // The last puzzle: the ending follows instead of an opening box.
    protected override string? OpeningSoundName => null;

    protected override int[] SavedInput
    {
        get => Data?.InputPuzzle12 ?? [];
        set
        {
            if (Data is { } data)
            {
                data.InputPuzzle12 = value;
            }
        }
    }
}
