using System.Numerics;
using R3;
using Romurica.Core;
using Romurica.Engine.Hosting;
using Romurica.Engine.Nodes;
using Romurica.Engine.Storage;
using Romurica.Model;
using Romurica.Puzzles;
using Romurica.Save;
using Romurica.Services;
using Romurica.Tests.Support;

namespace Romurica.Tests.Puzzles;

/// <summary>
/// A headless host with a 720 × 1280 canvas and, like the game page, a 720-unit picture area
/// 140 units below the top, under which puzzle screens open. Save data over an in-memory store,
/// a game model whose solved puzzles are recorded, and a recording sound mixer.
/// </summary>
internal sealed class PuzzleScreen
{
    public const float PictureTop = 140f;

    public PuzzleScreen(MemoryPreferenceStore? store = null)
    {
        DependencyContainer.ResetForTests();
        Host = new HeadlessHost(720, 1280);
        Store = store ?? new MemoryPreferenceStore();
        Data = new DataModel(Store, new FixedSystemLanguageSource(isJapanese: true));
        Data.Load();
        Model = new GameModel();
        Sound = new FakeSoundMixer(() => Now);
        var container = DependencyContainer.Instance;
        container.Register(Data);
        container.Register(Model);
        container.Register<SoundMixer>(Sound);
        Model.PuzzleSolved.Subscribe(Solved.Add);

        PuzzleTemplates.RegisterTemplates(Host.Templates);
        Canvas = new Canvas("MainCanvas");
        Canvas.Scaler.ReferenceResolution = new Vector2(720, 1280);
        Layer = new RectNode("PuzzleLayer")
        {
            AnchorMin = new Vector2(0.5f, 1f),
            AnchorMax = new Vector2(0.5f, 1f),
            Pivot = new Vector2(0.5f, 1f),
            SizeDelta = new Vector2(720, 720),
            AnchoredPosition = new Vector2(0, -PictureTop),
        };
        Layer.SetParent(Canvas);
        Host.Scenes.Register("Main", scene => scene.Add(Canvas));
        Host.Invoke(() => _ = Host.Scenes.LoadAsync("Main"));
        Host.RunFrame();
    }

    public HeadlessHost Host { get; }

    public MemoryPreferenceStore Store { get; }

    public DataModel Data { get; }

    public GameModel Model { get; }

    public FakeSoundMixer Sound { get; }

    public Canvas Canvas { get; }

    public RectNode Layer { get; }

    public List<State> Solved { get; } = [];

    public RectNode? Root { get; private set; }

    /// <summary>Game time in milliseconds.</summary>
    public int Now => (int)Host.Clock.GameTime.TotalMilliseconds;

    /// <summary>Opens the puzzle's screen as the game page does, and lets it start.</summary>
    public RectNode Open(State puzzle)
    {
        Host.Invoke(() => Root = (RectNode?)Host.Templates.Instantiate("Prefabs/Puzzles/" + puzzle, Layer));
        Host.RunFrame();
        return Root ?? throw new InvalidOperationException($"{puzzle} has no template");
    }

    public void Close()
    {
        Host.Invoke(() => Node.Destroy(Root));
        Host.RunFrame();
        Root = null;
    }

    public RectNode Find(string name) =>
        (RectNode?)Root?.FindDescendant(name) ?? throw new InvalidOperationException($"no node '{name}' on the screen");

    /// <summary>Taps the middle of a control where it is on screen: a real press and release.</summary>
    public void Tap(string name, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Host.Tap(Find(name));
        }
    }

    /// <summary>Taps a point of picture space (0 … 512 from the top left, y down).</summary>
    public void TapPicture(float x, float y) =>
        Host.Tap(x / 0.711f, 1280 - PictureTop - (y / 0.711f));

    public string TextOf(string name) => Find(name).GetBehaviour<SwitchButtonText>()?.Text
        ?? ((TextNode)Find(name)).Text;

    public int IndexOf(string name) => Find(name).GetBehaviour<ISwitchButton>()!.Index;

    /// <summary>Where a node's middle lies in picture space.</summary>
    public Vector2 PictureCentre(string name)
    {
        var centre = Find(name).WorldBounds.Center;
        return new Vector2(centre.X * 0.711f, (1280 - PictureTop - centre.Y) * 0.711f);
    }
}
