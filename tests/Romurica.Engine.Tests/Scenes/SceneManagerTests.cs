using Romurica.Engine.Hosting;
using Romurica.Engine.Nodes;
using Romurica.Engine.Scenes;
using Romurica.Engine.Scheduling;
using Romurica.Engine.Tests.Nodes;

namespace Romurica.Engine.Tests.Scenes;

public class SceneManagerTests
{
    private readonly List<string> calls = [];
    private readonly EngineRuntime runtime = new(new FakeClock());

    private SceneManager Scenes => runtime.Scenes;

    private void RegisterScene(string name)
    {
        Scenes.Register(name, scene =>
        {
            var root = new Node($"{name}Root");
            root.AddBehaviour(new RecordingBehaviour(name, calls));
            scene.Add(root);
        });
    }

    [Fact]
    public void A_loaded_scene_wakes_its_behaviours_and_starts_them_before_the_first_update()
    {
        RegisterScene("Bootstrap");

        var load = Scenes.LoadAsync("Bootstrap");
        Assert.Equal(["Bootstrap.Awake", "Bootstrap.OnEnable"], calls);
        runtime.Loop.RunFrame();

        Assert.True(load.IsCompletedSuccessfully);
        Assert.Equal(
            ["Bootstrap.Awake", "Bootstrap.OnEnable", "Bootstrap.Start", "Bootstrap.Update", "Bootstrap.LateUpdate"],
            calls);
    }

    [Fact]
    public void Loading_additively_keeps_the_scenes_loaded_and_unloading_destroys_only_that_one()
    {
        RegisterScene("Bootstrap");
        RegisterScene("Main");
        Scenes.LoadAsync("Bootstrap");
        Scenes.LoadAsync("Main", LoadMode.Additive);
        Assert.Equal(["Bootstrap", "Main"], Scenes.Scenes.Skip(1).Select(s => s.Name));
        calls.Clear();

        Scenes.UnloadAsync("Bootstrap");
        runtime.Loop.RunFrame();

        Assert.Equal(["Main"], Scenes.Scenes.Skip(1).Select(s => s.Name));
        Assert.Equal(["Bootstrap.OnDisable", "Bootstrap.OnDestroy", "Main.Start", "Main.Update", "Main.LateUpdate"], calls);
    }

    [Fact]
    public void A_node_kept_across_scenes_survives_the_unload_of_its_scene()
    {
        Node? kept = null;
        Scenes.Register("Bootstrap", scene =>
        {
            kept = new Node("Sound");
            kept.AddBehaviour(new RecordingBehaviour("mixer", calls));
            scene.Add(kept);
            scene.Add(new Node("Other"));
        });
        RegisterScene("Main");
        Scenes.LoadAsync("Bootstrap");
        var bootstrap = Scenes.Find("Bootstrap")!;
        var other = bootstrap.Find("Other")!;
        Scenes.KeepAcrossScenes(kept!);

        Scenes.LoadAsync("Main", LoadMode.Single);
        runtime.Loop.RunFrame();

        Assert.False(kept!.IsDestroyed);
        Assert.Same(Scenes.Kept, kept.Scene);
        Assert.True(other.IsDestroyed);
        Assert.DoesNotContain("mixer.OnDestroy", calls);
        Assert.Contains("mixer.Update", calls);
    }

    [Fact]
    public void Unknown_scenes_fail_the_load_and_are_ignored_on_unload()
    {
        using var logs = new LogCapture();

        var load = Scenes.LoadAsync("Nowhere");
        var unload = Scenes.UnloadAsync("Nowhere");

        Assert.True(load.IsFaulted);
        Assert.True(unload.IsCompletedSuccessfully);
        Assert.NotEmpty(logs.About("Nowhere"));
    }

    [Fact]
    public void Start_up_runs_its_step_once_before_the_first_scene_is_built()
    {
        var order = new List<string>();
        Scenes.Register("Bootstrap", scene => order.Add("scene built"));

        runtime.Boot(() => order.Add("static step"), "Bootstrap");
        runtime.Boot(() => order.Add("static step again"), "Bootstrap");

        Assert.Equal(["static step", "scene built"], order);
        Assert.Equal("Bootstrap", Scenes.ActiveScene.Name);
    }
}
