using Romurica.Core;
using Romurica.Engine.Scheduling;
using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>The Santa doll takes the moon and the star; with both in place its belly door opens.</summary>
public sealed class Zoom47Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>
    {
        State.Zoom47, State.Zoom48,
    };

    protected override async Task ToZoom47Async(DirectionalState direction, StateBase nextState)
    {
        switch (SelectedItem)
        {
            case Item.Moon:
                Data.SantaMoon = true;
                Model.RemoveItem(Item.Moon);
                break;
            case Item.Star:
                Data.SantaStar = true;
                Model.RemoveItem(Item.Star);
                break;
            default:
                // The figure takes every tap until it is complete, so a tap without a gift answers like a miss.
                PlaySound(AudioNames.Whiff);
                await base.ToZoom47Async(direction, nextState);
                return;
        }

        // The first gift goes on silently; the second completes the figure, which opens.
        if (Data.SantaMoon && Data.SantaStar)
        {
            await Delay.GameAsync(1000);
            PlaySound(AudioNames.Correct);
            await Delay.GameAsync(1000);
            PlaySound(AudioNames.Open5);
        }

        await base.ToZoom47Async(direction, nextState);
    }
}
