namespace Romurica.Engine.Audio;

/// <summary>One track at a time.</summary>
public sealed class MusicChannel(IAudioBackend backend) : AudioChannelBase, IMusicChannel
{
    private IAudioVoice? voice;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; } = true;

    public bool IsPlaying => voice?.IsPlaying == true;

    public void Play()
    {
        Stop();
        // Playing again is the player's intent, so it overrides an earlier pause.
        ClearPause();
        if (Clip is null)
        {
            return;
        }
        voice = backend.CreateVoice(Clip, Loop);
        voice.Volume = EffectiveVolume;
        voice.Play();
    }

    public void Stop()
    {
        voice?.Stop();
        voice?.Dispose();
        voice = null;
    }

    protected override IEnumerable<IAudioVoice> Voices() => voice is null ? [] : [voice];
}
