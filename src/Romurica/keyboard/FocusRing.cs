using System.Numerics;
using Romurica.Engine.Graphics;
using Romurica.Engine.Nodes;

namespace Romurica.KeyboardPlay;

/// <summary>
/// The keyboard's focus inside one scope (a dialog, a page or a puzzle) and the ring drawn around
/// it. The ring is a child of the focused control, so it moves, fades and goes with it; adding and
/// removing it asks for a redraw like any other change of the tree.
/// </summary>
public sealed class FocusRing
{
    public const string RingName = "FocusRing";

    /// <summary>How far the ring stands outside the control, and its two strokes, in canvas units.</summary>
    public const float Gap = 6f;
    public const float InnerWidth = 5f;
    public const float OuterWidth = 3f;

    public static readonly Color InnerColor = new(1f, 0.86f, 0.25f, 1f);
    public static readonly Color OuterColor = new(0.1f, 0.05f, 0.03f, 0.9f);

    private Node? scope;
    private RectNode? ring;

    // The focused control's name: a view change rebuilds controls, and the new one of that name takes the focus.
    private string? focusedName;

    public Button? Focused { get; private set; }

    /// <summary>Where the focus lives now; null once it was cleared.</summary>
    public Node? Scope => scope;

    /// <summary>
    /// Moves the focus one control forwards (+1) or backwards (-1) in <paramref name="newScope"/>'s order (or the
    /// <paramref name="order"/> given for it), wrapping round. When the focused control went with a view change,
    /// the first control of its kind (the picture's spots) comes next, so the new view's spots are a Tab away.
    /// </summary>
    public Button? Move(Node newScope, int step, IReadOnlyList<Button>? order = null)
    {
        ArgumentNullException.ThrowIfNull(newScope);
        order ??= FocusOrder.Of(newScope);
        if (scope != newScope)
        {
            Clear();
            scope = newScope;
        }
        if (order.Count == 0)
        {
            SetFocus(null);
            return null;
        }
        var index = Focused is { IsDestroyed: false } ? IndexOf(order, Focused) : -1;
        int next;
        if (index >= 0)
        {
            next = (index + step + order.Count) % order.Count;
        }
        else if (SameName(order) is { } same)
        {
            next = same;
        }
        else if (FirstOfKind(order, step) is { } kind)
        {
            next = kind;
        }
        else
        {
            next = step > 0 ? 0 : order.Count - 1;
        }
        SetFocus(order[next]);
        return Focused;
    }

    /// <summary>Puts the focus on <paramref name="button"/> of <paramref name="newScope"/> (a dialog's obvious button as it opens).</summary>
    public void Set(Node newScope, Button button)
    {
        ArgumentNullException.ThrowIfNull(newScope);
        if (scope != newScope)
        {
            Clear();
            scope = newScope;
        }
        SetFocus(button);
    }

    /// <summary>
    /// After a view change destroyed the focused control, moves the ring to the control of the same name in
    /// the new view; null when there is none (or nothing was lost).
    /// </summary>
    public Button? Keep(Node inScope, IReadOnlyList<Button>? order = null)
    {
        if (scope != inScope || focusedName is null || Focused is { IsDestroyed: false })
        {
            return null;
        }
        order ??= FocusOrder.Of(inScope);
        if (SameName(order) is not { } same)
        {
            return null;
        }
        SetFocus(order[same]);
        return Focused;
    }

    /// <summary>True while the focused control is gone and a control of its name may come back.</summary>
    public bool LostControl => focusedName is not null && Focused is null or { IsDestroyed: true };

    /// <summary>The focused control of <paramref name="inScope"/>, if it is still there and answers presses.</summary>
    public Button? FocusedIn(Node inScope) =>
        scope == inScope && Focused is { IsDestroyed: false } focused && focused.IsInteractable() ? focused : null;

    public void Clear()
    {
        SetFocus(null);
        focusedName = null;
        scope = null;
    }

    private int? SameName(IReadOnlyList<Button> order)
    {
        for (var i = 0; i < order.Count; i++)
        {
            if (order[i].Node.Name == focusedName)
            {
                return i;
            }
        }
        return null;
    }

    /// <summary>"TapTarget Zoom03" is of the kind "TapTarget"; a name without a space is no kind.</summary>
    private int? FirstOfKind(IReadOnlyList<Button> order, int step)
    {
        var space = focusedName?.IndexOf(' ', StringComparison.Ordinal) ?? -1;
        if (space <= 0)
        {
            return null;
        }
        var kind = focusedName![..(space + 1)];
        for (var n = 0; n < order.Count; n++)
        {
            var i = step > 0 ? n : order.Count - 1 - n;
            if (order[i].Node.Name.StartsWith(kind, StringComparison.Ordinal))
            {
                return i;
            }
        }
        return null;
    }

    private static int IndexOf(IReadOnlyList<Button> order, Button button)
    {
        for (var i = 0; i < order.Count; i++)
        {
            if (order[i] == button)
            {
                return i;
            }
        }
        return -1;
    }

    private void SetFocus(Button? button)
    {
        if (Focused == button && (button is null || ring is { IsDestroyed: false }))
        {
            return;
        }
        if (ring is not null)
        {
            Node.DestroyNow(ring);
            ring = null;
        }
        Focused = button;
        if (button is not null)
        {
            focusedName = button.Node.Name;
            ring = Build();
            ring.SetParent(button.Node);
        }
    }

    private static RectNode Build()
    {
        var root = new RectNode(RingName);
        root.Stretch();
        var outer = Gap + InnerWidth + OuterWidth;
        root.SetOffsets(new Vector2(-outer, -outer), new Vector2(outer, outer));
        Frame(root, "Outer", OuterColor, OuterWidth, 0f);
        Frame(root, "Inner", InnerColor, InnerWidth, OuterWidth);
        return root;
    }

    /// <summary>Four bars <paramref name="width"/> wide, <paramref name="inset"/> inside the ring's edge.</summary>
    private static void Frame(RectNode root, string name, Color color, float width, float inset)
    {
        Bar(root, name + "Top", color, new Vector2(0, 1), Vector2.One, new Vector2(inset, -inset - width), new Vector2(-inset, -inset));
        Bar(root, name + "Bottom", color, Vector2.Zero, new Vector2(1, 0), new Vector2(inset, inset), new Vector2(-inset, inset + width));
        Bar(root, name + "Left", color, Vector2.Zero, new Vector2(0, 1), new Vector2(inset, inset), new Vector2(inset + width, -inset));
        Bar(root, name + "Right", color, new Vector2(1, 0), Vector2.One, new Vector2(-inset - width, inset), new Vector2(-inset, -inset));
    }

    private static void Bar(RectNode parent, string name, Color color, Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax)
    {
        var bar = new ImageNode(name) { Color = color, RaycastTarget = false };
        bar.SetParent(parent);
        bar.AnchorMin = anchorMin;
        bar.AnchorMax = anchorMax;
        bar.SetOffsets(offsetMin, offsetMax);
    }
}
