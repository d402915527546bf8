namespace Romurica.Services;

/// <summary>
/// Music and sound effects by resource name. The audio piece of the platform layer provides the
/// implementation; the game logic only calls these operations.
/// </summary>
public abstract class SoundMixer
{
    /// <summary>Applies the saved mutes and the listener volume.</summary>
    public abstract void Initialize();

    public abstract void UpdateMutes();

    public abstract void PauseAll();

    public abstract void UnPauseAll();

    /// <summary>Restarts the music; an empty or unknown name replays the clip it had.</summary>
    public abstract void PlayMusic(string name = "");

    public abstract void StopMusic();

    /// <summary>Plays a clip once; an empty or unknown name plays nothing.</summary>
    public abstract void PlaySound(string name);
}
