using Romurica.Core;
using Romurica.Engine.Scheduling;
using Romurica.Engine.Storage;
using Romurica.Model;
using Romurica.Save;

namespace Romurica.Tests.Support;

/// <summary>
/// A fresh registry with save data over an in-memory store, a built game model, doubles of the
/// sound mixer, analytics, navigator and resources, and a frame loop on a fake clock.
/// </summary>
public sealed class TestWorld
{
    public TestWorld(MemoryPreferenceStore? store = null, bool loadFirst = false)
    {
        DependencyContainer.ResetForTests();
        Clock = new FakeClock();
        Loop = new FrameLoop(Clock);
        Store = store ?? new MemoryPreferenceStore();
        Data = new DataModel(Store, new FixedSystemLanguageSource(isJapanese: true));
        if (loadFirst)
        {
            Data.Load();
        }

        Model = new GameModel();
        Sound = new FakeSoundMixer(() => Now);
        Analytics = new FakeAnalytics();
        Navigator = new FakeNavigator(() => Now);
        Resources = new FakeResources();
        var container = DependencyContainer.Instance;
        container.Register(Data);
        container.Register(Model);
        container.Register<Romurica.Services.SoundMixer>(Sound);
        container.Register<Romurica.Services.AnalyticsService>(Analytics);
        container.Register<Romurica.UI.INavigator>(Navigator);
        container.Register<Romurica.Resources.ResourceProvider>(Resources);
        Model.InitializeAsync().GetAwaiter().GetResult();
    }

    public FakeClock Clock { get; }

    public FrameLoop Loop { get; }

    public MemoryPreferenceStore Store { get; }

    public DataModel Data { get; }

    public GameModel Model { get; }

    public FakeSoundMixer Sound { get; }

    public FakeAnalytics Analytics { get; }

    public FakeNavigator Navigator { get; }

    public FakeResources Resources { get; }

    /// <summary>Game time in milliseconds.</summary>
    public int Now => (int)Clock.GameTime.TotalMilliseconds;

    /// <summary>Starts a routine inside the frame loop, as the game page would.</summary>
    public Task Start(Func<Task> routine) => Loop.Start(routine);

    /// <summary>Runs 10 ms frames until <paramref name="milliseconds"/> of game time have passed.</summary>
    public void Advance(int milliseconds)
    {
        for (var elapsed = 0; elapsed < milliseconds; elapsed += 10)
        {
            Clock.Advance(TimeSpan.FromMilliseconds(10));
            Loop.RunFrame();
        }
    }

    /// <summary>Runs frames until <paramref name="task"/> ends, at most a minute of game time.</summary>
    public void RunUntil(Task task)
    {
        for (var i = 0; i < 6000 && !task.IsCompleted; i++)
        {
            Advance(10);
        }

        task.GetAwaiter().GetResult();
    }

    /// <summary>Puts the player in <paramref name="state"/> with that history behind them.</summary>
    public void PlaceAt(State state, Direction direction = Direction.None)
    {
        Model.States[state].Direction = direction;
        Data.CurrentState = state;
        Data.CurrentDirection = direction;
    }
}
