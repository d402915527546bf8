using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>Into the lock of puzzle 2.</summary>
public sealed class Zoom10Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>
    {
        State.Puzzle02,
    };
}
