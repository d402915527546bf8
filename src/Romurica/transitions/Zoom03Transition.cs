using Romurica.Core;
using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>The cat on the first floor of the tower answers each tap.</summary>
public sealed class Zoom03Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>
    {
        State.Zoom03,
    };

    protected override async Task ToZoom03Async(DirectionalState direction, StateBase nextState)
    {
        PlaySound(AudioNames.Meow3);
        await Navigator.OpenMessageAsync(LocalizeResource.RunaMessage1);
        await base.ToZoom03Async(direction, nextState);
    }
}
