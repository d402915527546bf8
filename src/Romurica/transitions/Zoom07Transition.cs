using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>From the pyramid into each gift box.</summary>
public sealed class Zoom07Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>
    {
        State.Zoom08, State.Zoom09, State.Zoom10, State.Zoom11, State.Zoom12, State.Zoom13,
    };
}
