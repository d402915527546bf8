using Romurica.Core;
using Romurica.Model;

namespace Romurica.Pages;

public sealed partial class GamePage
{
    /// <summary>Refreshes the item bar from the carried items and the selection.</summary>
    public void UpdateItems()
    {
        var model = RequireModel();
        var selected = model.SelectedItemIndex;
        var items = Data?.Items;
        for (var i = 0; i < itemButtons.Count; i++)
        {
            itemButtons[i].IsSelected = i == selected;
            itemButtons[i].Item = items is not null && i < items.Count ? items[i] : Item.None;
        }
    }

    /// <summary>Selects the slot's item; an empty slot selects nothing.</summary>
    public void OnItemButtonClicked(int index)
    {
        Sound?.PlaySound(AudioNames.Click);
        RequireModel().SelectedItem = itemButtons[index].Item;
        UpdateItems();
    }

    /// <summary>An item obtained for the first time is shown enlarged.</summary>
    public async Task ZoomItemAsync(Item item)
    {
        if (Navigator is { } navigator)
        {
            await navigator.OpenAsync(PrefabNames.ImageDialog, Resources?.ItemImages.GetValueOrDefault(item));
        }
    }
}
