using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>Inside the opened doll: nothing reacts.</summary>
public sealed class Zoom48Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>();
}
