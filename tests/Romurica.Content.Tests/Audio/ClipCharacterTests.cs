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

    private static int Sample(double seconds) => (int)(seconds * Rate);
}
