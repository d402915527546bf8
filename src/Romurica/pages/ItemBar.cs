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

    public static Parts Build(RectNode root, float fromTop)
    {
        var slots = new List<ItemButton>();
        var slotButtons = new List<Button>();
        var zoomButtons = new List<Button>();
        var first = -3 * (SlotSize + Spacing);
        for (var i = 0; i < Constants.MaxItemCount; i++)
        {
            var face = new ImageNode($"ItemSlot{i}") { Color = Theme.Cream };
            face.SetParent(root);
            GamePageLayout.PlaceFromTop(face, first + (i * (SlotSize + Spacing)), fromTop, new Vector2(SlotSize, SlotSize));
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
