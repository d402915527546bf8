using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>Into the last lock, on the treat box.</summary>
public sealed class Zoom49Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>
    {
        State.Puzzle12,
    };
}
