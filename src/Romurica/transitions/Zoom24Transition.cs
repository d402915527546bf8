using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>From the counter to the register and the menu board.</summary>
public sealed class Zoom24Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>
    {
        State.Zoom25, State.Zoom27,
    };
}
