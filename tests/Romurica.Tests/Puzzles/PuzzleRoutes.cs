using Romurica.Model;

namespace Romurica.Tests.Puzzles;

/// <summary>One control tapped a number of times.</summary>
internal readonly record struct Taps(string Control, int Times = 1);

/// <summary>
/// For each puzzle, from a new game: the taps that solve it, the sound that follows a second
/// later (none for the last puzzle), and the save key that holds its positions (none for the keypad).
/// </summary>
internal static class PuzzleRoutes
{
    public static readonly Dictionary<State, (Taps[] Taps, string? OpeningSound, string? SaveKey)> Solutions = new()
    {
        [State.Puzzle01] = ([new("Button1", 6), new("Button3", 1), new("Button4", 4), new("Button5", 7)], "Audios/open1", "inputPuzzle01"),
        [State.Puzzle02] = ([new("Button1", 3), new("Button2", 1), new("Button4", 2)], "Audios/open1", "inputPuzzle02"),
        [State.Puzzle03] = ([new("Button1", 7), new("Button2", 9), new("Button3", 2), new("Button4", 3)], "Audios/open1", "inputPuzzle03"),
        [State.Puzzle04] = ([new("Button1", 2), new("Button2", 3), new("Button3", 1), new("Button4", 2)], "Audios/open1", "inputPuzzle04"),
        [State.Puzzle05] = ([new("Button1", 1), new("Button2", 3), new("Button3", 2)], "Audios/open1", "inputPuzzle05"),
        [State.Puzzle06] = ([new("Button1", 2), new("Button3", 1), new("Button4", 2), new("Button7", 1), new("Button10", 2)], "Audios/open3", "inputPuzzle06"),
        [State.Puzzle07] = ([new("Button1", 2), new("Button2", 4), new("Button3", 1), new("Button4", 3)], "Audios/open3", "inputPuzzle07"),
        [State.Puzzle08] = ([new("Button1", 4), new("Button2", 3), new("Button3", 2), new("Button4", 1)], "Audios/open3", "inputPuzzle08"),
        [State.Puzzle09] = ([new("Button1", 1), new("Button2", 2), new("Button3", 3)], "Audios/open3", "inputPuzzle09"),
        [State.Puzzle10] = ([new("Button1", 3), new("Button2", 1), new("Button3", 20), new("Button4", 5), new("Button5", 25), new("Button6", 5)], "Audios/open3", "inputPuzzle10"),
        [State.Puzzle11] = ([new("Key2"), new("Key7"), new("Key5"), new("Key0"), new("EnterKey")], "Audios/opening-register", null),
        [State.Puzzle12] = ([new("Button1", 1), new("Button2", 14), new("Button3", 7), new("Button4", 15), new("Button5", 18), new("Button6", 1)], null, "inputPuzzle12"),
    };

    public static IEnumerable<object[]> All() => Solutions.Keys.Select(state => new object[] { state });

    /// <summary>
    /// The route with its last control set first and one step too far, so the answer is never
    /// on the controls: every control right but one.
    /// </summary>
    public static Taps[] OneStepPast(State puzzle)
    {
        var taps = Solutions[puzzle].Taps;
        var last = taps[^1];
        return puzzle == State.Puzzle11
            ? [new("Key2"), new("Key7"), new("Key5"), new("Key5"), new("EnterKey")]
            : [last with { Times = last.Times + 1 }, .. taps[..^1]];
    }
}
