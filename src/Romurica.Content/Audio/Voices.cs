using System.Runtime.Intrinsics;

namespace Romurica.Content.Audio;

internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
}

internal enum NoiseFilter
{
    LowPass,
    HighPass,
    BandPass,
}

/// <summary>The voices every recipe is made of. Each one writes into a <see cref="Mix"/>.</summary>
internal static class Voices
{
    /// <summary>A struck, decaying tone made of sine partials (bells, tines, wood, blips).</summary>
    public static void Strike(this Mix mix, double at, double freq, double length, double gain,
        ReadOnlySpan<Partial> partials, double attack = 0.002, double release = 0.02)
    {
        int start = Mix.ToIndex(at);
        int count = Math.Min(Mix.ToIndex(length), mix.Length - start);
        if (count <= 0)
        {
            return;
        }

        // One envelope for all partials, worked out once.
        var gate = Env.Gate(attack, Math.Min(release, length / 4), length);
        var envelope = new double[count];
        for (int i = 0; i < count; i++)
        {
            envelope[i] = gate(i / (double)Mix.Rate);
        }

        var target = mix.Samples.AsSpan(start, count);
        foreach (var p in partials)
        {
            double f = freq * p.Ratio;
            if (f >= Mix.Rate * 0.45)
            {
                continue;
            }

            // High modes of real bars and bells are weaker and die sooner; without this the
            // overtones of the top notes ring on as a whistle.
            double tau = p.Tau / (1 + f / 6000);
            double decay = Math.Exp(-1.0 / (tau * Mix.Rate));
            double level = gain * p.Amp / (1 + f * f / (9000.0 * 9000.0));

            AddDecayingSine(target, envelope, 2 * Math.PI * f / Mix.Rate, level, decay);
        }
    }

    /// <summary>
    /// Adds sin(w·i) · level · decay^i · envelope[i]. A phasor is rotated instead of calling Sin for every
    /// sample, as four phasors a sample apart, each turned four samples at a time: one long chain of
    /// multiplications waits on itself, four run side by side (the music is most of a first start's sound).
    /// </summary>
    private static void AddDecayingSine(Span<float> target, double[] envelope, double w, double level, double decay)
    {
        double cos4 = Math.Cos(4 * w), sin4 = Math.Sin(4 * w), decay4 = decay * decay * decay * decay;
        double re0 = 1, im0 = 0, re1 = Math.Cos(w), im1 = Math.Sin(w);
        double re2 = Math.Cos(2 * w), im2 = Math.Sin(2 * w), re3 = Math.Cos(3 * w), im3 = Math.Sin(3 * w);
        double level0 = level, level1 = level * decay, level2 = level1 * decay, level3 = level2 * decay;
        int i = 0;
        if (Vector256.IsHardwareAccelerated)
        {
            // The same four chains as below, one in each lane: the same operations in the same order, so the same bits.
            var cosV = Vector256.Create(cos4);
            var sinV = Vector256.Create(sin4);
            var decayV = Vector256.Create(decay4);
            var re = Vector256.Create(re0, re1, re2, re3);
            var im = Vector256.Create(im0, im1, im2, im3);
            var levels = Vector256.Create(level0, level1, level2, level3);
            for (; i + 3 < target.Length; i += 4)
            {
                var added = Vector256.Narrow(im * levels * Vector256.Create(envelope.AsSpan(i, 4)), Vector256<double>.Zero).GetLower();
                (Vector128.Create(target.Slice(i, 4)) + added).CopyTo(target.Slice(i, 4));
                (re, im) = ((re * cosV) - (im * sinV), (re * sinV) + (im * cosV));
                levels *= decayV;
            }
            (re0, im0, level0) = (re[0], im[0], levels[0]);
        }
        for (; i + 3 < target.Length; i += 4)
        {
            target[i] += (float)(im0 * level0 * envelope[i]);
            target[i + 1] += (float)(im1 * level1 * envelope[i + 1]);
            target[i + 2] += (float)(im2 * level2 * envelope[i + 2]);
            target[i + 3] += (float)(im3 * level3 * envelope[i + 3]);
            (re0, im0) = ((re0 * cos4) - (im0 * sin4), (re0 * sin4) + (im0 * cos4));
            (re1, im1) = ((re1 * cos4) - (im1 * sin4), (re1 * sin4) + (im1 * cos4));
            (re2, im2) = ((re2 * cos4) - (im2 * sin4), (re2 * sin4) + (im2 * cos4));
            (re3, im3) = ((re3 * cos4) - (im3 * sin4), (re3 * sin4) + (im3 * cos4));
            level0 *= decay4;
            level1 *= decay4;
            level2 *= decay4;
            level3 *= decay4;
        }
        // The last few samples carry on from the first phasor.
        for (; i < target.Length; i++)
        {
            target[i] += (float)(im0 * level0 * envelope[i]);
            (re0, im0) = ((re0 * Math.Cos(w)) - (im0 * Math.Sin(w)), (re0 * Math.Sin(w)) + (im0 * Math.Cos(w)));
            level0 *= decay;
        }
    }

    /// <summary>
    /// Notes (MIDI numbers) struck one after another, <paramref name="spacing"/> apart, each ringing
    /// to the end of the clip; each note is <paramref name="growth"/> louder than the one before.
    /// </summary>
    public static void Run(this Mix mix, double at, IReadOnlyList<int> notes, double spacing, double gain,
        Partial[] timbre, double growth = 0)
    {
        double end = mix.Length / (double)Mix.Rate;
        for (int i = 0; i < notes.Count; i++)
        {
            double when = at + i * spacing;
            mix.Strike(when, Curve.Note(notes[i]), end - when, gain + i * growth, timbre, release: 0.25);
        }
    }

    /// <summary>An oscillator with a frequency contour (Hz over seconds) and an envelope.</summary>
    public static void Tone(this Mix mix, double at, double length, Func<double, double> freq, Envelope envelope,
        double gain, Wave wave = Wave.Sine)
    {
        int start = Mix.ToIndex(at);
        int count = Mix.ToIndex(length);
        double phase = 0;
        for (int i = 0; i < count; i++)
        {
            double t = i / (double)Mix.Rate;
            double dt = freq(t) / Mix.Rate;
            mix.Add(start + i, gain * envelope(t) * Oscillator(wave, phase, dt));
            phase += dt;
            phase -= Math.Floor(phase);
        }
    }

    /// <summary>Filtered white noise; the filter's corner follows <paramref name="freq"/> over time.</summary>
    public static void Noise(this Mix mix, double at, double length, Envelope envelope, double gain,
        NoiseSource noise, NoiseFilter filter, Func<double, double> freq, double q = 0.707)
    {
        int start = Mix.ToIndex(at);
        int count = Mix.ToIndex(length);
        var section = default(Biquad);
        var second = default(Biquad);
        for (int i = 0; i < count; i++)
        {
            double t = i / (double)Mix.Rate;
            if (i % 32 == 0)
            {
                Configure(ref section, filter, freq(t), q);
                Configure(ref second, filter, freq(t), q);
            }

            // Two sections in a row for a steeper, less hissy slope.
            double y = second.Process(section.Process(noise.Next()));
            mix.Add(start + i, gain * envelope(t) * y);
        }
    }

    /// <summary>A plucked string (delay line with an averaging loop filter), for pizzicato notes.</summary>
    public static void Pluck(this Mix mix, double at, double freq, double length, double gain, NoiseSource noise,
        double damping = 0.5)
    {
        int period = Math.Max(2, (int)Math.Round(Mix.Rate / freq));
        var line = new double[period];
        var soften = Biquad.LowPass(freq * 6);
        for (int i = 0; i < period; i++)
        {
            line[i] = soften.Process(noise.Next());
        }

        int start = Mix.ToIndex(at);
        int count = Mix.ToIndex(length);
        var envelope = Env.Gate(0.001, Math.Min(0.05, length / 3), length);
        double sustain = 0.999 - 0.02 * damping;
        for (int i = 0; i < count; i++)
        {
            int k = i % period;
            double current = line[k];
            double next = line[(k + 1) % period];
            line[k] = (current + next) * 0.5 * sustain;
            mix.Add(start + i, gain * envelope(i / (double)Mix.Rate) * current);
        }
    }

    private static void Configure(ref Biquad f, NoiseFilter filter, double freq, double q)
    {
        switch (filter)
        {
            case NoiseFilter.LowPass:
                f.SetLowPass(freq, q);
                break;
            case NoiseFilter.HighPass:
                f.SetHighPass(freq, q);
                break;
            default:
                f.SetBandPass(freq, q);
                break;
        }
    }

    // Every wave but the sine is summed from its harmonics below the folding point: a naive corner or
    // jump folds its upper harmonics back down as faint inharmonic whines.
    public static double Oscillator(Wave wave, double phase, double dt) => wave switch
    {
        Wave.Triangle => -8 / (Math.PI * Math.PI) * Harmonics(phase, dt, step: 2, power: 2, sine: false),
        Wave.Saw => -2 / Math.PI * Harmonics(phase, dt, step: 1, power: 1, sine: true),
        Wave.Square => 4 / Math.PI * Harmonics(phase, dt, step: 2, power: 1, sine: true),
        _ => Math.Sin(2 * Math.PI * phase),
    };

    /// <summary>
    /// The sum over k = 1, 1 + step, … of sin(kθ) or cos(kθ) divided by k^power, for every k whose
    /// frequency stays under 0.45 of the sample rate; the angles come from a recurrence, not a call each.
    /// </summary>
    private static double Harmonics(double phase, double dt, int step, int power, bool sine)
    {
        double theta = 2 * Math.PI * phase;
        double twiceCosStep = 2 * Math.Cos(step * theta);
        double current = sine ? Math.Sin(theta) : Math.Cos(theta);
        double previous = sine ? Math.Sin((1 - step) * theta) : Math.Cos((1 - step) * theta);
        double sum = 0;
        for (int k = 1; k * dt < 0.45; k += step)
        {
            sum += current / (power == 1 ? k : (double)k * k);
            double next = twiceCosStep * current - previous;
            previous = current;
            current = next;
        }

        return sum;
    }
}
