using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>The card: nothing on it reacts.</summary>
public sealed class Zoom26Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>();
}
