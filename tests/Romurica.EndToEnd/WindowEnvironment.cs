using System.Diagnostics;

namespace Romurica.EndToEnd;

/// <summary>
/// What the window tests need from the machine: an X display named by ROMURICA_E2E_DISPLAY (CI sets
/// it once Xvfb runs), xdotool to drive the window and xwd to capture it. Without them every window
/// test is skipped with the reason, so the test run stays green on a machine without a display.
/// </summary>
public static class WindowEnvironment
{
    public const string DisplayVariable = "ROMURICA_E2E_DISPLAY";
    public const string ArtifactsVariable = "ROMURICA_E2E_ARTIFACTS";

    /// <summary>The Windows build's romurica13.exe, to be played under Wine instead of the built program.</summary>
    public const string WineProgramVariable = "ROMURICA_E2E_WINE_EXE";

    /// <summary>Wine's loader, when not Debian's /usr/lib/wine/wine64 or wine on the PATH.</summary>
    public const string WineLoaderVariable = "ROMURICA_E2E_WINE";

    private static readonly Lazy<string?> missing = new(FindMissing);

    public static string Display => Environment.GetEnvironmentVariable(DisplayVariable) ?? "";

    /// <summary>Why the window tests cannot run here, or null when they can.</summary>
    public static string? Missing => missing.Value;

    /// <summary>Where screenshots are kept: ROMURICA_E2E_ARTIFACTS, or a folder under the temporary folder.</summary>
    public static string ArtifactsFolder { get; } = Directory.CreateDirectory(
        Environment.GetEnvironmentVariable(ArtifactsVariable) is { Length: > 0 } folder
            ? folder
            : Path.Combine(Path.GetTempPath(), "romurica-e2e-artifacts")).FullName;

    /// <summary>The Windows build to play under Wine (ROMURICA_E2E_WINE_EXE), or null for the built program.</summary>
    public static string? WineProgram =>
        Environment.GetEnvironmentVariable(WineProgramVariable) is { Length: > 0 } exe ? Path.GetFullPath(exe) : null;

    /// <summary>The program that starts the Windows build.</summary>
    public static string WineLoader =>
        Environment.GetEnvironmentVariable(WineLoaderVariable) is { Length: > 0 } loader ? loader
        : File.Exists("/usr/lib/wine/wine64") ? "/usr/lib/wine/wine64"
        : "wine";

    /// <summary>The window system the game's log names: Wine's Windows driver for the Windows build.</summary>
    public static string VideoDriver => WineProgram is null ? "x11" : "windows";

    /// <summary>A path as the game sees it: the Windows build finds this machine's files on Wine's drive Z:.</summary>
    public static string GameSidePath(string path) => WineProgram is null ? path : "Z:" + Path.GetFullPath(path).Replace('/', '\\');

    /// <summary>The built program next to these tests: the desktop project's output for the same configuration.</summary>
    public static string ProgramPath
    {
        get
        {
            var here = new DirectoryInfo(AppContext.BaseDirectory);
            var root = here;
            while (root is not null && !File.Exists(Path.Combine(root.FullName, "Romurica.sln")))
            {
                root = root.Parent;
            }
            if (root is null)
            {
                throw new InvalidOperationException($"No Romurica.sln above {here.FullName}");
            }
            // tests/Romurica.EndToEnd/bin/<configuration>/<framework>/
            var framework = here.Name;
            var configuration = here.Parent?.Name ?? "Release";
            return Path.Combine(root.FullName, "src", "Romurica.Desktop", "bin", configuration, framework, "romurica13.dll");
        }
    }

    private static string? FindMissing()
    {
        if (string.IsNullOrWhiteSpace(Display))
        {
            return $"{DisplayVariable} is not set: the window tests need an X display with xdotool and xwd (bash .ci/run starts one)";
        }
        foreach (var tool in new[] { "xdotool", "xwd" })
        {
            if (!OnPath(tool))
            {
                return $"{tool} is not installed: the window tests drive and capture the window with xdotool and xwd";
            }
        }
        return null;
    }

    public static bool HasTool(string tool) => OnPath(tool);

    private static bool OnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(folder => File.Exists(Path.Combine(folder, tool)));

    /// <summary>Runs a command line tool on the test display and returns what it printed; a failure throws with its error output.</summary>
    public static string Run(string tool, IEnumerable<string> arguments, TimeSpan? timeout = null)
    {
        var start = new ProcessStartInfo(tool)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }
        start.Environment["DISPLAY"] = Display;
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{tool} did not start");
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout ?? TimeSpan.FromSeconds(30)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{tool} {string.Join(' ', start.ArgumentList)} did not finish");
        }
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{tool} {string.Join(' ', start.ArgumentList)} exited with {process.ExitCode}: {error.Result.Trim()}");
        }
        return output.Result;
    }

    /// <summary>Like <see cref="Run"/>, for a tool whose output is binary.</summary>
    public static byte[] RunBinary(string tool, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(tool)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }
        start.Environment["DISPLAY"] = Display;
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{tool} did not start");
        using var bytes = new MemoryStream();
        var error = process.StandardError.ReadToEndAsync();
        process.StandardOutput.BaseStream.CopyTo(bytes);
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{tool} {string.Join(' ', start.ArgumentList)} exited with {process.ExitCode}: {error.Result.Trim()}");
        }
        return bytes.ToArray();
    }
}

/// <summary>A test that needs the real window; skipped, with the reason, where the machine cannot show one.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowFactAttribute : FactAttribute
{
    private string? notOnWindows;

    public WindowFactAttribute()
    {
        if (WindowEnvironment.Missing is { } reason)
        {
            Skip = reason;
        }
    }

    /// <summary>Why the test does not apply to the Windows build: played under Wine, it is skipped with this reason.</summary>
    public string? NotOnWindows
    {
        get => notOnWindows;
        set
        {
            notOnWindows = value;
            if (value is not null && Skip is null && WindowEnvironment.WineProgram is not null)
            {
                Skip = $"not for the Windows build: {value}";
            }
        }
    }
}

/// <summary>A window test that also reads the pointer's cursor through XFixes, with python3 and libXfixes.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CursorFactAttribute : FactAttribute
{
    public CursorFactAttribute()
    {
        if (WindowEnvironment.Missing is { } reason)
        {
            Skip = reason;
        }
        else if (!WindowEnvironment.HasTool("python3"))
        {
            Skip = "python3 is not installed: the window tests read the pointer's shape with it (XFixes)";
        }
        else if (!File.Exists("/usr/lib/x86_64-linux-gnu/libXfixes.so.3") && !File.Exists("/usr/lib/aarch64-linux-gnu/libXfixes.so.3"))
        {
            Skip = "libxfixes3 is not installed: the window tests read the pointer's shape through it";
        }
    }
}
