namespace Romurica.Content.Audio;

/// <summary>Contours (pitch, filter corner, mouth shape) as functions of seconds.</summary>
internal static class Curve
{
    public static Func<double, double> Const(double value) => _ => value;

    /// <summary>An exponential glide from <paramref name="from"/> to <paramref name="to"/>, held after <paramref name="over"/>.</summary>
    public static Func<double, double> Glide(double from, double to, double over) =>
        t => from * Math.Pow(to / from, Math.Clamp(t / over, 0, 1));

    /// <summary>Straight lines through (time, value) points, held before the first and after the last.</summary>
    public static Func<double, double> Points(params (double T, double V)[] points) => t =>
    {
        if (t <= points[0].T)
        {
            return points[0].V;
        }

        for (int i = 1; i < points.Length; i++)
        {
            if (t <= points[i].T)
            {
                var (t0, v0) = points[i - 1];
                var (t1, v1) = points[i];
                double x = Env.Smooth((t - t0) / (t1 - t0));
                return v0 + (v1 - v0) * x;
            }
        }

        return points[^1].V;
    };

    /// <summary>Equal-tempered pitch of a MIDI note number (69 = A 440 Hz).</summary>
    public static double Note(double midi) => 440 * Math.Pow(2, (midi - 69) / 12);
}
