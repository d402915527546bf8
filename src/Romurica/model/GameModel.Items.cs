using Romurica.Core;

namespace Romurica.Model;

/// <summary>Carried items. Every change rebuilds the list by <see cref="Pack"/> and saves it.</summary>
public partial class GameModel
{
    /// <summary>Seven empty slots, used to fill the item list.</summary>
    public static readonly Item[] EmptyItems = [.. Enumerable.Repeat(Item.None, Constants.MaxItemCount)];

    /// <summary>Real items in order, each once, then one empty slot.</summary>
    public static OrderedSet<Item> Pack(IEnumerable<Item> items) =>
        new(items.Where(item => item != Item.None).Distinct().Concat(EmptyItems).Take(Constants.MaxItemCount));

    public void AddItem(Item item)
    {
        var data = SaveData;
        if (data.Items.Contains(item))
        {
            return;
        }

        if (!data.IsGetItem(item))
        {
            itemGet.OnNext(item);
        }

        using (data.Batch())
        {
            data.GetItem(item, true);
            data.Items = Pack(data.Items.Append(item));
        }

        SelectedItem = Item.None;
        itemsChanged.OnNext(item);
        Sound?.PlaySound(AudioNames.Get);
    }

    /// <summary>Later items move one slot forward; only the selection reset is published.</summary>
    public void RemoveItem(Item item)
    {
        var data = SaveData;
        if (!data.Items.Contains(item))
        {
            return;
        }

        data.Items = Pack(data.Items.Where(carried => carried != item));
        SelectedItem = Item.None;
    }

    /// <summary>Gives back the items the progress says the player still carries.</summary>
    public void RestoreItems()
    {
        var data = SaveData;
        if (data.PopCracker)
        {
            var list = new OrderedSet<Item>(data.Items);
            AddIf(list, Item.M, data.GetM && !data.WreathM);
            AddIf(list, Item.C, data.GetC && !data.WreathC);
            AddIf(list, Item.Plug, data.GetPlug && !data.TreeLight);
            AddIf(list, Item.Moon, data.GetMoon && !data.SantaMoon);
            AddIf(list, Item.Star, data.GetStar && !data.SantaStar);
            data.Items = Pack(list);
            itemsChanged.OnNext(Item.None);
        }
        else if (data.GetCracker)
        {
            // Before the pop only the cracker can be carried; added in place, nothing is written. It goes in
            // front of the empty slot, which stays last even when a damaged save carried more.
            if (!data.Items.Contains(Item.Cracker))
            {
                data.Items.Remove(Item.None);
                data.Items.Add(Item.Cracker);
                data.Items.Add(Item.None);
            }
        }
    }

    private static void AddIf(OrderedSet<Item> list, Item item, bool carried)
    {
        if (carried)
        {
            list.Add(item);
        }
    }
}
