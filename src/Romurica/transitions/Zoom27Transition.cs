using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>The bag: nothing in it reacts.</summary>
public sealed class Zoom27Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>();
}
