using R3;
using Romurica.Engine.Diagnostics;
using Romurica.Engine.Hosting;
using Romurica.Engine.Nodes;
using Romurica.Engine.Scenes;
using Romurica.Model;
using Romurica.Save;
using Romurica.Services;

namespace Romurica.Core;

/// <summary>
/// Start-up. <see cref="Initialize"/> runs once before the first scene and creates the services that
/// need no scene; the component, in the start-up scene, then brings them up in order, swaps the
/// start-up scene for the main one, loads the resources and opens the consent or the title page.
/// </summary>
public sealed partial class Bootstrap : Behaviour
{
    public const string SceneName = "Main";
    public const string BootstrapSceneName = "Bootstrap";
    public const float MaxHeight = 1280.0f;

    private static StartupOptions options = new();

    private readonly ProjectSettings settings;
    private readonly Node dontDestloies;

    public Bootstrap(ProjectSettings settings, Node dontDestloies)
    {
        this.settings = settings;
        this.dontDestloies = dontDestloies;
    }

    /// <summary>The options the next start-up uses; the host sets them before it boots.</summary>
    public static StartupOptions Options => options;

    /// <summary>The start routine, once it has begun; a failure ends it where it happened.</summary>
    public Task? Routine { get; private set; }

    public static void Configure(StartupOptions startupOptions) =>
        options = startupOptions ?? throw new ArgumentNullException(nameof(startupOptions));

    /// <summary>The static step before the first scene: quiet engine, resolution, and the scene-less services in order.</summary>
    public static void Initialize()
    {
        // The engine's own chatter is off, unless the player asked for a log to send with a bug report.
        if (!Logger.IsEnabled)
        {
            EngineLog.MinimumLevel = LogLevel.Error;
        }

        // A stream skips a subscriber that throws and goes on; the failure belongs in the same log as a failed routine's.
        ObservableSystem.RegisterUnhandledExceptionHandler(exception => EngineLog.Error("A stream subscriber failed", exception));

        if (EngineRuntime.Current?.Screen is { } screen)
        {
            var (width, height) = RenderResolution.For(screen.Width, screen.Height);
            screen.RequestResolution(width, height);
        }

        var container = DependencyContainer.Instance;
        var data = new DataModel(options.PreferenceStore(), options.SystemLanguage);
        data.Load();
        container.Register(data);
        container.Register(new GameModel());
        if (EngineRuntime.Current is { } runtime)
        {
            var resources = options.Resources(runtime);
            // Before any picture that carries code colours loads: they come in the variant the player chose.
            resources.ColourMarks.On = data.ShowColourMarks;
            container.Register(resources);
        }
        else
        {
            Logger.LogError("Start-up ran outside the engine; no resource provider is made.");
        }
        var seed = options.RandomSeed ?? unchecked((int)DateTime.Now.Ticks);
        Logger.LogFormat("Random seed {0}.", seed);
        container.Register(new Random(seed));
        container.Register(options.Analytics());
        container.Register(options.Advertising());
        container.Register(options.Native());
    }

    /// <summary>
    /// Whether the game is loading on worker threads, whose time depends on the machine: recorded
    /// input is timed by the frames outside it.
    /// </summary>
    public static bool IsBusy() => DependencyObject.Resources is not { IsLoadCompleted: true, PageWaitsForPictures: false };

    /// <summary>Whether the main view takes input (no page change or input block under way); true before there is one.</summary>
    public static bool TakesInput() => DependencyContainer.Instance.Resolve<UI.MainView>() is not { IsInteractable: false };

    /// <summary>The start-up scene: this component and, under the node kept across scenes, the sound mixer.</summary>
    public static void BuildScene(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var kept = new Node("DontDestroy");
        if (options.SoundMixer() is { } mixer)
        {
            DependencyContainer.Instance.Register(mixer);
            kept.AddBehaviour(new SoundMixerBehaviour(mixer));
        }
        var root = new Node(BootstrapSceneName);
        root.AddBehaviour(new Bootstrap(options.Settings, kept));
        scene.Add(kept);
        scene.Add(root);
    }

    protected override void Awake()
    {
        EngineRuntime.Current?.Scenes.KeepAcrossScenes(dontDestloies);
        base.Awake();
    }

    protected override void Start()
    {
        Routine = StartAsync();
        Engine.Scheduling.Routine.Forget(Routine, "start-up");
        base.Start();
    }
}
