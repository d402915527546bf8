/*
 * Checks the mixer's music and effect channels against a clock that moves only when a test calls
 * Advance, so seconds of playback pass without waiting. Tests about timing use the shared silent
 * mixer and work out from clip lengths what should still be playing. Tests about what a channel
 * tells its voices build a second mixer on RecordingBackend and inspect the voices it handed out.
 */
using Romurica.Engine.Audio;

namespace Romurica.Engine.Tests.Audio;

public sealed class AudioMixerTests : IDisposable
{
    /// <summary>
    /// The mixer reads this field through the lambda given to Silent, so a change is seen at its
    /// next reading. xUnit creates a new instance per test, so each starts at zero.
    /// </summary>
    private TimeSpan now;
    private readonly AudioMixer mixer;
    private readonly AudioClip oneSecond;
    private readonly AudioClip quarterSecond;

    public AudioMixerTests()
    {
        mixer = AudioMixer.Silent(() => now);
        oneSecond = mixer.LoadClip("Audios/Bgm", WavBytes.Silence(8000, TimeSpan.FromSeconds(1)))!;
        quarterSecond = mixer.LoadClip("Audios/Common/click", WavBytes.Silence(8000, TimeSpan.FromMilliseconds(250)))!;
    }

    public void Dispose() => mixer.Dispose();

    private void Advance(int milliseconds) => now += TimeSpan.FromMilliseconds(milliseconds);

    [Fact]
    public void Looping_music_plays_until_stopped_and_a_single_pass_ends_with_its_clip()
    {
        // Loop is left at its initial value here, and the 1 s clip still playing after 5 s shows
        // that music loops unless told otherwise.
        mixer.Music.Clip = oneSecond;
        mixer.Music.Play();
        Advance(5000);
        Assert.True(mixer.Music.IsPlaying);

        mixer.Music.Stop();
        Assert.False(mixer.Music.IsPlaying);

        mixer.Music.Loop = false;
        mixer.Music.Play();
        Advance(900);
        Assert.True(mixer.Music.IsPlaying);
        // 900 + 200 = 1100 ms, past the end of the 1000 ms clip.
        Advance(200);
        Assert.False(mixer.Music.IsPlaying);
    }

    [Fact]
    public void Playing_music_again_restarts_it_from_the_beginning()
    {
        mixer.Music.Loop = false;
        mixer.Music.Clip = oneSecond;
        mixer.Music.Play();
        Advance(800);

        mixer.Music.Play();
        // 1600 ms after the first start but only 800 ms after the second; without a restart the
        // clip would have ended at 1000 ms.
        Advance(800);

        Assert.True(mixer.Music.IsPlaying);
    }

    [Fact]
    public void Music_without_a_clip_plays_nothing()
    {
        mixer.Music.Play();

        Assert.False(mixer.Music.IsPlaying);
    }

    [Fact]
    public void One_shots_overlap_and_are_released_when_they_end()
    {
        mixer.Effects.PlayOneShot(quarterSecond);
        Advance(100);
        mixer.Effects.PlayOneShot(quarterSecond);
        mixer.Effects.PlayOneShot(oneSecond);
        Assert.Equal(3, mixer.Effects.PlayingCount);

        // At 300 ms the first click, which ended at 250, is gone; the second runs until 350 and
        // the long clip until 1100.
        Advance(200);
        mixer.Update();
        Assert.Equal(2, mixer.Effects.PlayingCount);

        Advance(1000);
        // No Update precedes this count, so ended voices must drop out of PlayingCount without
        // one.
        Assert.Equal(0, mixer.Effects.PlayingCount);
    }

    [Fact]
    public void Too_many_one_shots_at_once_stop_the_oldest()
    {
        for (var index = 0; index < EffectChannel.MaxVoices + 5; index++)
        {
            mixer.Effects.PlayOneShot(oneSecond);
        }

        Assert.Equal(EffectChannel.MaxVoices, mixer.Effects.PlayingCount);
    }

    [Fact]
    public void A_muted_channel_keeps_playing_so_unmuting_makes_running_sounds_audible()
    {
        var backend = new RecordingBackend();
        // The clip was loaded by the other mixer; that works here because RecordingBackend never
        // looks at it.
        using var recorded = new AudioMixer(backend);
        recorded.Effects.IsMuted = true;
        recorded.Effects.PlayOneShot(oneSecond);
        // A recorded voice starts at volume 1, so 0 proves that the channel set it.
        Assert.Equal(0f, backend.Voices[0].Volume);
        Assert.True(backend.Voices[0].IsPlaying);

        recorded.Effects.Volume = 0.5f;
        recorded.Effects.IsMuted = false;

        // Unmuting must reach the voice already running; the next one-shot checks that a new voice
        // gets the same volume.
        Assert.Equal(0.5f, backend.Voices[0].Volume);
        recorded.Effects.PlayOneShot(oneSecond);
        Assert.Equal(0.5f, backend.Voices[1].Volume);
    }

    [Fact]
    public void Pausing_freezes_both_channels_and_one_resume_undoes_two_pauses()
    {
        mixer.Music.Loop = false;
        mixer.Music.Clip = oneSecond;
        mixer.Music.Play();
        mixer.Effects.PlayOneShot(quarterSecond);
        Advance(100);

        mixer.PauseAll();
        mixer.PauseAll();
        // A sound started during the pause counts as playing but must not advance until the
        // resume.
        mixer.Effects.PlayOneShot(quarterSecond);
        Advance(10_000);
        Assert.True(mixer.Music.IsPaused);
        // Paused music still reports IsPlaying, so the two properties are not opposites.
        Assert.True(mixer.Music.IsPlaying);
        Assert.Equal(2, mixer.Effects.PlayingCount);

        mixer.ResumeAll();
        Assert.False(mixer.Music.IsPaused);
        Advance(200);
        // The first click has now run 100 + 200 = 300 ms and is over; the one started while paused
        // has run 200 of its 250 ms.
        Assert.Equal(1, mixer.Effects.PlayingCount);
        Advance(800);
        // The music's own time is 100 + 200 + 800 = 1100 ms; the 10 s pause does not count.
        Assert.False(mixer.Music.IsPlaying);
    }

    [Fact]
    public void Resuming_without_a_pause_changes_nothing()
    {
        var backend = new RecordingBackend();
        using var recorded = new AudioMixer(backend);
        recorded.Effects.PlayOneShot(oneSecond);

        recorded.ResumeAll();

        Assert.Equal(0, backend.Voices[0].Resumes);
    }

    /// <summary>
    /// NaN needs its own case because Math.Clamp would hand it back unchanged.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-1f, 0f)]
    [InlineData(3f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Volumes_are_kept_between_silence_and_full(float requested, float expected)
    {
        mixer.ListenerVolume = requested;
        mixer.Music.Volume = requested;

        Assert.Equal(expected, mixer.ListenerVolume);
        Assert.Equal(expected, mixer.Music.Volume);
    }

    /// <summary>Keeps every voice it hands out so tests can look at what the channels did to them.</summary>
    private sealed class RecordingBackend : IAudioBackend
    {
        public List<RecordedVoice> Voices { get; } = [];

        public bool IsAudible => true;

        public float MasterVolume { get; set; } = 1f;

        public IAudioVoice CreateVoice(AudioClip clip, bool loop)
        {
            var voice = new RecordedVoice();
            Voices.Add(voice);
            return voice;
        }

        public void Dispose()
        {
        }
    }

    private sealed class RecordedVoice : IAudioVoice
    {
        /// <summary>
        /// Follows Play and Stop alone: a recorded voice never ends by itself, whatever the clip's
        /// length.
        /// </summary>
        public bool IsPlaying { get; private set; }

        public float Volume { get; set; } = 1f;

        public int Resumes { get; private set; }

        public void Play() => IsPlaying = true;

        public void Pause()
        {
        }

        public void Resume() => Resumes++;

        public void Stop() => IsPlaying = false;

        public void Dispose()
        {
        }
    }
}
