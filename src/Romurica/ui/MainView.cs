using System.Numerics;
using R3;
using Romurica.Core;
using Romurica.Engine.Geometry;
using Romurica.Engine.Hosting;
using Romurica.Engine.Input;
using Romurica.Engine.Nodes;
using Romurica.Engine.Scenes;

namespace Romurica.UI;

/// <summary>
/// The root view of the main screen and the navigator: fits the canvas to the screen, its safe area
/// and the banner; shows one page at a time; stacks dialogs over it; shows the loading indicator;
/// and blocks input while the game model asks.
/// </summary>
public sealed partial class MainView : ViewBase, INavigator
{
    public const string BootstrapSceneName = "Bootstrap";

    private readonly RectNode uIView;
    private readonly Group uiCanvas;
    private readonly RectNode viewport;
    private readonly RayCaster2D gameRaycaster;
    private readonly Node loading;
    private readonly TransitionViewBase transition;
    private readonly CompositeDisposable disposables = new();
    private Canvas? rootCanvas;
    private float aspectRate;
    private Rect safeArea;
    private float bannerHeight;
    private bool reportedNoScreen;
    private EngineRuntime? runtime;
    private Task pageChanges = Task.CompletedTask;
    private int pendingPageChanges;
    private string? lastRequestedPage;

    public MainView(MainViewParts parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        uIView = parts.UIView;
        uiCanvas = parts.UICanvas;
        viewport = parts.Viewport;
        gameRaycaster = parts.GameRaycaster;
        loading = parts.Loading;
        transition = parts.Transition;
    }

    /// <summary>Target width ÷ target height.</summary>
    public static float TargetAspectRate { get; private set; } = 720f / 1280f;

    /// <summary>The scaler's reference resolution as the layout found it: the page area's size in canvas units.</summary>
    public static Vector2 TargetResolution { get; private set; } = new(720f, 1280f);

    public NavigatableBase? Current { get; private set; }

    public TransitionViewBase? Transition => transition;

    public bool IsLoading
    {
        get => loading.ActiveInHierarchy;
        set => loading.SetActive(value);
    }

    /// <summary>Parent of the current page (its second child) and of every open dialog (after it).</summary>
    public RectNode Viewport => viewport;

    public RayCaster2D GameRaycaster => gameRaycaster;

    /// <summary>The layout last arranged.</summary>
    public MainViewLayout Layout { get; private set; }

    /// <summary>Whether the picture and the controls take input.</summary>
    public bool IsInteractable => uiCanvas.Interactable;

    /// <summary>Enables or disables the picture's hits and every control under the user-interface group.</summary>
    public void OnInteractableChanged(bool isEnabled)
    {
        gameRaycaster.Enabled = isEnabled;
        uiCanvas.Interactable = isEnabled;
    }

    /// <summary>The application went to the background (true) or came back (false); the advertising service listens.</summary>
    public void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            Model?.Pause();
        }
        else
        {
            Model?.Resume();
        }
    }

    protected override void Awake()
    {
        var container = DependencyContainer.Instance;
        container.Register(this);
        container.Register<INavigator>(this);
        if (container.Resolve<ProjectSettings>() is null)
        {
            // Opened without start-up: go through it, so every launch starts the same way.
            Logger.Log("The main scene was opened before start-up; loading the start-up scene.");
            if (EngineRuntime.Current is { } current)
            {
                Engine.Scheduling.Routine.Forget(current.Scenes.LoadAsync(BootstrapSceneName, LoadMode.Single), "loading the start-up scene");
            }
        }
        base.Awake();
    }

    protected override void Start()
    {
        rootCanvas = RootCanvasOf(uIView);
        if (rootCanvas is not null)
        {
            TargetResolution = rootCanvas.Scaler.ReferenceResolution;
            TargetAspectRate = TargetResolution.X / TargetResolution.Y;
            DependencyContainer.Instance.Register(rootCanvas);
        }
        aspectRate = TargetAspectRate;
        ArrangeLayout();
        if (Model is { } model)
        {
            disposables.Add(model.InteractableChanged.Subscribe(OnInteractableChanged));
        }
        runtime = EngineRuntime.Current;
        if (runtime is not null)
        {
            runtime.ApplicationPauseChanged += OnApplicationPause;
        }
        base.Start();
    }

    protected override void LateUpdate()
    {
        if (EngineRuntime.Current?.Screen is { } screen && NeedsLayout(screen))
        {
            ArrangeLayout();
        }
        base.LateUpdate();
    }

    protected override void OnDestroy()
    {
        disposables.Dispose();
        if (runtime is not null)
        {
            runtime.ApplicationPauseChanged -= OnApplicationPause;
        }
        base.OnDestroy();
    }

    private static Canvas? RootCanvasOf(Node node)
    {
        Canvas? found = null;
        for (var each = (Node?)node; each is not null; each = each.Parent)
        {
            if (each is Canvas canvas)
            {
                found = canvas;
            }
        }
        return found;
    }
}
