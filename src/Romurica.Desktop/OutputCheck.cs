namespace Romurica.Desktop;

/// <summary>
/// Checks before any work that an output of the command line can be written, so a run that cannot succeed
/// says why in one line instead of failing at its end.
/// </summary>
public static class OutputCheck
{
    /// <summary>Why a file cannot be written at <paramref name="path"/>; null when it can.</summary>
    public static string? WhyNoFile(string path)
    {
        try
        {
            var full = Path.GetFullPath(path);
            if (Directory.Exists(full))
            {
                return $"{path} is a folder";
            }
            var folder = Path.GetDirectoryName(full) ?? full;
            return Directory.Exists(folder) ? WhyNoWrite(folder) : $"the folder {folder} does not exist";
        }
        catch (Exception exception) when (IsPathProblem(exception))
        {
            return exception.Message;
        }
    }

    /// <summary>Why files cannot be written into the folder <paramref name="folder"/> (made if missing); null when they can.</summary>
    public static string? WhyNoFolder(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return WhyNoWrite(folder);
        }
        catch (Exception exception) when (IsPathProblem(exception))
        {
            return exception.Message;
        }
    }

    /// <summary>The first reason of a failure the export's workers report together.</summary>
    public static string Reason(Exception exception) =>
        exception is AggregateException aggregate ? aggregate.Flatten().InnerExceptions[0].Message : exception.Message;

    private static string? WhyNoWrite(string folder)
    {
        var probe = Path.Combine(folder, $".romurica13-write-check-{Environment.ProcessId}");
        try
        {
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }
            return null;
        }
        catch (Exception exception) when (IsPathProblem(exception))
        {
            return $"the folder {folder} cannot be written to ({exception.Message})";
        }
    }

    private static bool IsPathProblem(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException or System.Security.SecurityException;
}
