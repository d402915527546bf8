using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>From the sideboard to the till and the bag.</summary>
public sealed class Zoom24Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>
    {
        State.Zoom25, State.Zoom27,
    };
}
