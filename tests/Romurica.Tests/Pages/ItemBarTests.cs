/*
 * Checks the seven-slot item bar of the game page from a tap on a slot through to the model's
 * selection and the picture dialog. Carrying starts a continued game with a given inventory, and
 * the tests then compare three views of it: the page's ItemButtons, the model's SelectedItem and
 * the dialogs the navigator recorded. Navigator.Dialogs is a record of openings, so an entry stays
 * in it after CloseAll and a count of one means nothing opened since.
 */
using Romurica.Core;
using Romurica.Engine.Graphics;
using Romurica.Engine.Nodes;
using Romurica.Model;

namespace Romurica.Tests.Pages;

/// <summary>The item bar: slots follow the carried items, a tap selects, the selected slot zooms.</summary>
public sealed class ItemBarTests
{
    /// <summary>
    /// Calls GetItem for each item, then sets Items to the packed array, so the argument order
    /// decides the slots: M, Plug, Star fill slots 0, 1 and 2.
    /// </summary>
    private static GamePageFixture Carrying(params Item[] items) => new(g =>
    {
        foreach (var item in items)
        {
            g.Data.GetItem(item);
        }
        g.Data.Items = GameModel.Pack(items);
    }, newGame: false);

    [Fact]
    public void Slots_show_the_carried_items_in_order_and_empty_slots_show_nothing()
    {
        var game = Carrying(Item.M, Item.Plug, Item.Star);

        Assert.Equal([Item.M, Item.Plug, Item.Star, Item.None, Item.None, Item.None, Item.None], game.Page.ItemButtons.Select(b => b.Item));
        var images = Enumerable.Range(0, 7).Select(i => (ImageNode)game.Find($"ItemSlot{i}").FindDescendant("Image")!).ToList();
        Assert.Equal(["M", "Plug", "Star"], images.Take(3).Select(image => ((BlankTexture)image.Texture!).Name));
        Assert.All(images.Take(3), image => Assert.True(image.ActiveSelf));
        // An empty slot must both hide its image node and hold the Empty texture, so that no
        // earlier item's picture is left behind in it.
        Assert.All(images.Skip(3), image =>
        {
            Assert.False(image.ActiveSelf);
            Assert.Equal(nameof(StateImage.Empty), ((BlankTexture)image.Texture!).Name);
        });
        Assert.All(game.Page.ItemButtons, slot => Assert.False(slot.IsSelected));
    }

    [Fact]
    public void A_tap_selects_the_slot_s_item_shows_its_zoom_button_and_an_empty_slot_deselects()
    {
        var game = Carrying(Item.M, Item.Plug);

        // A first tap on a slot selects and opens no dialog, which the empty navigator at the end
        // confirms after three taps on three different slots.
        game.Tap(game.Find("ItemSlot1"));

        Assert.Equal(Item.Plug, game.Model.SelectedItem);
        Assert.Equal([false, true, false, false, false, false, false], game.Page.ItemButtons.Select(b => b.IsSelected));
        Assert.True(game.Find("ItemSlot1").FindDescendant("ZoomButton")!.ActiveInHierarchy);
        Assert.Equal(AudioNames.Click, game.Sound.Names.Last());

        game.Tap(game.Find("ItemSlot0"));
        Assert.Equal(Item.M, game.Model.SelectedItem);
        Assert.Equal([true, false, false, false, false, false, false], game.Page.ItemButtons.Select(b => b.IsSelected));

        // With two items carried, slots 2 to 6 are empty; tapping slot 5 clears the selection
        // instead of moving it there.
        game.Tap(game.Find("ItemSlot5"));
        Assert.Equal(Item.None, game.Model.SelectedItem);
        Assert.All(game.Page.ItemButtons, slot => Assert.False(slot.IsSelected));
        Assert.Empty(game.Navigator.Dialogs);
    }

    [Fact]
    public void Tapping_the_selected_slot_zooms_its_item_and_closing_the_picture_deselects()
    {
        var game = Carrying(Item.M, Item.Plug);
        game.Tap(game.Find("ItemSlot1"));

        game.Tap(game.Find("ItemSlot1"));

        var dialog = Assert.Single(game.Navigator.Dialogs);
        Assert.Equal(PrefabNames.ImageDialog, dialog.Path);
        Assert.Equal("Plug", ((BlankTexture)dialog.Parameter!).Name);
        // The item stays selected while its picture is open; it is the closing below that clears
        // it.
        Assert.Equal(Item.Plug, game.Model.SelectedItem);

        game.Navigator.CloseAll();
        // The page gets one frame to react to the closed dialog before the selection is read.
        game.Host.RunFrame();

        Assert.Equal(Item.None, game.Model.SelectedItem);
        Assert.All(game.Page.ItemButtons, slot => Assert.False(slot.IsSelected));
        // Deselecting must not use the item up: Plug is still in slot 1.
        Assert.Equal(Item.Plug, game.Page.ItemButtons[1].Item);
    }

    [Fact]
    public void A_double_click_on_an_unselected_slot_zooms_it()
    {
        var game = Carrying(Item.Cracker);
        var slot = (RectNode)game.Find("ItemSlot0");
        // The point is read once, so both taps hit the same spot even if selecting changes the
        // slot's layout.
        var at = slot.WorldBounds.Center;

        // The first tap selects and the second, with no frames run between them by the test,
        // zooms; exactly one dialog may result.
        game.Host.Tap(at.X, at.Y);
        game.Host.Tap(at.X, at.Y);

        var dialog = Assert.Single(game.Navigator.Dialogs);
        Assert.Equal(PrefabNames.ImageDialog, dialog.Path);
        Assert.Equal("Cracker", ((BlankTexture)dialog.Parameter!).Name);
    }

    [Fact]
    public void An_item_obtained_for_the_first_time_opens_its_picture_and_a_second_time_does_not()
    {
        // The fifth puzzle is solved, so the cracker lies in the open box of Zoom13.
        var game = new GamePageFixture(g =>
        {
            g.Data.SolvedPuzzle05 = true;
            g.PlaceAt(State.Zoom13);
        }, newGame: false);

        // Picks the cracker up through the picture, so the whole path from tap to inventory, sound
        // and dialog is covered.
        game.TapPicture(250, 380);
        game.Settle();

        var dialog = Assert.Single(game.Navigator.Dialogs);
        Assert.Equal(PrefabNames.ImageDialog, dialog.Path);
        Assert.Equal("Cracker", ((BlankTexture)dialog.Parameter!).Name);
        Assert.Equal(Item.Cracker, game.Page.ItemButtons[0].Item);
        Assert.Contains(AudioNames.Get, game.Sound.Names);
        game.Navigator.CloseAll();

        // Carried once already: putting it back in the bar shows nothing.
        game.Host.Invoke(() =>
        {
            // The item is taken out first so that AddItem has a real addition to make. The single
            // dialog counted afterwards is the one from the first pick-up.
            game.Model.RemoveItem(Item.Cracker);
            game.Model.AddItem(Item.Cracker);
        });
        Assert.Single(game.Navigator.Dialogs);
    }
}
