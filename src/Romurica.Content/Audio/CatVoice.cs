namespace Romurica.Content.Audio;

/// <summary>
/// A small vocal tract: a buzzing source at the cat's pitch through three resonances that glide
/// from "ee" through "ah" to "oo", which is what turns a buzz into a miaow.
/// </summary>
internal static class CatVoice
{
    // Formant centres (Hz) of the three mouth shapes, scaled up for a small head.
    private static readonly double[][] shapes =
    [
        [700, 2600, 4200], // ee
        [1400, 2300, 3800], // ah
        [750, 1500, 3200], // oo
    ];

    private static readonly double[] formantLevels = [1.0, 0.8, 0.35];

    /// <param name="pitch">fundamental in Hz over the call's own time</param>
    /// <param name="mouth">0 = ee, 1 = ah, 2 = oo, over the call's own time</param>
    public static void Call(this Mix mix, double at, double length, Func<double, double> pitch,
        Func<double, double> mouth, Envelope envelope, double gain, NoiseSource noise, double breath = 0.08)
    {
        int start = Mix.ToIndex(at);
        int count = Mix.ToIndex(length);
        var formants = new Biquad[3];
        var lips = default(Biquad);
        double phase = 0, tilt = 0;
        for (int i = 0; i < count; i++)
        {
            double t = i / (double)Mix.Rate;
            if (i % 32 == 0)
            {
                double m = Math.Clamp(mouth(t), 0, 2);
                for (int f = 0; f < 3; f++)
                {
                    formants[f].SetBandPass(Shape(m, f), 3.5 + 2.5 * f);
                }

                // Closed lips at both ends ("m" in, "w" out) keep only the low harmonics.
                double open = Env.Smooth(t / 0.09) * Env.Smooth((length - t) / 0.18);
                lips.SetLowPass(900 + 5500 * open, 0.9);
            }

            // A slightly wavering pitch sounds alive rather than electronic.
            double f0 = pitch(t) * (1 + 0.012 * Math.Sin(2 * Math.PI * 5.5 * t));
            double dt = f0 / Mix.Rate;
            double buzz = Voices.Oscillator(Wave.Saw, phase, dt);
            phase += dt;
            phase -= Math.Floor(phase);
            // A throat's buzz loses its upper harmonics faster than a bare sawtooth.
            tilt += 0.7 * (buzz - tilt);
            double source = tilt + breath * noise.Next();

            double voiced = 0;
            for (int f = 0; f < 3; f++)
            {
                voiced += formantLevels[f] * formants[f].Process(source);
            }

            mix.Add(start + i, gain * envelope(t) * lips.Process(voiced));
        }
    }

    private static double Shape(double mouth, int formant)
    {
        int low = Math.Min(1, (int)Math.Floor(mouth));
        double x = mouth - low;
        return shapes[low][formant] * (1 - x) + shapes[low + 1][formant] * x;
    }
}
