using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>The opened figure: nothing in it reacts.</summary>
public sealed class Zoom48Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>();
}
