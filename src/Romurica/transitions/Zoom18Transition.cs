using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>A picture to look at; nothing in it reacts.</summary>
public sealed class Zoom18Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>();
}
