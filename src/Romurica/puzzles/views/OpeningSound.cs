using Romurica.Core;
using Romurica.Engine.Scheduling;

namespace Romurica.Puzzles;

/// <summary>The sound of the lock opening, a second after the answer, as the player is taken back.</summary>
internal static class OpeningSound
{
    public const int DelayMs = 1000;

    /// <summary>Starts the wait and returns; the sound plays even if the screen is gone by then.</summary>
    public static void PlayLater(string soundName) => Routine.Forget(PlayAsync(soundName), "opening sound");

    private static async Task PlayAsync(string soundName)
    {
        await Delay.GameAsync(DelayMs);
        DependencyObject.Sound?.PlaySound(soundName);
    }
}
