using Romurica.Core;
using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>Plugging in the tree lights.</summary>
public sealed class Zoom37Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>
    {
        State.Zoom37,
    };

    // The socket is only a target while the plug is selected, so the plug is in hand here.
    protected override Task ToZoom37Async(DirectionalState direction, StateBase nextState)
    {
        Data.TreeLight = true;
        Model.RemoveItem(Item.Plug);
        PlaySound(AudioNames.SocketInsert);
        return base.ToZoom37Async(direction, nextState);
    }
}
