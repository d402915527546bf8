using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>From the sideboard to the chest, the Santa doll and the treat box.</summary>
public sealed class Zoom44Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>
    {
        State.Zoom45, State.Zoom47, State.Zoom49,
    };
}
