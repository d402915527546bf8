namespace Romurica.SoundsReport;

/// <summary>
/// What can be read off a clip by numbers: its level, how much of its energy lies high up, and
/// the pitch it sings at. The report prints them; the content tests link this file and check them.
/// </summary>
public static class ClipMeasures
{
    private const int FrameSize = 2048;

    /// <summary>Root mean square level in dB of full scale (16-bit samples).</summary>
    public static double RmsDb(IReadOnlyList<short> samples)
    {
        double sum = 0;
        foreach (short s in samples)
        {
            sum += (double)s * s;
        }

        double rms = Math.Sqrt(sum / Math.Max(1, samples.Count));
        return rms <= 0 ? -120 : 20 * Math.Log10(rms / short.MaxValue);
    }

    /// <summary>The share (0 … 1) of the clip's energy above <paramref name="hz"/>, from Hann-windowed spectra.</summary>
    public static double EnergyShareAbove(IReadOnlyList<short> samples, double hz, int rate)
    {
        double above = 0, all = 0;
        int firstBin = (int)Math.Ceiling(hz * FrameSize / rate);
        for (int start = 0; start + FrameSize <= samples.Count; start += FrameSize / 2)
        {
            var power = PowerSpectrum(samples, start);
            for (int bin = 1; bin < power.Length; bin++)
            {
                all += power[bin];
                above += bin >= firstBin ? power[bin] : 0;
            }
        }

        return all <= 0 ? 0 : above / all;
    }

    /// <summary>
    /// The pitch in Hz at each of <paramref name="points"/> evenly spaced moments of the clip
    /// (autocorrelation over 30 ms), looked for between <paramref name="lowHz"/> and <paramref name="highHz"/>.
    /// </summary>
    public static double[] PitchContour(IReadOnlyList<short> samples, int rate, int points, double lowHz = 250, double highHz = 1400)
    {
        int window = rate * 30 / 1000;
        int minLag = (int)(rate / highHz), maxLag = (int)(rate / lowHz);
        var contour = new double[points];
        for (int p = 0; p < points; p++)
        {
            int centre = (int)((p + 1) / (double)(points + 1) * samples.Count);
            int start = Math.Clamp(centre - (window / 2), 0, Math.Max(0, samples.Count - window - maxLag - 1));
            var scores = new double[maxLag + 2];
            for (int lag = minLag; lag <= maxLag + 1; lag++)
            {
                double sum = 0, energy = 0;
                for (int i = 0; i < window; i++)
                {
                    double a = samples[start + i], b = samples[start + i + lag];
                    sum += a * b;
                    energy += b * b;
                }

                scores[lag] = energy > 0 ? sum / Math.Sqrt(energy) : 0;
            }

            // The first peak nearly as strong as the strongest is the period; later ones are its multiples.
            double best = scores[minLag..(maxLag + 1)].Max();
            int bestLag = minLag;
            for (int lag = minLag + 1; lag <= maxLag; lag++)
            {
                if (scores[lag] >= 0.9 * best && scores[lag] >= scores[lag - 1] && scores[lag] >= scores[lag + 1])
                {
                    bestLag = lag;
                    break;
                }
            }

            contour[p] = rate / (double)bestLag;
        }

        return contour;
    }

    private static double[] PowerSpectrum(IReadOnlyList<short> samples, int start)
    {
        var re = new double[FrameSize];
        var im = new double[FrameSize];
        for (int i = 0; i < FrameSize; i++)
        {
            double hann = 0.5 - (0.5 * Math.Cos(2 * Math.PI * i / (FrameSize - 1)));
            re[i] = samples[start + i] * hann;
        }

        Fft(re, im);
        var power = new double[FrameSize / 2];
        for (int bin = 0; bin < power.Length; bin++)
        {
            power[bin] = (re[bin] * re[bin]) + (im[bin] * im[bin]);
        }

        return power;
    }

    // In-place radix-2 transform; the length is a power of two.
    private static void Fft(double[] re, double[] im)
    {
        int n = re.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
            {
                j ^= bit;
            }

            j ^= bit;
            if (i < j)
            {
                (re[i], re[j]) = (re[j], re[i]);
                (im[i], im[j]) = (im[j], im[i]);
            }
        }

        for (int length = 2; length <= n; length <<= 1)
        {
            double angle = -2 * Math.PI / length;
            for (int i = 0; i < n; i += length)
            {
                for (int k = 0; k < length / 2; k++)
                {
                    double wr = Math.Cos(angle * k), wi = Math.Sin(angle * k);
                    int a = i + k, b = i + k + (length / 2);
                    double tr = (re[b] * wr) - (im[b] * wi);
                    double ti = (re[b] * wi) + (im[b] * wr);
                    re[b] = re[a] - tr;
                    im[b] = im[a] - ti;
                    re[a] += tr;
                    im[a] += ti;
                }
            }
        }
    }
}
