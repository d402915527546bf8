using Romurica.Engine.Diagnostics;

namespace Romurica.Desktop;

/// <summary>
/// Where log lines go: the engine's warnings and errors always to standard error; with --log FILE, every engine
/// line and the game's own log to that file too.
/// </summary>
public sealed class DesktopLog : IDisposable
{
    private readonly List<IDisposable> sinks = [];
    private StreamWriter? file;

    private DesktopLog()
    {
    }

    /// <summary>The log file's path, for the game's own logger to append to.</summary>
    public static string? FilePath { get; private set; }

    public static DesktopLog Start(string? logPath)
    {
        var log = new DesktopLog();
        log.sinks.Add(EngineLog.AddSink(entry =>
        {
            if (entry.Level >= LogLevel.Warning)
            {
                Console.Error.WriteLine(entry.ToString());
            }
        }));
        if (logPath is not null)
        {
            try
            {
                log.file = new StreamWriter(logPath, append: true) { AutoFlush = true };
                FilePath = Path.GetFullPath(logPath);
                var writer = log.file;
                log.sinks.Add(EngineLog.AddSink(entry =>
                {
                    lock (writer)
                    {
                        writer.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry}");
                    }
                }));
                // The game's own logger is silent unless given somewhere to write: the same file.
                Romurica.Core.Logger.Enable(line =>
                {
                    lock (writer)
                    {
                        writer.WriteLine(line);
                    }
                });
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                EngineLog.Warning($"Log: cannot write {logPath}: {exception.Message}; logging to the console only");
            }
        }
        return log;
    }

    public void Dispose()
    {
        Romurica.Core.Logger.Disable();
        foreach (var sink in sinks)
        {
            sink.Dispose();
        }
        file?.Dispose();
    }
}
