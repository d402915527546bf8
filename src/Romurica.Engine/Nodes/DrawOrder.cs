using Romurica.Engine.Scenes;

namespace Romurica.Engine.Nodes;

/// <summary>The order trees are drawn in: root canvases by sort order, otherwise scene and root order.</summary>
public static class DrawOrder
{
    public static IReadOnlyList<Node> Roots(SceneManager scenes) =>
        [.. scenes.AllRoots().Select((node, index) => (node, index))
            .OrderBy(p => p.node is Canvas canvas ? canvas.SortOrder : 0)
            .ThenBy(p => p.index)
            .Select(p => p.node)];
}
