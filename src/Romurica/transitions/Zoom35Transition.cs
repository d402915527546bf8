using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>From the tree down to its socket.</summary>
public sealed class Zoom35Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>
    {
        State.Zoom37,
    };
}
