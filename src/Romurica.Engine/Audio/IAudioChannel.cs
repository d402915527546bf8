namespace Romurica.Engine.Audio;

/// <summary>What music and effect channels share: a volume, a mute that keeps sounds running, and pausing.</summary>
public interface IAudioChannel
{
    /// <summary>0 … 1; values outside are clamped.</summary>
    float Volume { get; set; }

    /// <summary>A muted channel keeps playing silently, so unmuting makes sounds that are still running audible.</summary>
    bool IsMuted { get; set; }

    bool IsPaused { get; }

    void Pause();

    void Resume();
}

public interface IMusicChannel : IAudioChannel
{
    AudioClip? Clip { get; set; }

    bool Loop { get; set; }

    bool IsPlaying { get; }

    /// <summary>Starts <see cref="Clip"/> from the beginning, stopping what was playing; with no clip, nothing plays.</summary>
    void Play();

    void Stop();
}

public interface IEffectChannel : IAudioChannel
{
    /// <summary>How many one-shots are still running.</summary>
    int PlayingCount { get; }

    /// <summary>Plays the clip once, on top of whatever is already playing.</summary>
    void PlayOneShot(AudioClip clip);

    void StopAll();
}
