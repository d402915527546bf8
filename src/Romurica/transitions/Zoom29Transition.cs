using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>A drawer of the chest: nothing in it reacts.</summary>
public sealed class Zoom29Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>();
}
