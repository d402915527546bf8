using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>The empty gift box: nothing in it reacts.</summary>
public sealed class Zoom11Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>();
}
