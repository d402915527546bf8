namespace Romurica.Content.Audio;

/// <summary>Gain over time (seconds from the start of a voice).</summary>
internal delegate double Envelope(double t);

internal static class Env
{
    /// <summary>
    /// A struck sound: a smooth rise over <paramref name="attack"/>, then an exponential
    /// fall with time constant <paramref name="tau"/>, faded to silence by <paramref name="length"/>.
    /// </summary>
    public static Envelope Perc(double attack, double tau, double length) => t =>
    {
        if (t < 0 || t >= length)
        {
            return 0;
        }

        double rise = t < attack ? Smooth(t / attack) : 1;
        double fall = Math.Exp(-Math.Max(0, t - attack) / tau);
        return rise * fall * Tail(t, length);
    };

    /// <summary>Attack, hold at full level, then a smooth release ending at <paramref name="length"/>.</summary>
    public static Envelope Gate(double attack, double release, double length) => t =>
    {
        if (t < 0 || t >= length)
        {
            return 0;
        }

        double rise = t < attack ? Smooth(t / attack) : 1;
        double fall = t > length - release ? Smooth((length - t) / release) : 1;
        return rise * fall;
    };

    /// <summary>A crescendo: grows as a power curve up to <paramref name="peakAt"/>, then drops smoothly.</summary>
    public static Envelope Swell(double peakAt, double release, double power = 2) => t =>
    {
        if (t < 0 || t >= peakAt + release)
        {
            return 0;
        }

        return t < peakAt ? Math.Pow(t / peakAt, power) : Smooth((peakAt + release - t) / release);
    };

    /// <summary>Raised-cosine ramp from 0 to 1 on [0, 1]: no corner at either end, so no click.</summary>
    public static double Smooth(double x) => x <= 0 ? 0 : x >= 1 ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * x);

    // The last few milliseconds always fade, whatever the decay has left.
    private static double Tail(double t, double length)
    {
        const double fade = 0.01;
        return t > length - fade ? Smooth((length - t) / fade) : 1;
    }
}
