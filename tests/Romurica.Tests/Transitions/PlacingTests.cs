/*
 * Drives the game model on a simulated clock to check what placing the second of two pieces sets
 * off. Each test puts the first piece down with Place, which runs the transition to its end, then
 * starts the second without waiting, so the clock can be stopped just short of a fixed wait.
 * Sounds, saved flags, inventory and the images of the current state are then read from the same
 * TestWorld. The item has to be selected before each transition is started.
 */
using R3;
using Romurica.Model;
using Romurica.Tests.Support;

namespace Romurica.Tests.Transitions;

/// <summary>The Santa figure and the wreath: the second piece completes them after fixed waits.</summary>
public class PlacingTests
{
    [Theory]
    [InlineData(Item.Moon, Item.Star)]
    [InlineData(Item.Star, Item.Moon)]
    public void The_second_gift_on_Santa_plays_correct_after_one_second_and_opens_after_two(Item first, Item second)
    {
        var world = new TestWorld();
        world.PlaceAt(State.Zoom47);
        world.Data.GetMoon = world.Data.GetStar = true;
        world.Data.Items = GameModel.Pack([Item.Star, Item.Moon]);
        var interactable = new List<bool>();
        using var subscription = world.Model.InteractableChanged.Subscribe(interactable.Add);

        Place(world, first, new DirectionalState(State.Zoom47));
        Assert.Empty(world.Sound.Sounds);

        world.Model.SelectedItem = second;
        var start = world.Now;
        var tap = world.Start(() => world.Model.GetTransitionAsync(new DirectionalState(State.Zoom47)));
        // 1990 ms is ten short of the second wait, so the tap must still be pending and input
        // still off. RunUntil then plays out the rest.
        world.Advance(1990);
        Assert.False(tap.IsCompleted);
        Assert.False(interactable[^1]);
        world.RunUntil(tap);

        // The first gift made no sound, so these two entries are the whole list, timed from the
        // second tap.
        Assert.Equal([(start + 1000, "Audios/Common/correct"), (start + 2000, "Audios/open5")], world.Sound.Sounds);
        Assert.True(world.Data.SantaMoon && world.Data.SantaStar);
        // An emptied inventory reads back as a single None, not as an empty list.
        Assert.Equal([Item.None], world.Data.Items);
        Assert.Equal([StateImage.Zoom47, StateImage.Zoom47C], world.Model.CurrentState.GetImages());
        Assert.Equal(new DirectionalState(State.Zoom48), world.Model.CurrentState.GetNextState(200, 200));
    }

    [Theory]
    [InlineData(Item.C, 1, Item.M, 0)]
    [InlineData(Item.M, 0, Item.C, 1)]
    public void The_second_letter_on_the_wreath_plays_correct_after_one_second_and_nothing_more(
        Item first, int firstPlace, Item second, int secondPlace)
    {
        var world = new TestWorld();
        world.PlaceAt(State.Zoom50);
        world.Data.GetM = world.Data.GetC = true;
        world.Data.Items = GameModel.Pack([Item.M, Item.C]);

        // The last argument picks the place on the wreath: C belongs at 1 and M at 0, whichever
        // comes first.
        Place(world, first, new DirectionalState(State.Zoom50, Direction.None, firstPlace));
        Assert.Empty(world.Sound.Sounds);

        world.Model.SelectedItem = second;
        var start = world.Now;
        var tap = world.Start(() => world.Model.GetTransitionAsync(new DirectionalState(State.Zoom50, Direction.None, secondPlace)));
        world.Advance(990);
        Assert.False(tap.IsCompleted);
        world.RunUntil(tap);
        // The tap is over by now; three more seconds would bring out a late sound like the one
        // Santa makes at two seconds.
        world.Advance(3000);

        Assert.Equal([(start + 1000, "Audios/Common/correct")], world.Sound.Sounds);
        Assert.True(world.Data.WreathM && world.Data.WreathC);
        Assert.Equal([StateImage.Zoom50, StateImage.Zoom50C], world.Model.CurrentState.GetImages());
        Assert.Empty(world.Model.CurrentState.GetTransitableStates());
    }

    /// <summary>
    /// Runs one placing to its end and checks that the piece is used up: it leaves the inventory
    /// and the selection falls back to None, so the next piece has to be selected anew.
    /// </summary>
    private static void Place(TestWorld world, Item item, DirectionalState target)
    {
        world.Model.SelectedItem = item;
        world.RunUntil(world.Start(() => world.Model.GetTransitionAsync(target)));
        Assert.Equal(Item.None, world.Model.SelectedItem);
        Assert.DoesNotContain(item, world.Data.Items);
    }
}
