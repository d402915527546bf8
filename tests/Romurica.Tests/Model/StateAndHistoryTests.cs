/*
 * Tests how the game model changes its state and animation, and how it finds its way back. Going
 * back uses two parallel stacks, one of states and one of directions, which are also written to
 * the preference store. Tests either fill these stacks directly through Push or let a real
 * transition record them. A restart is imitated by building a second world on a copy of the first
 * world's store.
 */
using R3;
using Romurica.Engine.Storage;
using Romurica.Model;
using Romurica.Tests.Support;

namespace Romurica.Tests.Model;

public class StateAndHistoryTests
{
    private readonly TestWorld world = new();

    [Fact]
    public void Changing_state_saves_it_adopts_the_states_direction_and_publishes()
    {
        var changes = new List<State>();
        world.Model.StateChanged.Subscribe(changes.Add);
        // The direction is set on the target before the change, so the later check shows that it
        // comes from the state entered and not from the one left.
        world.Model.States[State.Spot02].Direction = Direction.West;

        world.Model.ChangeState(State.Spot02);

        Assert.Equal([State.Spot02], changes);
        // The state is saved as its number, and Spot02 is 2.
        Assert.Equal(2, world.Store.GetInt("state"));
        Assert.Equal(Direction.West, world.Model.CurrentDirection);
        Assert.Same(world.Model.States[State.Spot02], world.Model.CurrentState);
    }

    [Fact]
    public void Changing_to_the_current_state_does_nothing()
    {
        var changes = new List<State>();
        world.Model.StateChanged.Subscribe(changes.Add);
        world.Data.CurrentDirection = Direction.East;

        // A new world starts in Spot01, so this asks for the state it is already in.
        world.Model.ChangeState(State.Spot01);

        Assert.Empty(changes);
        Assert.Equal(Direction.East, world.Data.CurrentDirection);
    }

    [Fact]
    public void Changing_to_an_unregistered_state_fails_without_saving_it()
    {
        Assert.Throws<KeyNotFoundException>(() => world.Model.ChangeState(State.None));

        Assert.Equal(State.Spot01, world.Data.CurrentState);
        // The key being absent shows that the lookup fails before anything is written; otherwise
        // an unknown state could be loaded at the next start.
        Assert.False(world.Store.HasKey("state"));
    }

    [Fact]
    public void An_unchanged_animation_is_not_published_again()
    {
        var animations = new List<AnimationType>();
        world.Model.AnimationChanged.Subscribe(animations.Add);

        // None is the starting animation, so this call publishes nothing, just like the second
        // Sleep.
        world.Model.ChangeAnimation(AnimationType.None);
        world.Model.ChangeAnimation(AnimationType.Sleep);
        world.Model.ChangeAnimation(AnimationType.Sleep);

        Assert.Equal([AnimationType.Sleep], animations);
        Assert.Equal(AnimationType.Sleep, world.Model.CurrentAnimation);
    }

    [Fact]
    public void Going_back_without_fade_is_visible_only_during_the_change()
    {
        var seen = new List<bool>();
        // SkipFade has to be read inside the handler, because it is already false again when
        // GoBack returns.
        world.Model.StateChanged.Subscribe(_ => seen.Add(world.Model.SkipFade));
        Push(State.Spot02, Direction.East);
        world.PlaceAt(State.Puzzle07);

        world.Model.GoBack(true);

        Assert.Equal([true], seen);
        Assert.False(world.Model.SkipFade);
        Assert.Equal(State.Spot02, world.Data.CurrentState);
        // The remembered direction goes to both the state and the saved data, so the two agree
        // after going back.
        Assert.Equal(Direction.East, world.Model.States[State.Spot02].Direction);
        Assert.Equal(Direction.East, world.Data.CurrentDirection);
        Assert.False(world.Model.IsBackMovable);
        // Once the last entry is popped the key is removed, not saved as an empty text.
        Assert.False(world.Store.HasKey("stateHistory"));
    }

    [Fact]
    public void Going_back_on_an_empty_history_fails_and_leaves_the_fade_on()
    {
        world.PlaceAt(State.Puzzle07);

        // The failure happens after a request to skip the fade, so the flag must be reset on the
        // exception path too.
        Assert.Throws<InvalidOperationException>(() => world.Model.GoBack(true));

        // The next state change must fade as usual.
        Assert.False(world.Model.SkipFade);
        Assert.Equal(State.Puzzle07, world.Data.CurrentState);
    }

    [Fact]
    public void Going_back_restores_items_the_progress_says_are_carried()
    {
        // The plug is obtained but TreeLight is not set, and the item list is still empty. Plug
        // can therefore only appear through the restore that GoBack performs.
        Flags.Set(world.Data, ["PopCracker", "GetPlug"]);
        Push(State.Spot02, Direction.North);
        world.PlaceAt(State.Puzzle09);

        world.Model.GoBack();

        Assert.Equal([Item.Plug, Item.None], world.Data.Items);
    }

    [Fact]
    public void Going_back_with_no_history_is_refused()
    {
        Assert.False(world.Model.IsBackMovable);
        // GoBack throws instead of ignoring the call, so callers have to ask IsBackMovable first.
        Assert.Throws<InvalidOperationException>(() => world.Model.GoBack());
    }

    [Fact]
    public async Task A_history_survives_a_restart_and_pops_in_order()
    {
        world.PlaceAt(State.Spot02, Direction.South);
        await world.Model.GetTransitionAsync(new DirectionalState(Direction.South, State.Spot01));
        // Turning right from South gives West. This separates the direction faced now from the
        // South stored in the history, and both must survive the restart.
        world.Model.States[State.Spot01].TurnRight();
        Assert.Equal(Direction.West, world.Data.CurrentDirection);

        var restarted = new TestWorld(Copy(world.Store), loadFirst: true);

        Assert.True(restarted.Model.IsBackMovable);
        Assert.Equal(State.Spot01, restarted.Data.CurrentState);
        Assert.Equal(Direction.West, restarted.Data.CurrentDirection);
        restarted.Model.GoBack();
        Assert.Equal(State.Spot02, restarted.Data.CurrentState);
        Assert.Equal(Direction.South, restarted.Data.CurrentDirection);
        Assert.False(restarted.Model.IsBackMovable);
    }

    /// <summary>
    /// Gives the restarted world its own store, so its writes can't reach the first one. Values
    /// must be int or string; another type would fail at the cast.
    /// </summary>
    private static MemoryPreferenceStore Copy(MemoryPreferenceStore store)
    {
        var copy = new MemoryPreferenceStore();
        foreach (var (key, value) in store.Values)
        {
            if (value is int number)
            {
                copy.SetInt(key, number);
            }
            else
            {
                copy.SetString(key, (string)value);
            }
        }

        return copy;
    }

    /// <summary>
    /// Both stacks must grow together, since going back takes one entry from each. Saving here puts
    /// the history key in the store, which gives the later check for its removal a meaning.
    /// </summary>
    private void Push(State state, Direction direction)
    {
        world.Data.StateHistories.Push(state);
        world.Data.DirectionHistories.Push(direction);
        world.Data.SaveHistories();
    }
}
