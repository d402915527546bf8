using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>Nothing to do in this compartment.</summary>
public sealed class Zoom11Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>();
}
