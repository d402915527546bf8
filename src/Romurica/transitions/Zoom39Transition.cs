using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>Into the lock of puzzle 6, or taking the letter M once the door is open.</summary>
public sealed class Zoom39Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>
    {
        State.Zoom39, State.Puzzle06,
    };

    protected override Task ToZoom39Async(DirectionalState direction, StateBase nextState)
    {
        TakeOnce(Item.M);
        return base.ToZoom39Async(direction, nextState);
    }
}
