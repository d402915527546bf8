using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>From the cabinet to each door and the lower compartment.</summary>
public sealed class Zoom38Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>
    {
        State.Zoom39, State.Zoom40, State.Zoom41, State.Zoom42,
    };
}
