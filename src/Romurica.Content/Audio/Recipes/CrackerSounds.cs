namespace Romurica.Content.Audio.Recipes;

/// <summary>The party cracker by the sleeping cat: sneaking up, holding breath, bang.</summary>
internal static class CrackerSounds
{
    /// <summary>Tiptoeing closer: three plucked steps, soft feet under them.</summary>
    public static Mix StepCracker()
    {
        var mix = new Mix(1.25);
        var noise = new NoiseSource(31);
        double[] steps = [0, 0.36, 0.72];
        int[] notes = [55, 59, 62];
        for (int i = 0; i < steps.Length; i++)
        {
            mix.Pluck(steps[i], Curve.Note(notes[i]), 0.45, 0.9, noise, damping: 0.6);
            mix.Noise(steps[i], 0.08, Env.Perc(0.003, 0.02, 0.08), 0.4, noise, NoiseFilter.LowPass, Curve.Const(500));
        }

        return mix;
    }

    /// <summary>Ready, aim: a trembling tone climbing with a swell of air under it.</summary>
    public static Mix StandbyCracker()
    {
        var mix = new Mix(2.1);
        var tremolo = Env.Swell(1.85, 0.2, 1.3);
        Envelope shaking = t => tremolo(t) * (0.75 + 0.25 * Math.Sin(2 * Math.PI * (8 + 6 * t) * t));
        mix.Tone(0, 2.05, Curve.Glide(330, 660, 1.9), shaking, 0.6, Wave.Triangle);
        mix.Tone(0, 2.05, Curve.Glide(165, 330, 1.9), shaking, 0.3);
        mix.Noise(0, 2.05, tremolo, 0.25, new NoiseSource(32), NoiseFilter.BandPass, Curve.Glide(400, 2400, 1.9), 1);
        return mix;
    }

    /// <summary>The bang: a sharp crack, a thump in the chest, paper streamers rustling down.</summary>
    public static Mix PopCracker()
    {
        var mix = new Mix(0.95);
        var noise = new NoiseSource(33);
        mix.Noise(0, 0.2, Env.Perc(0.0004, 0.035, 0.2), 1.3, noise, NoiseFilter.LowPass, Curve.Const(7000));
        mix.Tone(0, 0.35, Curve.Glide(120, 45, 0.25), Env.Perc(0.001, 0.08, 0.35), 1.0);
        for (int i = 0; i < 45; i++)
        {
            double at = 0.06 + 0.75 * Math.Pow(noise.NextUnit(), 1.5);
            double gain = 0.25 * (1 - at / 0.95);
            mix.Noise(at, 0.012, Env.Perc(0.0003, 0.002, 0.012), gain, noise, NoiseFilter.HighPass, Curve.Const(3000 + 4000 * noise.NextUnit()));
        }

        mix.Noise(0.05, 0.8, Env.Perc(0.02, 0.25, 0.8), 0.12, noise, NoiseFilter.BandPass, Curve.Const(5000), 0.8);
        return mix;
    }
}
