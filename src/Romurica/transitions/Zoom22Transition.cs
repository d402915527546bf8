/*
 * Turns a tap on Zoom22 into a meow, a message and then the inherited enter step.
 */
using Romurica.Core;
using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>A cat on the catwalk answers each tap.</summary>
public sealed class Zoom22Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>
    {
        State.Zoom22,
    };

    protected override async Task ToZoom22Async(DirectionalState direction, StateBase nextState)
    {
        // With no mixer registered this does nothing, and the message still opens.
        PlaySound(AudioNames.Meow);
        await Navigator.OpenMessageAsync(LocalizeResource.InteriMessage2);
        await base.ToZoom22Async(direction, nextState);
    }
}
