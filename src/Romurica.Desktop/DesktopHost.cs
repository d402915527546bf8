using Microsoft.Xna.Framework.Input;
using Romurica.Core;
using Romurica.Engine.Audio;
using Romurica.Engine.Diagnostics;
using Romurica.Engine.Graphics;
using Romurica.Engine.Hosting;
using Romurica.Engine.Input;
using Romurica.Engine.MonoGame;
using Romurica.Engine.MonoGame.Audio;
using Romurica.Engine.MonoGame.Drawing;
using Romurica.Engine.MonoGame.Events;
using Romurica.Engine.MonoGame.Rendering;
using Romurica.Engine.Platform;
using Romurica.Engine.Scheduling;
using Romurica.Engine.Storage;

namespace Romurica.Desktop;

/// <summary>Wires the engine to the window, the sound device, the disk and the operating system, and runs it.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    private readonly CommandLine options;
    private readonly DesktopWindow window;
    private bool pressWaitsForPicture;
    private string? fontPath;
    private readonly string dataFolder;
    private readonly InputSession session;
    private static readonly TimeSpan frameStep = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60);

    private readonly FakeClock? steppedClock;
    private int exitCode;
    private NodeRenderer? renderer;

    private readonly Task<AudioMixer> audioOpening;

    // Painting the icon takes longer than opening the window: it is painted meanwhile and set once ready.
    private Task<Romurica.Content.PixelImage>? icon;

    public DesktopHost(CommandLine options, InputSession session)
    {
        this.options = options;
        this.session = session;
        // Threads of their own: the thread pool starts with one thread per core, and on one core the window
        // waited for the font check queued behind the others.
        // Checking the fallback font reads a large file: it runs while the preferences are read and the window is made.
        var fallbackFont = OwnThread(() => DesktopFonts.FindJapanese(EngineLog.Warning));
        // Started by the font check's thread once it is done, not here: starting a thread waits for it to run, which
        // took the main thread milliseconds a thread on a busy machine, before its first frame. The rest of what
        // needs no window follows the check on its thread.
        icon = fallbackFont.ContinueWith(_ => Romurica.Content.AppIcon.Render(), CancellationToken.None, TaskContinuationOptions.LongRunning, TaskScheduler.Default);
        fallbackFont.ContinueWith(_ => StartupAhead.Run(), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        Romurica.Resources.SystemFontSource.AskAhead(EngineLog.Warning);
        // A recorded or replayed run moves one sixtieth of a second a frame, whatever the machine does.
        IClock clock = session.IsActive ? steppedClock = new FakeClock() : new StopwatchClock();
        Runtime = new EngineRuntime(clock);
        Runtime.Loop.MakeCurrent();
        dataFolder = UserDataFolder.Resolve(options.DataFolder);
        Preferences = JsonFilePreferenceStore.Open(dataFolder, EngineLog.Warning);
        StartupTrace.Mark("preferences read");
        // The window asks for the face only once the graphics device is made: the check runs beside that too.
        window = WithoutCollection.Run(() => new DesktopWindow(session.FirstWindow ?? options.Window, GameInfo.Title, () => fontPath = TakeFallbackFont(fallbackFont), EngineLog.Warning));
        StartupTrace.Mark("window object made");
        // The sound device opens while the framework makes the graphics device: the two share nothing, and
        // the game needs its sound only once the window is ready.
        audioOpening = OwnThread(() => MonoGameAudio.CreateMixer(() => clock.RealTime, EngineLog.Warning));
        if (!session.IsReplaying)
        {
            RestorePlacement();
        }
        window.PlacementChanged += SavePlacement;
        // The save goes to disk before the watchdog below is armed: the framework's own shutdown can outlast the
        // watchdog (two seconds under Wine), and what follows it must not be needed for the save.
        window.Exiting += (_, _) =>
        {
            SavePlacement(window.Placement);
            session.Save();
            Preferences.Flush();
        };
        window.Ready += OnReady;
        window.FrameGaps.ReportOver = FrameGapReport.FromEnvironment(EngineLog.Warning);
        // However the window goes (its close button, a screenshot run, a signal), the process must follow.
        window.Exiting += (_, _) =>
        {
            ProcessEnd.Watch(() => exitCode);
            EngineLog.Info("Exit: the save is flushed; the window closes");
        };
        window.Ticked += _ =>
        {
            SetIconOnceReady();
            steppedClock?.Advance(frameStep);
            Audio.Update();
            Runtime.RunFrame();
        };
        window.LayoutChanged += layout =>
        {
            session.NoteWindow(window.Placement.Width, window.Placement.Height);
            Runtime.Screen.SetSize(layout.RenderWidth, layout.RenderHeight);
            // A new canvas holds nothing yet.
            Runtime.RedrawAll();
        };
        window.CanvasRedrawNeeded += Runtime.RedrawAll;
        // Start-up benchmarks read this line's time.
        window.Presented += ReportFirstFrame;
        window.CanvasShown += ReportAnsweredPress;
        // Leaving the window is the desktop's "app in the background"; a recorded run keeps going
        // (where the focus goes is not in the recording, and a pause would shift its timing).
        if (!session.IsActive)
        {
            window.Activated += (_, _) => Runtime.SetApplicationPaused(false);
            window.Deactivated += (_, _) => Runtime.SetApplicationPaused(true);
        }
        // A replay plays its own input: the live mouse and keys would only disturb it.
        if (session.IsReplaying)
        {
            return;
        }
        window.Pointer += OnPointer;
        window.KeyPressed += (key, repeat) => Runtime.Input.QueueKeyDown(new KeyEvent(KeyMap.ToKey(key), KeyMap.Modifiers(Keyboard.GetState()), repeat));
        window.KeyReleased += key => Runtime.Input.QueueKeyUp(new KeyEvent(KeyMap.ToKey(key), KeyMap.Modifiers(Keyboard.GetState())));
        window.PadButtonChanged += (button, down) =>
        {
            if (down)
            {
                Runtime.Input.QueuePadDown(button);
            }
            else
            {
                Runtime.Input.QueuePadUp(button);
            }
        };
        window.PadStickMoved += Runtime.Input.QueuePadStick;
        window.TextEntered += character =>
        {
            if (!char.IsControl(character))
            {
                Runtime.Input.QueueText(character.ToString());
            }
        };
    }

    public EngineRuntime Runtime { get; }

    public IPreferenceStore Preferences { get; }

    /// <summary>The sound device's mixer; there once the window is ready.</summary>
    public AudioMixer Audio { get; private set; } = null!;

    public IPlatform Platform { get; private set; } = null!;

    /// <summary>What the game gets from this host; complete once the window is ready.</summary>
    public HostServices Services { get; private set; } = null!;

    /// <summary>Runs until the window closes; the exit code tells a screenshot run whether it worked.</summary>
    public int Run()
    {
        window.Run();
        Preferences.Flush();
        return exitCode;
    }

    /// <summary>Ends the game as closing its window does; safe from any thread.</summary>
    public void RequestExit(string reason)
    {
        ProcessEnd.Watch(() => exitCode);
        window.RequestExit();
        EngineLog.Info($"Exit: {reason} received; closing the window");
    }

    public void Dispose()
    {
#pragma warning disable RS0030 // Closing down: a device still being opened (the window never got ready) is waited for, and closed too.
        audioOpening.GetAwaiter().GetResult().Dispose();
#pragma warning restore RS0030
        window.Dispose();
    }

    private void OnReady()
    {
        StartupTrace.Mark("window ready");
#pragma warning disable RS0030 // Opened beside the graphics device, which took longer: nothing is left to wait for.
        Audio = audioOpening.GetAwaiter().GetResult();
#pragma warning restore RS0030
        StartupTrace.Mark("sound device open");
        Runtime.TextMeasurer = new FontTextMeasurer(window.Fonts, Runtime.TextMeasurer);
        renderer = new NodeRenderer(window);
        Runtime.Renderer = renderer;
        Runtime.Screen.SetSize(window.Layout.RenderWidth, window.Layout.RenderHeight);
        Platform = new SystemPlatform(window.Capture, EngineLog.Warning);
        Services = new HostServices(Preferences, Audio, window.Uploader, Platform);
        session.Attach(Runtime, (window.Placement.Width, window.Placement.Height), window.ResizeClient);
        if (options.TestScene)
        {
            TestScene.Register(Runtime.Scenes, MakeTexture, fontPath ?? "");
            Runtime.Boot(null, TestScene.Name);
        }
        else
        {
            GameWiring.Boot(Runtime, Services, window, session.Seed);
            StartupTrace.Mark("boot done");
        }
        if (options.ScreenshotPath is { } path)
        {
            Routine.Forget(ScreenshotAndExitAsync(path), "the start-up screenshot");
        }
    }

    private static string? TakeFallbackFont(Task<string?> check)
    {
#pragma warning disable RS0030 // Asked for by the window once its graphics device is made: the check, started before, is long done.
        var found = check.GetAwaiter().GetResult();
#pragma warning restore RS0030
        if (found is null)
        {
            EngineLog.Warning($"Text: no Japanese font found ({DesktopFonts.BundledJapanese} is missing; reinstall the game, or set ROMURICA_FONT to a .ttf file). Texts stay blank.");
        }
        StartupTrace.Mark("fallback font found");
        return found;
    }

    private static Task<T> OwnThread<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    private void SetIconOnceReady()
    {
        if (icon is not { IsCompleted: true } painted)
        {
            return;
        }
        icon = null;
        if (painted.IsCompletedSuccessfully)
        {
#pragma warning disable RS0030 // The icon has been painted (checked above): nothing is waited for.
            window.SetIcon(painted.Result.Rgba, painted.Result.Width);
#pragma warning restore RS0030
        }
        else
        {
            EngineLog.Warning($"Window: the icon could not be painted ({painted.Exception?.GetBaseException().Message}); the window keeps the default one");
        }
    }

    /// <summary>The window opens where it was last closed, unless the command line gives its size.</summary>
    private void RestorePlacement()
    {
        if (options.Window is not null || WindowPlacementFile.Load(dataFolder, EngineLog.Warning) is not { } saved)
        {
            return;
        }
        var screens = DesktopWindow.Screens();
        var placement = saved.ClampTo(screens);
        if (placement != saved)
        {
            EngineLog.Info($"Window: the saved place {saved.Width}x{saved.Height} at ({saved.X}, {saved.Y}) is moved to {placement.Width}x{placement.Height} at ({placement.X}, {placement.Y}) to fit the screens there are");
        }
        window.Restore(placement);
    }

    private void SavePlacement(WindowPlacement placement)
    {
        if (placement.Width > 0 && placement.Height > 0)
        {
            WindowPlacementFile.Save(dataFolder, placement, EngineLog.Warning);
        }
    }

    private ITexture MakeTexture(string name, byte[] rgba, int size) => window.Uploader.Create(name, rgba, size, size);

    /// <summary>
    /// Waits for the first page to be on screen and still (loading and fades over: nothing redrawn for half a
    /// second, or 30 seconds at most), writes it to <paramref name="path"/> and closes the window.
    /// </summary>
    private async Task ScreenshotAndExitAsync(string path)
    {
        try
        {
            if (ScreenshotStage.Requested is { } view && await ScreenshotStage.PrepareAsync(view, Platform, path))
            {
                // The stage took its own picture at the moment that mattered (a countdown does not wait).
                exitCode = File.Exists(path) ? 0 : 1;
                return;
            }
            const int stillFrames = 30;
            var lastDrawn = -1L;
            var unchanged = 0;
            for (var frame = 0; frame < 30 * 60 && unchanged < stillFrames; frame++)
            {
                await Runtime.Loop.WaitFramesAsync(1);
                var drawn = renderer?.FramesDrawn ?? 0;
                unchanged = drawn > 0 && drawn == lastDrawn ? unchanged + 1 : 0;
                lastDrawn = drawn;
            }
            var written = await Platform.CaptureScreenAsync(path);
            exitCode = written ? 0 : 1;
            EngineLog.Info(written ? $"Screenshot written to {path}" : $"Screenshot to {path} failed");
            if (!written)
            {
                // The capture's log line above says why; the command line gets one line of its own.
                Console.Error.WriteLine($"romurica13: the screenshot could not be written to {path} (the log says why)");
            }
        }
        finally
        {
            window.Exit();
        }
    }

    private void OnPointer(PointerAction action, System.Numerics.Vector2 point, bool inside)
    {
        switch (action)
        {
            // A press on the bars beside the canvas is not a press in the game; a release anywhere ends one.
            case PointerAction.Press when inside:
                pressWaitsForPicture = true;
                Runtime.Input.QueuePress(point);
                break;
            case PointerAction.Release:
                if (Runtime.Input.IsPressed || inside)
                {
                    Runtime.Input.QueueRelease(point);
                }
                break;
            case PointerAction.Move:
                Runtime.Input.QueueMove(point);
                break;
            // The other buttons are commands, not presses at a point: the key map says what they do where.
            case PointerAction.SecondaryClick:
                QueueKey(Key.MouseSecondary);
                break;
            case PointerAction.BackClick:
                QueueKey(Key.MouseBack);
                break;
        }
    }

    private void QueueKey(Key key)
    {
        Runtime.Input.QueueKeyDown(new KeyEvent(key));
        Runtime.Input.QueueKeyUp(new KeyEvent(key));
    }

    // Latency benchmarks read this line's time against the moment they pressed.
    private void ReportAnsweredPress()
    {
        if (pressWaitsForPicture)
        {
            pressWaitsForPicture = false;
            EngineLog.Info("A press was answered by a new picture on screen.");
        }
    }

    private void ReportFirstFrame()
    {
        window.Presented -= ReportFirstFrame;
        EngineLog.Info("First frame presented.");
    }
}
