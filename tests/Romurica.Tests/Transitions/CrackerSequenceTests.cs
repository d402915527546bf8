/*
 * Plays the cracker scene on a fake clock that moves only when a test advances it. The constructor
 * puts the player at the sleeping cat with the cracker selected and subscribes recorders to the
 * model's events; each test then taps the cat, moves the clock and reads what was recorded. A
 * HoldingNavigator keeps a message open until CloseOldest is called, so a test can look at the
 * game while it waits for the player.
 */
using R3;
using Romurica.Model;
using Romurica.Tests.Support;

namespace Romurica.Tests.Transitions;

/// <summary>Using the cracker on the sleeping cat: frames, sounds and waits on a fake clock.</summary>
public sealed class CrackerSequenceTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly HoldingNavigator navigator;
    private readonly List<(int Time, StateImage[] Images)> frames = [];
    private readonly List<(int Time, int Duration)> shakes = [];
    private readonly List<bool> interactable = [];
    private readonly CompositeDisposable subscriptions = [];

    public CrackerSequenceTests()
    {
        navigator = new HoldingNavigator(() => world.Now).Install();
        world.PlaceAt(State.Zoom01);
        // Reached from the room, as in play: a close-up without a way back would restart in the room.
        world.Data.StateHistories.Push(State.Spot01);
        world.Data.DirectionHistories.Push(Direction.North);
        // Writes the histories to the store, from which the restart test builds its second world.
        world.Data.SaveHistories();
        world.Data.GetCracker = true;
        world.Data.Items = GameModel.Pack([Item.Cracker]);
        world.Model.SelectedItem = Item.Cracker;
        // Copies the images on arrival, so a later change to the model's collection could not
        // alter a recorded frame.
        world.Model.StateImagesChanged.Subscribe(images => frames.Add((world.Now, [.. images]))).AddTo(subscriptions);
        world.Model.Shaked.Subscribe(duration => shakes.Add((world.Now, duration))).AddTo(subscriptions);
        world.Model.InteractableChanged.Subscribe(interactable.Add).AddTo(subscriptions);
    }

    public void Dispose() => subscriptions.Dispose();

    [Fact]
    public void Frames_and_sounds_follow_the_timeline_and_input_returns_only_after_the_message()
    {
        var tap = TapTheCat();

        // Goes past the last expected event at 7800 ms, which leaves the message open and the
        // routine waiting.
        world.Advance(8000);

        Assert.Equal(
            [
                (500, [StateImage.Zoom01B]),
                (2000, [StateImage.Zoom01C]),
                (4500, [StateImage.Zoom01D]),
                (5800, new[] { StateImage.Zoom01E }),
            ],
            frames.Select(frame => (frame.Time, frame.Images)));
        Assert.Equal(
            [
                (500, "Audios/step-cracker"),
                (2000, "Audios/standby-cracker"),
                (5800, "Audios/pop-cracker"),
                (7800, "Audios/flee"),
            ],
            world.Sound.Sounds);
        Assert.Equal([(5800, 1000)], shakes);
        Assert.Equal([(7800, LocalizeResource.MissionCompleted)], navigator.Opened);

        // The rule waits for the player to close the message, with input still blocked.
        Assert.False(tap.IsCompleted);
        Assert.All(interactable, Assert.False);

        navigator.CloseOldest();
        world.RunUntil(tap);

        Assert.True(interactable[^1]);
        Assert.Equal(State.Zoom01, world.Model.CurrentState.State);
        Assert.Equal([StateImage.Zoom01, StateImage.Zoom01A], world.Model.CurrentState.GetImages());
        Assert.Equal([new DirectionalState(State.Spot02)], world.Model.CurrentState.GetTransitableStates());
    }

    [Fact]
    public void The_pop_is_saved_before_the_first_frame()
    {
        // The clock is not advanced, so all that is checked below must happen before the routine's
        // first wait.
        TapTheCat();

        Assert.True(world.Data.PopCracker);
        Assert.Equal(1, world.Store.GetInt("popCracker"));
        Assert.Equal([Item.None], world.Data.Items);
        // An emptied bag is stored as one entry for Item.None, written "0".
        Assert.Equal("0", world.Store.GetString("items"));
        Assert.Equal(Item.None, world.Model.SelectedItem);
        Assert.Empty(frames);
    }

    [Fact]
    public void A_game_closed_during_the_frames_restarts_with_the_door_open_and_without_the_cracker()
    {
        TapTheCat();
        // 3000 ms lies between the second frame at 2000 and the third at 4500, so the scene is cut
        // off halfway.
        world.Advance(3000);
        Assert.Equal(2, frames.Count);

        // Only the store is shared with the first world, so whatever the new one knows must have
        // been saved before the cut.
        var restarted = new TestWorld(world.Store, loadFirst: true);

        Assert.True(restarted.Data.PopCracker);
        Assert.True(restarted.Data.GetCracker);
        Assert.Equal([Item.None], restarted.Data.Items);
        Assert.Equal(State.Zoom01, restarted.Model.CurrentState.State);
        Assert.Equal(new DirectionalState(State.Spot02), restarted.Model.CurrentState.GetNextState(200, 300));
    }

    [Fact]
    public void Input_comes_back_even_when_a_step_of_the_sequence_fails()
    {
        // Makes the last step fail, the message due at 7800 ms, after input has been blocked for
        // the whole scene.
        navigator.Failing = LocalizeResource.MissionCompleted;
        var tap = TapTheCat();

        world.Advance(8000);

        // Reads the failure from the task instead of awaiting it, which would throw and end the
        // test.
        Assert.True(tap.IsFaulted);
        Assert.IsType<InvalidOperationException>(tap.Exception!.InnerException);
        Assert.True(interactable[^1]);
    }

    [Fact]
    public void Without_the_cracker_in_hand_the_cat_only_talks_every_time_and_the_selection_stays()
    {
        world.Data.GetM = true;
        world.Data.Items = GameModel.Pack([Item.Cracker, Item.M]);
        world.Model.SelectedItem = Item.M;

        // Two rounds show that the remark is not used up by the first tap.
        for (var i = 0; i < 2; i++)
        {
            var tap = TapTheCat();
            // Gives the message time to open, since CloseOldest needs one to close.
            world.Advance(100);
            navigator.CloseOldest();
            world.RunUntil(tap);
        }

        Assert.Equal([LocalizeResource.ToraMessage1, LocalizeResource.ToraMessage1], navigator.Opened.Select(m => m.Message));
        Assert.Equal(Item.M, world.Model.SelectedItem);
        Assert.False(world.Data.PopCracker);
        Assert.Empty(frames);
    }

    /// <summary>
    /// Using an item on the cat is a transition from the close-up to itself. The task is returned
    /// unawaited so that the test can move the clock meanwhile.
    /// </summary>
    private Task TapTheCat() => world.Start(() => world.Model.GetTransitionAsync(new DirectionalState(State.Zoom01)));
}
