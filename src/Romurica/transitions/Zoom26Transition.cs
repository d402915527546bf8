using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>The receipts: nothing in them reacts.</summary>
public sealed class Zoom26Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>();
}
