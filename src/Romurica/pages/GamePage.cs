using R3;
using Romurica.Core;
using Romurica.Engine.Hosting;
using Romurica.Engine.Input;
using Romurica.Engine.Nodes;
using Romurica.Engine.Scheduling;
using Romurica.Model;
using Romurica.UI;

namespace Romurica.Pages;

/// <summary>
/// The page the game is played on: the current state's picture, turning and going back, the item
/// bar, the puzzle view of a puzzle state, and the hint, camera, memo and settings dialogs. It
/// follows the game model's streams: redraws on a state change, shows obtained items, shakes.
/// </summary>
public sealed partial class GamePage : NavigatableBase, ITapAreaSwitch
{
    /// <summary>Half the picture's width in canvas units.</summary>
    public const float GapX = 360f;

    /// <summary>Picture units per canvas unit (the 32-bit float 0x3F360419).</summary>
    public const float TapRate = 0.711f;

    /// <summary>The picture's top edge lies this far under the viewport's top edge, in canvas units.</summary>
    public const float PictureTop = 140f;

    private readonly Button cameraButton;
    private readonly Button memoButton;
    private readonly Button hintButton;
    private readonly Button settingsButton;
    private readonly RectNode contnetLayer;
    private readonly LayeredImageNode backMaterial;
    private readonly LayeredImageNode frontMaterial;
    private readonly GraphicNode fade;
    private readonly RectNode puzzleLayer;
    private readonly IReadOnlyList<ItemButton> itemButtons;
    private readonly Button leftButton;
    private readonly Button rightButton;
    private readonly Button backButton;
    private readonly Node cover;
    private readonly RectNode tapArea;
    private readonly RectNode root;
    private readonly PressArea picture;
    private readonly RayCaster2D pictureRaycaster;
    private readonly CompositeDisposable disposable = new();
    private InputSystem? inputPosition;
    private RectNode? viewport;
    private CanvasScaler? scaler;
    private bool showTapAreas;
    private bool startMessagePending;
    private int fadingRedraws;

    public GamePage(GamePageParts parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        root = parts.Root;
        picture = parts.Picture;
        pictureRaycaster = parts.PictureRaycaster;
        cameraButton = parts.CameraButton;
        memoButton = parts.MemoButton;
        hintButton = parts.HintButton;
        settingsButton = parts.SettingsButton;
        contnetLayer = parts.ContentLayer;
        backMaterial = parts.BackMaterial;
        frontMaterial = parts.FrontMaterial;
        fade = parts.Fade;
        puzzleLayer = parts.PuzzleLayer;
        itemButtons = parts.ItemButtons;
        leftButton = parts.LeftButton;
        rightButton = parts.RightButton;
        backButton = parts.BackButton;
        cover = parts.Cover;
        tapArea = parts.TapArea;
    }

    /// <summary>Six times the empty picture, to fill the layers a state does not use.</summary>
    public static IReadOnlyList<StateImage> EmptyImages => PictureLayers.EmptyImages;

    public bool IsInteractable
    {
        get => !cover.ActiveSelf;
        set => cover.SetActive(!value);
    }

    /// <summary>Draws an outline over every tap area of the shown state, for checking them by eye.</summary>
    public bool ShowTapAreas
    {
        get => showTapAreas;
        set
        {
            showTapAreas = value;
            if (value)
            {
                UpdateTapAreas();
            }
            else
            {
                ClearTapAreas();
            }
        }
    }

    /// <summary>The item slots, left to right.</summary>
    public IReadOnlyList<ItemButton> ItemButtons => itemButtons;

    /// <summary>The hint, camera, memo and settings buttons, and the turn and back buttons.</summary>
    internal (Button Hint, Button Camera, Button Memo, Button Settings, Button Left, Button Right, Button Back) Buttons =>
        (hintButton, cameraButton, memoButton, settingsButton, leftButton, rightButton, backButton);

    internal RectNode PuzzleLayer => puzzleLayer;

    internal RectNode TapAreaLayer => tapArea;

    internal RectNode ContentLayer => contnetLayer;

    internal GraphicNode Fade => fade;

    internal LayeredImageNode BackMaterial => backMaterial;

    internal LayeredImageNode FrontMaterial => frontMaterial;

    internal PressArea Picture => picture;

    protected override void OnEnable()
    {
        inputPosition = EngineRuntime.Current?.Input;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        inputPosition = null;
        base.OnDisable();
    }

    protected override void Start()
    {
        if (Advertising is { } advertising)
        {
            // Placed anew, so the banner sits under this page's layout.
            advertising.HideBanner();
            advertising.ShowBanner();
        }
        viewport = DependencyContainer.Instance.Resolve<RectNode>();
        scaler = DependencyContainer.Instance.Resolve<Canvas>()?.Scaler;
        var model = RequireModel();
        disposable.Add(model.StateChanged.Subscribe(_ => UpdateImage(!model.SkipFade)));
        disposable.Add(model.ItemsChanged.Subscribe(_ => UpdateItems()));
        disposable.Add(model.PuzzleSolved.Subscribe(state => Routine.Forget(OnPuzzleSolvedAsync(state), "a solved puzzle")));
        disposable.Add(model.InteractableChanged.Subscribe(OnInteractableChanged));
        disposable.Add(model.StateImagesChanged.Subscribe(SetImages));
        if (Resources is { } resources)
        {
            // The pictures with code colours were loaded again: show the new ones where the old ones were.
            disposable.Add(resources.ColourMarksChanged.Subscribe(_ =>
            {
                SetImages(model.CurrentState.GetImages());
                UpdateItems();
            }));
        }
        disposable.Add(model.ItemGet.Subscribe(item => Routine.Forget(ZoomItemAsync(item), "showing an obtained item")));
        disposable.Add(model.Shaked.Subscribe(duration => Routine.Forget(ShakeAsync(duration), "the shake")));
        if (Data is { } data)
        {
            model.CurrentState.Direction = data.CurrentDirection;
            data.SaveCurrentState();
            memoButton.Interactable = data.Memos.Count > 0;
            // Drawn with the first picture below.
            showTapAreas = data.ShowTapAreas;
        }
        UpdateImage(false);
        Sound?.PlayMusic(AudioNames.Bgm);
        base.Start();
    }

    protected override void OnDestroy()
    {
        disposable.Dispose();
        base.OnDestroy();
    }

    // The picture stops taking taps while the game model blocks input. A transition that ends
    // while the picture is still fading leaves the cover to the fade: a tap on a half-drawn
    // picture would act on a state the player cannot see yet.
    private void OnInteractableChanged(bool value)
    {
        pictureRaycaster.Enabled = value;
        if (value && fadingRedraws > 0)
        {
            return;
        }
        IsInteractable = value;
    }

    private static GameModel RequireModel() => Model ?? throw new InvalidOperationException("GameModel is not registered");
}
