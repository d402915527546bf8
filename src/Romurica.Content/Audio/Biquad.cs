/*
 * Filters a stream of samples one at a time: a Set method turns a frequency and q into
 * coefficients, and Process applies them together with the stored history. As a mutable struct it
 * must be used in place, since a copy carries its own history.
 */
namespace Romurica.Content.Audio;

/// <summary>A second-order filter section; coefficients after the usual audio-cookbook formulas.</summary>
internal struct Biquad
{
    private double b0, b1, b2, a1, a2;
    /// <summary>
    /// Setting coefficients leaves this history alone, so CatVoice can retune every 32 samples
    /// without restarting from rest.
    /// </summary>
    private double x1, x2, y1, y2;

    public static Biquad LowPass(double freq, double q = 0.707)
    {
        var f = default(Biquad);
        f.SetLowPass(freq, q);
        return f;
    }

    public static Biquad HighPass(double freq, double q = 0.707)
    {
        var f = default(Biquad);
        f.SetHighPass(freq, q);
        return f;
    }

    public static Biquad BandPass(double freq, double q)
    {
        var f = default(Biquad);
        f.SetBandPass(freq, q);
        return f;
    }

    public void SetLowPass(double freq, double q)
    {
        var (w, alpha) = Prepare(freq, q);
        double cos = Math.Cos(w);
        // At 0 Hz the b and the a terms both sum to 2 - 2 * cos, so the gain there is 1.
        Set((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public void SetHighPass(double freq, double q)
    {
        var (w, alpha) = Prepare(freq, q);
        double cos = Math.Cos(w);
        Set((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    /// <summary>Band-pass with 0 dB gain at the centre.</summary>
    public void SetBandPass(double freq, double q)
    {
        var (w, alpha) = Prepare(freq, q);
        double cos = Math.Cos(w);
        Set(alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public double Process(double x)
    {
        double y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        // The older value shifts first, or x1 would be lost.
        x2 = x1;
        x1 = x;
        y2 = y1;
        y1 = y;
        return y;
    }

    private static (double W, double Alpha) Prepare(double freq, double q)
    {
        // The upper limit holds w to 0.9 pi, so its sine stays positive and, with positive q, the
        // divisor na0 exceeds 1.
        double nyquistSafe = Math.Clamp(freq, 10, SoundCatalog.SampleRate * 0.45);
        double w = 2 * Math.PI * nyquistSafe / SoundCatalog.SampleRate;
        return (w, Math.Sin(w) / (2 * q));
    }

    private void Set(double nb0, double nb1, double nb2, double na0, double na1, double na2)
    {
        b0 = nb0 / na0;
        b1 = nb1 / na0;
        b2 = nb2 / na0;
        a1 = na1 / na0;
        a2 = na2 / na0;
    }
}
