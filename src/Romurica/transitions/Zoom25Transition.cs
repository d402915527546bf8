using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>Into the register's keypad; once it is open, the moon and the card.</summary>
public sealed class Zoom25Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>
    {
        State.Zoom25, State.Zoom26, State.Puzzle11,
    };

    protected override Task ToZoom25Async(DirectionalState direction, StateBase nextState)
    {
        TakeOnce(Item.Moon);
        return base.ToZoom25Async(direction, nextState);
    }
}
