using System.Numerics;
using Romurica.Core;
using Romurica.Engine.Nodes;
using Romurica.Resources;
using Romurica.UI;

namespace Romurica.Pages;

/// <summary>
/// The item bar: seven slots in a row. A selected slot's zoom button covers the slot itself, so
/// tapping the selected item again (a double tap on an unselected one) shows it enlarged.
/// </summary>
internal static class ItemBar
{
    public const float SlotSize = 92f;
    public const float Spacing = 10f;

    public sealed record Parts(IReadOnlyList<ItemButton> Slots, IReadOnlyList<Button> SlotButtons, IReadOnlyList<Button> ZoomButtons);

    /// <summary>The bar sits in the middle of the room left under the top <paramref name="reserved"/> units of the page.</summary>
    public static Parts Build(RectNode root, float reserved)
    {
        var area = new RectNode("ItemBar");
        area.SetParent(root);
        area.Stretch();
        area.SetOffsets(Vector2.Zero, new Vector2(0, -reserved));
        var shelf = new ImageNode("Shelf") { Color = Theme.Ink, RaycastTarget = false, SizeDelta = new Vector2(7 * (SlotSize + Spacing) + Spacing, SlotSize + (2 * Spacing)) };
        shelf.SetParent(area);

        var slots = new List<ItemButton>();
        var slotButtons = new List<Button>();
        var zoomButtons = new List<Button>();
        var first = -3 * (SlotSize + Spacing);
        for (var i = 0; i < Constants.MaxItemCount; i++)
        {
            var face = new ImageNode($"ItemSlot{i}") { Color = Theme.Cream, SizeDelta = new Vector2(SlotSize, SlotSize) };
            face.SetParent(area);
            face.AnchoredPosition = new Vector2(first + (i * (SlotSize + Spacing)), 0);
            var button = face.AddBehaviour(new Button());
            face.AddBehaviour(new ButtonLook { Normal = Theme.Cream, Pressed = Theme.CreamRim, Disabled = Theme.Disabled });

            var image = new ImageNode("Image") { PreserveAspect = true, RaycastTarget = false };
            image.SetParent(face);
            image.Stretch();
            image.SetOffsets(new Vector2(8, 8), new Vector2(-8, -8));
            image.SetActive(false);

            var zoom = new ImageNode("ZoomButton") { Texture = GamePageLayout.Icon(UiTextureNames.Zoom) };
            if (zoom.Texture is null)
            {
                // Without the frame picture, a gold veil still marks the selection.
                zoom.Color = Theme.Gold.WithAlpha(0.45f);
            }
            zoom.SetParent(face);
            zoom.Stretch();
            zoom.SetOffsets(new Vector2(-6, -6), new Vector2(6, 6));
            var zoomButton = zoom.AddBehaviour(new Button());
            zoom.SetActive(false);

            slots.Add(face.AddBehaviour(new ItemButton(zoom, image)));
            slotButtons.Add(button);
            zoomButtons.Add(zoomButton);
        }
        return new Parts(slots, slotButtons, zoomButtons);
    }
}
