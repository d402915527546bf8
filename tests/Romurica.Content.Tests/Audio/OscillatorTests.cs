using Romurica.Content.Audio;

namespace Romurica.Content.Tests.Audio;

public class OscillatorTests
{
    private const int Rate = SoundCatalog.SampleRate;

    [Theory]
    [InlineData("Triangle")]
    [InlineData("Saw")]
    [InlineData("Square")]
    public void Harmonics_above_the_folding_point_do_not_come_back_as_other_tones(string name)
    {
        var wave = Enum.Parse<Wave>(name);
        // A second of a 1 kHz tone holds whole cycles, so every honest harmonic falls on a multiple of
        // 1000 Hz; a harmonic folded back from above 22.05 kHz lands between them (23 kHz → 21.1 kHz).
        const double freq = 1000;
        var samples = new double[Rate];
        double phase = 0, dt = freq / Rate;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = Voices.Oscillator(wave, phase, dt);
            phase += dt;
            phase -= Math.Floor(phase);
        }

        double fundamental = Magnitude(samples, freq);
        double worst = Enumerable.Range(23, 40).Select(k => Rate - k * freq).Where(f => f > 0)
            .Max(f => Magnitude(samples, f));
        double db = 20 * Math.Log10(worst / fundamental);
        Assert.True(db < -80, $"a folded harmonic at {db:0.0} dB under the fundamental");
    }

    // The size of one frequency in the signal (Goertzel).
    private static double Magnitude(double[] samples, double freq)
    {
        double w = 2 * Math.PI * freq / Rate, coefficient = 2 * Math.Cos(w);
        double s1 = 0, s2 = 0;
        foreach (double x in samples)
        {
            double s0 = x + coefficient * s1 - s2;
            s2 = s1;
            s1 = s0;
        }

        return Math.Sqrt(s1 * s1 + s2 * s2 - coefficient * s1 * s2) / samples.Length;
    }
}
