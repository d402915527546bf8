using System.Reflection;
using System.Runtime.CompilerServices;

namespace Romurica.Save;

/// <summary>
/// The last positions set on each puzzle's controls; puzzle 11's keypad keeps none. Like a flag, an
/// input is declared once, by its property with the length of its new-game array of zeros.
/// </summary>
public partial class DataModel
{
    [PuzzleInput(5)]
    public int[] InputPuzzle01 { get => InputOf(); set => SetInputOf(value); }

    [PuzzleInput(4)]
    public int[] InputPuzzle02 { get => InputOf(); set => SetInputOf(value); }

    [PuzzleInput(4)]
    public int[] InputPuzzle03 { get => InputOf(); set => SetInputOf(value); }

    [PuzzleInput(4)]
    public int[] InputPuzzle04 { get => InputOf(); set => SetInputOf(value); }

    [PuzzleInput(3)]
    public int[] InputPuzzle05 { get => InputOf(); set => SetInputOf(value); }

    [PuzzleInput(10)]
    public int[] InputPuzzle06 { get => InputOf(); set => SetInputOf(value); }

    [PuzzleInput(4)]
    public int[] InputPuzzle07 { get => InputOf(); set => SetInputOf(value); }

    [PuzzleInput(4)]
    public int[] InputPuzzle08 { get => InputOf(); set => SetInputOf(value); }

    [PuzzleInput(3)]
    public int[] InputPuzzle09 { get => InputOf(); set => SetInputOf(value); }

    [PuzzleInput(6)]
    public int[] InputPuzzle10 { get => InputOf(); set => SetInputOf(value); }

    [PuzzleInput(6)]
    public int[] InputPuzzle12 { get => InputOf(); set => SetInputOf(value); }

    private static readonly (string Key, int Length)[] inputKeys = typeof(DataModel)
        .GetProperties(BindingFlags.Public | BindingFlags.Instance)
        .Select(property => (property, input: property.GetCustomAttribute<PuzzleInputAttribute>()))
        .Where(pair => pair.input is not null)
        .OrderBy(pair => pair.property.MetadataToken)
        .Select(pair => (PropertyKey(pair.property.Name), pair.input!.Length))
        .ToArray();

    /// <summary>Every puzzle input's stored key and length, in declaration order.</summary>
    public static IReadOnlyList<(string Key, int Length)> InputKeys => inputKeys;

    private int[] InputOf([CallerMemberName] string property = "") => GetInput(PropertyKey(property));

    private void SetInputOf(int[] value, [CallerMemberName] string property = "") => SetInput(PropertyKey(property), value);
}
