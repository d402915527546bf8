/*
 * Answers a tap that targets Zoom23 with sound and message before the inherited enter step.
 */
using Romurica.Core;
using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>The boss on the catwalk answers each tap.</summary>
public sealed class Zoom23Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>
    {
        State.Zoom23,
    };

    protected override async Task ToZoom23Async(DirectionalState direction, StateBase nextState)
    {
        PlaySound(AudioNames.Meow3);
        await Navigator.OpenMessageAsync(LocalizeResource.BossMessage2);
        // Comes last, so a message task that fails leaves the state unentered.
        await base.ToZoom23Async(direction, nextState);
    }
}
