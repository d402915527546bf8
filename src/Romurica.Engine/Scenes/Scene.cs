/*
 * Keeps the ordered root nodes of one scene. SceneManager creates it, lets a builder fill it
 * through Add, and only then marks it loaded; unloading destroys the roots and clears the mark.
 * Root order matters, since searches and behaviour updates walk the roots in it.
 */
using Romurica.Engine.Nodes;

namespace Romurica.Engine.Scenes;

/// <summary>A loaded set of root nodes, loaded and unloaded together.</summary>
public sealed class Scene
{
    private readonly List<Node> roots = [];

    internal Scene(string name, SceneManager? manager)
    {
        Name = name;
        Manager = manager;
    }

    public string Name { get; }

    public IReadOnlyList<Node> Roots => roots;

    public bool IsLoaded { get; internal set; }

    internal SceneManager? Manager { get; }

    /// <summary>Adds <paramref name="node"/> as the last root (or at <paramref name="index"/>).</summary>
    public void Add(Node node, int? index = null)
    {
        ArgumentNullException.ThrowIfNull(node);
        node.DetachFromParent();
        AddRoot(node, index);
        node.SetScene(this);
        NodeLife.Refresh(node);
        Manager?.Invalidate();
    }

    public Node? Find(string name) => roots.Select(r => r.FindDescendant(name)).FirstOrDefault(n => n is not null);

    /// <summary>
    /// Without an index the node goes last; others are clamped, so with three roots 10 becomes 3
    /// and -1 becomes 0.
    /// </summary>
    internal void AddRoot(Node node, int? index) =>
        roots.Insert(Math.Clamp(index ?? roots.Count, 0, roots.Count), node);

    internal void RemoveRoot(Node node) => roots.Remove(node);

    internal int IndexOfRoot(Node node) => roots.IndexOf(node);

    internal void MoveRoot(Node node, int index)
    {
        // The index counts positions after removal: moving A to 2 in A, B, C gives B, C, A.
        roots.Remove(node);
        roots.Insert(Math.Clamp(index, 0, roots.Count), node);
    }

    public override string ToString() => $"Scene '{Name}'";
}
