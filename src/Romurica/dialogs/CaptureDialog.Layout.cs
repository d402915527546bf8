/*
 * Builds the camera dialog's node tree in code: a press-blocking cover, the controls with their
 * viewfinder, and a two-blade shutter. Build creates the component first, then stores the nodes it
 * will need later in its fields and routes the button clicks to its methods. Viewfinder and Blade
 * only add nodes under the parent they are given. The shutter is left inactive with its blades
 * scaled to nothing, so the dialog opens with a clear view.
 */
using System.Numerics;
using Romurica.Engine.Graphics;
using Romurica.Engine.Nodes;
using Romurica.UI;

namespace Romurica.Dialogs;

public sealed partial class CaptureDialog
{
    /// <summary>Size of the viewfinder, over the game page's picture.</summary>
    public const float FinderSize = 660f;

    public static RectNode Build()
    {
        var root = new RectNode("CaptureDialog");
        root.Stretch();
        var dialog = root.AddBehaviour(new CaptureDialog());

        // A clear cover: the view stays visible but the page under it takes no presses.
        var cover = new ImageNode("Cover") { Color = Color.Clear };
        cover.SetParent(root);
        cover.Stretch();

        var ui = new RectNode("UI");
        ui.SetParent(root);
        ui.Stretch();
        // Controls and shutter hang under separate nodes, so the component can show or hide one
        // without the other.
        dialog.ui = ui;
        Viewfinder(ui);
        var bar = ViewKit.Place(new ImageNode("Bar") { Color = Theme.Ink.WithAlpha(0.78f) }, ui, new Vector2(0.5f, 0f), new Vector2(720, 200), new Vector2(0, 100));
        // Replaces the centred 720-wide placement: with the anchors on the left and right edges, a
        // width delta of 0 follows the screen's width, while the height stays 200.
        bar.AnchorMin = new Vector2(0f, 0f);
        bar.AnchorMax = new Vector2(1f, 0f);
        bar.SizeDelta = new Vector2(0, 200);
        var apply = UiKit.TextButton("ApplyButton", "◎", 140, 140);
        apply.Label.FontSize = 84f;
        apply.Label.Alignment = TextAlignment.MiddleCenter;
        ViewKit.Place(apply.Face, bar, new Vector2(0.5f, 0.5f), apply.Face.SizeDelta);
        apply.Button.Click += _ => dialog.OnApplyButtonClicked();
        var close = ViewKit.CloseButton();
        ViewKit.Place(close.Face, bar, new Vector2(1f, 0.5f), close.Face.SizeDelta, new Vector2(-90, 0));
        close.Button.Click += _ => dialog.OnCloseButtonClicked();

        var shutter = new RectNode("Animation");
        shutter.SetParent(root);
        shutter.Stretch();
        dialog.animation = shutter;
        // The top blade fills the upper half and pivots on its upper edge; the bottom blade
        // mirrors it. Scaled up, they meet at mid-screen.
        dialog.top = Blade(shutter, "Top", new Vector2(0f, 0.5f), Vector2.One, new Vector2(0.5f, 1f));
        dialog.bottom = Blade(shutter, "Bottom", Vector2.Zero, new Vector2(1f, 0.5f), new Vector2(0.5f, 0f));
        shutter.SetActive(false);
        return root;
    }

    /// <summary>A blade over one half of the screen, scaled from its outer edge towards the middle.</summary>
    private static RectNode Blade(RectNode parent, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot)
    {
        var blade = new ImageNode(name) { Color = Theme.FadeColor, RaycastTarget = false, AnchorMin = anchorMin, AnchorMax = anchorMax, Pivot = pivot };
        blade.SetParent(parent);
        // A zero size delta makes the blade exactly as large as its anchored half, whatever the
        // screen size.
        blade.SizeDelta = Vector2.Zero;
        blade.AnchoredPosition = Vector2.Zero;
        blade.Scale = Vector2.Zero;
        // The gold line sits opposite the pivot, on the side that moves: the top blade's pivot Y
        // of 1 gives anchor 0, its lower edge.
        var edge = new ImageNode("Edge") { Color = Theme.Gold, RaycastTarget = false, AnchorMin = new Vector2(0f, 1f - pivot.Y), AnchorMax = new Vector2(1f, 1f - pivot.Y), SizeDelta = new Vector2(0, 6) };
        edge.SetParent(blade);
        return blade;
    }

    /// <summary>Four gold corner brackets round the picture.</summary>
    private static void Viewfinder(RectNode parent)
    {
        var finder = ViewKit.Place(new RectNode("Viewfinder"), parent, new Vector2(0.5f, 0.5f), new Vector2(FinderSize, FinderSize), new Vector2(0, 120));
        foreach (var corner in new[] { Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One })
        {
            // Points from the corner into the frame: the corner (1, 0) gives (-1, 1).
            var inward = new Vector2(corner.X == 0 ? 1 : -1, corner.Y == 0 ? 1 : -1);
            var across = new ImageNode("Corner") { Color = Theme.Gold, RaycastTarget = false, AnchorMin = corner, AnchorMax = corner, SizeDelta = new Vector2(80, 8) };
            across.SetParent(finder);
            // Half the bar's 80 by 8 size, so its outer sides lie flush with the frame. At corner
            // (0, 0) the bar covers 0 to 80 across and 0 to 8 up.
            across.AnchoredPosition = inward * new Vector2(40, 4);
            var down = new ImageNode("Corner") { Color = Theme.Gold, RaycastTarget = false, AnchorMin = corner, AnchorMax = corner, SizeDelta = new Vector2(8, 80) };
            down.SetParent(finder);
            down.AnchoredPosition = inward * new Vector2(4, 40);
        }
    }
}
