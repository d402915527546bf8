using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>The card: nothing in it reacts.</summary>
public sealed class Zoom46Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>();
}
