namespace Romurica.Content.Audio.Recipes;

/// <summary>Shared parts of the boxes, locks and drawers that open when a puzzle is solved.</summary>
internal static class Mechanisms
{
    private static readonly Partial[] metal = [new(1, 1, 0.008), new(1.73, 0.6, 0.006), new(2.9, 0.3, 0.004)];

    /// <summary>A metal latch snapping: a bright tick over a short rattle.</summary>
    public static void Latch(Mix mix, double at, double gain, double pitch, NoiseSource noise)
    {
        mix.Strike(at, pitch, 0.06, gain * 0.5, metal, attack: 0.0005);
        mix.Noise(at, 0.035, Env.Perc(0.0005, 0.007, 0.035), gain * 0.6, noise, NoiseFilter.BandPass, Curve.Const(pitch * 1.4), 2);
    }

    /// <summary>A hinge creaking: stick-slip ticks through a resonance, the rate following the lid's speed.</summary>
    public static void Creak(Mix mix, double at, double length, double gain, double resonance, double rate, NoiseSource noise)
    {
        double t = 0;
        while (t < length)
        {
            double shape = Math.Sin(Math.PI * t / length);
            mix.Strike(at + t, resonance * (0.95 + 0.1 * noise.NextUnit()), 0.02, gain * (0.3 + 0.7 * shape),
                [new(1, 1, 0.004), new(2.2, 0.4, 0.002)], attack: 0.0004);
            t += 1 / (rate * (0.7 + 0.6 * shape)) * (0.9 + 0.2 * noise.NextUnit());
        }
    }

    /// <summary>Wood meeting wood: a lid falling open or a drawer at its stop.</summary>
    public static void Thump(Mix mix, double at, double gain, double pitch, NoiseSource noise)
    {
        mix.Strike(at, pitch, 0.2, gain, Timbres.WoodBlock, attack: 0.001);
        mix.Tone(at, 0.18, Curve.Glide(pitch * 0.45, pitch * 0.3, 0.1), Env.Perc(0.002, 0.04, 0.18), gain * 0.8);
        mix.Noise(at, 0.06, Env.Perc(0.001, 0.015, 0.06), gain * 0.3, noise, NoiseFilter.LowPass, Curve.Const(1200));
    }

    /// <summary>Something sliding on runners: low rumbling noise that swells and stops.</summary>
    public static void Slide(Mix mix, double at, double length, double gain, double corner, NoiseSource noise)
    {
        mix.Noise(at, length, Env.Gate(0.04, length * 0.3, length), gain, noise, NoiseFilter.BandPass,
            Curve.Glide(corner, corner * 1.5, length), 1.2);
    }
}
