using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>A plate to look at; nothing on it reacts.</summary>
public sealed class Zoom15Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>();
}
