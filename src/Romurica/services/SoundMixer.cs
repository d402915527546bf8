using Romurica.Core;
using Romurica.Engine.Audio;

namespace Romurica.Services;

/// <summary>
/// Music and sound effects by resource name: one track at a time on the music channel, any number of
/// overlapping one-shots on the effect channel. The saved mutes of the save data apply to the two
/// channels; a muted channel keeps playing silently, so unmuting brings back what is still running.
/// A plain service: <see cref="SoundMixerBehaviour"/> keeps it on the node that outlives the scenes.
/// </summary>
public class SoundMixer
{
    /// <summary>The overall level everything plays at, leaving headroom when many sounds overlap.</summary>
    public const float ListenerVolume = 0.5f;

    private readonly Func<string, AudioClip?> clips;
    private readonly Action<float> setListenerVolume;
    private bool isPaused;
    private bool isAway;

    /// <param name="clips">the clip stored under a resource name, or null when there is none</param>
    /// <param name="setListenerVolume">applies the level for everything the device plays</param>
    public SoundMixer(IMusicChannel music, IEffectChannel effects, Func<string, AudioClip?> clips,
        Action<float>? setListenerVolume = null)
    {
        MusicSource = music;
        SoundSource = effects;
        this.clips = clips;
        this.setListenerVolume = setListenerVolume ?? (_ => { });
        MusicSource.Loop = true;
    }

    public SoundMixer(AudioMixer audio, Func<string, AudioClip?> clips)
        : this(audio.Music, audio.Effects, clips, volume => audio.ListenerVolume = volume)
    {
    }

    /// <summary>A mixer with no device and no clips: every call is accepted and nothing is heard.</summary>
    protected SoundMixer()
        : this(AudioMixer.Silent(() => TimeSpan.Zero), _ => null)
    {
    }

    /// <summary>The music channel; the hint picture button mutes it directly around a rewarded video.</summary>
    public IMusicChannel MusicSource { get; }

    public IEffectChannel SoundSource { get; }

    public virtual void Initialize()
    {
        UpdateMutes();
        setListenerVolume(ListenerVolume);
    }

    /// <summary>Makes each channel's mute and level match the saved settings.</summary>
    public virtual void UpdateMutes()
    {
        var data = DependencyObject.Data;
        MusicSource.IsMuted = data?.MuteBGM == true;
        SoundSource.IsMuted = data?.MuteSound == true;
        MusicSource.Volume = (data?.BGMLevel ?? Save.DataModel.MaxLevel) / (float)Save.DataModel.MaxLevel;
        SoundSource.Volume = (data?.SoundLevel ?? Save.DataModel.MaxLevel) / (float)Save.DataModel.MaxLevel;
    }

    /// <summary>Holds both channels while a full-screen advertisement plays; a second call changes nothing.</summary>
    public virtual void PauseAll()
    {
        if (isPaused)
        {
            return;
        }

        isPaused = true;
        if (!isAway)
        {
            PauseChannels();
        }
    }

    /// <summary>Lets both channels go on; one call undoes any number of <see cref="PauseAll"/> calls.</summary>
    public virtual void UnPauseAll()
    {
        if (!isPaused)
        {
            return;
        }

        isPaused = false;
        if (!isAway)
        {
            ResumeChannels();
        }
    }

    /// <summary>
    /// The window lost the focus (true) or got it back: both channels hold meanwhile. An advertisement's
    /// hold and this one are apart, so coming back during an advertisement does not let the music go on.
    /// </summary>
    public virtual void SetAway(bool away)
    {
        if (isAway == away)
        {
            return;
        }

        isAway = away;
        if (isPaused)
        {
            return;
        }

        if (away)
        {
            PauseChannels();
        }
        else
        {
            ResumeChannels();
        }
    }

    private void PauseChannels()
    {
        MusicSource.Pause();
        SoundSource.Pause();
    }

    private void ResumeChannels()
    {
        MusicSource.Resume();
        SoundSource.Resume();
    }

    /// <summary>Starts the named track from its beginning; an empty or unknown name restarts the track it had.</summary>
    public virtual void PlayMusic(string name = "")
    {
        if (MusicSource.IsPlaying)
        {
            MusicSource.Stop();
        }

        if (Find(name) is { } clip)
        {
            MusicSource.Clip = clip;
        }

        MusicSource.Play();
    }

    public virtual void StopMusic() => MusicSource.Stop();

    /// <summary>Plays the named clip once over whatever is playing; an empty or unknown name plays nothing.</summary>
    public virtual void PlaySound(string name)
    {
        if (Find(name) is { } clip)
        {
            SoundSource.PlayOneShot(clip);
        }
    }

    private AudioClip? Find(string? name) => string.IsNullOrEmpty(name) ? null : clips(name);
}
