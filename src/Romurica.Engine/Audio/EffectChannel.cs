/*
 * Plays one-shots through backend voices kept oldest first in a list that this class owns: a voice
 * is disposed before it leaves the list. Finished voices are swept out before each new sound and
 * each count.
 */
namespace Romurica.Engine.Audio;

/// <summary>Overlapping one-shots. The oldest sound gives way when too many run at once.</summary>
public sealed class EffectChannel(IAudioBackend backend) : AudioChannelBase, IEffectChannel
{
    public const int MaxVoices = 32;

    private readonly List<IAudioVoice> voices = [];

    public int PlayingCount
    {
        get
        {
            ReleaseFinished();
            return voices.Count;
        }
    }

    public void PlayOneShot(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        ReleaseFinished();
        // Checked after the sweep, so a sound is cut short only when 32 are still running; paused
        // ones count too.
        if (voices.Count >= MaxVoices)
        {
            voices[0].Stop();
            voices[0].Dispose();
            voices.RemoveAt(0);
        }
        var voice = backend.CreateVoice(clip, loop: false);
        voice.Volume = EffectiveVolume;
        voice.Play();
        // Started first, then paused, so the channel's Resume sets it going with the others.
        if (IsPaused)
        {
            voice.Pause();
        }
        voices.Add(voice);
    }

    public void StopAll()
    {
        foreach (var voice in voices)
        {
            voice.Stop();
            voice.Dispose();
        }
        voices.Clear();
    }

    /// <summary>Gives finished voices back to the backend; called every frame by the mixer.</summary>
    public void ReleaseFinished()
    {
        // Runs backwards so that RemoveAt shifts only entries already checked.
        for (var index = voices.Count - 1; index >= 0; index--)
        {
            if (!voices[index].IsPlaying)
            {
                voices[index].Dispose();
                voices.RemoveAt(index);
            }
        }
    }

    protected override IEnumerable<IAudioVoice> Voices() => voices;
}
