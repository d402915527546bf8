using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>The first room leads only into its close-ups; the door is reached through Zoom01.</summary>
public sealed class Spot01Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>
    {
        State.Zoom01, State.Zoom02, State.Zoom07, State.Zoom14,
        State.Zoom19, State.Zoom20, State.Zoom21, State.Zoom22, State.Zoom23,
    };
}
