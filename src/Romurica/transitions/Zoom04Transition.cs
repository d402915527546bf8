using Romurica.Core;
using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>The cat on the second floor of the tower answers each tap.</summary>
public sealed class Zoom04Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>
    {
        State.Zoom04,
    };

    protected override async Task ToZoom04Async(DirectionalState direction, StateBase nextState)
    {
        PlaySound(AudioNames.Meow);
        await Navigator.OpenMessageAsync(LocalizeResource.MugiMessage1);
        await base.ToZoom04Async(direction, nextState);
    }
}
