using System.Collections.Concurrent;
using System.Diagnostics;
using Romurica.Engine.Storage;

namespace Romurica.Resources;

/// <summary>
/// Finds the game's fonts among the fonts installed on the machine: through fontconfig on Linux,
/// in the system font folders elsewhere (and on Linux when fontconfig is missing).
/// A face inside a collection is cut out as a file of its own.
/// </summary>
public sealed class SystemFontSource(Action<string>? log = null) : IResourceSource
{
    /// <summary>The folder beside the program where every build keeps the fonts it carries.</summary>
    public const string BundledFolder = "fonts";

    private static readonly TimeSpan queryTimeout = TimeSpan.FromSeconds(5);

    // fontconfig's answers asked for ahead of time, by pattern; each is used once, later lookups ask afresh.
    private static readonly ConcurrentDictionary<string, Lazy<string?>> answersAhead = new(StringComparer.Ordinal);

    public RgbaImage? LoadPicture(string path, int width, int height) => null;

    public byte[]? LoadSound(string path) => null;

    public AnimationSource? LoadAnimation(string path) => null;

    public byte[]? LoadFont(string path)
    {
        if (FontCandidates.For(path) is not { } candidates)
        {
            return null;
        }
        foreach (var (file, index) in FindFiles(candidates))
        {
            if (Read(file, index) is { } font)
            {
                log?.Invoke($"Resources: {path} uses {file}{(index > 0 ? $" (face {index})" : "")}.");
                return font;
            }
        }
        return null;
    }

    /// <summary>
    /// Files that can stand in for the font, best first, with the face index inside a collection: the one
    /// the game carries, then the machine's own.
    /// </summary>
    public IEnumerable<(string File, int Index)> FindFiles(FontCandidates candidates)
    {
        var bundled = BundledFile(candidates);
        if (File.Exists(bundled))
        {
            yield return (bundled, 0);
        }
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        {
            foreach (var pattern in candidates.Patterns)
            {
                foreach (var hit in ParseFontconfig(Answer(pattern, log) ?? ""))
                {
                    yield return hit;
                }
            }
        }
        foreach (var folder in FontFolders())
        {
            foreach (var name in candidates.FileNames)
            {
                foreach (var file in FindInFolder(folder, name))
                {
                    yield return (file, 0);
                }
            }
        }
    }

    private byte[]? Read(string file, int index)
    {
        try
        {
            // Only an ordinary file of bounded size: a pipe or a device in a font folder would hang the first load.
            var read = RegularFile.Read(file, FolderResourceSource.MaxFileBytes);
            var data = read.Bytes ?? throw new IOException(read.Problem);
            if (!FontCollection.IsCollection(data))
            {
                return data;
            }
            var face = FontCollection.ExtractFace(data, index);
            if (face is null)
            {
                log?.Invoke($"Resources: cannot read face {index} of the font collection {file}.");
            }
            return face;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log?.Invoke($"Resources: cannot read the font {file}: {exception.Message}");
            return null;
        }
    }

    /// <summary>
    /// Asks fontconfig about the game's fonts now, one thread per font, each walking its candidates in order
    /// until one is installed, as the lookup itself does; the first load stage then finds the answers waiting.
    /// Threads of their own: fc-list is waited for, and the thread pool is small on a machine with one core.
    /// </summary>
    public static void AskAhead(Action<string>? log = null)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            return;
        }
        foreach (var candidates in FontCandidates.All.Where(candidates => !File.Exists(BundledFile(candidates))))
        {
            var answers = candidates.Patterns
                .Select(pattern => answersAhead.GetOrAdd(pattern, key => new Lazy<string?>(() => QueryFontconfig(key, log))))
                .ToList();
            Task.Factory.StartNew(
                () => answers.FirstOrDefault(answer => ParseFontconfig(answer.Value ?? "").Any()),
                CancellationToken.None,
                TaskCreationOptions.LongRunning,
                TaskScheduler.Default);
        }
    }

    private static string? Answer(string pattern, Action<string>? log) =>
        answersAhead.TryRemove(pattern, out var ahead) ? ahead.Value : QueryFontconfig(pattern, log);

    // fc-list prints only fonts that match the pattern; fc-match would always answer with some fallback.
    private static string? QueryFontconfig(string pattern, Action<string>? log)
    {
        var start = new ProcessStartInfo("fc-list")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            CreateNoWindow = true,
        };
        start.ArgumentList.Add("--format=%{file}\t%{index}\n");
        start.ArgumentList.Add(pattern);
        string output;
        try
        {
            using var process = Process.Start(start);
            if (process is null)
            {
                return null;
            }
            var reading = process.StandardOutput.ReadToEndAsync();
            _ = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(queryTimeout))
            {
                process.Kill();
                log?.Invoke($"Resources: fc-list did not answer for \"{pattern}\".");
                return null;
            }
#pragma warning disable RS0030 // Runs on a font worker; the query has exited, so this only waits for the end of its output.
            output = reading.GetAwaiter().GetResult();
#pragma warning restore RS0030
        }
        catch (Exception exception) when (exception is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            // No fontconfig on this machine: the folder search below still runs.
            return null;
        }
        return output;
    }

    internal static IEnumerable<(string File, int Index)> ParseFontconfig(string output)
    {
        var hits = new List<(string File, int Index)>();
        foreach (var line in output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var parts = line.Split('\t');
            var index = parts.Length > 1 && int.TryParse(parts[1], out var number) ? number : 0;
            var file = parts[0];
            var extension = Path.GetExtension(file).ToLowerInvariant();
            if (extension is ".ttf" or ".otf" or ".ttc" && File.Exists(file))
            {
                hits.Add((file, index));
            }
        }
        // Single faces first, then collections, each group in a stable order.
        return hits.OrderBy(hit => Path.GetExtension(hit.File).Equals(".ttc", StringComparison.OrdinalIgnoreCase))
            .ThenBy(hit => hit.File, StringComparer.Ordinal)
            .ThenBy(hit => hit.Index);
    }

    /// <summary>The file the game carries for the font, beside the program.</summary>
    public static string BundledFile(FontCandidates candidates) => Path.Combine(AppContext.BaseDirectory, BundledFolder, candidates.BundledFile);

    private static IEnumerable<string> FontFolders()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows())
        {
            yield return Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
            yield return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Microsoft", "Windows", "Fonts");
        }
        else if (OperatingSystem.IsMacOS())
        {
            yield return "/System/Library/Fonts";
            yield return "/System/Library/Fonts/Supplemental";
            yield return "/Library/Fonts";
            yield return Path.Combine(home, "Library", "Fonts");
        }
        else
        {
            yield return "/usr/share/fonts";
            yield return "/usr/local/share/fonts";
            yield return Path.Combine(home, ".local", "share", "fonts");
            yield return Path.Combine(home, ".fonts");
        }
    }

    private static IEnumerable<string> FindInFolder(string folder, string name)
    {
        if (string.IsNullOrEmpty(folder) || !Directory.Exists(folder))
        {
            return [];
        }
        try
        {
            var options = new EnumerationOptions { RecurseSubdirectories = true, MatchCasing = MatchCasing.CaseInsensitive, IgnoreInaccessible = true };
            return Directory.EnumerateFiles(folder, name, options).Order(StringComparer.Ordinal).ToList();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }
}
