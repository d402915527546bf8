using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>Into the lock of puzzle 10, or to the card once it is open.</summary>
public sealed class Zoom45Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>
    {
        State.Zoom46, State.Puzzle10,
    };
}
