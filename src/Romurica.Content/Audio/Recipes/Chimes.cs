namespace Romurica.Content.Audio.Recipes;

/// <summary>Good news: bells and bars in C major, bright and short.</summary>
internal static class Chimes
{
    /// <summary>A solved puzzle: one note, then a ringing chord a third and fifth above.</summary>
    public static Mix Correct()
    {
        var mix = new Mix(1.3);
        mix.Strike(0, Curve.Note(84), 0.5, 0.8, Timbres.Glock);
        foreach (int note in new[] { 88, 91, 96 })
        {
            mix.Strike(0.13, Curve.Note(note), 1.15, 0.55, Timbres.Glock);
        }

        Reverb.Apply(mix.Samples, 0.25);
        return mix;
    }

    /// <summary>An item picked up: a quick rising arpeggio on the music box.</summary>
    public static Mix Get()
    {
        var mix = new Mix(1.3);
        mix.Run(0, [79, 83, 86, 91], 0.065, 0.7, Timbres.MusicBox, growth: 0.1);
        Reverb.Apply(mix.Samples, 0.2);
        return mix;
    }

    /// <summary>A hint revealed: a twinkle of high bars falling like snow.</summary>
    public static Mix Hint()
    {
        var mix = new Mix(1.1);
        var noise = new NoiseSource(11);
        int[] scale = [96, 93, 91, 88, 86, 84, 81, 79];
        for (int i = 0; i < scale.Length; i++)
        {
            double at = i * 0.055 + 0.01 * noise.NextUnit();
            mix.Strike(at, Curve.Note(scale[i]), 1.0 - at, 0.9 - i * 0.07, Timbres.Glock);
        }

        mix.Noise(0, 0.6, Env.Swell(0.15, 0.45), 0.03, noise, NoiseFilter.HighPass, Curve.Const(7000));
        Reverb.Apply(mix.Samples, 0.35);
        return mix;
    }

    /// <summary>A lock giving way: the key's click, the bolt, a small ding.</summary>
    public static Mix Unlock()
    {
        var mix = new Mix(1.0);
        var noise = new NoiseSource(12);
        mix.Noise(0, 0.03, Env.Perc(0.0005, 0.006, 0.03), 0.6, noise, NoiseFilter.BandPass, Curve.Const(4200), 2);
        mix.Strike(0, 2900, 0.05, 0.4, [new(1, 1, 0.008), new(1.73, 0.6, 0.006)], attack: 0.0005);
        mix.Strike(0.1, 640, 0.12, 0.8, Timbres.WoodBlock, attack: 0.001);
        mix.Noise(0.1, 0.04, Env.Perc(0.0005, 0.01, 0.04), 0.4, noise, NoiseFilter.BandPass, Curve.Const(2000), 1);
        mix.Strike(0.2, Curve.Note(88), 0.8, 0.45, Timbres.Glock, release: 0.25);
        return mix;
    }

    /// <summary>Something put in its place: a soft thud with a click on top.</summary>
    public static Mix Set()
    {
        var mix = new Mix(0.28);
        mix.Tone(0, 0.25, Curve.Glide(170, 110, 0.1), Env.Perc(0.002, 0.05, 0.25), 1);
        mix.Noise(0, 0.08, Env.Perc(0.001, 0.02, 0.08), 0.5, new NoiseSource(13), NoiseFilter.LowPass, Curve.Const(900));
        mix.Strike(0.005, 1500, 0.05, 0.25, Timbres.WoodBlock, attack: 0.0008);
        return mix;
    }

    /// <summary>The last puzzle solved: a sparkling run up two octaves.</summary>
    public static Mix Clear()
    {
        var mix = new Mix(1.4);
        mix.Run(0, [72, 74, 76, 79, 81, 84, 86, 88, 91, 93, 96], 0.045, 0.5, Timbres.Glock, growth: 0.04);
        Reverb.Apply(mix.Samples, 0.3);
        return mix;
    }

    /// <summary>The house is solved: three quick chords and a long ringing one on bells.</summary>
    public static Mix Bingo()
    {
        var mix = new Mix(2.5);
        int[][] chords = [[67, 71, 74], [67, 71, 74], [67, 71, 74], [72, 76, 79, 84]];
        double[] times = [0, 0.13, 0.26, 0.42];
        for (int c = 0; c < chords.Length; c++)
        {
            bool last = c == chords.Length - 1;
            foreach (int note in chords[c])
            {
                mix.Strike(times[c], Curve.Note(note), last ? 2.05 : 0.3, last ? 0.5 : 0.35, Timbres.HandBell);
                mix.Strike(times[c], Curve.Note(note + 12), last ? 2.0 : 0.25, last ? 0.3 : 0.2, Timbres.Glock);
            }
        }

        Sleigh(mix, 0.42, 1.6, new NoiseSource(14));
        Reverb.Apply(mix.Samples, 0.3);
        return mix;
    }

    /// <summary>Before the ending: a snare roll that swells and lands on a crash cymbal.</summary>
    public static Mix Roll()
    {
        var mix = new Mix(3.0);
        var noise = new NoiseSource(15);
        const double rollEnd = 1.75;
        for (double at = 0; at < rollEnd; at += 0.032 + 0.004 * noise.NextUnit())
        {
            double gain = 0.15 + 0.85 * Math.Pow(at / rollEnd, 1.6);
            mix.Noise(at, 0.07, Env.Perc(0.0008, 0.018, 0.07), gain, noise, NoiseFilter.BandPass, Curve.Const(2600), 0.7);
            mix.Strike(at, 190 + 20 * noise.NextUnit(), 0.06, gain * 0.5, [new(1, 1, 0.02)], attack: 0.001);
        }

        Crash(mix, rollEnd, 1.25, noise);
        mix.Strike(rollEnd, 95, 0.5, 1.0, [new(1, 1, 0.12), new(1.6, 0.4, 0.06)], attack: 0.002);
        return mix;
    }

    /// <summary>
    /// A crash cymbal: the bronze's crowded, inharmonic partials, loudest between 2 and 5 kHz, over a
    /// wash of noise in the same band that darkens as it dies, and the stick's short splash on top.
    /// </summary>
    private static void Crash(Mix mix, double at, double length, NoiseSource noise)
    {
        mix.Strike(at, 500, length, 0.22, Timbres.CrashCymbal, attack: 0.0015, release: 0.3);
        mix.Noise(at, length, Env.Perc(0.003, 0.3, length), 3.2, noise, NoiseFilter.BandPass,
            Curve.Glide(4400, 2600, length), 1.0);
        mix.Noise(at, length, Env.Perc(0.002, 0.12, length), 0.2, noise, NoiseFilter.HighPass, Curve.Const(7000));
        mix.Noise(at, 0.06, Env.Perc(0.0005, 0.012, 0.06), 0.7, noise, NoiseFilter.LowPass, Curve.Const(3800));
    }

    /// <summary>The ending page: a temple gong, struck once and left to shimmer.</summary>
    public static Mix Dora()
    {
        var mix = new Mix(3.6);
        var noise = new NoiseSource(16);
        Partial[] gong =
        [
            new(1.0, 1.0, 1.6), new(1.004, 0.6, 1.5), new(1.52, 0.5, 1.2), new(2.03, 0.55, 1.0),
            new(2.41, 0.4, 0.9), new(2.94, 0.35, 0.75), new(3.37, 0.3, 0.6), new(4.12, 0.25, 0.5),
            new(4.95, 0.18, 0.4), new(5.83, 0.12, 0.3), new(7.1, 0.08, 0.2), new(8.6, 0.06, 0.15),
            new(10.3, 0.05, 0.12), new(12.9, 0.03, 0.08),
        ];
        mix.Strike(0, 130, 3.6, 1, gong, attack: 0.004);
        mix.Noise(0, 0.12, Env.Perc(0.001, 0.03, 0.12), 0.5, noise, NoiseFilter.LowPass, Curve.Const(350));

        // The metal's shimmer blooms a moment after the strike and outlasts the hit.
        mix.Noise(0, 3.5, Env.Perc(0.35, 0.9, 3.5), 0.18, noise, NoiseFilter.BandPass,
            Curve.Glide(2600, 1400, 3.0), 2.5);
        Reverb.Apply(mix.Samples, 0.3, feedback: 0.82);
        return mix;
    }

    /// <summary>Sleigh bells: clusters of tiny high jingles, shaken at an even pace.</summary>
    public static void Sleigh(Mix mix, double at, double length, NoiseSource noise, double gain = 0.12)
    {
        for (double t = 0; t < length; t += 0.11)
        {
            double fade = 1 - t / length;
            for (int j = 0; j < 4; j++)
            {
                double f = 5200 + 2400 * noise.NextUnit();
                double when = at + t + 0.012 * noise.NextUnit();
                mix.Strike(when, f, 0.08, gain * fade, [new(1, 1, 0.02), new(1.41, 0.5, 0.012)], attack: 0.001);
            }
        }
    }
}
