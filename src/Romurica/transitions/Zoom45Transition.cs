using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>Into the lock of puzzle 10, or to the receipt once the chest is open.</summary>
public sealed class Zoom45Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>
    {
        State.Zoom46, State.Puzzle10,
    };
}
