/*
 * Answers a tap that targets Zoom19 with a meow and a message, then runs the inherited enter step.
 */
using Romurica.Core;
using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>The cat on the first catwalk board answers each tap.</summary>
public sealed class Zoom19Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>
    {
        State.Zoom19,
    };

    protected override async Task ToZoom19Async(DirectionalState direction, StateBase nextState)
    {
        PlaySound(AudioNames.Meow2);
        // Awaited so that the state is entered only after the message task completes.
        await Navigator.OpenMessageAsync(LocalizeResource.ToraMessage2);
        await base.ToZoom19Async(direction, nextState);
    }
}
