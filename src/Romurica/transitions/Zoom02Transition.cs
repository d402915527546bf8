using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>From the cat tower to each floor.</summary>
public sealed class Zoom02Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>
    {
        State.Zoom03, State.Zoom04, State.Zoom05, State.Zoom06,
    };
}
