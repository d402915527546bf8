using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>Into the lock of puzzle 8, or taking the letter C once the door is open.</summary>
public sealed class Zoom41Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>
    {
        State.Zoom41, State.Puzzle08,
    };

    protected override Task ToZoom41Async(DirectionalState direction, StateBase nextState)
    {
        TakeOnce(Item.C);
        return base.ToZoom41Async(direction, nextState);
    }
}
