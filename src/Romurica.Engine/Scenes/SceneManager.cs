using Romurica.Engine.Diagnostics;
using Romurica.Engine.Hosting;
using Romurica.Engine.Nodes;
using Romurica.Engine.Scheduling;

namespace Romurica.Engine.Scenes;

/// <summary>
/// Loaded scenes and the life cycle of their behaviours. Scenes are registered by name with a
/// builder that creates their root nodes. Nodes handed to <see cref="KeepAcrossScenes"/> live in
/// a scene of their own that is never unloaded.
/// </summary>
public sealed class SceneManager
{
    public const string KeptSceneName = "KeptAcrossScenes";

    private readonly Dictionary<string, Action<Scene>> builders = new(StringComparer.Ordinal);
    private readonly List<Scene> scenes = [];
    private readonly List<Behaviour> running = [];
    private readonly Stack<Node> walk = new();
    private int phaseDepth;
    private readonly List<Behaviour> pendingStarts = [];
    private readonly List<Node> pendingDestroys = [];
    private readonly FrameLoop loop;
    private Scene? activeScene;

    public SceneManager(FrameLoop loop)
    {
        this.loop = loop;
        Kept = new Scene(KeptSceneName, this) { IsLoaded = true };
        scenes.Add(Kept);
        loop.AddStep(FramePhase.Update, _ => RunUpdates());
        loop.AddStep(FramePhase.LateUpdate, _ => RunLateUpdates());
        loop.AddStep(FramePhase.EndOfFrame, _ => RunDestroys());
    }

    /// <summary>Loaded scenes in load order, the kept scene first.</summary>
    public IReadOnlyList<Scene> Scenes => scenes;

    public Scene Kept { get; }

    internal EngineRuntime? Runtime { get; init; }

    /// <summary>Where new root nodes go: the scene loaded last as single, else the first loaded one.</summary>
    public Scene ActiveScene => activeScene ?? scenes.Skip(1).FirstOrDefault() ?? Kept;

    public void Register(string name, Action<Scene> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(build);
        builders[name] = build;
    }

    public Scene? Find(string name) => scenes.FirstOrDefault(s => s.Name == name);

    /// <summary>The first node called <paramref name="name"/> in any loaded scene, scene by scene, parents first.</summary>
    public Node? FindNode(string name) => scenes.Select(s => s.Find(name)).FirstOrDefault(n => n is not null);

    /// <summary>Builds and loads the scene registered as <paramref name="name"/>; its behaviours wake at once.</summary>
    public Task<Scene> LoadAsync(string name, LoadMode mode = LoadMode.Additive)
    {
        if (!builders.TryGetValue(name, out var build))
        {
            EngineLog.Error($"No scene is registered as '{name}'.");
            return Task.FromException<Scene>(new InvalidOperationException($"No scene is registered as '{name}'."));
        }
        if (mode == LoadMode.Single)
        {
            foreach (var loaded in scenes.Where(s => s != Kept).ToList())
            {
                Unload(loaded);
            }
        }
        var scene = new Scene(name, this);
        try
        {
            build(scene);
        }
        catch (Exception exception)
        {
            EngineLog.Error($"Building scene '{name}' failed", exception);
            return Task.FromException<Scene>(exception);
        }
        scenes.Add(scene);
        scene.IsLoaded = true;
        if (mode == LoadMode.Single)
        {
            activeScene = scene;
        }
        foreach (var root in scene.Roots.ToList())
        {
            NodeLife.Refresh(root);
        }
        Invalidate();
        return Task.FromResult(scene);
    }

    /// <summary>Destroys every node of the scene and forgets it. Unknown names are logged and ignored.</summary>
    public Task UnloadAsync(string name)
    {
        var scene = Find(name);
        if (scene is null || scene == Kept)
        {
            EngineLog.Warning($"Scene '{name}' is not loaded and cannot be unloaded.");
            return Task.CompletedTask;
        }
        Unload(scene);
        return Task.CompletedTask;
    }

    /// <summary>Lets <paramref name="node"/> (with its subtree) survive every later scene change.</summary>
    public void KeepAcrossScenes(Node node)
    {
        ArgumentNullException.ThrowIfNull(node);
        if (node.Scene == Kept && node.Parent is null)
        {
            return;
        }
        if (node.Parent is not null)
        {
            EngineLog.Warning($"{node} is kept across scenes and so leaves its parent.");
        }
        Kept.Add(node);
    }

    /// <summary>Queues <paramref name="node"/> for destruction at the end of the frame.</summary>
    internal void QueueDestroy(Node node)
    {
        if (!pendingDestroys.Contains(node))
        {
            pendingDestroys.Add(node);
        }
    }

    internal void QueueStart(Behaviour behaviour) => pendingStarts.Add(behaviour);

    internal void Invalidate() => loop.RequestRedraw();

    /// <summary>Every node of the loaded scenes in drawing order, roots scene by scene.</summary>
    internal IEnumerable<Node> AllRoots() => scenes.SelectMany(s => s.Roots);

    private void Unload(Scene scene)
    {
        foreach (var root in scene.Roots.ToList())
        {
            Node.DestroyNow(root);
        }
        scene.IsLoaded = false;
        scenes.Remove(scene);
        if (activeScene == scene)
        {
            activeScene = null;
        }
        Invalidate();
    }

    private void RunStarts()
    {
        // A Start may create nodes whose behaviours want to start too; they start in this frame.
        for (var pass = 0; pass < 16 && pendingStarts.Count > 0; pass++)
        {
            var starting = pendingStarts.ToList();
            pendingStarts.Clear();
            foreach (var behaviour in starting)
            {
                if (behaviour.IsStarted || !behaviour.IsRunning)
                {
                    continue;
                }
                behaviour.IsStarted = true;
                NodeLife.Call(behaviour, b => b.Start(), "Start");
            }
        }
    }

    /// <summary>
    /// The behaviours running when a phase begins, parents before children, in drawing order. Gathered into a list
    /// kept from tick to tick: a still page runs this twice a tick and must not make garbage doing it.
    /// </summary>
    private List<Behaviour> RunningBehaviours()
    {
        // A phase run from inside another gets a list of its own, so the outer one is not changed under it.
        var list = phaseDepth == 0 ? running : [];
        list.Clear();
        for (var s = 0; s < scenes.Count; s++)
        {
            var roots = scenes[s].Roots;
            for (var r = 0; r < roots.Count; r++)
            {
                walk.Push(roots[r]);
                while (walk.Count > 0)
                {
                    var node = walk.Pop();
                    var behaviours = node.Behaviours;
                    for (var b = 0; b < behaviours.Count; b++)
                    {
                        if (behaviours[b] is { IsRunning: true, IsStarted: true } behaviour)
                        {
                            list.Add(behaviour);
                        }
                    }
                    for (var c = node.Children.Count - 1; c >= 0; c--)
                    {
                        walk.Push(node.Children[c]);
                    }
                }
            }
        }
        return list;
    }

    private void RunUpdates() => RunPhase(static b => b.Update(), "Update");

    private void RunLateUpdates() => RunPhase(static b => b.LateUpdate(), "LateUpdate");

    private void RunPhase(Action<Behaviour> call, string what)
    {
        RunStarts();
        var list = RunningBehaviours();
        phaseDepth++;
        try
        {
            for (var i = 0; i < list.Count; i++)
            {
                if (list[i].IsRunning)
                {
                    NodeLife.Call(list[i], call, what);
                }
            }
        }
        finally
        {
            phaseDepth--;
        }
        if (phaseDepth == 0)
        {
            // Destroyed behaviours must not stay reachable from here until the next tick.
            list.Clear();
        }
    }

    private void RunDestroys()
    {
        while (pendingDestroys.Count > 0)
        {
            var destroying = pendingDestroys.ToList();
            pendingDestroys.Clear();
            foreach (var node in destroying)
            {
                Node.DestroyNow(node);
            }
        }
    }
}
