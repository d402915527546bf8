/*
 * Answers the page's buttons and runs the shake. Turning changes the current state, copies the new
 * direction to the model and redraws at once, while going back only tells the model and lets its
 * StateChanged stream trigger the redraw. The dialog buttons share OpenAsync, which does nothing
 * without a navigator. GamePage.Start subscribes OnPuzzleSolvedAsync and ShakeAsync to the model's
 * streams.
 */
using System.Numerics;
using Romurica.Core;
using Romurica.Engine.Scheduling;
using Romurica.Model;

namespace Romurica.Pages;

public sealed partial class GamePage
{
    private const float ShakeOffset = 48f;
    private const int ShakeSwing = 100;

    public void OnLeftButtonClicked()
    {
        Sound?.PlaySound(AudioNames.Click);
        var state = RequireModel().CurrentState;
        state.TurnLeft();
        // Read after the turn, so the model gets the new direction; copying it earlier would store
        // the old one.
        RequireModel().CurrentDirection = state.Direction;
        UpdateImage(false);
    }

    public void OnRightButtonClicked()
    {
        Sound?.PlaySound(AudioNames.Click);
        var state = RequireModel().CurrentState;
        state.TurnRight();
        RequireModel().CurrentDirection = state.Direction;
        UpdateImage(false);
    }

    /// <summary>The redraw follows from the state change, with a fade.</summary>
    public void OnBackButtonClicked()
    {
        Sound?.PlaySound(AudioNames.Click);
        RequireModel().GoBack(false);
    }

    public void OnHintButtonClicked() => Routine.Forget(OpenAsync(PrefabNames.HintDialog), "the hint dialog");

    public void OnCameraButtonClicked() => Routine.Forget(CaptureAsync(), "the capture dialog");

    public void OnMemoButtonClicked() => Routine.Forget(OpenAsync(PrefabNames.MemoDialog), "the memo dialog");

    public void OnSettingsButtonClicked() => Routine.Forget(OpenAsync(PrefabNames.SettingsDialog), "the settings dialog");

    /// <summary>A correct answer: the sound, then the game model completes the puzzle.</summary>
    public async Task OnPuzzleSolvedAsync(State state)
    {
        Sound?.PlaySound(AudioNames.Correct);
        await RequireModel().GetSolvedAsync();
    }

    /// <summary>Swings the content 48 units right and left, 100 ms each way, for <paramref name="duration"/> milliseconds.</summary>
    public async Task ShakeAsync(int duration)
    {
        // Only whole swings of 200 ms are made, so the time is rounded up: 500 gives three rounds,
        // about 600 ms, and 0 or less gives none.
        for (var i = 0; i < duration; i += 2 * ShakeSwing)
        {
            SetShakeOffset(ShakeOffset);
            await Delay.GameAsync(ShakeSwing);
            SetShakeOffset(-ShakeOffset);
            await Delay.GameAsync(ShakeSwing);
        }
        SetShakeOffset(0f);
    }

    /// <summary>
    /// The same x goes to both offsets, so the layer shifts without changing its width; y is kept.
    /// </summary>
    private void SetShakeOffset(float x) =>
        contnetLayer.SetOffsets(new Vector2(x, contnetLayer.OffsetMin.Y), new Vector2(x, contnetLayer.OffsetMax.Y));

    private static async Task OpenAsync(string dialog)
    {
        if (Navigator is { } navigator)
        {
            await navigator.OpenAsync(dialog);
        }
    }

    private async Task CaptureAsync()
    {
        await OpenAsync(PrefabNames.CaptureDialog);
        // Checked after the dialog call has finished, since a capture may have added the first
        // memo. Null Data disables the button.
        memoButton.Interactable = Data?.Memos.Count > 0;
    }
}
