/*
 * Lets a tap at the table enter one of four plate states through the inherited dispatch,
 * unaltered.
 */
using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>From the table to each plate.</summary>
public sealed class Zoom14Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>
    {
        State.Zoom15, State.Zoom16, State.Zoom17, State.Zoom18,
    };
}
