/*
 * Sets up the main scene for the UI tests and offers short calls to navigate, open dialogs and
 * read their results. The constructor follows a fixed order: reset the container, register
 * services, register templates, load the scene, run one frame, and only then resolve the main
 * view. TestPage and TestDialog are the smallest page and dialog the templates can build, and
 * RecordingAdvertising counts the calls it gets. The container is a shared static instance, so a
 * test should work with one fixture at a time.
 */
using Romurica.Core;
using Romurica.Engine.Hosting;
using Romurica.Engine.Nodes;
using Romurica.Engine.Scenes;
using Romurica.Model;
using Romurica.Resources;
using Romurica.Services;
using Romurica.Tests.Support;
using Romurica.UI;

namespace Romurica.Tests.UI;

/// <summary>
/// The main scene on a headless host, with build settings registered (so the main view stays), a
/// recording sound mixer and advertising service, and a few page and dialog templates.
/// </summary>
internal sealed class ShellFixture
{
    public const string PageA = "Prefabs/Pages/PageA";
    public const string PageB = "Prefabs/Pages/PageB";
    public const string Dialog = "Prefabs/Dialogs/TestDialog";
    public const string QuietDialog = "Prefabs/Dialogs/QuietDialog";

    public ShellFixture(int width = 720, int height = 1280, RecordingAdvertising? advertising = null)
    {
        // Must come before Instance is read below, so that nothing registered by an earlier test
        // can be resolved in this one.
        DependencyContainer.ResetForTests();
        Host = new HeadlessHost(width, height);
        Sound = new FakeSoundMixer(() => (int)Host.Clock.GameTime.TotalMilliseconds);
        // Passing a prepared object lets a test set the consent answer, the banner or the
        // Initializing callback before the scene loads. Setting them on the property afterwards is
        // too late for start-up.
        Advertising = advertising ?? new RecordingAdvertising();
        var container = DependencyContainer.Instance;
        container.Register(new ProjectSettings());
        container.Register<SoundMixer>(Sound);
        container.Register<AdvertisingService>(Advertising);
        Model = new GameModel();
        container.Register(Model);
        Resources = new FakeResources();
        container.Register<ResourceProvider>(Resources);

        MainLayout.RegisterTemplates(Host.Templates);
        Host.Templates.Register(PageA, () => TestPage.Build("A"));
        Host.Templates.Register(PageB, () => TestPage.Build("B"));
        Host.Templates.Register(Dialog, () => TestDialog.Build<TestDialog>("Dialog"));
        Host.Templates.Register(QuietDialog, () => TestDialog.Build<QuietTestDialog>("Quiet"));
        Host.Scenes.Register("Main", MainLayout.BuildScene);
        Host.Invoke(() => _ = Host.Scenes.LoadAsync("Main", LoadMode.Single));
        // The load's task is dropped, so this frame has to bring the view to life. If it did not
        // register, the next line throws here and no test goes on with a null view.
        Host.RunFrame();
        View = container.Resolve<MainView>() ?? throw new InvalidOperationException("The main view did not register.");
    }

    public HeadlessHost Host { get; }

    public GameModel Model { get; }

    public FakeResources Resources { get; }

    public MainView View { get; }

    public FakeSoundMixer Sound { get; }

    public RecordingAdvertising Advertising { get; }

    /// <summary>
    /// The cast makes a test fail at once if the view uses another kind of transition.
    /// </summary>
    public TransitionViewFade Fade => (TransitionViewFade)View.Transition!;

    public TestPage? CurrentPage => View.Current as TestPage;

    /// <summary>
    /// Runs no frame of its own after the call, so a test can look at the state at the very start
    /// of a change.
    /// </summary>
    public void Navigate(string path, bool fade = false, bool showInterstitial = true) =>
        Host.Invoke(() => View.NavigateTo(path, null, fade, showInterstitial));

    /// <summary>Navigates and runs frames until the change is over: input is back and the page is there.</summary>
    public void NavigateAndSettle(string path, bool fade = false, bool showInterstitial = true)
    {
        Navigate(path, fade, showInterstitial);
        // The condition looks at input and cover, not at the path, so a change to an unknown page
        // settles too. After 200 frames without success the assertion fails.
        Assert.True(Host.RunUntil(() => View.IsInteractable && !Fade.IsCovering, 200));
    }

    public Task<int?> Open(string path, object? parameter = null)
    {
        // Assigned inside the callback, which Invoke runs before it returns. The task comes back
        // after one frame and may still be pending; it completes when the dialog's Close gets a
        // value.
        Task<int?>? task = null;
        Host.Invoke(() => task = View.OpenAsync(path, parameter));
        Host.RunFrame();
        return task!;
    }

    /// <summary>The value of a dialog's awaitable that must have completed by now.</summary>
    public static int? ResultOf(Task<int?> task)
    {
        // Asking an unfinished task for its result would block the test thread, with nobody left
        // to run frames. The check turns that into a plain failure.
        Assert.True(task.IsCompletedSuccessfully, "the dialog's awaitable has not completed");
        return task.GetAwaiter().GetResult();
    }

    public IReadOnlyList<Node> ViewportChildren => View.Viewport.Children;
}

/// <summary>A page that records its parameter as it starts.</summary>
internal sealed class TestPage : NavigatableBase
{
    public string Label { get; private set; } = "";

    public object? StartedWith { get; private set; }

    public bool HasStarted { get; private set; }

    public static RectNode Build(string label)
    {
        var root = new RectNode("Page" + label);
        root.Stretch();
        var face = new ImageNode("Face") { Color = Theme.Cream };
        face.SetParent(root);
        face.Stretch();
        root.AddBehaviour(new TestPage { Label = label });
        return root;
    }

    protected override void Start()
    {
        // HasStarted tells a page started with a null parameter from one that has not started. The
        // parameter is copied before base.Start runs, so it shows what was set when the start
        // began.
        HasStarted = true;
        StartedWith = Parameter;
        base.Start();
    }
}

/// <summary>A dialog with an OK and a Cancel button; OK closes with option 1, Cancel with none.</summary>
internal class TestDialog : DialogBase
{
    public Button Ok { get; private set; } = null!;

    public Button Cancel { get; private set; } = null!;

    /// <summary>
    /// The type parameter lets one layout serve both dialogs, which then differ only in the
    /// interfaces of their behaviour.
    /// </summary>
    public static RectNode Build<T>(string name)
        where T : TestDialog, new()
    {
        var parts = UiKit.DialogPanel(name, 400);
        var dialog = parts.Root.AddBehaviour(new T());
        var ok = UiKit.TextButton("Ok", "OK");
        ok.Face.SetParent(parts.Panel);
        // The two buttons sit 60 units above and below the anchor, so their centres are 120 apart
        // and a test can aim at either one.
        ok.Face.AnchoredPosition = new System.Numerics.Vector2(0, 60);
        var cancel = UiKit.TextButton("Cancel", "Cancel");
        cancel.Face.SetParent(parts.Panel);
        cancel.Face.AnchoredPosition = new System.Numerics.Vector2(0, -60);
        dialog.Ok = ok.Button;
        dialog.Cancel = cancel.Button;
        ok.Button.Click += _ => dialog.Close.OnNext(1);
        cancel.Button.Click += _ => dialog.Close.OnNext(null);
        return parts.Root;
    }
}

internal sealed class QuietTestDialog : TestDialog, ISupressCloseSoundDialog
{
}

/// <summary>Advertising that records what it was asked; its banner height and consent answer are set by the test.</summary>
internal sealed class RecordingAdvertising : AdvertisingService
{
    private float bannerHeight;

    public int InterstitialRequests { get; private set; }

    public int Initializations { get; private set; }

    public int BannerPlacements { get; private set; }

    public bool Consent { get; set; }

    public bool ShowsBanner { get; set; }

    /// <summary>
    /// Only stores the number and notifies nobody, so a test has to run a frame before the layout
    /// follows.
    /// </summary>
    public void SetBannerHeight(float height) => bannerHeight = height;

    public override float BannerHeight => bannerHeight;

    public override bool IsShowBanner => ShowsBanner;

    public override bool RequiredConsent => Consent;

    /// <summary>Called as advertising starts, for tests of start-up order.</summary>
    public Action? Initializing { get; set; }

    public override Task InitializeAsync()
    {
        // Runs before the counter goes up, so a callback that reads Initializations still sees the
        // old count.
        Initializing?.Invoke();
        Initializations++;
        return Task.CompletedTask;
    }

    /// <summary>
    /// Counts calls, not visible banners, so placing a shown banner again after a new layout adds
    /// one.
    /// </summary>
    public override void ShowBanner() => BannerPlacements++;

    public override void HideBanner()
    {
    }

    public override Task<bool> ShowInterstitialAsync()
    {
        InterstitialRequests++;
        // Already completed, so a page change that awaits it is not held up by an advertisement.
        return Task.FromResult(false);
    }
}
