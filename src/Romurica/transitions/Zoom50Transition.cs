using Romurica.Core;
using Romurica.Engine.Scheduling;
using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>The wreath takes the letters M and C, each in its own place.</summary>
public sealed class Zoom50Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>
    {
        State.Zoom50,
    };

    // The place tapped only decides whether there is a target; the letter in hand decides what happens.
    protected override async Task ToZoom50Async(DirectionalState direction, StateBase nextState)
    {
        switch (SelectedItem)
        {
            case Item.M:
                Data.WreathM = true;
                Model.RemoveItem(Item.M);
                break;
            case Item.C:
                Data.WreathC = true;
                Model.RemoveItem(Item.C);
                break;
        }

        if (Data.WreathM && Data.WreathC)
        {
            await Delay.GameAsync(1000);
            PlaySound(AudioNames.Correct);
        }

        await base.ToZoom50Async(direction, nextState);
    }
}
