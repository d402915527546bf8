using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>The receipt: nothing on it reacts.</summary>
public sealed class Zoom43Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>();
}
