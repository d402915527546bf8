/*
 * Follows a tap from the target it hits to the state it opens. The model blocks input, looks the
 * target up, records the way back, lets the current state's transition act on the target, and then
 * publishes whether input is open again. The recorded true and false values show that order, and
 * where a failure interrupts it. The base behaviour of transitions is tested through a small
 * subclass.
 */
using R3;
using Romurica.Model;
using Romurica.Tests.Support;

namespace Romurica.Tests.Model;

public class TapRoutineTests
{
    private readonly TestWorld world = new();
    private readonly List<bool> interactable = [];

    public TapRoutineTests()
    {
        world.Model.InteractableChanged.Subscribe(interactable.Add);
    }

    [Fact]
    public async Task The_door_of_the_second_room_enters_the_first_facing_south_and_records_the_way_back()
    {
        // Spot01 last faced East, so ending up South proves that the direction in the target wins
        // over the remembered one.
        world.Model.States[State.Spot01].Direction = Direction.East;
        world.PlaceAt(State.Spot02, Direction.South);
        // The tap is resolved against the picture for the direction faced, so the world must be
        // placed facing South first.
        var target = world.Model.CurrentState.GetNextState(250, 300);

        await world.Model.GetTransitionAsync(target);

        Assert.Equal(State.Spot01, world.Data.CurrentState);
        Assert.Equal(Direction.South, world.Data.CurrentDirection);
        Assert.Equal(Direction.South, world.Model.States[State.Spot01].Direction);
        Assert.Equal([State.Spot02], world.Data.StateHistories);
        Assert.Equal([Direction.South], world.Data.DirectionHistories);
        Assert.Equal("2", world.Store.GetString("stateHistory"));
        // False is published when the transition starts and true when it ends.
        Assert.Equal([false, true], interactable);

        world.Model.GoBack();
        Assert.Equal(State.Spot02, world.Data.CurrentState);
        Assert.Equal(Direction.South, world.Data.CurrentDirection);
    }

    [Fact]
    public async Task A_target_that_is_the_current_state_adds_no_history()
    {
        world.PlaceAt(State.Spot02, Direction.North);

        await world.Model.GetTransitionAsync(new DirectionalState(State.Spot02));

        // Without this rule, going back would lead to the place the player is already in.
        Assert.Empty(world.Data.StateHistories);
        Assert.Equal(State.Spot02, world.Data.CurrentState);
        Assert.Equal([false, true], interactable);
    }

    [Fact]
    public async Task A_target_outside_the_dispatch_list_changes_nothing_but_the_history()
    {
        world.PlaceAt(State.Spot01, Direction.North);

        // Spot02 is a registered state, so the lookup succeeds and Spot01 is recorded; the
        // transition of Spot01 then doesn't act on it.
        await world.Model.GetTransitionAsync(new DirectionalState(State.Spot02));

        Assert.Equal(State.Spot01, world.Data.CurrentState);
        Assert.Equal([State.Spot01], world.Data.StateHistories);
    }

    [Fact]
    public async Task An_unregistered_target_fails_before_touching_the_history_and_leaves_input_blocked()
    {
        world.PlaceAt(State.Spot01, Direction.North);

        await Assert.ThrowsAsync<KeyNotFoundException>(() => world.Model.GetTransitionAsync(DirectionalState.None));

        Assert.Empty(world.Data.StateHistories);
        // The lookup runs after input is blocked and before the history is written, so its
        // exception leaves a single false and an empty history.
        Assert.Equal([false], interactable);
    }

    [Fact]
    public async Task A_locked_model_keeps_input_blocked_after_the_transition()
    {
        world.PlaceAt(State.Spot02, Direction.South);
        world.Model.IsLocked = true;

        await world.Model.GetTransitionAsync(new DirectionalState(Direction.South, State.Spot01));

        // The closing event is still published while the model is locked, but with the value
        // false.
        Assert.Equal([false, false], interactable);
    }

    [Fact]
    public async Task Entering_a_room_by_default_keeps_the_direction_it_last_faced()
    {
        world.Model.States[State.Spot02].Direction = Direction.West;
        world.PlaceAt(State.Puzzle01);
        var transition = new DefaultEntry(world.Model.States[State.Puzzle01]);

        // This target has no direction, so the room keeps its own West. A target that names a
        // direction would replace it.
        await transition.TransitAsync(new DirectionalState(State.Spot02), world.Model.States[State.Spot02]);

        Assert.Equal(State.Spot02, world.Data.CurrentState);
        Assert.Equal(Direction.West, world.Data.CurrentDirection);
    }

    [Fact]
    public async Task The_default_solve_and_the_puzzles_ignore_every_target()
    {
        world.PlaceAt(State.Puzzle03);
        var changes = new List<State>();
        world.Model.StateChanged.Subscribe(changes.Add);

        // The inherited SolvedAsync must not change the state.
        await new DefaultEntry(world.Model.States[State.Puzzle03]).SolvedAsync();
        await world.Model.Transitions[State.Puzzle03].TransitAsync(new DirectionalState(State.Spot01), world.Model.States[State.Spot01]);

        Assert.Empty(changes);
        // A puzzle offers no tap target of its own; the answer is None, not a null or an
        // exception.
        Assert.Equal(DirectionalState.None, world.Model.CurrentState.GetNextState(256, 256));
    }

    /// <summary>
    /// Overrides just the set of accepted targets, so the tests run the base class's own
    /// TransitAsync and SolvedAsync.
    /// </summary>
    private sealed class DefaultEntry(StateBase state) : Romurica.Transitions.TransitionBase(state)
    {
        public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State> { State.Spot02 };
    }
}
