using Romurica.Core;
using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>The cat on the third floor of the tower answers each tap.</summary>
public sealed class Zoom05Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>
    {
        State.Zoom05,
    };

    protected override async Task ToZoom05Async(DirectionalState direction, StateBase nextState)
    {
        PlaySound(AudioNames.Meow3);
        await Navigator.OpenMessageAsync(LocalizeResource.InteriMessage1);
        await base.ToZoom05Async(direction, nextState);
    }
}
