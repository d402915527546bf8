using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Romurica.EndToEnd;

/// <summary>
/// One run of the built game in a real window: started with its own save folder, window size and
/// log, found on the display, clicked and typed at through the letterbox, captured, and stopped.
/// Waits poll for what the game logs or shows, with generous time limits.
/// </summary>
public sealed class GameWindow : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly string name;
    private readonly string stamp;
    private int shots;
    private int linesRead;

    private GameWindow(Process process, string name, string stamp, string dataFolder, string logPath, string outputPath, string window)
    {
        this.process = process;
        this.name = name;
        this.stamp = stamp;
        DataFolder = dataFolder;
        LogPath = logPath;
        OutputPath = outputPath;
        Id = window;
    }

    /// <summary>The X window id.</summary>
    public string Id { get; }

    public string DataFolder { get; }

    public string LogPath { get; }

    public string OutputPath { get; }

    public bool HasExited => process.HasExited;

    /// <summary>
    /// Starts the game and waits for its window. <paramref name="dataFolder"/> keeps the saves; a
    /// second run given the same folder continues the first.
    /// </summary>
    /// <param name="ads">The house ads' setting: "off" (the default) keeps their cards out of tests about other things.</param>
    /// <param name="arguments">More options for the game, after the usual ones.</param>
    /// <param name="environment">More environment variables for the game.</param>
    public static GameWindow Start(string name, string dataFolder, int width = 540, int height = 960, string ads = "off", IEnumerable<string>? arguments = null, IReadOnlyDictionary<string, string>? environment = null)
    {
        // A display named but gone would let the game fall back to drawing offscreen, with no window to find.
        try
        {
            WindowEnvironment.Run("xdotool", ["getdisplaygeometry"]);
        }
        catch (InvalidOperationException exception)
        {
            throw new InvalidOperationException($"The display {WindowEnvironment.Display} cannot be reached: {exception.Message}", exception);
        }
        var wine = WindowEnvironment.WineProgram;
        var program = wine ?? WindowEnvironment.ProgramPath;
        if (!File.Exists(program))
        {
            throw new FileNotFoundException(
                wine is null ? $"The game is not built at {program}; build the solution first." : $"No Windows build at {program} ({WindowEnvironment.WineProgramVariable}).",
                program);
        }
        Directory.CreateDirectory(dataFolder);
        var stamp = DateTime.UtcNow.ToString("HHmmss-fff", CultureInfo.InvariantCulture);
        var logPath = Path.Combine(WindowEnvironment.ArtifactsFolder, $"{name}-{stamp}.log");
        var outputPath = Path.Combine(WindowEnvironment.ArtifactsFolder, $"{name}-{stamp}.out");
        var start = new ProcessStartInfo(wine is null ? DotnetHost() : WindowEnvironment.WineLoader)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        var side = WindowEnvironment.GameSidePath;
        foreach (var argument in new[] { program, "--data-dir", side(dataFolder), "--window", $"{width}x{height}", "--log", side(logPath) }.Concat(arguments ?? []))
        {
            start.ArgumentList.Add(argument);
        }
        if (wine is not null && Environment.GetEnvironmentVariable("WINEDEBUG") is null)
        {
            start.Environment["WINEDEBUG"] = "-all";
        }
        foreach (var (variable, value) in environment ?? new Dictionary<string, string>())
        {
            start.Environment[variable] = value;
        }
        start.Environment["DISPLAY"] = WindowEnvironment.Display;
        // A real but silent sound device: the machines that run these have no sound card.
        start.Environment["ALSOFT_DRIVERS"] = "null";
        start.Environment["ROMURICA_ADS"] = ads;
        var process = Process.Start(start) ?? throw new InvalidOperationException("The game did not start");
        var output = new StreamWriter(outputPath) { AutoFlush = true };
        process.OutputDataReceived += (_, e) => Write(output, e.Data);
        process.ErrorDataReceived += (_, e) => Write(output, e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        process.Exited += (_, _) =>
        {
            lock (output)
            {
                output.Dispose();
            }
        };
        process.EnableRaisingEvents = true;

        try
        {
            var window = FindWindow(process, outputPath);
            return new GameWindow(process, name, stamp, dataFolder, logPath, outputPath, window);
        }
        catch
        {
            Stop(process);
            throw;
        }
    }

    private static void Write(StreamWriter output, string? line)
    {
        if (line is null)
        {
            return;
        }
        lock (output)
        {
            try
            {
                output.WriteLine(line);
            }
            catch (ObjectDisposedException)
            {
                // The process ended while its last lines were arriving.
            }
        }
    }

    private static string DotnetHost() =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host && File.Exists(host) ? host : "dotnet";

    private static string FindWindow(Process process, string outputPath)
    {
        var deadline = DateTime.UtcNow + Patience;
        string? candidate = null;
        while (DateTime.UtcNow < deadline)
        {
            if (process.HasExited)
            {
                throw new InvalidOperationException($"The game exited with {process.ExitCode} before its window appeared:\n{Tail(outputPath)}");
            }
            if (Tail(outputPath).Contains("no display could be reached", StringComparison.Ordinal))
            {
                throw new InvalidOperationException($"The game could not reach the display {WindowEnvironment.Display} and runs offscreen:\n{Tail(outputPath)}");
            }
            // This process's window only: an earlier run's may still be going away. And only a mapped one: the
            // framework makes a hidden window first and replaces it, and clicks sent to that one went nowhere.
            var (status, found) = TryRun("xdotool", ["search", "--all", "--onlyvisible", "--pid", process.Id.ToString(CultureInfo.InvariantCulture), "--name", "^Romurica 13$"]);
            var window = found.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).LastOrDefault();
            if (status == 0 && window is not null)
            {
                if (window == candidate && TryRun("xdotool", ["getwindowgeometry", window]).Status == 0)
                {
                    return window;
                }
                candidate = window;
                Thread.Sleep(500);
                continue;
            }
            Thread.Sleep(200);
        }
        throw new TimeoutException($"No game window appeared within {Patience.TotalSeconds} s:\n{Tail(outputPath)}");
    }

    private static (int Status, string Output) TryRun(string tool, string[] arguments)
    {
        try
        {
            return (0, WindowEnvironment.Run(tool, arguments));
        }
        catch (InvalidOperationException)
        {
            return (1, "");
        }
    }

    /// <summary>The window's size in pixels, as the X server has it now.</summary>
    public (int Width, int Height) Size()
    {
        var text = WindowEnvironment.Run("xdotool", ["getwindowgeometry", "--shell", Id]);
        int Value(string key) => int.Parse(
            text.Split('\n').First(line => line.StartsWith(key + "=", StringComparison.Ordinal))[(key.Length + 1)..],
            CultureInfo.InvariantCulture);
        return (Value("WIDTH"), Value("HEIGHT"));
    }

    public Letterbox Letterbox()
    {
        var (width, height) = Size();
        return EndToEnd.Letterbox.For(width, height);
    }

    /// <summary>
    /// Clicks a canvas point. By default press and release come in one go (they may land in one
    /// frame, which the game must still take as a click); <paramref name="hold"/> keeps the button
    /// down a while between them.
    /// </summary>
    public void Click(CanvasPoint point, TimeSpan? hold = null)
    {
        EnsureRunning();
        var (x, y) = Letterbox().ToWindow(point);
        ClickWindowPixel(x, y, hold);
    }

    /// <summary>Moves the pointer over a canvas point without pressing.</summary>
    public void MoveTo(CanvasPoint point)
    {
        EnsureRunning();
        var (x, y) = Letterbox().ToWindow(point);
        WindowEnvironment.Run("xdotool", ["mousemove", "--window", Id, x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture)]);
    }

    /// <summary>Clicks a window pixel, bars included.</summary>
    public void ClickWindowPixel(int x, int y, TimeSpan? hold = null)
    {
        var position = new[] { "mousemove", "--window", Id, x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture) };
        if (hold is { } time)
        {
            WindowEnvironment.Run("xdotool", [.. position, "mousedown", "1"]);
            Thread.Sleep(time);
            WindowEnvironment.Run("xdotool", ["mouseup", "1"]);
        }
        else
        {
            WindowEnvironment.Run("xdotool", [.. position, "click", "1"]);
        }
    }

    /// <summary>Gives the window the keyboard focus, as a player's click on it would: a controller is read only then.</summary>
    public void Focus()
    {
        EnsureRunning();
        WindowEnvironment.Run("xdotool", ["windowfocus", "--sync", Id]);
    }

    /// <summary>Presses keys by their X names ("Escape", "Return", "space").</summary>
    public void Key(params string[] keys)
    {
        EnsureRunning();
        WindowEnvironment.Run("xdotool", ["key", "--window", Id, .. keys]);
    }

    /// <summary>Resizes the window and waits until the X server reports the new size.</summary>
    public void Resize(int width, int height)
    {
        EnsureRunning();
        WindowEnvironment.Run("xdotool", ["windowsize", Id, width.ToString(CultureInfo.InvariantCulture), height.ToString(CultureInfo.InvariantCulture)]);
        WaitUntil(() => Size() == (width, height), $"the window to become {width}x{height}");
    }

    /// <summary>
    /// Waits for the next log line after the last one waited for that contains <paramref name="text"/>
    /// (or matches it as a pattern when <paramref name="isPattern"/>), and returns it.
    /// </summary>
    public string WaitForLog(string text, bool isPattern = false, TimeSpan? timeout = null)
    {
        var pattern = isPattern ? new Regex(text) : null;
        string? found = null;
        WaitUntil(() =>
        {
            var lines = ReadLog();
            for (var i = linesRead; i < lines.Length; i++)
            {
                if (pattern?.IsMatch(lines[i]) ?? lines[i].Contains(text, StringComparison.Ordinal))
                {
                    found = lines[i];
                    linesRead = i + 1;
                    return true;
                }
            }
            return false;
        }, $"the log line \"{text}\"", timeout);
        return found!;
    }

    /// <summary>Every log line so far.</summary>
    public string[] ReadLog()
    {
        if (!File.Exists(LogPath))
        {
            return [];
        }
        using var stream = new FileStream(LogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(stream);
        // The Windows build ends its lines with CR LF.
        return reader.ReadToEnd().Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>Lines logged after the last one waited for.</summary>
    public IEnumerable<string> LogSinceLastWait() => ReadLog().Skip(linesRead);

    /// <summary>Captures the window and keeps the picture as a PNG named after the test and <paramref name="label"/>.</summary>
    public Picture Capture(string label)
    {
        EnsureRunning();
        var picture = Picture.FromXwd(WindowEnvironment.RunBinary("xwd", ["-id", Id, "-silent"]));
        picture.SavePng(NextShotPath(label));
        return picture;
    }

    /// <summary>Captures the part of the window a canvas rectangle covers.</summary>
    public Picture Capture(string label, CanvasRect region) => Capture(label).Crop(Letterbox().ToWindow(region));

    /// <summary>Captures until <paramref name="condition"/> holds for the picture (drawing follows a frame behind the log), and returns it.</summary>
    public Picture CaptureUntil(string label, Func<Picture, bool> condition, string what)
    {
        Picture? last = null;
        WaitUntil(() =>
        {
            last = Picture.FromXwd(WindowEnvironment.RunBinary("xwd", ["-id", Id, "-silent"]));
            return condition(last);
        }, what);
        last!.SavePng(NextShotPath(label));
        return last;
    }

    /// <summary>
    /// Captures a canvas region until it holds <paramref name="condition"/> and has stopped changing
    /// (two captures a third of a second apart differ in under 2 % of their pixels, which lets a
    /// small animation run), and returns the last capture.
    /// </summary>
    public Picture CaptureSettled(string label, CanvasRect region, Func<Picture, bool> condition, string what)
    {
        Picture? previous = null;
        Picture? whole = null;
        Picture? part = null;
        WaitUntil(() =>
        {
            whole = Picture.FromXwd(WindowEnvironment.RunBinary("xwd", ["-id", Id, "-silent"]));
            part = whole.Crop(Letterbox().ToWindow(region));
            var settled = previous is not null && previous.Width == part.Width && previous.Height == part.Height && part.DifferenceFrom(previous) < 0.02;
            previous = part;
            if (settled && condition(part))
            {
                return true;
            }
            Thread.Sleep(230);
            return false;
        }, what);
        whole!.SavePng(NextShotPath(label));
        return part!;
    }

    private string NextShotPath(string label) => Path.Combine(WindowEnvironment.ArtifactsFolder, $"{name}-{stamp}-{++shots:00}-{label}.png");

    public void WaitUntil(Func<bool> condition, string what, TimeSpan? timeout = null)
    {
        ArgumentNullException.ThrowIfNull(condition);
        var deadline = DateTime.UtcNow + (timeout ?? Patience);
        while (true)
        {
            EnsureRunning();
            if (condition())
            {
                return;
            }
            if (DateTime.UtcNow > deadline)
            {
                throw new TimeoutException($"Waited {(timeout ?? Patience).TotalSeconds} s for {what}. Last log lines:\n{string.Join('\n', ReadLog().TakeLast(15))}");
            }
            Thread.Sleep(100);
        }
    }

    private void EnsureRunning()
    {
        if (process.HasExited)
        {
            throw new InvalidOperationException(
                $"The game exited with {process.ExitCode}.\nOutput:\n{Tail(OutputPath)}\nLog:\n{string.Join('\n', ReadLog().TakeLast(15))}");
        }
    }

    private static string Tail(string path)
    {
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            using var reader = new StreamReader(stream);
            return string.Join('\n', reader.ReadToEnd().Split('\n').TakeLast(30));
        }
        catch (IOException)
        {
            return "";
        }
    }

    /// <summary>Waits for the game to end by itself (its Quit, its close button) and returns its exit code.</summary>
    public int WaitForExit()
    {
        if (!process.WaitForExit(Patience))
        {
            throw new TimeoutException($"The game did not end within {Patience.TotalSeconds:F0} s.\nLog:\n{string.Join('\n', ReadLog().TakeLast(15))}");
        }
        return process.ExitCode;
    }

    /// <summary>Ends the game the hard way, as a crash or a power cut would: whatever it saved must already be on disk.</summary>
    public void Kill() => Stop(process);

    /// <summary>
    /// Ends the game as the system would at logout (SIGTERM; for the Windows build, whose Wine process takes no
    /// signals, the window's close request): it finishes what it writes at exit, a recording too.
    /// </summary>
    public void Stop()
    {
        if (!process.HasExited)
        {
            if (WindowEnvironment.WineProgram is null)
            {
                WindowEnvironment.Run("kill", ["-TERM", process.Id.ToString(CultureInfo.InvariantCulture)]);
            }
            else
            {
                WindowEnvironment.Run("xdotool", ["key", "--window", Id, "alt+F4"]);
            }
            if (!process.WaitForExit(Patience))
            {
                throw new TimeoutException($"{name} did not end after it was asked to");
            }
        }
    }

    private static void Stop(Process process)
    {
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
        }
        process.WaitForExit();
    }

    public void Dispose()
    {
        Stop(process);
        process.Dispose();
    }
}
