using Romurica.Engine.Diagnostics;

namespace Romurica.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        StartupTrace.Mark("Main runs");
        var options = CommandLine.Parse(args, out var error);
        if (options is null)
        {
            Console.Error.WriteLine($"romurica13: {error}");
            Console.Error.WriteLine(CommandLine.Usage);
            return 2;
        }
        if (options.ShowHelp)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }
        if (options.ScreenshotPath is { } screenshot && OutputCheck.WhyNoFile(screenshot) is { } reason)
        {
            // Found before the window opens: the run could only end in a screenshot it cannot write.
            Console.Error.WriteLine($"romurica13: cannot write the screenshot to {screenshot}: {reason}");
            return 1;
        }
        if (options.ExportContentFolder is { } exportFolder)
        {
            ProcessEnd.Now(ContentExportCommand.Run(exportFolder));
        }
        NativeHeap.KeepLargeBlocksSeparate();
        if (options.ExportIconPath is { } iconPath)
        {
            return ExportIcon(iconPath);
        }
        int exitCode;
        using (DesktopLog.Start(options.LogPath))
        {
            StartupTrace.Mark("the log is open");
            // Before the graphics library loads: it reads the environment once, when it starts.
            CacheDisk.GuardShaderCache();
            SoftwareRendererThreads.Limit();
            exitCode = RunGame(options);
        }
        // The save is flushed and the window and the sound device are closed: nothing is left to wait for.
        ProcessEnd.Now(exitCode);
        return exitCode;
    }

    private static int RunGame(CommandLine options)
    {
        var session = InputSession.Open(options, out var sessionError);
        if (session is null)
        {
            Console.Error.WriteLine($"romurica13: {sessionError}");
            return 2;
        }
        try
        {
            using var host = new DesktopHost(options, session);
            // Locals are disposed in reverse order, so the signal listener goes before the host
            // whose RequestExit it calls.
            using var signals = ExitSignals.Listen(host.RequestExit);
            return host.Run();
        }
        catch (Exception exception) when (exception is InvalidOperationException or DllNotFoundException or TypeInitializationException or Microsoft.Xna.Framework.Graphics.NoSuitableGraphicsDeviceException)
        {
            // No display or no OpenGL: say what is missing instead of a stack trace.
            EngineLog.Error("Cannot open the game window (is there a display, and are libgl1 and libx11-6 installed?)", exception);
            return 3;
        }
    }

    private static int ExportIcon(string path)
    {
        try
        {
            // An .icns path gets the macOS icon file with every size it holds; any other a PNG.
            var icns = Path.GetExtension(path).Equals(".icns", StringComparison.OrdinalIgnoreCase);
            File.WriteAllBytes(path, icns ? Romurica.Content.AppIcon.RenderIcns() : Romurica.Content.AppIcon.RenderPng());
            return 0;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"romurica13: cannot write the icon to {path}: {exception.Message}");
            return 1;
        }
    }
}
