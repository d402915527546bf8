namespace Romurica.Content.Audio.Recipes;

/// <summary>The cats of the house: three voices and the sound of one running off.</summary>
internal static class CatSounds
{
    /// <summary>An ordinary miaow: up a little, then down while the mouth closes.</summary>
    public static Mix Meow()
    {
        var mix = new Mix(0.78);
        mix.Call(0, 0.75, Curve.Points((0, 590), (0.22, 760), (0.75, 500)), Curve.Points((0, 0), (0.28, 1), (0.72, 2)),
            Env.Gate(0.05, 0.22, 0.75), 1, new NoiseSource(21));
        return mix;
    }

    /// <summary>A short questioning chirp, rising at the end.</summary>
    public static Mix Meow2()
    {
        var mix = new Mix(0.45);
        mix.Call(0, 0.42, Curve.Points((0, 700), (0.15, 760), (0.42, 980)), Curve.Points((0, 0.2), (0.18, 1.1), (0.42, 0.9)),
            Env.Gate(0.03, 0.12, 0.42), 1, new NoiseSource(22), breath: 0.05);
        return mix;
    }

    /// <summary>A long, lower plea from a bigger cat.</summary>
    public static Mix Meow3()
    {
        var mix = new Mix(1.05);
        mix.Call(0, 1.0, Curve.Points((0, 430), (0.35, 620), (0.55, 600), (1.0, 380)), Curve.Points((0, 0), (0.4, 1), (0.95, 2)),
            Env.Gate(0.08, 0.3, 1.0), 1, new NoiseSource(23), breath: 0.12);
        return mix;
    }

    /// <summary>A startled cat bolting: quick padded steps and claws that fade into the next room.</summary>
    public static Mix Flee()
    {
        var mix = new Mix(1.3);
        var noise = new NoiseSource(24);
        mix.Noise(0, 0.35, Env.Swell(0.08, 0.27), 0.35, noise, NoiseFilter.BandPass, Curve.Glide(700, 2200, 0.35), 1.2);
        double at = 0.04;
        for (int step = 0; step < 14; step++)
        {
            double distance = step / 14.0;
            double gain = 1 - 0.85 * distance;
            double corner = 2200 - 1400 * distance;
            mix.Noise(at, 0.05, Env.Perc(0.001, 0.012, 0.05), gain, noise, NoiseFilter.BandPass, Curve.Const(corner), 1.5);
            mix.Strike(at, 110 + 30 * noise.NextUnit(), 0.06, gain * 0.6, [new(1, 1, 0.018)], attack: 0.0015);
            if (step % 3 == 0)
            {
                mix.Noise(at + 0.015, 0.03, Env.Perc(0.0005, 0.006, 0.03), gain * 0.3, noise, NoiseFilter.HighPass, Curve.Const(6000));
            }

            // Paws land in pairs: a short gap, then a longer one.
            at += step % 2 == 0 ? 0.045 : 0.085 + 0.01 * noise.NextUnit();
        }

        return mix;
    }
}
