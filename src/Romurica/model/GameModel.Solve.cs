using Romurica.Core;
using Romurica.Engine.Scheduling;
using Romurica.UI;

namespace Romurica.Model;

/// <summary>Completing a solved puzzle, and the ending after the last one.</summary>
public partial class GameModel
{
    /// <summary>Runs while the solved puzzle is the current state.</summary>
    public async Task GetSolvedAsync()
    {
        interactableChanged.OnNext(false);
        Analytics?.LogEvent(CurrentState.State.ToString());
        await Delay.GameAsync(1000);
        if (CurrentState.State == lastPuzzle)
        {
            // Input stays blocked: the ending page takes over.
            await PlayEndingAsync();
            return;
        }

        await transitions[CurrentState.State].SolvedAsync();
        interactableChanged.OnNext(!IsLocked);
    }

    private async Task PlayEndingAsync()
    {
        var navigator = Navigator ?? throw new InvalidOperationException("INavigator is not registered");
        Sound?.StopMusic();
        Sound?.PlaySound(AudioNames.Clear);
        await Delay.GameAsync(850);
        Sound?.PlaySound(AudioNames.Bingo);
        await Delay.GameAsync(2500);
        Sound?.PlaySound(AudioNames.Roll);
        await Delay.GameAsync(100);

        // Published directly: the ending animation is not a state's animation.
        animationChanged.OnNext(AnimationType.Ending);
        await Delay.GameAsync(2300);
        navigator.Transition.SetDuration(1);
        navigator.Transition.SetColor("#FFFFFFFF");
        navigator.NavigateTo(PrefabNames.EndingPage, null, true, false);
    }
}
