/*
 * Lists the rooms, close-ups and puzzles of the world, pairing each State value with two
 * factories: one that builds the state object and one that builds the transition for it. The
 * factories are lambdas, so filling the list creates only the entries; a room or puzzle is
 * constructed when its CreateState is called, and calling it again gives another object. A caller
 * builds the state first and then hands that object to CreateTransition of the same entry.
 * CreateTransition accepts a StateBase of whatever kind, so the compiler does not catch a state
 * passed to the wrong entry's factory.
 */
using Romurica.Model;
using Romurica.Puzzles;
using Romurica.Transitions;

namespace Romurica.World;

/// <summary>
/// Every state of the world with its transition, in the order of the states. The game model
/// builds its registry from this list once at start-up.
/// </summary>
public static class WorldCatalog
{
    /// <summary>
    /// The initializer runs once, so each read returns the same list. In a row, the State value,
    /// the state class and the transition class must name the same place; the compiler does not
    /// check that they agree, so a copied row with one name left unchanged still builds. Look
    /// entries up by their State and not by position, because the zoom numbers go from 35 straight
    /// to 37: Zoom35 is at index 36 and Zoom37 at index 37, so the distance between number and
    /// index changes there. The 63 entries are 2 rooms, 49 zooms and 12 puzzles, the last at index
    /// 62.
    /// </summary>
    public static IReadOnlyList<WorldEntry> Entries { get; } =
    [
        new(State.Spot01, () => new Spot01(), state => new Spot01Transition(state)),
        new(State.Spot02, () => new Spot02(), state => new Spot02Transition(state)),
        new(State.Zoom01, () => new Zoom01(), state => new Zoom01Transition(state)),
        new(State.Zoom02, () => new Zoom02(), state => new Zoom02Transition(state)),
        new(State.Zoom03, () => new Zoom03(), state => new Zoom03Transition(state)),
        new(State.Zoom04, () => new Zoom04(), state => new Zoom04Transition(state)),
        new(State.Zoom05, () => new Zoom05(), state => new Zoom05Transition(state)),
        new(State.Zoom06, () => new Zoom06(), state => new Zoom06Transition(state)),
        new(State.Zoom07, () => new Zoom07(), state => new Zoom07Transition(state)),
        new(State.Zoom08, () => new Zoom08(), state => new Zoom08Transition(state)),
        new(State.Zoom09, () => new Zoom09(), state => new Zoom09Transition(state)),
        new(State.Zoom10, () => new Zoom10(), state => new Zoom10Transition(state)),
        new(State.Zoom11, () => new Zoom11(), state => new Zoom11Transition(state)),
        new(State.Zoom12, () => new Zoom12(), state => new Zoom12Transition(state)),
        new(State.Zoom13, () => new Zoom13(), state => new Zoom13Transition(state)),
        new(State.Zoom14, () => new Zoom14(), state => new Zoom14Transition(state)),
        new(State.Zoom15, () => new Zoom15(), state => new Zoom15Transition(state)),
        new(State.Zoom16, () => new Zoom16(), state => new Zoom16Transition(state)),
        new(State.Zoom17, () => new Zoom17(), state => new Zoom17Transition(state)),
        new(State.Zoom18, () => new Zoom18(), state => new Zoom18Transition(state)),
        new(State.Zoom19, () => new Zoom19(), state => new Zoom19Transition(state)),
        new(State.Zoom20, () => new Zoom20(), state => new Zoom20Transition(state)),
        new(State.Zoom21, () => new Zoom21(), state => new Zoom21Transition(state)),
        new(State.Zoom22, () => new Zoom22(), state => new Zoom22Transition(state)),
        new(State.Zoom23, () => new Zoom23(), state => new Zoom23Transition(state)),
        new(State.Zoom24, () => new Zoom24(), state => new Zoom24Transition(state)),
        new(State.Zoom25, () => new Zoom25(), state => new Zoom25Transition(state)),
        new(State.Zoom26, () => new Zoom26(), state => new Zoom26Transition(state)),
        new(State.Zoom27, () => new Zoom27(), state => new Zoom27Transition(state)),
        new(State.Zoom28, () => new Zoom28(), state => new Zoom28Transition(state)),
        new(State.Zoom29, () => new Zoom29(), state => new Zoom29Transition(state)),
        new(State.Zoom30, () => new Zoom30(), state => new Zoom30Transition(state)),
        new(State.Zoom31, () => new Zoom31(), state => new Zoom31Transition(state)),
        new(State.Zoom32, () => new Zoom32(), state => new Zoom32Transition(state)),
        new(State.Zoom33, () => new Zoom33(), state => new Zoom33Transition(state)),
        new(State.Zoom34, () => new Zoom34(), state => new Zoom34Transition(state)),
        new(State.Zoom35, () => new Zoom35(), state => new Zoom35Transition(state)),
        new(State.Zoom37, () => new Zoom37(), state => new Zoom37Transition(state)),
        new(State.Zoom38, () => new Zoom38(), state => new Zoom38Transition(state)),
        new(State.Zoom39, () => new Zoom39(), state => new Zoom39Transition(state)),
        new(State.Zoom40, () => new Zoom40(), state => new Zoom40Transition(state)),
        new(State.Zoom41, () => new Zoom41(), state => new Zoom41Transition(state)),
        new(State.Zoom42, () => new Zoom42(), state => new Zoom42Transition(state)),
        new(State.Zoom43, () => new Zoom43(), state => new Zoom43Transition(state)),
        new(State.Zoom44, () => new Zoom44(), state => new Zoom44Transition(state)),
        new(State.Zoom45, () => new Zoom45(), state => new Zoom45Transition(state)),
        new(State.Zoom46, () => new Zoom46(), state => new Zoom46Transition(state)),
        new(State.Zoom47, () => new Zoom47(), state => new Zoom47Transition(state)),
        new(State.Zoom48, () => new Zoom48(), state => new Zoom48Transition(state)),
        new(State.Zoom49, () => new Zoom49(), state => new Zoom49Transition(state)),
        new(State.Zoom50, () => new Zoom50(), state => new Zoom50Transition(state)),
        new(State.Puzzle01, () => new Puzzle01(), state => new Puzzle01Transition(state)),
        new(State.Puzzle02, () => new Puzzle02(), state => new Puzzle02Transition(state)),
        new(State.Puzzle03, () => new Puzzle03(), state => new Puzzle03Transition(state)),
        new(State.Puzzle04, () => new Puzzle04(), state => new Puzzle04Transition(state)),
        new(State.Puzzle05, () => new Puzzle05(), state => new Puzzle05Transition(state)),
        new(State.Puzzle06, () => new Puzzle06(), state => new Puzzle06Transition(state)),
        new(State.Puzzle07, () => new Puzzle07(), state => new Puzzle07Transition(state)),
        new(State.Puzzle08, () => new Puzzle08(), state => new Puzzle08Transition(state)),
        new(State.Puzzle09, () => new Puzzle09(), state => new Puzzle09Transition(state)),
        new(State.Puzzle10, () => new Puzzle10(), state => new Puzzle10Transition(state)),
        new(State.Puzzle11, () => new Puzzle11(), state => new Puzzle11Transition(state)),
        new(State.Puzzle12, () => new Puzzle12(), state => new Puzzle12Transition(state)),
    ];
}
