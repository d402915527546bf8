using Romurica.Content.Audio;
using Romurica.SoundsReport;

namespace Romurica.Content.Tests.Audio;

/// <summary>What a listener hears, by numbers: the crash is a cymbal and not a hiss, the cats are no louder than the rest.</summary>
public class ClipCharacterTests
{
    private const int Rate = SoundCatalog.SampleRate;
    private const double CrashAt = 1.75;
    private static readonly string[] meows = ["Audios/Common/meow", "Audios/Common/meow2", "Audios/Common/meow3"];

    private static readonly Lazy<Dictionary<string, short[]>> samples = new(() =>
        SoundCatalog.Paths.AsParallel().ToDictionary(p => p, p => WavFile.Parse(SoundCatalog.RenderWav(p)!).Samples));

    [Fact]
    public void The_rolls_crash_is_a_shaped_cymbal_that_dies_away_not_white_noise()
    {
        var roll = samples.Value["Audios/Common/roll"];
        double high = ClipMeasures.EnergyShareAbove(roll, 6000, Rate);
        Assert.True(high < 0.15, $"{100 * high:0.0} % of the roll's energy lies above 6 kHz");

        // The bronze rings in the middle of the range; white noise would put most of its energy above 6 kHz.
        var crash = roll[Sample(CrashAt)..];
        double middle = ClipMeasures.EnergyShareAbove(crash, 2000, Rate) - ClipMeasures.EnergyShareAbove(crash, 6000, Rate);
        Assert.True(middle > 0.5, $"{100 * middle:0.0} % of the crash between 2 and 6 kHz");

        // Struck, then fading: a second after the hit it is well down on its first tenth of a second.
        double hit = ClipMeasures.RmsDb(roll[Sample(CrashAt)..Sample(CrashAt + 0.1)]);
        double later = ClipMeasures.RmsDb(roll[Sample(CrashAt + 1.0)..Sample(CrashAt + 1.1)]);
        Assert.True(hit - later > 20, $"the crash only fell {hit - later:0.0} dB in a second");
    }

    [Fact]
    public void The_meows_are_as_loud_as_the_other_effects()
    {
        // Cats are heard on every visit to a close-up: a call that jumps out above the clicks and the music startles.
        var others = SoundCatalog.Paths.Where(p => !meows.Contains(p) && !SoundCatalog.IsLoop(p))
            .Select(p => ClipMeasures.RmsDb(samples.Value[p])).Order().ToArray();
        double median = others[others.Length / 2];
        Assert.All(meows, meow =>
        {
            double level = ClipMeasures.RmsDb(samples.Value[meow]);
            Assert.True(Math.Abs(level - median) <= 4, $"{meow} at {level:0.0} dB RMS, the other effects about {median:0.0} dB");
        });
    }

    // Each call's pitch at 10 % … 90 % of its length: where it rises and where it falls is what makes it a miaow.
    [Theory]
    [InlineData("Audios/Common/meow", new[] { 640.0, 725, 775, 735, 700, 640, 580, 540, 500 })]
    [InlineData("Audios/Common/meow2", new[] { 725.0, 735, 750, 760, 800, 850, 900, 940, 980 })]
    [InlineData("Audios/Common/meow3", new[] { 470.0, 560, 615, 620, 595, 580, 520, 435, 395 })]
    public void The_meows_keep_their_pitch_contours(string path, double[] contour)
    {
        var heard = ClipMeasures.PitchContour(samples.Value[path], Rate, contour.Length);
        Assert.All(contour.Zip(heard), pair => Assert.InRange(pair.Second, pair.First * 0.96, pair.First * 1.04));
    }

    private static int Sample(double seconds) => (int)(seconds * Rate);
}
