/*
 * Runs the whole start-up in a headless host with fake services and checks the order of its steps,
 * what it registers and which page it ends on. Prepare resets the container, configures Bootstrap
 * and registers scenes and pages; Launch then boots and runs frames until a StartPage is current.
 * The fakes, the scene and the page builders append to one shared list, steps, so its order is the
 * order of start-up. Anything a test wants to vary, such as the consent region or a stored answer,
 * has to be set before booting.
 */
using R3;
using Romurica.Core;
using Romurica.Engine.Diagnostics;
using Romurica.Engine.Hosting;
using Romurica.Engine.Storage;
using Romurica.Resources;
using Romurica.Save;
using Romurica.Services;
using Romurica.Tests.Resources;
using Romurica.Tests.Support;
using Romurica.UI;

namespace Romurica.Tests.UI;

public sealed class BootstrapTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so this list and the store
    /// below start out empty.
    /// </summary>
    private readonly List<string> steps = [];
    /// <summary>
    /// Shared by the test and the start-up it launches, so a value written before Launch acts as
    /// one saved by an earlier run.
    /// </summary>
    private readonly MemoryPreferenceStore store = new();
    private readonly RecordingAdvertising advertising = new();
    /// <summary>
    /// Null until Prepare assigns it, so Prepare or Launch has to run before the host is used.
    /// </summary>
    private HeadlessHost host = null!;
    /// <summary>
    /// Read when start-up calls the analytics factory, not when Prepare builds it; set it before
    /// booting.
    /// </summary>
    private bool failAnalytics;

    // Start-up quiets the engine's log for the whole process; later tests get it back.
    public void Dispose() => EngineLog.MinimumLevel = LogLevel.Info;

    [Fact]
    public void A_failing_step_ends_start_up_there_with_an_error_and_no_page()
    {
        failAnalytics = true;
        var errors = new List<string>();
        using var sink = EngineLog.AddSink(entry => errors.Add(entry.ToString()));
        host = Prepare(720, 1280);

        host.Runtime.Boot(Bootstrap.Initialize, Bootstrap.BootstrapSceneName);
        // There is no page to wait for here, so the test lets a fixed time pass instead of using
        // RunUntil.
        host.Advance(TimeSpan.FromSeconds(2));

        // Start-up has already raised the log level to Error by the time it fails, and the failure
        // must still get through at that level.
        Assert.Equal(LogLevel.Error, EngineLog.MinimumLevel);
        Assert.Contains(errors, line => line.Contains("start-up", StringComparison.Ordinal) && line.Contains("no remote configuration", StringComparison.Ordinal));
        // In a full start-up the native step comes right after analytics, so its absence shows
        // that the sequence stopped at the failure.
        Assert.DoesNotContain("native", steps);
        Assert.Null(host.Scenes.Find(Bootstrap.SceneName));
    }

    [Fact]
    public void A_stream_subscriber_that_throws_is_logged_as_an_error()
    {
        var errors = new List<LogEntry>();
        using var sink = EngineLog.AddSink(errors.Add);
        host = Prepare(720, 1280);
        host.Runtime.Boot(Bootstrap.Initialize, Bootstrap.BootstrapSceneName);
        var stream = new Subject<int>();
        using var failing = stream.Subscribe(_ => throw new InvalidOperationException("redraw of a destroyed page"));

        // R3 hands an exception thrown by a subscriber to its unhandled exception handler and not
        // to the caller of OnNext, so this line does not throw and the log is where the error has
        // to appear.
        stream.OnNext(1);

        Assert.Contains(errors, entry => entry.Level == LogLevel.Error && entry.Exception?.Message == "redraw of a destroyed page");
    }

    [Fact]
    public void First_launch_in_a_consent_region_opens_the_consent_page_and_leaves_advertising_alone()
    {
        advertising.Consent = true;

        var view = Launch();

        Assert.Equal(PrefabNames.OptoutPage, ((StartPage)view.Current!).Path);
        Assert.Equal(0, advertising.Initializations);
        // Null stands for a question not yet answered, as opposed to a stored true or false.
        Assert.Null(DependencyContainer.Instance.Resolve<DataModel>()!.IsPersonalizable);
        // The exact list also proves that the loading indicator is down before the page is built,
        // since StartPage.Build would otherwise add "while loading" to the last entry.
        Assert.Equal(
            ["language applied", "analytics", "native", "sound", "main loaded", "loading shown", "page " + PrefabNames.OptoutPage],
            steps);
    }

    [Fact]
    public void First_launch_elsewhere_stores_consent_before_advertising_starts_and_opens_the_title()
    {
        advertising.Consent = false;
        // Runs at the moment advertising initializes and reads the live data then, so "True" in
        // the step proves that consent was stored beforehand.
        advertising.Initializing = () => steps.Add("ads with consent " + DependencyContainer.Instance.Resolve<DataModel>()!.IsPersonalizable);

        var view = Launch();

        Assert.Equal(PrefabNames.TitlePage, ((StartPage)view.Current!).Path);
        Assert.Equal(["loading shown", "ads with consent True", "page " + PrefabNames.TitlePage], steps[^3..]);
        // Reads through a fresh DataModel, so the answer must have reached the store and not just
        // the running game's memory.
        Assert.True(new DataModelReader(store).IsPersonalizable);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_later_launch_starts_advertising_and_opens_the_title_whatever_the_stored_answer(bool answer)
    {
        // Plays the part of an earlier run that saved its answer. The consent region is set as
        // well, which would lead to the consent page if no answer were stored.
        var earlier = new DataModel(store, new FixedSystemLanguageSource(isJapanese: true));
        earlier.IsPersonalizable = answer;
        advertising.Consent = true;

        var view = Launch();

        Assert.Equal(PrefabNames.TitlePage, ((StartPage)view.Current!).Path);
        Assert.Equal(1, advertising.Initializations);
        Assert.Equal(answer, DependencyContainer.Instance.Resolve<DataModel>()!.IsPersonalizable);
    }

    [Fact]
    public void The_start_up_scene_goes_and_the_services_are_registered_the_mixer_kept()
    {
        var view = Launch();
        var container = DependencyContainer.Instance;

        Assert.Null(host.Scenes.Find(Bootstrap.BootstrapSceneName));
        Assert.NotNull(host.Scenes.Find(Bootstrap.SceneName));
        var kept = host.Scenes.Kept.Find("DontDestroy");
        Assert.NotNull(kept);
        // The behaviour on the kept node and the container must share one mixer; with two, sound
        // settings made through one would not reach the other.
        Assert.Same(container.Resolve<SoundMixer>(), kept.GetBehaviour<SoundMixerBehaviour>()?.Mixer);
        Assert.NotNull(container.Resolve<ProjectSettings>());
        Assert.NotNull(container.Resolve<Random>());
        Assert.NotNull(container.Resolve<NativeService>());
        Assert.Same(view, container.Resolve<INavigator>());
        Assert.Equal((720, 1280), host.Screen.RequestedResolution);
    }

    /// <summary>
    /// The first two screens are raised to a height of 1280 with the width in proportion: 540 ×
    /// 1280 / 960 = 720, and 480 × 1280 / 854 = 719.4, which gives 719. The 1080 × 2340 screen
    /// keeps its own size.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 720, 1280)]
    [InlineData(480, 854, 719, 1280)]
    [InlineData(1080, 2340, 1080, 2340)]
    public void The_rendering_resolution_is_asked_for_before_the_first_scene(int width, int height, int expectedWidth, int expectedHeight)
    {
        Launch(width, height);

        Assert.Equal((expectedWidth, expectedHeight), host.Screen.RequestedResolution);
    }

    [Fact]
    public void Opening_the_main_scene_first_goes_through_start_up()
    {
        host = Prepare(720, 1280);
        host.Runtime.Boot(Bootstrap.Initialize, Bootstrap.SceneName);

        Assert.True(RunUntil(() => DependencyContainer.Instance.Resolve<MainView>()?.Current is StartPage));
        // Once on its own, turned away, and once more from start-up.
        Assert.Equal(2, steps.Count(step => step == "main loaded"));
        Assert.Equal("page " + PrefabNames.TitlePage, steps[^1]);
    }

    [Fact]
    public void Without_a_title_page_yet_start_up_opens_a_page_that_exists()
    {
        // With just the opening page registered there is no template for the title, so start-up
        // has to pick a page that has one.
        var view = Launch(pages: [PrefabNames.OpeningPage]);

        Assert.Equal(PrefabNames.OpeningPage, ((StartPage)view.Current!).Path);
    }

    /// <summary>
    /// Boots from the start-up scene and runs frames until a page is current. It fails the test if
    /// that does not happen in time, so callers may use Current without a null check.
    /// </summary>
    private MainView Launch(int width = 720, int height = 1280, string[]? pages = null)
    {
        host = Prepare(width, height, pages);
        host.Runtime.Boot(Bootstrap.Initialize, Bootstrap.BootstrapSceneName);
        Assert.True(RunUntil(() => DependencyContainer.Instance.Resolve<MainView>()?.Current is StartPage));
        return DependencyContainer.Instance.Resolve<MainView>()!;
    }

    /// <summary>
    /// Sets up everything short of booting, so a test can choose the first scene or expect a
    /// failure. Start-up reaches its services through the factories given to Bootstrap.Configure,
    /// and each fake notes its step when start-up gets to it.
    /// </summary>
    private HeadlessHost Prepare(int width, int height, string[]? pages = null)
    {
        // The container is shared by the whole process; without the reset, services of an earlier
        // test would still resolve here.
        DependencyContainer.ResetForTests();
        var created = new HeadlessHost(width, height);
        var mixer = new FakeSoundMixer(() => 0) { Initialized = () => steps.Add("sound") };
        Bootstrap.Configure(new StartupOptions
        {
            PreferenceStore = () => store,
            SystemLanguage = new FixedSystemLanguageSource(isJapanese: true),
            Resources = runtime => new ProbedResources(runtime.Templates, steps),
            Analytics = () => new StepAnalytics(steps, failAnalytics),
            Advertising = () => advertising,
            Native = () => new StepNative(steps),
            SoundMixer = () => mixer,
        });
        MainLayout.RegisterTemplates(created.Templates);
        // A path left out of this list has no template, which the fallback test relies on.
        foreach (var path in pages ?? [PrefabNames.TitlePage, PrefabNames.OptoutPage])
        {
            created.Templates.Register(path, () => StartPage.Build(path, steps));
        }
        created.Scenes.Register(Bootstrap.BootstrapSceneName, Bootstrap.BuildScene);
        // The step is added after the scene is built and on each load, so a scene loaded twice
        // shows up twice.
        created.Scenes.Register(Bootstrap.SceneName, scene =>
        {
            MainLayout.BuildScene(scene);
            steps.Add("main loaded");
        });
        return created;
    }

    // The resource load runs on worker threads: give them real time between frames.
    private bool RunUntil(Func<bool> condition)
    {
        // The cap turns a start-up that hangs into a failed test: 3000 frames with a 1 ms sleep
        // each take three seconds or somewhat more.
        for (var frame = 0; frame < 3000; frame++)
        {
            if (condition())
            {
                return true;
            }
            host.RunFrame();
            Thread.Sleep(1);
        }
        // The last frame may have met the condition after the check inside the loop, so it is
        // tested once more.
        return condition();
    }

    private sealed class StartPage : NavigatableBase
    {
        public string Path { get; private init; } = "";

        /// <summary>
        /// Called when the page is created from its template, so the indicator is sampled at that
        /// very moment. The suffix makes exact comparisons of steps fail if the page is built too
        /// early.
        /// </summary>
        public static Engine.Nodes.RectNode Build(string path, List<string> steps)
        {
            var loading = DependencyContainer.Instance.Resolve<MainView>()?.IsLoading == true;
            steps.Add("page " + path + (loading ? " while loading" : ""));
            var node = new Engine.Nodes.RectNode(path);
            node.AddBehaviour(new StartPage { Path = path });
            return node;
        }
    }

    /// <summary>A provider over the fake source that notes when the saved language is applied and whether the indicator is up while it loads.</summary>
    private sealed class ProbedResources(TemplateRegistry templates, List<string> steps)
        : ResourceProvider(new FakeSource(), new FakeDevice(), templates, _ => { })
    {
        private bool languageApplied;
        // Both flags keep their step to a single entry, however often the language is read or
        // changed.
        private bool loadingSeen;

        public override Romurica.Model.Language Language
        {
            get
            {
                // The first stage reads the language as it builds the texts.
                if (!loadingSeen && DependencyContainer.Instance.Resolve<MainView>()?.IsLoading == true)
                {
                    loadingSeen = true;
                    steps.Add("loading shown");
                }
                return base.Language;
            }
        }

        public override void ChangeLanguage(Romurica.Model.Language language)
        {
            if (!languageApplied)
            {
                languageApplied = true;
                steps.Add("language applied");
            }
            base.ChangeLanguage(language);
        }
    }

    private sealed class StepAnalytics(List<string> steps, bool fail) : AnalyticsService
    {
        public override Task InitializeAsync()
        {
            steps.Add("analytics");
            // The failure comes back as a faulted task, not as a throw from the call. The step is
            // noted first, so the list shows that analytics was reached even when it fails.
            return fail ? Task.FromException(new IOException("no remote configuration")) : Task.CompletedTask;
        }

        public override bool LogEvent(string eventName, params KeyValuePair<string, object>[] parameters) => true;
    }

    private sealed class StepNative(List<string> steps) : NativeService
    {
        public override void Initialize() => steps.Add("native");
    }

    /// <summary>Reads what a fresh start would read from the store.</summary>
    private sealed class DataModelReader(IPreferenceStore store)
    {
        public bool? IsPersonalizable
        {
            get
            {
                // A new model is loaded on each read, so no value cached in memory can stand in
                // for a stored one.
                var data = new DataModel(store, new FixedSystemLanguageSource(isJapanese: true));
                data.Load();
                return data.IsPersonalizable;
            }
        }
    }
}
