using Romurica.Core;
using Romurica.Engine.Nodes;
using Romurica.Model;
using Romurica.UI;

namespace Romurica.Pages;

/// <summary>One slot of the item bar: the item's picture and, while the slot is selected, its zoom button.</summary>
public sealed class ItemButton : ViewBase
{
    private readonly Node zoomButton;
    private readonly ImageNode image;
    private Item item = Item.None;

    public ItemButton(Node zoomButton, ImageNode image)
    {
        this.zoomButton = zoomButton;
        this.image = image;
    }

    /// <summary>The zoom control over the slot, shown while the slot is selected.</summary>
    public Node ZoomButton => zoomButton;

    public Item Item
    {
        get => item;
        set
        {
            item = value;
            UpdateImage();
        }
    }

    public bool IsSelected
    {
        get => zoomButton.ActiveSelf;
        set
        {
            if (zoomButton.ActiveSelf != value)
            {
                zoomButton.SetActive(value);
            }
        }
    }

    public void UpdateImage()
    {
        if (item == Item.None)
        {
            image.Texture = Resources?.StateImages.GetValueOrDefault(StateImage.Empty);
            image.SetActive(false);
            return;
        }
        image.Texture = Resources?.ItemImages.GetValueOrDefault(item);
        image.SetActive(true);
    }

    /// <summary>Shows the selected item enlarged; closing the picture puts the item back in the bar.</summary>
    public void OnZoomButtonClicked() => Engine.Scheduling.Routine.Forget(ZoomAsync(), "zooming an item");

    private async Task ZoomAsync()
    {
        if (Navigator is { } navigator)
        {
            await navigator.OpenAsync(PrefabNames.ImageDialog, Resources?.ItemImages.GetValueOrDefault(item));
        }
        if (Model is { } model)
        {
            model.SelectedItem = Item.None;
        }
    }
}
