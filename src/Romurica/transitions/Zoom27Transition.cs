using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>The menu board: nothing on it reacts.</summary>
public sealed class Zoom27Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>();
}
