using System.Numerics;
using Romurica.Engine.Nodes;
using Romurica.Engine.Scenes;

namespace Romurica.Engine.Input;

/// <summary>
/// Finds what a screen point hits: the node drawn topmost there among those that catch presses.
/// Inactive subtrees, subtrees under a group that does not block raycasts and subtrees under a
/// disabled <see cref="RayCaster2D"/> are passed over.
/// </summary>
public static class HitTester
{
    public static Node? HitTest(SceneManager scenes, Vector2 screenPoint)
    {
        var roots = DrawOrder.Roots(scenes);
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            if (Hit(roots[i], screenPoint) is { } hit)
            {
                return hit;
            }
        }
        return null;
    }

    /// <summary>The nearest handler of presses at or above <paramref name="node"/> that is running.</summary>
    public static IPointerHandler? HandlerFor(Node? node)
    {
        for (var each = node; each is not null; each = each.Parent)
        {
            foreach (var behaviour in each.Behaviours)
            {
                if (behaviour is IPointerHandler handler && behaviour.IsActiveAndEnabled)
                {
                    return handler;
                }
            }
        }
        return null;
    }

    private static Node? Hit(Node node, Vector2 point)
    {
        if (!node.ActiveSelf || node.IsDestroyed || node.GetBehaviour<RayCaster2D>() is { Enabled: false })
        {
            return null;
        }
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Hit(node.Children[i], point) is { } hit)
            {
                return hit;
            }
        }
        return CatchesPresses(node) && ((RectNode)node).ContainsScreenPoint(point) && Group.AllowsRaycasts(node)
            ? node
            : null;
    }

    private static bool CatchesPresses(Node node) => node switch
    {
        GraphicNode graphic => graphic.RaycastTarget,
        RectNode => node.Behaviours.Any(b => b is IHitArea && b.IsActiveAndEnabled),
        _ => false,
    };
}
