using Romurica.Content.Audio;
using Romurica.Engine.Audio;

namespace Romurica.Content.Tests.Audio;

public class SoundCatalogTests
{
    private const string Music = "Audios/Bgm";

    // The game's sound table, in its load order.
    private static readonly string[] expectedPaths =
    [
        "Audios/Common/bingo", "Audios/Common/camera", "Audios/Common/cancel", "Audios/Common/clear",
        "Audios/Common/click", "Audios/Common/close", "Audios/Common/correct", "Audios/Common/dora",
        "Audios/Common/get", "Audios/Common/hint", "Audios/Common/knock", "Audios/Common/meow",
        "Audios/Common/meow2", "Audios/Common/meow3", "Audios/Common/reset", "Audios/Common/roll",
        "Audios/Common/switch", "Audios/Common/tap", "Audios/Common/unlock", "Audios/Common/whiff",
        "Audios/Bgm", "Audios/flee",
        "Audios/open1", "Audios/open2", "Audios/open3", "Audios/open4",
        "Audios/open5", "Audios/open6", "Audios/open7", "Audios/open8",
        "Audios/opening-register", "Audios/pop-cracker", "Audios/set", "Audios/socket-insert",
        "Audios/standby-cracker", "Audios/step-cracker",
    ];

    // Rendering is the slow part; every test reads the same files.
    private static readonly Lazy<Dictionary<string, WavFile>> rendered = new(() =>
        expectedPaths.AsParallel().ToDictionary(p => p, p => WavFile.Parse(SoundCatalog.RenderWav(p)!)));

    public static TheoryData<string> AllPaths => new(expectedPaths);

    public static TheoryData<string> Effects => new(expectedPaths.Where(p => p != Music));

    [Fact]
    public void Paths_are_the_games_sound_table_in_load_order()
    {
        Assert.Equal(expectedPaths, SoundCatalog.Paths);
        Assert.All(expectedPaths, p => Assert.True(SoundCatalog.Contains(p), p));
    }

    [Theory]
    [InlineData("Audios/Common/nothing")]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("audios/common/click")]
    [InlineData("Audios/Common/click.wav")]
    [InlineData(" Audios/Common/click")]
    [InlineData("Audios/open9")]
    public void Unknown_paths_have_no_clip(string? path)
    {
        Assert.False(SoundCatalog.Contains(path));
        Assert.Null(SoundCatalog.RenderWav(path));
        Assert.False(SoundCatalog.IsLoop(path));
    }

    [Theory]
    [MemberData(nameof(AllPaths))]
    public void Every_clip_is_16_bit_mono_pcm_at_44100_and_neither_silent_nor_clipped(string path)
    {
        var wav = rendered.Value[path];
        Assert.Equal((1, 1, 44100, 88200, 2, 16), (wav.Format, wav.Channels, wav.SampleRate, wav.ByteRate, wav.BlockAlign, wav.BitsPerSample));
        Assert.InRange(wav.Peak, 0.3 * short.MaxValue, 0.97 * short.MaxValue);
    }

    [Theory]
    [MemberData(nameof(AllPaths))]
    public void Every_clip_loads_through_the_engines_reader_at_its_full_length(string path)
    {
        var clip = WavReader.TryRead(path, SoundCatalog.RenderWav(path), out string error);
        Assert.True(clip is not null, error);
        Assert.Equal((44100, 1), (clip.SampleRate, clip.Channels));
        Assert.Equal(rendered.Value[path].Samples.Length, clip.FrameCount);
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void Effects_are_short_and_start_and_end_in_silence(string path)
    {
        var wav = rendered.Value[path];
        Assert.InRange(wav.Seconds, 0.04, 4);
        Assert.False(SoundCatalog.IsLoop(path));

        // A sound that starts or stops away from zero is heard as a click.
        const int nearZero = 33; // 0.1 % of full scale
        Assert.InRange(Math.Abs((int)wav.Samples[0]), 0, nearZero);
        Assert.InRange(Math.Abs((int)wav.Samples[^1]), 0, nearZero);
        Assert.InRange(wav.Samples.Take(10).Max(s => Math.Abs((int)s)), 0, 10 * nearZero);
        Assert.InRange(wav.Samples.TakeLast(10).Max(s => Math.Abs((int)s)), 0, 10 * nearZero);
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void Effects_have_died_away_before_they_end_instead_of_being_cut_off(string path)
    {
        var wav = rendered.Value[path];
        if (wav.Seconds < 0.25)
        {
            return; // a click is all attack; there is no tail to speak of
        }

        // The last 50 ms at least 30 dB under the peak: a bell still ringing there would stop dead.
        double tail = Rms(wav.Samples[^2205..]);
        Assert.True(tail < wav.Peak * 0.0316, $"tail {20 * Math.Log10(tail / wav.Peak):0.0} dB under the peak");
    }

    [Fact]
    public void Music_is_a_loop_of_a_minute_or_more_whose_seam_cannot_be_told_apart()
    {
        var samples = rendered.Value[Music].Samples;
        Assert.True(SoundCatalog.IsLoop(Music));
        Assert.InRange(rendered.Value[Music].Seconds, 60, 120);

        // Read across the seam as if the loop had wrapped. A cut shows as a spike in the third
        // difference (a kink in the waveform); at the seam it must be no sharper than the music nearby.
        const int window = 3000;
        var across = samples[^window..].Concat(samples[..window]).Select(s => (double)s).ToArray();
        var kinks = Enumerable.Range(0, across.Length - 3)
            .Select(i => Math.Abs(across[i + 3] - 3 * across[i + 2] + 3 * across[i + 1] - across[i])).ToArray();
        double atSeam = kinks[(window - 3)..window].Max();
        double usual = kinks.Order().ElementAt(kinks.Length * 99 / 100);
        Assert.True(atSeam <= usual, $"kink at the seam {atSeam}, 99th percentile nearby {usual}");

        // And the music goes on through it: no gap of silence on either side. A downbeat may
        // well be louder than the bar before, so only a large step in level counts.
        double before = Rms(samples[^13230..]);
        double after = Rms(samples[..13230]);
        Assert.InRange(after / before, 0.25, 4.0);
        Assert.True(before > 0.01 * short.MaxValue, "the music is playing at the seam");
    }

    [Fact]
    public void Interface_sounds_are_heard_at_one_level()
    {
        // Heard hundreds of times side by side: one that stands out by several decibels reads as an alarm.
        string[] interfaceSounds =
        [
            "Audios/Common/camera", "Audios/Common/cancel", "Audios/Common/click", "Audios/Common/close",
            "Audios/Common/knock", "Audios/Common/reset", "Audios/Common/switch", "Audios/Common/tap", "Audios/Common/whiff",
        ];
        var levels = interfaceSounds.ToDictionary(p => p, p => 20 * Math.Log10(Rms(rendered.Value[p].Samples) / short.MaxValue));
        double median = levels.Values.Order().ElementAt(levels.Count / 2);
        Assert.All(levels, l => Assert.True(Math.Abs(l.Value - median) <= 3, $"{l.Key} at {l.Value:0.0} dB RMS, the others about {median:0.0} dB"));
    }

    [Fact]
    public void Renders_are_repeatable_and_do_not_interfere_across_threads()
    {
        var first = expectedPaths.ToDictionary(p => p, p => SoundCatalog.RenderWav(p)!);
        var parallel = expectedPaths.Concat(expectedPaths).AsParallel().WithDegreeOfParallelism(8)
            .Select(p => (Path: p, Bytes: SoundCatalog.RenderWav(p)!)).ToArray();
        Assert.All(parallel, r => Assert.Equal(first[r.Path], r.Bytes));
    }

    [Fact]
    public void Filters_stay_stable_no_sample_is_lost_to_infinity_or_nan()
    {
        var unstable = expectedPaths.AsParallel()
            .Where(p => !SoundCatalog.RenderSamples(p)!.All(float.IsFinite)).ToArray();
        Assert.Empty(unstable);
    }

    [Fact]
    public void No_two_paths_share_a_clip()
    {
        var groups = rendered.Value.GroupBy(r => Convert.ToBase64String(System.Security.Cryptography.SHA256.HashData(
            r.Value.Samples.SelectMany(BitConverter.GetBytes).ToArray())));
        Assert.All(groups, g => Assert.Single(g));
    }

    private static double Rms(IEnumerable<short> samples) => Math.Sqrt(samples.Average(s => (double)s * s));
}
