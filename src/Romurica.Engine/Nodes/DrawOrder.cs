using Romurica.Engine.Scenes;

namespace Romurica.Engine.Nodes;

/// <summary>The order trees are drawn in: root canvases by sort order, otherwise scene and root order.</summary>
public static class DrawOrder
{
    /// <remarks>
    /// Asked by every hit test, which a still page makes every tick for the pointer: a plain stable insertion sort
    /// of the few roots, which makes one small list and nothing else.
    /// </remarks>
    public static IReadOnlyList<Node> Roots(SceneManager scenes)
    {
        var all = scenes.Scenes;
        var count = 0;
        for (var s = 0; s < all.Count; s++)
        {
            count += all[s].Roots.Count;
        }
        var roots = new List<Node>(count);
        for (var s = 0; s < all.Count; s++)
        {
            var sceneRoots = all[s].Roots;
            for (var r = 0; r < sceneRoots.Count; r++)
            {
                var node = sceneRoots[r];
                var at = roots.Count;
                while (at > 0 && SortOrder(roots[at - 1]) > SortOrder(node))
                {
                    at--;
                }
                roots.Insert(at, node);
            }
        }
        return roots;
    }

    private static int SortOrder(Node node) => node is Canvas canvas ? canvas.SortOrder : 0;
}
