using Romurica.Content;

namespace Romurica.Desktop;

/// <summary>--export-content DIR: writes every generated picture as a PNG and every sound as a WAV, for artists and review.</summary>
public static class ContentExportCommand
{
    /// <summary>0 when everything was written; otherwise one line on standard error says why, and 1.</summary>
    public static int Run(string dir)
    {
        if (OutputCheck.WhyNoFolder(dir) is { } reason)
        {
            return Fail(dir, reason);
        }
        try
        {
            var pictures = ContentExporter.ExportAll(dir);
            var sounds = ContentExporter.ExportSounds(dir);
            Console.WriteLine($"Exported {pictures} pictures and {sounds} sounds to {Path.GetFullPath(dir)}");
            return 0;
        }
        catch (Exception exception) when (IsWriteFailure(exception))
        {
            // The pictures are written in parallel: a full disk surfaces as the first worker's failure.
            return Fail(dir, OutputCheck.Reason(exception));
        }
    }

    private static int Fail(string dir, string reason)
    {
        Console.Error.WriteLine($"romurica13: cannot export the content to {dir}: {reason}");
        return 1;
    }

    private static bool IsWriteFailure(Exception exception) =>
        exception is IOException or UnauthorizedAccessException
        || (exception is AggregateException aggregate && aggregate.Flatten().InnerExceptions.All(inner => inner is IOException or UnauthorizedAccessException));
}
