using Romurica.Engine.Diagnostics;
using Romurica.Engine.Hosting;
using Romurica.Engine.Scenes;
using Romurica.Engine.Scheduling;

namespace Romurica.Engine.Nodes;

/// <summary>
/// An object of the scene tree: a name, an active flag, children in drawing order (the last
/// child is drawn last, on top) and behaviours. A node built outside any scene stays dormant:
/// its behaviours wake when it is placed under a node of a loaded scene.
/// </summary>
public class Node
{
    private readonly List<Node> children = [];
    private readonly List<Behaviour> behaviours = [];
    private bool activeSelf = true;

    public Node(string name = "")
    {
        Name = name;
    }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Behaviour> Behaviours => behaviours;

    /// <summary>The scene the node's tree belongs to; null while it is not in one.</summary>
    public Scene? Scene { get; private set; }

    public bool IsDestroyed { get; private set; }

    public bool ActiveSelf => activeSelf;

    /// <summary>True when this node and every ancestor are active.</summary>
    public bool ActiveInHierarchy => activeSelf && (Parent?.ActiveInHierarchy ?? true);

    /// <summary>Position among the parent's children; setting it reorders them.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? Scene?.IndexOfRoot(this) ?? 0;
        set
        {
            if (Parent is null)
            {
                Scene?.MoveRoot(this, value);
            }
            else
            {
                var list = Parent.children;
                list.Remove(this);
                list.Insert(Math.Clamp(value, 0, list.Count), this);
            }
            Invalidate();
        }
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public void SetActive(bool active)
    {
        if (activeSelf == active)
        {
            return;
        }
        activeSelf = active;
        NodeLife.Refresh(this);
        Invalidate();
    }

    /// <summary>
    /// Moves this node under <paramref name="parent"/> (last child, or at <paramref name="index"/>).
    /// With no parent the node becomes a root of its scene, or stays detached if it has none.
    /// </summary>
    public void SetParent(Node? parent, int? index = null)
    {
        if (IsDestroyed)
        {
            EngineLog.Warning($"Node '{Name}' is destroyed and cannot be moved.");
            return;
        }
        if (parent is { IsDestroyed: true })
        {
            EngineLog.Warning($"{this} cannot be placed under {parent}, which is destroyed.");
            return;
        }
        if (parent is not null && (parent == this || parent.IsDescendantOf(this)))
        {
            throw new InvalidOperationException($"Node '{Name}' cannot be placed under itself.");
        }
        var scene = parent is null ? Scene : parent.Scene;
        DetachFromParent();
        if (parent is not null)
        {
            var at = Math.Clamp(index ?? parent.children.Count, 0, parent.children.Count);
            parent.children.Insert(at, this);
            Parent = parent;
        }
        else
        {
            scene?.AddRoot(this, index);
        }
        SetScene(scene);
        NodeLife.Refresh(this);
        Invalidate();
    }

    public T AddBehaviour<T>(T behaviour)
        where T : Behaviour
    {
        ArgumentNullException.ThrowIfNull(behaviour);
        if (behaviour.Node is not null)
        {
            throw new InvalidOperationException("A behaviour belongs to one node only.");
        }
        behaviour.Node = this;
        behaviours.Add(behaviour);
        NodeLife.Refresh(behaviour);
        Invalidate();
        return behaviour;
    }

    public T AddBehaviour<T>()
        where T : Behaviour, new() => AddBehaviour(new T());

    /// <summary>The first behaviour of this node that is a <typeparamref name="T"/> (an interface works too).</summary>
    public T? GetBehaviour<T>()
        where T : class
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T match)
            {
                return match;
            }
        }
        return null;
    }

    public T? GetBehaviourInParent<T>()
        where T : class
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if (node.GetBehaviour<T>() is { } found)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>The first match in this node or below, depth first.</summary>
    /// <remarks>Walked by recursion over the child lists, not by the walk's enumerator: some ask every tick.</remarks>
    public T? GetBehaviourInChildren<T>()
        where T : class
    {
        if (GetBehaviour<T>() is { } found)
        {
            return found;
        }
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].GetBehaviourInChildren<T>() is { } below)
            {
                return below;
            }
        }
        return null;
    }

    public IEnumerable<T> GetBehavioursInChildren<T>()
        where T : class =>
        SelfAndDescendants().SelectMany(n => n.behaviours.OfType<T>());

    /// <summary>A descendant reached by a path of child names, "Panel/OkButton".</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            node = node.children.FirstOrDefault(c => c.Name == name);
            if (node is null)
            {
                return null;
            }
        }
        return node;
    }

    /// <summary>The first node named <paramref name="name"/> at or below this one, depth first.</summary>
    public Node? FindDescendant(string name) => SelfAndDescendants().FirstOrDefault(n => n.Name == name);

    /// <summary>The outermost canvas this node lies in, if any.</summary>
    public Canvas? RootCanvas
    {
        get
        {
            Canvas? found = null;
            for (var node = this; node is not null; node = node.Parent)
            {
                if (node is Canvas canvas)
                {
                    found = canvas;
                }
            }
            return found;
        }
    }

    public bool IsDescendantOf(Node ancestor)
    {
        for (var node = Parent; node is not null; node = node.Parent)
        {
            if (node == ancestor)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>This node and everything below it, parents before children, in drawing order.</summary>
    public IEnumerable<Node> SelfAndDescendants()
    {
        var stack = new Stack<Node>();
        stack.Push(this);
        while (stack.Count > 0)
        {
            var node = stack.Pop();
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                stack.Push(node.children[i]);
            }
        }
    }

    /// <summary>Destroys the node and its subtree at the end of the frame.</summary>
    public static void Destroy(Node? node)
    {
        if (node is null || node.IsDestroyed)
        {
            return;
        }
        if (node.Scene?.Manager is { } manager)
        {
            manager.QueueDestroy(node);
        }
        else
        {
            DestroyNow(node);
        }
    }

    /// <summary>Destroys the node after <paramref name="delay"/> of game time.</summary>
    public static void Destroy(Node? node, TimeSpan delay)
    {
        if (node is null)
        {
            return;
        }
        var loop = FrameLoop.Current;
        if (loop is null || delay <= TimeSpan.Zero)
        {
            Destroy(node);
            return;
        }
        Routine.Forget(DestroyLaterAsync(loop, node, delay), "delayed destroy");
    }

    /// <summary>Destroys the node and its subtree at once: disable and destroy calls, then it leaves the tree.</summary>
    public static void DestroyNow(Node? node)
    {
        if (node is null || node.IsDestroyed)
        {
            return;
        }
        node.Invalidate();
        foreach (var each in node.SelfAndDescendants().ToList())
        {
            each.IsDestroyed = true;
        }
        NodeLife.Refresh(node);
        foreach (var each in node.SelfAndDescendants().ToList())
        {
            foreach (var behaviour in each.behaviours.ToList())
            {
                NodeLife.Destroy(behaviour);
            }
        }
        node.DetachFromParent();
        node.SetScene(null);
    }

    public override string ToString() => $"{GetType().Name} '{Name}'";

    /// <summary>The runtime whose scene holds this node.</summary>
    protected internal EngineRuntime? Runtime => Scene?.Manager?.Runtime;

    /// <summary>Asks for the next frame to be drawn, after a change that shows.</summary>
    protected void Invalidate() => Scene?.Manager?.Invalidate();

    internal void SetScene(Scene? scene)
    {
        foreach (var node in SelfAndDescendants())
        {
            node.Scene = scene;
        }
    }

    internal void DetachFromParent()
    {
        if (Parent is not null)
        {
            Parent.children.Remove(this);
            Parent = null;
        }
        else
        {
            Scene?.RemoveRoot(this);
        }
    }

    private static async Task DestroyLaterAsync(FrameLoop loop, Node node, TimeSpan delay)
    {
        await loop.WaitGameTimeAsync(delay);
        Destroy(node);
    }
}
