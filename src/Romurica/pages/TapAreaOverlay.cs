using System.Numerics;
using Romurica.Engine.Graphics;
using Romurica.Engine.Nodes;

namespace Romurica.Pages;

/// <summary>
/// The outline of one tap area: four thin bars and a faint fill, anchored at the picture's top-left
/// corner so the page places it by the area's own corner. It lets presses through.
/// </summary>
public static class TapAreaOverlay
{
    public const float LineWidth = 3f;

    public static readonly Color LineColor = new(1f, 0.15f, 0.35f, 0.95f);

    public static RectNode Build()
    {
        var root = new ImageNode("TapAreaOverlay") { Color = LineColor.WithAlpha(0.12f), RaycastTarget = false };
        root.AnchorMin = root.AnchorMax = new Vector2(0f, 1f);
        root.Pivot = new Vector2(0f, 1f);
        Bar(root, "Top", new Vector2(0, 1), new Vector2(1, 1), new Vector2(0, -LineWidth), Vector2.Zero);
        Bar(root, "Bottom", Vector2.Zero, new Vector2(1, 0), Vector2.Zero, new Vector2(0, LineWidth));
        Bar(root, "Left", Vector2.Zero, new Vector2(0, 1), Vector2.Zero, new Vector2(LineWidth, 0));
        Bar(root, "Right", new Vector2(1, 0), Vector2.One, new Vector2(-LineWidth, 0), Vector2.Zero);
        return root;
    }

    private static void Bar(RectNode parent, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax)
    {
        var bar = new ImageNode(name) { Color = LineColor, RaycastTarget = false };
        bar.SetParent(parent);
        bar.AnchorMin = anchorMin;
        bar.AnchorMax = anchorMax;
        bar.SetOffsets(offsetMin, offsetMax);
    }
}
