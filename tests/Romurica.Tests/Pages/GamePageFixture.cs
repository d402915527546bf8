using System.Numerics;
using Romurica.Core;
using Romurica.Engine.Graphics;
using Romurica.Engine.Hosting;
using Romurica.Engine.Nodes;
using Romurica.Engine.Scenes;
using Romurica.Engine.Storage;
using Romurica.Model;
using Romurica.Pages;
using Romurica.Resources;
using Romurica.Save;
using Romurica.Services;
using Romurica.Tests.Support;
using Romurica.Tests.UI;
using Romurica.UI;

namespace Romurica.Tests.Pages;

/// <summary>
/// The real main screen on a headless host with the game page opened on it, over save data in
/// memory and a built game model. Every picture is a blank texture named after its layer or item;
/// dialogs go to a <see cref="DialogNavigator"/>; every puzzle view is a small template with a
/// "Solve" button.
/// </summary>
internal sealed class GamePageFixture
{
    public const string PuzzleViewName = "TestPuzzleView";

    public GamePageFixture(Action<GamePageFixture>? prepare = null, int width = 720, int height = 1280, bool newGame = true)
    {
        DependencyContainer.ResetForTests();
        Host = new HeadlessHost(width, height);
        Store = new MemoryPreferenceStore();
        Data = new DataModel(Store, new FixedSystemLanguageSource(isJapanese: true));
        Model = new GameModel();
        Sound = new FakeSoundMixer(() => Now);
        Navigator = new DialogNavigator(() => Now);
        Resources = new FakeResources();
        Advertising = new RecordingAdvertising();
        var container = DependencyContainer.Instance;
        container.Register(new ProjectSettings());
        container.Register(Data);
        container.Register(Model);
        container.Register<SoundMixer>(Sound);
        container.Register<AnalyticsService>(new FakeAnalytics());
        container.Register<AdvertisingService>(Advertising);
        container.Register<ResourceProvider>(Resources);
        FillResources();
        Model.InitializeAsync().GetAwaiter().GetResult();
        if (!newGame)
        {
            Data.ConfirmStartMessage = true;
        }
        prepare?.Invoke(this);

        MainLayout.RegisterTemplates(Host.Templates);
        GamePageLayout.RegisterTemplates(Host.Templates);
        Resources.Prefabs[PrefabNames.TapAreaOverlay] = Host.Templates.Find(PrefabNames.TapAreaOverlay);
        Host.Scenes.Register("Main", MainLayout.BuildScene);
        Host.Invoke(() => _ = Host.Scenes.LoadAsync("Main", LoadMode.Single));
        Host.RunFrame();
        View = container.Resolve<MainView>() ?? throw new InvalidOperationException("The main view did not register.");

        // The main view registers itself as the navigator; the dialogs here are doubles.
        container.Register<INavigator>(Navigator);
        // The animation layer looks the navigator up on its first frame; forget what it found.
        DependencyObject.ClearCache();
        Assert.Same(Navigator, DependencyObject.Navigator);

        Host.Invoke(() => View.NavigateTo(PrefabNames.GamePage));
        // The page plays the music as the last step of its start.
        Assert.True(Host.RunUntil(() => View.Current is GamePage && Sound.Music.Count > 0, 10), "the game page did not start");
        Page = (GamePage)View.Current!;
        PageRoot = (RectNode)Page.Node;
    }

    public HeadlessHost Host { get; }

    public MemoryPreferenceStore Store { get; }

    public DataModel Data { get; }

    public GameModel Model { get; }

    public FakeSoundMixer Sound { get; }

    public DialogNavigator Navigator { get; }

    public FakeResources Resources { get; }

    public RecordingAdvertising Advertising { get; }

    public MainView View { get; }

    public GamePage Page { get; }

    public RectNode PageRoot { get; }

    public int Now => (int)Host.Clock.GameTime.TotalMilliseconds;

    /// <summary>The viewport's height in canvas units.</summary>
    public float ViewportHeight => PageRoot.Rect.Height;

    public State State => Model.CurrentState.State;

    /// <summary>Puts the player in <paramref name="state"/>, facing <paramref name="direction"/>; call from the prepare step.</summary>
    public void PlaceAt(State state, Direction direction = Direction.None)
    {
        Model.States[state].Direction = direction;
        Data.CurrentState = state;
        Data.CurrentDirection = direction;
    }

    /// <summary>Where a point of the page (canvas units from its centre, y up) is on screen.</summary>
    public Vector2 PageToScreen(Vector2 local) => PageRoot.LocalToScreen(local);

    /// <summary>The screen point that maps to picture point (<paramref name="x"/>, <paramref name="y"/>): rounding makes it the middle of its cell.</summary>
    public Vector2 PictureToScreen(float x, float y) =>
        PageToScreen(new Vector2((x / GamePage.TapRate) - GamePage.GapX, (ViewportHeight / 2) - GamePage.PictureTop - (y / GamePage.TapRate)));

    public void TapPicture(int x, int y)
    {
        var at = PictureToScreen(x, y);
        Host.Tap(at.X, at.Y);
    }

    /// <summary>Taps the middle of a node as it is on screen.</summary>
    public void Tap(Node node) => Host.Tap((RectNode)node);

    public Node Find(string name) => PageRoot.FindDescendant(name) ?? throw new InvalidOperationException($"No {name} on the page.");

    /// <summary>Runs frames until the page takes input again (a redraw or a transition is over).</summary>
    public void Settle(int maxFrames = 600)
    {
        Host.RunFrame();
        Assert.True(Host.RunUntil(() => Page.IsInteractable && View.IsInteractable, maxFrames), "the page stayed blocked");
    }

    /// <summary>The textures the picture draws now, back to front.</summary>
    public IReadOnlyList<string> DrawnLayers()
    {
        Host.RunFrame();
        return Host.Renderer.Last!.Items
            .Where(item => item.Node is LayeredImageNode && item.Node.IsDescendantOf(PageRoot))
            .Select(item => ((BlankTexture)item.Texture!).Name)
            .ToList();
    }

    private void FillResources()
    {
        foreach (var image in Enum.GetValues<StateImage>())
        {
            Resources.StateImages[image] = new BlankTexture(8, 8, image.ToString());
        }
        foreach (var item in Enum.GetValues<Item>().Where(item => item != Item.None))
        {
            Resources.ItemImages[item] = new BlankTexture(8, 8, item.ToString());
        }
        var puzzleView = new ViewTemplate("Prefabs/Puzzles/Test", BuildPuzzleView);
        foreach (var puzzle in Enum.GetValues<Puzzle>().Where(puzzle => puzzle.ToString() != "None"))
        {
            Resources.Puzzles[Enum.Parse<State>(puzzle.ToString())] = puzzleView;
        }
    }

    private RectNode BuildPuzzleView()
    {
        var root = new RectNode(PuzzleViewName);
        root.Stretch();
        var solve = UiKit.TextButton("Solve", "Solve", 200, 80);
        solve.Face.SetParent(root);
        solve.Button.Click += _ => Model.SolvePuzzle(Model.CurrentState.State);
        return root;
    }
}
