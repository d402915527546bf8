/*
 * Holds one channel's volume, mute and pause state and pushes changes into the voices a subclass
 * returns from Voices(). Only voices present at that moment are reached, so a subclass must give
 * each new voice EffectiveVolume itself.
 */
namespace Romurica.Engine.Audio;

/// <summary>Volume, mute and pause bookkeeping shared by both channels; subclasses apply it to their voices.</summary>
public abstract class AudioChannelBase : IAudioChannel
{
    private float volume = 1f;
    private bool isMuted;

    public float Volume
    {
        get => volume;
        set
        {
            // Math.Clamp lets NaN through, so it is caught first and becomes silence; 1.5 becomes
            // 1.
            volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            ApplyVolume();
        }
    }

    public bool IsMuted
    {
        get => isMuted;
        set
        {
            isMuted = value;
            ApplyVolume();
        }
    }

    public bool IsPaused { get; private set; }

    /// <summary>
    /// Muting leaves volume untouched, so unmuting restores the latest level, even one set while
    /// muted.
    /// </summary>
    protected float EffectiveVolume => isMuted ? 0f : volume;

    public void Pause()
    {
        if (IsPaused)
        {
            return;
        }
        IsPaused = true;
        foreach (var voice in Voices())
        {
            voice.Pause();
        }
    }

    public void Resume()
    {
        if (!IsPaused)
        {
            return;
        }
        IsPaused = false;
        foreach (var voice in Voices())
        {
            voice.Resume();
        }
    }

    protected void ClearPause() => IsPaused = false;

    protected abstract IEnumerable<IAudioVoice> Voices();

    private void ApplyVolume()
    {
        foreach (var voice in Voices())
        {
            voice.Volume = EffectiveVolume;
        }
    }
}
