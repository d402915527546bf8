using Romurica.Core;
using Romurica.Engine.Scheduling;
using Romurica.Model;
using Romurica.World;

namespace Romurica.Transitions;

/// <summary>The door: the sleeping cat in front of it, the cracker that scares it off, and the way out.</summary>
public sealed class Zoom01Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>
    {
        State.Spot02, State.Zoom01,
    };

    // Passing through the door turns the player away from it.
    protected override Task ToSpot02Async(DirectionalState direction, Spot02 nextState)
    {
        nextState.Direction = Direction.North;
        return base.ToSpot02Async(direction, nextState);
    }

    protected override async Task ToZoom01Async(DirectionalState direction, StateBase nextState)
    {
        if (SelectedItem != Item.Cracker)
        {
            await Navigator.OpenMessageAsync(LocalizeResource.ToraMessage1);
            await base.ToZoom01Async(direction, nextState);
            return;
        }

        try
        {
            Model.ChangeInteractable(false);
            await PopCrackerAsync();
            await base.ToZoom01Async(direction, nextState);
        }
        finally
        {
            // Whatever happens during the frames, the player must get input back.
            Model.ChangeInteractable(true);
        }
    }

    private async Task PopCrackerAsync()
    {
        // Progress is saved before the first frame: a game closed mid-sequence restarts with the door open.
        Data.PopCracker = true;
        Model.RemoveItem(Item.Cracker);

        await Delay.GameAsync(500);
        ShowFrame(StateImage.Zoom01B, AudioNames.StepCracker);
        await Delay.GameAsync(1500);
        ShowFrame(StateImage.Zoom01C, AudioNames.StandbyCracker);
        await Delay.GameAsync(2500);
        ShowFrame(StateImage.Zoom01D, null);
        await Delay.GameAsync(1300);
        ShowFrame(StateImage.Zoom01E, AudioNames.PopCracker);
        Model.Shake(1000);
        await Delay.GameAsync(2000);
        PlaySound(AudioNames.Flee);
        await Navigator.OpenMessageAsync(LocalizeResource.MissionCompleted);
    }

    // Each frame is a whole picture and replaces every layer.
    private static void ShowFrame(StateImage frame, string? sound)
    {
        Model.ChangeStateImages([frame]);
        if (sound is not null)
        {
            PlaySound(sound);
        }
    }
}
