/*
 * Covers the carried items of the game model: adding, removing, selecting, restoring and packing.
 * The item list holds the carried items in order, followed by one empty slot, and most checks
 * compare the whole list so that this slot is verified too. Two recorders, subscribed before each
 * test body runs, collect what the model publishes. Tests that need a setup step clear the change
 * recorder afterwards, so that only the events of the step under test remain.
 */
using R3;
using Romurica.Model;
using Romurica.Tests.Support;

namespace Romurica.Tests.Model;

public class ItemTests
{
    private readonly TestWorld world = new();
    private readonly List<Item> itemsChanged = [];
    private readonly List<Item> itemGet = [];

    /// <summary>
    /// Runs before each test on a new world, so both lists start empty and hold events in the order
    /// they were published.
    /// </summary>
    public ItemTests()
    {
        world.Model.ItemsChanged.Subscribe(itemsChanged.Add);
        world.Model.ItemGet.Subscribe(itemGet.Add);
    }

    [Fact]
    public void Adding_an_item_fills_the_first_free_slot_presents_it_once_and_plays_the_get_sound()
    {
        world.Model.AddItem(Item.Cracker);

        Assert.Equal([Item.Cracker, Item.None], world.Data.Items);
        // Items are stored as their numbers joined by commas, with the empty slot included:
        // Cracker is 1 and None is 0.
        Assert.Equal("1,0", world.Store.GetString("items"));
        Assert.True(world.Data.GetCracker);
        Assert.Equal([Item.Cracker], itemGet);
        Assert.Equal([Item.Cracker], itemsChanged);
        Assert.Equal(["Audios/Common/get"], world.Sound.Names);
    }

    [Fact]
    public void Adding_a_carried_item_changes_nothing()
    {
        world.Model.AddItem(Item.Plug);
        itemsChanged.Clear();
        // Keeps the reference, because the check below is that the list object itself was not
        // replaced, not just that its contents match.
        var items = world.Data.Items;

        world.Model.AddItem(Item.Plug);

        Assert.Same(items, world.Data.Items);
        Assert.Empty(itemsChanged);
        // The one sound comes from the first add; the repeated one must stay silent.
        Assert.Single(world.Sound.Sounds);
    }

    [Fact]
    public void An_item_obtained_before_is_not_presented_again()
    {
        world.Model.AddItem(Item.Moon);
        world.Model.RemoveItem(Item.Moon);

        world.Model.AddItem(Item.Moon);

        // Moon was added twice but presented once, so presentation depends on whether it was ever
        // obtained, not on whether it is carried now.
        Assert.Equal([Item.Moon], itemGet);
        Assert.Equal([Item.Moon, Item.None], world.Data.Items);
    }

    [Fact]
    public void Removing_an_item_moves_the_later_ones_forward()
    {
        world.Model.AddItem(Item.Cracker);
        world.Model.AddItem(Item.M);
        world.Model.AddItem(Item.Plug);
        world.Model.RemoveItem(Item.M);
        // From Cracker, M, Plug, None the removal closes the gap. The next item therefore goes
        // after Plug instead of into M's old place.
        Assert.Equal([Item.Cracker, Item.Plug, Item.None], world.Data.Items);

        world.Model.AddItem(Item.Moon);

        Assert.Equal([Item.Cracker, Item.Plug, Item.Moon, Item.None], world.Data.Items);
    }

    [Fact]
    public void Removing_the_selected_item_clears_the_selection()
    {
        world.Model.AddItem(Item.Cracker);
        world.Model.AddItem(Item.Plug);
        world.Model.SelectedItem = Item.Plug;
        // The index is the position in the item list, where Cracker is 0 and Plug is 1.
        Assert.Equal(1, world.Model.SelectedItemIndex);
        itemsChanged.Clear();

        world.Model.RemoveItem(Item.Plug);

        Assert.Equal(Item.None, world.Model.SelectedItem);
        Assert.Equal(-1, world.Model.SelectedItemIndex);
        Assert.Equal([Item.None], itemsChanged);
    }

    [Fact]
    public void Removing_an_unselected_item_publishes_nothing()
    {
        world.Model.AddItem(Item.Star);
        itemsChanged.Clear();

        world.Model.RemoveItem(Item.Star);
        // The second call removes an item that is no longer carried, which must be accepted
        // without an exception or an event.
        world.Model.RemoveItem(Item.Star);

        Assert.Empty(itemsChanged);
        Assert.Equal([Item.None], world.Data.Items);
    }

    [Fact]
    public void Adding_resets_the_selection_before_announcing_the_item()
    {
        world.Model.AddItem(Item.C);
        world.Model.SelectedItem = Item.C;
        itemsChanged.Clear();

        world.Model.AddItem(Item.M);

        // The reset is published as None before M is announced. With nothing selected beforehand,
        // an add publishes the new item alone.
        Assert.Equal([Item.None, Item.M], itemsChanged);
    }

    [Fact]
    public void Selecting_publishes_only_a_change_and_an_uncarried_selection_has_no_index()
    {
        world.Model.SelectedItem = Item.Star;
        world.Model.SelectedItem = Item.Star;

        Assert.Equal([Item.Star], itemsChanged);
        // The model accepts a selection that isn't in the list, so callers must expect -1 as its
        // index.
        Assert.Equal(-1, world.Model.SelectedItemIndex);
    }

    /// <summary>
    /// Each row holds the progress flags, the items already carried and the expected list. In the
    /// second row M is on the wreath and the plug has lit the tree, so Star alone comes back. In
    /// the fourth, Star keeps its place and isn't repeated, and Plug follows it.
    /// </summary>
    public static TheoryData<string[], Item[], Item[]> Restores => new()
    {
        // After the pop: every obtained item not yet placed, in a fixed order, after what is carried.
        { ["PopCracker", "GetM", "GetC", "GetPlug", "GetMoon", "GetStar"], [], [Item.M, Item.C, Item.Plug, Item.Moon, Item.Star, Item.None] },
        { ["PopCracker", "GetM", "WreathM", "GetPlug", "TreeLight", "GetStar"], [], [Item.Star, Item.None] },
        { ["PopCracker", "GetMoon", "SantaMoon", "GetC", "WreathC"], [], [Item.None] },
        { ["PopCracker", "GetStar", "GetPlug"], [Item.Star], [Item.Star, Item.Plug, Item.None] },
        { [], [], [Item.None] },
    };

    [Theory]
    [MemberData(nameof(Restores))]
    public void Restoring_gives_back_what_the_progress_says_is_carried(string[] flags, Item[] carried, Item[] expected)
    {
        Flags.Set(world.Data, flags);
        // Pack gives the list its required shape; an empty array becomes a single None.
        world.Data.Items = GameModel.Pack(carried);
        itemsChanged.Clear();

        world.Model.RestoreItems();

        Assert.Equal(expected, world.Data.Items);
        // After the pop, one None is published even when the list ends up unchanged. Before the
        // pop nothing is published.
        Assert.Equal(world.Data.PopCracker ? [Item.None] : Array.Empty<Item>(), itemsChanged);
    }

    [Fact]
    public void Before_the_pop_a_lost_cracker_is_put_back_in_memory_only()
    {
        // Sets the flag without adding the item, which is the state of a lost cracker.
        world.Data.GetCracker = true;
        var flushes = world.Store.FlushCount;

        world.Model.RestoreItems();
        // A second call must not add a second cracker: the count stays at 2, the cracker and the
        // empty slot.
        world.Model.RestoreItems();

        Assert.Contains(Item.Cracker, world.Data.Items);
        Assert.Equal(2, world.Data.Items.Count);
        Assert.Equal(flushes, world.Store.FlushCount);
        Assert.Empty(itemsChanged);
    }

    [Fact]
    public void Packing_drops_empty_slots_and_repeats_and_ends_with_one_empty_slot()
    {
        // The first occurrence decides the order, so the second M is dropped and M stays ahead of
        // C.
        Assert.Equal([Item.M, Item.C, Item.None], GameModel.Pack([Item.None, Item.M, Item.None, Item.C, Item.M]));
        Assert.Equal([Item.Cracker, Item.M, Item.C, Item.Plug, Item.Moon, Item.Star, Item.None], GameModel.Pack([Item.Cracker, Item.M, Item.C, Item.Plug, Item.Moon, Item.Star]));
    }
}
