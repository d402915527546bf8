using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>Into the lock of puzzle 5, or taking the cracker once the box is open.</summary>
public sealed class Zoom13Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>
    {
        State.Zoom13, State.Puzzle05,
    };

    protected override Task ToZoom13Async(DirectionalState direction, StateBase nextState)
    {
        Model.AddItem(Item.Cracker);
        return base.ToZoom13Async(direction, nextState);
    }
}
