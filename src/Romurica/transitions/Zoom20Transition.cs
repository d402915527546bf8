using Romurica.Core;
using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>The cat from the tower's first floor, now on the catwalk; she has no second remark and repeats her first.</summary>
public sealed class Zoom20Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>
    {
        State.Zoom20,
    };

    protected override async Task ToZoom20Async(DirectionalState direction, StateBase nextState)
    {
        PlaySound(AudioNames.Meow3);
        await Navigator.OpenMessageAsync(LocalizeResource.RunaMessage1);
        await base.ToZoom20Async(direction, nextState);
    }
}
