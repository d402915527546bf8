/*
 * Passes a tap on one of six drawer states straight to the inherited enter step, with no override.
 */
using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>From the chest into each drawer.</summary>
public sealed class Zoom28Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>
    {
        State.Zoom29, State.Zoom30, State.Zoom31, State.Zoom32, State.Zoom33, State.Zoom34,
    };
}
