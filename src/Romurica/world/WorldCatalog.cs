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
    public static IReadOnlyList<WorldEntry> Entries { get; } =
    [
        new(State.Spot01, () => new Spot01(), state => new Spot01Transition(state)),
        new(State.Spot02, () => new Spot02(), state => new Spot02Transition(state)),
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
