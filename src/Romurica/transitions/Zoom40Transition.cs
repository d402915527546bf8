using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>Into the lock of puzzle 7, or taking the plug once the door is open.</summary>
public sealed class Zoom40Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>
    {
        State.Zoom40, State.Puzzle07,
    };

    protected override Task ToZoom40Async(DirectionalState direction, StateBase nextState)
    {
        TakeOnce(Item.Plug);
        return base.ToZoom40Async(direction, nextState);
    }
}
