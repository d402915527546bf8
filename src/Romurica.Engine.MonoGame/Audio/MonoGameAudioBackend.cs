using Microsoft.Xna.Framework.Audio;
using Romurica.Engine.Audio;

namespace Romurica.Engine.MonoGame.Audio;

/// <summary>Voices as sound-effect instances. One sound effect is made per clip and kept for the run.</summary>
public sealed class MonoGameAudioBackend : IAudioBackend
{
    private readonly Dictionary<AudioClip, SoundEffect> effects = [];
    private readonly Action<string> log;
    private bool reportedVoiceFailure;

    private MonoGameAudioBackend(Action<string> log)
    {
        this.log = log;
    }

    public bool IsAudible => true;

    public float MasterVolume
    {
        get => SoundEffect.MasterVolume;
        set => SoundEffect.MasterVolume = value;
    }

    /// <summary>
    /// Opens the sound device; throws when there is none. The device is only opened by the first sound effect,
    /// so a tiny silent one is made here to find out at once rather than at the first sound of the game.
    /// </summary>
    public static MonoGameAudioBackend Open(Action<string> log)
    {
        using var probe = new SoundEffect(new byte[4], 8000, AudioChannels.Mono);
        return new MonoGameAudioBackend(log);
    }

    public IAudioVoice CreateVoice(AudioClip clip, bool loop)
    {
        try
        {
            if (!effects.TryGetValue(clip, out var effect))
            {
                effect = new SoundEffect(clip.Samples, clip.SampleRate, clip.Channels == 1 ? AudioChannels.Mono : AudioChannels.Stereo);
                effects[clip] = effect;
            }
            var instance = effect.CreateInstance();
            instance.IsLooped = loop;
            return new MonoGameVoice(instance);
        }
        catch (Exception exception) when (exception is InstancePlayLimitException or InvalidOperationException or ArgumentException)
        {
            // Too many voices or a device gone mid-run: this sound stays silent, the game goes on.
            if (!reportedVoiceFailure)
            {
                reportedVoiceFailure = true;
                log($"Audio: cannot play {clip}: {exception.Message}");
            }
            return new SilentAudioBackend(() => TimeSpan.Zero).CreateVoice(clip, loop: false);
        }
    }

    public void Dispose()
    {
        foreach (var effect in effects.Values)
        {
            effect.Dispose();
        }
        effects.Clear();
    }

    private sealed class MonoGameVoice(SoundEffectInstance instance) : IAudioVoice
    {
        public bool IsPlaying => !instance.IsDisposed && instance.State != SoundState.Stopped;

        public float Volume
        {
            get => instance.Volume;
            set => instance.Volume = value;
        }

        public void Play() => instance.Play();

        public void Pause()
        {
            if (instance.State == SoundState.Playing)
            {
                instance.Pause();
            }
        }

        public void Resume()
        {
            if (instance.State == SoundState.Paused)
            {
                instance.Resume();
            }
        }

        public void Stop() => instance.Stop();

        public void Dispose() => instance.Dispose();
    }
}
