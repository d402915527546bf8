using System.Globalization;

namespace Romurica.Core;

/// <summary>
/// Diagnostics. Silent unless a sink is enabled: the shipped game writes nothing, and the
/// desktop entry's <c>--log FILE</c> turns it on for bug reports.
/// </summary>
public static class Logger
{
    private static readonly Lock gate = new();
    private static Action<string>? sink;

    public static bool IsEnabled => sink is not null;

    /// <summary>Appends every later line to <paramref name="filePath"/>.</summary>
    public static void Enable(string filePath)
    {
        ArgumentException.ThrowIfNullOrEmpty(filePath);
        Enable(line => File.AppendAllText(filePath, line + Environment.NewLine));
    }

    public static void Enable(Action<string> lineSink)
    {
        ArgumentNullException.ThrowIfNull(lineSink);
        lock (gate)
        {
            sink = lineSink;
        }
    }

    public static void Disable()
    {
        lock (gate)
        {
            sink = null;
        }
    }

    public static void Log(object? message) => Write("INFO", message);

    public static void LogFormat(string format, params object?[] args) =>
        Write("INFO", string.Format(CultureInfo.InvariantCulture, format, args));

    public static void LogError(object? message) => Write("ERROR", message);

    public static void LogErrorFormat(string format, params object?[] args) =>
        Write("ERROR", string.Format(CultureInfo.InvariantCulture, format, args));

    private static void Write(string level, object? message)
    {
        // Advertising and analytics callbacks may arrive on their own threads.
        lock (gate)
        {
            if (sink is null)
            {
                return;
            }

            var stamp = DateTime.UtcNow.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture);
            try
            {
                sink($"{stamp} {level} {message}");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A log that cannot be written must never stop the game.
            }
        }
    }
}
