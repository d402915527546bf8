using Romurica.Engine.Audio;

namespace Romurica.Tests.Support;

/// <summary>A sound device that plays nothing and keeps every voice it was asked for, to be inspected.</summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    public List<RecordingVoice> Voices { get; } = [];

    public bool IsAudible => true;

    public float MasterVolume { get; set; } = 1f;

    public IAudioVoice CreateVoice(AudioClip clip, bool loop)
    {
        var voice = new RecordingVoice(clip, loop);
        Voices.Add(voice);
        return voice;
    }

    public void Dispose()
    {
    }
}

public sealed class RecordingVoice(AudioClip clip, bool loop) : IAudioVoice
{
    public AudioClip Clip { get; } = clip;

    public bool Loops { get; } = loop;

    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Playing, not paused and at a level above zero: what a listener would hear.</summary>
    public bool IsAudible => IsPlaying && !IsPaused && Volume > 0;

    public float Volume { get; set; } = 1f;

    public void Play() => IsPlaying = true;

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    public void Stop() => IsPlaying = false;

    public void Dispose() => IsPlaying = false;

    /// <summary>The clip ran to its end.</summary>
    public void Finish() => IsPlaying = false;
}
