namespace Romurica.Engine.Audio;

/// <summary>The game's two channels over one backend, with a listener volume for everything.</summary>
public sealed class AudioMixer : IDisposable
{
    private readonly IAudioBackend backend;
    private readonly Action<string> log;
    private readonly EffectChannel effects;

    public AudioMixer(IAudioBackend backend, Action<string>? log = null)
    {
        this.backend = backend;
        this.log = log ?? (_ => { });
        Music = new MusicChannel(backend);
        effects = new EffectChannel(backend);
    }

    /// <summary>A mixer that plays nothing; says once why, when there is a reason worth telling.</summary>
    public static AudioMixer Silent(Func<TimeSpan> clock, string? reason = null, Action<string>? log = null)
    {
        if (reason is not null)
        {
            log?.Invoke($"Audio: {reason}; sound is off for this run");
        }
        return new AudioMixer(new SilentAudioBackend(clock), log);
    }

    public IMusicChannel Music { get; }

    public IEffectChannel Effects => effects;

    public bool IsAudible => backend.IsAudible;

    /// <summary>0 … 1, applied on top of each channel's own volume.</summary>
    public float ListenerVolume
    {
        get => backend.MasterVolume;
        set => backend.MasterVolume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The clip in <paramref name="wavBytes"/>, or null (and a log line) when the bytes are not a playable WAV file.</summary>
    public AudioClip? LoadClip(string name, ReadOnlySpan<byte> wavBytes)
    {
        var clip = WavReader.TryRead(name, wavBytes, out var error);
        if (clip is null)
        {
            log($"Audio: cannot use \"{name}\": {error}");
        }
        return clip;
    }

    public void PauseAll()
    {
        Music.Pause();
        effects.Pause();
    }

    public void ResumeAll()
    {
        Music.Resume();
        effects.Resume();
    }

    /// <summary>Once a frame: lets finished sounds go.</summary>
    public void Update() => effects.ReleaseFinished();

    public void Dispose()
    {
        Music.Stop();
        effects.StopAll();
        backend.Dispose();
    }
}
