/*
 * Keeps one int array for each listed puzzle in the inputs dictionary, created at the length given
 * in inputKeys and replaced by the stored text on Load. The properties pass literal keys to
 * GetInput and SetInput, so each literal must match its row exactly or the lookup throws.
 */
namespace Romurica.Save;

/// <summary>The last positions set on each puzzle's controls; puzzle 11's keypad keeps none.</summary>
public partial class DataModel
{
    // Key and length of the all-zero new-game array.
    private static readonly (string Key, int Length)[] inputKeys =
    [
        ("inputPuzzle01", 5),
        ("inputPuzzle02", 4),
        ("inputPuzzle03", 4),
        ("inputPuzzle04", 4),
        ("inputPuzzle05", 3),
        ("inputPuzzle06", 10),
        ("inputPuzzle07", 4),
        ("inputPuzzle08", 4),
        ("inputPuzzle09", 3),
        ("inputPuzzle10", 6),
        ("inputPuzzle12", 6),
    ];

    /// <summary>
    /// A new game starts this at 0, 0, 0, 0, 0, from the length 5 in its row.
    /// </summary>
    public int[] InputPuzzle01
    {
        // Hands out the held array, not a copy. To save a move, assign a new array: one edited in
        // place and assigned back equals itself, and SetInput writes nothing.
        get => GetInput("inputPuzzle01");
        // The array is kept by reference, so the caller should not go on changing it.
        set => SetInput("inputPuzzle01", value);
    }

    public int[] InputPuzzle02
    {
        get => GetInput("inputPuzzle02");
        set => SetInput("inputPuzzle02", value);
    }

    public int[] InputPuzzle03
    {
        get => GetInput("inputPuzzle03");
        set => SetInput("inputPuzzle03", value);
    }

    public int[] InputPuzzle04
    {
        get => GetInput("inputPuzzle04");
        set => SetInput("inputPuzzle04", value);
    }

    public int[] InputPuzzle05
    {
        get => GetInput("inputPuzzle05");
        set => SetInput("inputPuzzle05", value);
    }

    public int[] InputPuzzle06
    {
        get => GetInput("inputPuzzle06");
        set => SetInput("inputPuzzle06", value);
    }

    public int[] InputPuzzle07
    {
        get => GetInput("inputPuzzle07");
        set => SetInput("inputPuzzle07", value);
    }

    public int[] InputPuzzle08
    {
        get => GetInput("inputPuzzle08");
        set => SetInput("inputPuzzle08", value);
    }

    public int[] InputPuzzle09
    {
        get => GetInput("inputPuzzle09");
        set => SetInput("inputPuzzle09", value);
    }

    public int[] InputPuzzle10
    {
        get => GetInput("inputPuzzle10");
        set => SetInput("inputPuzzle10", value);
    }

    public int[] InputPuzzle12
    {
        get => GetInput("inputPuzzle12");
        set => SetInput("inputPuzzle12", value);
    }
}
