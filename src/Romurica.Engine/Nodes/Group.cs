namespace Romurica.Engine.Nodes;

/// <summary>
/// Settings for a node and everything below it: an opacity multiplied into their colours,
/// whether their controls react, and whether presses can hit them at all.
/// </summary>
public sealed class Group : Behaviour
{
    private float alpha = 1f;
    private bool interactable = true;

    public float Alpha
    {
        get => alpha;
        set => SetDrawn(ref alpha, float.IsNaN(value) ? 0 : Math.Clamp(value, 0f, 1f));
    }

    /// <summary>When false, buttons below ignore presses (and are drawn dimmed).</summary>
    public bool Interactable
    {
        get => interactable;
        set => SetDrawn(ref interactable, value);
    }

    /// <summary>When false, presses pass through this subtree to whatever lies below it.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Groups above this one do not affect this subtree.</summary>
    public bool IgnoreParentGroups { get; set; }

    /// <summary>The groups that govern <paramref name="node"/>, nearest first, up to one that ignores its parents.</summary>
    public static IEnumerable<Group> Governing(Node node)
    {
        for (var each = node; each is not null; each = each.Parent)
        {
            foreach (var behaviour in each.Behaviours)
            {
                if (behaviour is Group { IsDestroyed: false } group && group.Enabled)
                {
                    yield return group;
                    if (group.IgnoreParentGroups)
                    {
                        yield break;
                    }
                }
            }
        }
    }

    // Asked for every button and every hit test of a tick: walked with indexes, so no enumerator is made.
    public static bool AllowsInteraction(Node node) => AllGoverning(node, static g => g.Interactable);

    public static bool AllowsRaycasts(Node node) => AllGoverning(node, static g => g.BlocksRaycasts);

    private static bool AllGoverning(Node node, Func<Group, bool> allows)
    {
        for (var each = node; each is not null; each = each.Parent)
        {
            var behaviours = each.Behaviours;
            for (var i = 0; i < behaviours.Count; i++)
            {
                if (behaviours[i] is Group { IsDestroyed: false } group && group.Enabled)
                {
                    if (!allows(group))
                    {
                        return false;
                    }
                    if (group.IgnoreParentGroups)
                    {
                        return true;
                    }
                }
            }
        }
        return true;
    }
}
