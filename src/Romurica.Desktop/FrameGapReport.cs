/*
 * Turns an environment variable's text into a frame-gap threshold, where null means that gaps are
 * not logged one by one.
 */
using System.Globalization;

namespace Romurica.Desktop;

/// <summary>ROMURICA_FRAME_GAPS_MS=N logs every gap between two frames longer than N milliseconds (for benchmarks).</summary>
public static class FrameGapReport
{
    public const string Variable = "ROMURICA_FRAME_GAPS_MS";

    public static TimeSpan? FromEnvironment(Action<string> log) => Parse(Environment.GetEnvironmentVariable(Variable), log);

    public static TimeSpan? Parse(string? value, Action<string> log)
    {
        if (string.IsNullOrEmpty(value))
        {
            return null;
        }
        // The invariant culture reads "16.7" alike under any regional setting; NaN fails the
        // comparison with zero, while infinity passes it and is stopped by IsFinite.
        if (double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var ms) && ms > 0 && double.IsFinite(ms))
        {
            return TimeSpan.FromMilliseconds(ms);
        }
        log($"{Variable}={value} is not a positive number of milliseconds; frame gaps are not logged one by one.");
        return null;
    }
}
