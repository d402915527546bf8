/*
 * Drives a real SoundMixer over an AudioMixer whose backend only records voices, so each test
 * reads from those voices what a player would hear. Saved mutes and levels come from the DataModel
 * in the process-wide container; they are set first and then taken up by Initialize or, after a
 * change, by UpdateMutes. Clips are found by name in a small table. The later tests cover two
 * separate holds on the sound, PauseAll and SetAway, and how they combine.
 */
using Romurica.Core;
using Romurica.Engine.Audio;
using Romurica.Engine.Storage;
using Romurica.Save;
using Romurica.Services;
using Romurica.Tests.Support;

namespace Romurica.Tests.Services;

public class SoundMixerTests
{
    private const string Bgm = "Audios/Bgm";
    private const string Switch = "Audios/Common/switch";
    private const string Meow = "Audios/Common/meow";

    private readonly RecordingAudioBackend backend = new();
    private readonly AudioMixer audio;
    private readonly DataModel data;
    private readonly Dictionary<string, AudioClip> table;
    private readonly SoundMixer mixer;

    public SoundMixerTests()
    {
        // The container outlives a single test, so it is emptied before this test's data goes in;
        // Initialize then sees only the settings made here.
        DependencyContainer.ResetForTests();
        data = new DataModel(new MemoryPreferenceStore(), new FixedSystemLanguageSource(isJapanese: true));
        DependencyContainer.Instance.Register(data);
        // 8820 bytes at 44,100 samples a second in one channel, two bytes a sample, last 0.1 s,
        // the length the away test counts on.
        table = new[] { Bgm, Switch, Meow }.ToDictionary(n => n, n => new AudioClip(n, 44100, 1, new byte[8820]));
        audio = new AudioMixer(backend);
        // An unknown name gives null, but a null name would make the dictionary throw, so the
        // mixer has to deal with null before it looks a clip up.
        mixer = new SoundMixer(audio, name => table.GetValueOrDefault(name));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Initialize_applies_the_saved_mutes_and_halves_the_listener_volume(bool muteBgm, bool muteSound)
    {
        data.MuteBGM = muteBgm;
        data.MuteSound = muteSound;

        mixer.Initialize();

        Assert.Equal(muteBgm, mixer.MusicSource.IsMuted);
        Assert.Equal(muteSound, mixer.SoundSource.IsMuted);
        Assert.Equal(0.5f, audio.ListenerVolume);
    }

    [Fact]
    public void Music_starts_audible_and_looping_when_not_muted()
    {
        mixer.Initialize();

        mixer.PlayMusic(Bgm);

        var voice = Assert.Single(backend.Voices);
        Assert.Same(table[Bgm], voice.Clip);
        Assert.True(voice.Loops);
        Assert.True(voice.IsAudible);
    }

    [Fact]
    public void Muted_music_plays_nothing_audible_until_the_mute_is_cleared()
    {
        data.MuteBGM = true;
        mixer.Initialize();
        mixer.PlayMusic(Bgm);
        // A muted track still gets its voice. The same voice is checked after the unmute, so its
        // level has to change; starting a second voice would not pass.
        var voice = Assert.Single(backend.Voices);
        Assert.False(voice.IsAudible);

        data.MuteBGM = false;
        mixer.UpdateMutes();

        Assert.True(voice.IsAudible);
        Assert.False(mixer.SoundSource.IsMuted);
    }

    [Fact]
    public void Muted_sounds_still_start_and_become_audible_when_unmuted_with_later_ones()
    {
        data.MuteSound = true;
        mixer.Initialize();
        mixer.PlaySound(Switch);
        var early = Assert.Single(backend.Voices);
        Assert.True(early.IsPlaying);
        Assert.False(early.IsAudible);

        data.MuteSound = false;
        mixer.UpdateMutes();
        mixer.PlaySound(Meow);

        Assert.True(early.IsAudible);
        // The sound asked for after the unmute is the second voice; the first is the one that
        // began in silence.
        Assert.True(backend.Voices[1].IsAudible);
        Assert.False(mixer.MusicSource.IsMuted);
    }

    [Fact]
    public void Sounds_overlap_on_the_effect_channel()
    {
        mixer.Initialize();

        mixer.PlaySound(Switch);
        mixer.PlaySound(Switch);
        mixer.PlaySound(Meow);

        Assert.Equal([Switch, Switch, Meow], backend.Voices.Select(v => v.Clip.Name));
        Assert.All(backend.Voices, v => Assert.True(v.IsAudible));
        // A recorded voice counts as playing until something stops or finishes it, so all three
        // are still counted.
        Assert.Equal(3, mixer.SoundSource.PlayingCount);
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("Audios/Common/nothing")]
    [InlineData("audios/common/switch")]
    public void An_empty_or_unknown_sound_name_plays_nothing(string? name)
    {
        mixer.Initialize();

        mixer.PlaySound(name!);

        Assert.Empty(backend.Voices);
    }

    [Fact]
    public void Playing_the_same_track_again_restarts_it_from_the_beginning()
    {
        mixer.PlayMusic(Bgm);
        var first = backend.Voices[0];

        mixer.PlayMusic(Bgm);

        Assert.Equal(2, backend.Voices.Count);
        // A restart stops the old voice and creates another, hence two voices for one track.
        Assert.False(first.IsPlaying);
        Assert.True(backend.Voices[1].IsPlaying);
        Assert.Same(table[Bgm], backend.Voices[1].Clip);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Audios/Common/nothing")]
    public void An_empty_or_unknown_track_name_replays_the_track_it_had(string name)
    {
        mixer.PlayMusic(Bgm);
        // Stopping first means that the playing state checked at the end can only come from the
        // second PlayMusic. The channel keeps its clip through the stop, and a name that finds
        // nothing falls back to it.
        mixer.StopMusic();
        Assert.False(mixer.MusicSource.IsPlaying);

        mixer.PlayMusic(name);

        Assert.True(mixer.MusicSource.IsPlaying);
        Assert.Same(table[Bgm], backend.Voices[^1].Clip);
    }

    [Fact]
    public void An_unknown_track_with_no_earlier_track_plays_nothing()
    {
        mixer.PlayMusic("Audios/Common/nothing");
        // The second call gives no name, so it would replay any track the failed first call had
        // left on the channel.
        mixer.PlayMusic();

        Assert.Empty(backend.Voices);
        Assert.False(mixer.MusicSource.IsPlaying);
    }

    [Fact]
    public void Pausing_is_one_flag_not_a_count()
    {
        mixer.PlayMusic(Bgm);
        mixer.PlaySound(Switch);

        mixer.PauseAll();
        mixer.PauseAll();
        Assert.All(backend.Voices, v => Assert.True(v.IsPaused));

        // One release undoes both pauses; with a count, one pause would still be in force.
        mixer.UnPauseAll();
        Assert.All(backend.Voices, v => Assert.False(v.IsPaused));
        Assert.False(mixer.MusicSource.IsPaused);
        Assert.False(mixer.SoundSource.IsPaused);
    }

    [Fact]
    public void Unpausing_without_a_pause_leaves_a_directly_paused_channel_alone()
    {
        mixer.PlayMusic(Bgm);
        // Pauses the channel itself and so leaves the mixer's own pause flag unset; UnPauseAll
        // then has nothing to release.
        mixer.MusicSource.Pause();

        mixer.UnPauseAll();

        Assert.True(mixer.MusicSource.IsPaused);
        Assert.True(backend.Voices[0].IsPaused);
    }

    [Fact]
    public void A_sound_started_during_a_pause_waits_for_the_pause_to_end()
    {
        mixer.PauseAll();
        mixer.PlaySound(Meow);
        Assert.False(backend.Voices[0].IsAudible);

        mixer.UnPauseAll();

        Assert.True(backend.Voices[0].IsAudible);
    }

    [Fact]
    public void Without_save_data_nothing_is_muted()
    {
        // Drops the DataModel that the constructor registered, so this mixer initialises with no
        // save data to read.
        DependencyContainer.ResetForTests();
        var bare = new SoundMixer(new AudioMixer(new RecordingAudioBackend()), _ => null);

        bare.Initialize();

        Assert.False(bare.MusicSource.IsMuted);
        Assert.False(bare.SoundSource.IsMuted);
    }

    [Fact]
    public void Away_from_the_window_the_music_stands_still_and_goes_on_from_there_on_return()
    {
        // A silent device keeps time as a real one plays: the 0.1 s clip ends 0.1 s of playing later.
        var now = TimeSpan.Zero;
        // The lambda captures the variable itself, so each assignment to now moves the device's
        // clock.
        var away = new SoundMixer(AudioMixer.Silent(() => now), name => table.GetValueOrDefault(name));
        // A looping track would never end, and the end is what shows how much was played.
        away.MusicSource.Loop = false;
        away.PlayMusic(Bgm);
        now = TimeSpan.FromSeconds(0.04);

        away.SetAway(true);
        now = TimeSpan.FromSeconds(30);
        Assert.True(away.MusicSource.IsPlaying, "the time away counted as played");

        away.SetAway(false);
        Assert.False(away.MusicSource.IsPaused);
        // 0.04 s before leaving and 0.03 s since the return make 0.07 s, short of the clip's 0.1
        // s. At 30.1 the sum is 0.14 s, so it has ended.
        now = TimeSpan.FromSeconds(30.03);
        Assert.True(away.MusicSource.IsPlaying, "the clip did not go on from where it stood");
        now = TimeSpan.FromSeconds(30.1);
        Assert.False(away.MusicSource.IsPlaying, "the clip started over");
    }

    [Fact]
    public void Coming_back_during_an_advertisement_keeps_the_sound_held_until_it_ends()
    {
        mixer.PlayMusic(Bgm);
        mixer.SetAway(true);
        Assert.False(backend.Voices[0].IsAudible);

        // Both holds are now in force, and lifting either one alone leaves the music silent. The
        // two halves of the test lift them in opposite orders.
        mixer.PauseAll();
        mixer.SetAway(false);
        Assert.False(backend.Voices[0].IsAudible);

        mixer.UnPauseAll();
        Assert.True(backend.Voices[0].IsAudible);

        // And the other way round: the advertisement ends while the window is away.
        mixer.PauseAll();
        mixer.SetAway(true);
        mixer.UnPauseAll();
        Assert.False(backend.Voices[0].IsAudible);
        mixer.SetAway(false);
        Assert.True(backend.Voices[0].IsAudible);
    }

    /// <summary>
    /// Levels are percentages: 70 plays at 0.7, and the listener's half volume is not multiplied
    /// into the voice. A mute gives 0 whatever the level, while level 0 is silent without counting
    /// as muted. The effect channel stays at 0.3 throughout, so the music settings must not leak
    /// into it.
    /// </summary>
    [Theory]
    [InlineData(false, 70, 0.7f)]
    [InlineData(true, 70, 0f)]
    [InlineData(false, 0, 0f)]
    public void A_level_sets_what_a_channel_plays_at_and_a_muted_channel_stays_silent(bool muted, int level, float heard)
    {
        data.MuteBGM = muted;
        data.BGMLevel = level;
        data.SoundLevel = 30;
        mixer.Initialize();
        mixer.PlayMusic(Bgm);
        mixer.PlaySound(Meow);

        Assert.Equal(heard, backend.Voices[0].Volume, 3);
        Assert.Equal(0.3f, backend.Voices[1].Volume, 3);
        Assert.Equal(muted, mixer.MusicSource.IsMuted);
    }
}
