namespace Romurica.Engine.Audio;

/// <summary>One playing copy of a clip inside a backend.</summary>
public interface IAudioVoice : IDisposable
{
    /// <summary>True from <see cref="Play"/> until the clip ends or is stopped; a paused voice still counts as playing.</summary>
    bool IsPlaying { get; }

    float Volume { get; set; }

    void Play();

    void Pause();

    void Resume();

    void Stop();
}
