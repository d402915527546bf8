using Romurica.Engine.Hosting;
using Romurica.Engine.MonoGame;
using Romurica.Engine.MonoGame.Display;
using Romurica.Engine.MonoGame.Rendering;
using Romurica.Engine.Scheduling;

namespace Romurica.Bench.DesktopFrame;

/// <summary>
/// One measurement per process, so start-up is measured from a cold start: "empty" is a bare framework window,
/// "game" the engine's drawing path with a six-layer picture and a dozen controls, redrawn every frame.
/// </summary>
public static class Program
{
    private const int WarmupFrames = 30;
    private const int MeasuredFrames = 300;
    private const int Width = 720;
    private const int Height = 1280;

    public static int Main(string[] args)
    {
        var mode = args.FirstOrDefault() ?? "game";
        var font = args.ElementAtOrDefault(1) ?? "/usr/share/fonts/opentype/ipafont-gothic/ipagp.ttf";
        var measurement = new Measurement(WarmupFrames, MeasuredFrames);
        if (mode == "empty")
        {
            using var empty = new EmptyWindow(Width, Height, measurement);
            empty.Run();
        }
        else
        {
            RunGame(measurement, font);
        }
        Console.WriteLine(measurement.Report());
        return 0;
    }

    private static void RunGame(Measurement measurement, string font)
    {
        var runtime = new EngineRuntime(new StopwatchClock());
        runtime.Loop.MakeCurrent();
        using var window = new DesktopWindow(new WindowSize(Width, Height), "Romurica bench", font, Console.Error.WriteLine)
        {
            VerticalSync = false,
            IsFixedTimeStep = false,
        };
        window.Ready += () =>
        {
            runtime.Renderer = new NodeRenderer(window);
            runtime.Screen.SetSize(window.Layout.RenderWidth, window.Layout.RenderHeight);
            GameScene.Register(runtime.Scenes, layer =>
                window.Uploader.Create($"Layer{layer}", GameScene.LayerPixels(layer, Width, Height), Width, Height),
                font, _ => { });
            runtime.Boot(null, GameScene.Name);
        };
        window.LayoutChanged += layout => runtime.Screen.SetSize(layout.RenderWidth, layout.RenderHeight);
        window.Ticked += _ =>
        {
            // Every frame changes, as during a fade: the worst case the game asks for.
            runtime.Loop.RequestRedraw();
            runtime.RunFrame();
        };
        window.Presented += () =>
        {
            if (measurement.FrameDrawn())
            {
                window.Exit();
            }
        };
        window.Run();
    }
}
