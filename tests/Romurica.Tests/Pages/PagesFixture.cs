/*
 * Builds the world the page tests run in and offers the steps they share. The constructor fills
 * the static DependencyContainer, registers the templates, loads the Main scene and picks up the
 * MainView that registered itself there. Tests then use Show for pages, Open for dialogs and Tap
 * for buttons, and read the outcome from the save data or the recording doubles. The doubles below
 * answer at once with what a test has set on them and keep a record of the calls.
 */
using Romurica.Core;
using Romurica.Dialogs;
using Romurica.Engine.Hosting;
using Romurica.Engine.Nodes;
using Romurica.Engine.Platform;
using Romurica.Engine.Scenes;
using Romurica.Engine.Storage;
using Romurica.Model;
using Romurica.Pages;
using Romurica.Resources;
using Romurica.Save;
using Romurica.Services;
using Romurica.Tests.Resources;
using Romurica.Tests.Support;
using Romurica.UI;

namespace Romurica.Tests.Pages;

/// <summary>
/// The main screen on a headless host with the real pages and dialogs, save data over a memory
/// store, the game model, a resource provider with the real texts, and recording doubles of the
/// sound mixer, advertising, analytics, native bridge and platform.
/// </summary>
internal sealed class PagesFixture
{
    /// <param name="advertising">Advertising to use instead of the recording double, such as the house network.</param>
    public PagesFixture(MemoryPreferenceStore? store = null, AdvertisingService? advertising = null)
    {
        // The container is static, so registrations of an earlier test would otherwise reach this
        // one.
        DependencyContainer.ResetForTests();
        Host = new HeadlessHost(720, 1280);
        Store = store ?? new MemoryPreferenceStore();
        Data = new DataModel(Store, new FixedSystemLanguageSource(isJapanese: true));
        // Loading comes before Data.Language is read below to choose the texts.
        Data.Load();
        Model = new GameModel();
        // Sounds are stamped with the host's game time in milliseconds, so a test can compare them
        // with its own advances.
        Sound = new FakeSoundMixer(() => (int)Host.Clock.GameTime.TotalMilliseconds);
        Source = new GatedSource();
        Resources = new ResourceProvider(Source, new FakeDevice(), Host.Templates, _ => { })
        {
            Budget = new FrameBudget(4, TimeSpan.FromSeconds(1), 2),
        };
        Resources.LoadLocalizedTexts();
        Resources.ChangeLanguage(Data.Language);
        Platform = new HeadlessPlatform(() => Host.Clock.RealTime);

        var container = DependencyContainer.Instance;
        container.Register(new ProjectSettings
        {
            IOSApplicationUri = "https://store.example/ios/romurica13",
            AndroidApplicationUri = "https://store.example/android/romurica13",
        });
        container.Register(Data);
        container.Register(Model);
        container.Register(Resources);
        // The doubles are registered under their base types, because that is what the code under
        // test asks for.
        container.Register<SoundMixer>(Sound);
        // When a test passes its own advertising, the Advertising property still exists but is not
        // registered, so its counters stay at zero.
        container.Register<AdvertisingService>(advertising ?? Advertising);
        container.Register<AnalyticsService>(Analytics);
        container.Register<NativeService>(Native);
        container.Register<IPlatform>(Platform);
        // Blocks until the model is ready, after the registrations and before any scene is built
        // on it.
        Model.InitializeAsync().GetAwaiter().GetResult();

        MainLayout.RegisterTemplates(Host.Templates);
        PageTemplates.Register(Host.Templates);
        DialogTemplates.Register(Host.Templates);
        // The stand takes the real page's name, so navigation to the game works without building
        // the game page.
        Host.Templates.Register(PrefabNames.GamePage, GamePageStand.Build);
        Host.Scenes.Register("Main", MainLayout.BuildScene);
        // The load's task is dropped; the single frame that follows has to be enough for MainView
        // to register, otherwise the constructor throws.
        Host.Invoke(() => _ = Host.Scenes.LoadAsync("Main", LoadMode.Single));
        Host.RunFrame();
        View = container.Resolve<MainView>() ?? throw new InvalidOperationException("The main view did not register.");
    }

    public HeadlessHost Host { get; }

    public MemoryPreferenceStore Store { get; }

    public DataModel Data { get; }

    public GameModel Model { get; }

    public FakeSoundMixer Sound { get; }

    public GatedSource Source { get; }

    public ResourceProvider Resources { get; }

    public HeadlessPlatform Platform { get; }

    public FakeAdvertising Advertising { get; } = new();

    public RecordingAnalytics Analytics { get; } = new();

    public RecordingNative Native { get; } = new();

    public MainView View { get; }

    public NavigatableBase? Current => View.Current;

    /// <summary>The dialog on top, if any: the last child of the viewport that holds a dialog.</summary>
    public DialogBase? TopDialog =>
        View.Viewport.Children.Skip(1).Where(node => !node.IsDestroyed).Select(node => node.GetBehaviour<DialogBase>()).LastOrDefault(dialog => dialog is not null);

    /// <summary>
    /// Looks at the topmost dialog alone: null if that is of another type, even when a T lies
    /// beneath it.
    /// </summary>
    public T? Top<T>()
        where T : DialogBase => TopDialog as T;

    /// <summary>Navigates and runs frames until the new page is shown and input is back.</summary>
    public T Show<T>(string path)
        where T : NavigatableBase
    {
        // Remembering the old page makes the wait work when a page is replaced by another of the
        // same type, where the type check alone would pass at once.
        var before = Current;
        Host.Invoke(() => View.NavigateTo(path));
        Assert.True(Host.RunUntil(() => Current is T && Current != before && View.IsInteractable, 200), $"{path} was not shown");
        Host.RunFrame();
        return (T)Current!;
    }

    /// <summary>Opens a dialog as its opener would and runs its first frame.</summary>
    public Task<int?> Open(string path, object? parameter = null)
    {
        // The returned task is normally still pending; it completes when the dialog closes, and
        // ResultOf reads it then.
        Task<int?>? task = null;
        Host.Invoke(() => task = View.OpenAsync(path, parameter));
        Host.RunFrame();
        return task!;
    }

    /// <summary>Presses and releases over the named node of <paramref name="root"/>, where it is on screen.</summary>
    public void Tap(Behaviour root, string name) => Tap(root.Node, name);

    /// <summary>
    /// A missing node throws and an inactive one fails the assertion, so a tap cannot pass silently
    /// by hitting nothing. Whether input is blocked is not checked, which lets tests tap in that
    /// state on purpose.
    /// </summary>
    public void Tap(Node root, string name)
    {
        var node = root.FindDescendant(name) as RectNode ?? throw new InvalidOperationException($"No {name} under {root.Name}");
        Assert.True(node.ActiveInHierarchy, $"{name} is not on screen");
        Host.Tap(node);
    }

    /// <summary>Runs frames, letting the loader's worker threads run, until <paramref name="condition"/> holds.</summary>
    public bool RunWithWorkersUntil(Func<bool> condition, int maxFrames = 3000)
    {
        // The condition is tested before each frame and once more after the last. Simulated frames
        // take hardly any real time, so the sleep of a millisecond is what gives worker threads a
        // chance to finish.
        for (var frame = 0; frame < maxFrames; frame++)
        {
            if (condition())
            {
                return true;
            }
            Host.RunFrame();
            Thread.Sleep(1);
        }
        return condition();
    }

    /// <summary>What a dialog closed with; its awaitable must have completed by now.</summary>
    public static int? ResultOf(Task<int?> task)
    {
        // Checking completion first keeps GetResult from blocking the test on a dialog that is
        // still open.
        Assert.True(task.IsCompletedSuccessfully, "the dialog has not closed");
        return task.GetAwaiter().GetResult();
    }

    public string Text(LocalizeResource key) => Resources.CurrentLocalizeTexts[key];

    /// <summary>
    /// Throws if the named node is missing or holds no text, which fails the test at the lookup.
    /// </summary>
    public static string TextOf(Node root, string name) => ((TextNode)root.FindDescendant(name)!).Text;
}

/// <summary>Pictures held back until the test opens the gate; everything else as the plain fake source.</summary>
internal sealed class GatedSource : IResourceSource
{
    /// <summary>
    /// Starts open, so tests that do not care about loading order need not touch it.
    /// </summary>
    private readonly ManualResetEventSlim gate = new(true);
    private readonly FakeSource inner = new();

    public void Close() => gate.Reset();

    public void Open() => gate.Set();

    /// <summary>
    /// Blocks the calling thread while the gate is closed, for 20 seconds at most, and then loads
    /// regardless. The requested size is ignored and 2 by 2 asked for instead, which keeps pictures
    /// small.
    /// </summary>
    public RgbaImage? LoadPicture(string path, int width, int height)
    {
        gate.Wait(TimeSpan.FromSeconds(20));
        return inner.LoadPicture(path, 2, 2);
    }

    public byte[]? LoadSound(string path) => inner.LoadSound(path);

    public byte[]? LoadFont(string path) => inner.LoadFont(path);

    public AnimationSource? LoadAnimation(string path) => inner.LoadAnimation(path);
}

/// <summary>Stands in for the game page, which is not part of these tests.</summary>
internal sealed class GamePageStand : NavigatableBase
{
    /// <summary>
    /// A bare page that fills its parent; the behaviour is what makes it count as the current page.
    /// </summary>
    public static RectNode Build()
    {
        var root = new RectNode("GamePageStand");
        root.Stretch();
        root.AddBehaviour(new GamePageStand());
        return root;
    }
}

/// <summary>
/// Counts the calls made to advertising and completes them immediately, so tests need no waiting.
/// What it returns is set through the properties, apart from the interstitial, which reports false.
/// </summary>
internal sealed class FakeAdvertising : AdvertisingService
{
    private bool initialized;

    public bool Consent { get; set; }

    public bool VideoReady { get; set; }

    /// <summary>
    /// The result ShowMovieAsync gives; true by default, so a test sets it to false to play a video
    /// that earns nothing.
    /// </summary>
    public bool VideoRewards { get; set; } = true;

    public bool FailInitialization { get; set; }

    public int Initializations { get; private set; }

    public int Refreshes { get; private set; }

    public int Videos { get; private set; }

    public int BannerShows { get; private set; }

    public int BannerHides { get; private set; }

    public int Interstitials { get; private set; }

    public override float BannerHeight => 0f;

    public override bool IsShowBanner => false;

    public override bool RequiredConsent => Consent;

    public override bool Initialized => initialized;

    public override bool IsMovieRewardLoaded => VideoReady;

    /// <summary>
    /// Sets the state without raising Initializations, for tests that begin with advertising
    /// already running.
    /// </summary>
    public void MarkInitialized() => initialized = true;

    /// <summary>
    /// The attempt is counted before the failure is decided, so failed starts count as well. A
    /// failure comes back as a faulted task, not as a throw at the call, and leaves Initialized as
    /// it was.
    /// </summary>
    public override Task InitializeAsync()
    {
        Initializations++;
        if (FailInitialization)
        {
            return Task.FromException(new InvalidOperationException("no ads today"));
        }
        initialized = true;
        return Task.CompletedTask;
    }

    public override void RefreshRequest() => Refreshes++;

    /// <summary>
    /// Neither VideoReady nor ignoreInterval is consulted here; a caller that must wait for a
    /// loaded video has to check IsMovieRewardLoaded itself.
    /// </summary>
    public override Task<bool> ShowMovieAsync(bool ignoreInterval = false)
    {
        Videos++;
        return Task.FromResult(VideoRewards);
    }

    public override void ShowBanner() => BannerShows++;

    public override void HideBanner() => BannerHides++;

    public override Task<bool> ShowInterstitialAsync()
    {
        Interstitials++;
        return Task.FromResult(false);
    }
}

internal sealed class RecordingAnalytics : AnalyticsService
{
    public List<string> Events { get; } = [];

    public List<bool> Collection { get; } = [];

    public bool FailSwitch { get; set; }

    public override Task InitializeAsync() => Task.CompletedTask;

    /// <summary>
    /// Keeps the event's name and drops its parameters, so tests can check which events were logged
    /// but not their details.
    /// </summary>
    public override bool LogEvent(string eventName, params KeyValuePair<string, object>[] parameters)
    {
        Events.Add(eventName);
        return true;
    }

    /// <summary>
    /// Records the choice first and throws afterwards, so Collection shows the call even when
    /// FailSwitch is set.
    /// </summary>
    public override void SetAnalytics(bool isCollect)
    {
        Collection.Add(isCollect);
        if (FailSwitch)
        {
            throw new InvalidOperationException("analytics is down");
        }
    }
}

internal sealed class RecordingNative : NativeService
{
    public List<string> Calls { get; } = [];

    /// <summary>
    /// Holds the latest share and is null until there is one; Calls keeps the order of all
    /// requests.
    /// </summary>
    public (string Text, string? Link, string? Image)? Shared { get; private set; }

    /// <summary>
    /// Points captures at the system's temporary folder, which gives the code under test a real
    /// place to write to.
    /// </summary>
    public override string? CaptureFolder => Path.GetTempPath();

    public override void Initialize()
    {
    }

    public override void Share(string text, string? linkUri = null, string? imageUri = null)
    {
        Calls.Add("share");
        Shared = (text, linkUri, imageUri);
    }

    public override void OpenReviewPage() => Calls.Add("review");

    public override void OpenPublisherPage() => Calls.Add("publisher");
}
