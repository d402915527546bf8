/*
 * Plays a meow and opens a message when Zoom21 is the target, then hands over to the inherited
 * enter step.
 */
using Romurica.Core;
using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>A cat on the catwalk answers each tap.</summary>
public sealed class Zoom21Transition(StateBase state) : TransitionBase(state)
{
    /// <summary>
    /// Without this entry TransitAsync returns at once and the override below never runs.
    /// </summary>
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>
    {
        State.Zoom21,
    };

    protected override async Task ToZoom21Async(DirectionalState direction, StateBase nextState)
    {
        PlaySound(AudioNames.Meow);
        await Navigator.OpenMessageAsync(LocalizeResource.MugiMessage2);
        await base.ToZoom21Async(direction, nextState);
    }
}
