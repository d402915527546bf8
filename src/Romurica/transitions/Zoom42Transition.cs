using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>Into the lock of puzzle 9 or to the receipt, or taking the star once the lock is open.</summary>
public sealed class Zoom42Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>
    {
        State.Zoom42, State.Zoom43, State.Puzzle09,
    };

    protected override Task ToZoom42Async(DirectionalState direction, StateBase nextState)
    {
        TakeOnce(Item.Star);
        return base.ToZoom42Async(direction, nextState);
    }
}
