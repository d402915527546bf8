/*
 * Cross-checks the state catalog, the state classes, their transitions and the picture table, so
 * that an entry added in one place and forgotten in another fails with a message naming it. Most
 * theories run once per catalog entry, taking the state and its transition from the model of the
 * shared world field. The two sweeps step through Progressions, which changes the saved flags
 * between iterations, and ask the state again after each change. Flags, selected item and
 * direction are all written into that one world, so they must be set before the state is queried.
 */
using Romurica.Content;
using Romurica.Model;
using Romurica.Resources;
using Romurica.Tests.Support;
using Romurica.World;

namespace Romurica.Tests.World;

/// <summary>
/// Every registered state, under many progress combinations, every selected item and every
/// direction it can face: what it offers must be reachable, drawable and handled.
/// </summary>
public class WorldSweepTests
{
    /// <summary>
    /// xUnit constructs the class anew for each test case, so what a sweep leaves in the flags,
    /// selected item and directions does not reach the next case.
    /// </summary>
    private readonly TestWorld world = new();

    /// <summary>
    /// Static because MemberData reads it without an instance. A state added to the catalog joins
    /// these theories by itself.
    /// </summary>
    public static TheoryData<State> RegisteredStates => [.. WorldCatalog.Entries.Select(entry => entry.State)];

    [Fact]
    public void The_catalog_lists_each_state_once_in_order_and_every_state_class_that_exists()
    {
        var states = WorldCatalog.Entries.Select(entry => entry.State).ToArray();
        // Compares the sorted, distinct values with the raw list, so both faults show: 1, 3, 2 is
        // measured against 1, 2, 3, and 1, 1, 2 against 1, 2.
        Assert.Equal(states.Distinct().Order(), states);
        Assert.DoesNotContain(State.None, states);

        var assembly = typeof(WorldCatalog).Assembly;
        foreach (var state in Enum.GetValues<State>().Where(state => state != State.None))
        {
            // Matches on the simple class name in whatever namespace, so a state class must be
            // named exactly like its enum value.
            var written = assembly.GetTypes().Any(type => type.Name == state.ToString() && typeof(StateBase).IsAssignableFrom(type));
            Assert.True(!written || states.Contains(state), $"{state} has a class but is not in the catalog");

            // Only close-ups may still be missing; the rooms and puzzles are all here.
            Assert.True(states.Contains(state) || state.ToString().StartsWith("Zoom", StringComparison.Ordinal), $"{state} is missing");
        }
    }

    [Fact]
    public void Every_state_but_the_first_room_is_the_target_of_a_row_of_another_state()
    {
        // Rows that point back to their own state are dropped, so a state cannot count as reached
        // through itself. One row from another state is enough; no path from the first room is
        // traced.
        var reached = world.Model.States.Values
            .SelectMany(subject => subject.TargetRows.Select(row => row.Target.State).Where(target => target != subject.State))
            .ToHashSet();

        var unreached = WorldCatalog.Entries.Select(entry => entry.State).Where(state => state != State.Spot01 && !reached.Contains(state));
        // Passes when the sequence is empty; otherwise Assert.All gathers the failures, so one run
        // names each unreached state.
        Assert.All(unreached, state => Assert.Fail($"Nothing leads to {state}: give the state it is seen from a target row for it"));
    }

    [Fact]
    public void Every_state_picture_is_drawn_by_the_content()
    {
        var undrawn = Enum.GetValues<StateImage>().Where(image => !PictureCatalog.Contains(ResourceProvider.StateImagePath(image)));

        Assert.All(undrawn, image => Assert.Fail($"Nothing draws {ResourceProvider.StateImagePath(image)}: add it to the content's picture table"));
    }

    [Theory]
    [MemberData(nameof(RegisteredStates))]
    public void A_state_builds_with_its_own_value_and_its_transition_belongs_to_it(State state)
    {
        // Single throws on a missing or a repeated entry.
        var entry = WorldCatalog.Entries.Single(candidate => candidate.State == state);
        var built = entry.CreateState();

        Assert.Equal(state, built.State);
        Assert.Equal(state.ToString(), built.GetType().Name);
        var transition = entry.CreateTransition(built);
        Assert.Equal(state + "Transition", transition.GetType().Name);
        // Same instance, not just an equal one: the transition must work on the very state it was
        // built for, and the model must pair them likewise.
        Assert.Same(built, transition.Owner);
        Assert.Same(world.Model.States[state], world.Model.Transitions[state].Owner);
    }

    [Theory]
    [MemberData(nameof(RegisteredStates))]
    public void Every_target_offered_is_registered_in_the_picture_and_handled(State state)
    {
        var subject = world.Model.States[state];
        var handled = world.Model.Transitions[state].HandledStates;
        var rooms = subject.Directions.Count > 0;
        // The yielded number is ignored; advancing the enumerator is what changes the flags.
        foreach (var _ in Progressions())
        {
            foreach (var item in Enum.GetValues<Item>())
            {
                world.Model.SelectedItem = item;
                // A state without directions gets one pass with None, otherwise the loop body
                // would never run for it.
                foreach (var direction in rooms ? subject.Directions : [Direction.None])
                {
                    subject.Direction = direction;
                    foreach (var target in subject.GetTransitableStates())
                    {
                        var where = $"{state} facing {direction} with {item}: {target}";
                        Assert.True(target.Direction == direction, $"{where} is offered under another direction");
                        Assert.True(subject.TapAreas.TryGetValue(target, out var area), $"{where} has no rectangle");
                        // The far edge may touch 512: X 500 with width 12 passes, width 13 fails.
                        Assert.True(area.X >= 0 && area.Y >= 0 && area.Width > 0 && area.Height > 0 && area.X + area.Width <= 512 && area.Y + area.Height <= 512, $"{where} lies outside the picture: {area}");
                        Assert.True(handled.Contains(target.State), $"{where} is not in the transition's dispatch list");
                        Assert.True(Registered(target.State), $"{where} is not registered");
                    }
                }
            }
        }
    }

    [Theory]
    [MemberData(nameof(RegisteredStates))]
    public void The_dispatch_list_holds_exactly_the_targets_of_the_state_rows(State state)
    {
        var subject = world.Model.States[state];
        var handled = world.Model.Transitions[state].HandledStates;
        // Rows are reduced to their target state, so several rows for the same state, such as
        // under different directions, need one dispatch entry.
        var rowTargets = subject.TargetRows.Select(row => row.Target.State).ToHashSet();

        foreach (var target in handled.Where(target => !rowTargets.Contains(target)))
        {
            Assert.Fail($"{state}Transition dispatches {target}, but {state} has no target row for it");
        }

        foreach (var row in subject.TargetRows.Where(row => !handled.Contains(row.Target.State)))
        {
            Assert.Fail($"{state} has a target row for {row.Target} that {state}Transition does not dispatch");
        }
    }

    [Theory]
    [MemberData(nameof(RegisteredStates))]
    public void Every_picture_named_exists_and_the_base_picture_comes_first(State state)
    {
        var subject = world.Model.States[state];
        var rooms = subject.Directions.Count > 0;
        foreach (var _ in Progressions())
        {
            foreach (var direction in rooms ? subject.Directions : [Direction.None])
            {
                subject.Direction = direction;
                var images = subject.GetImages();
                Assert.Equal(subject.GetBaseImage(), images[0]);
                // IsDefined rejects numbers cast to the enum that have no named value.
                Assert.All(images, image => Assert.True(Enum.IsDefined(image) && image != StateImage.Empty, $"{state}: {image}"));
                Assert.True(Enum.IsDefined(subject.GetAnimation()));
            }
        }
    }

    [Theory]
    [MemberData(nameof(RegisteredStates))]
    public void Only_rooms_turn(State state)
    {
        var subject = world.Model.States[state];
        var isRoom = state is State.Spot01 or State.Spot02;

        // The order counts as well as the contents.
        Assert.Equal(isRoom ? [Direction.North, Direction.East, Direction.South, Direction.West] : [], subject.Directions);
        Assert.Equal(isRoom, subject.IsLeftMovable());
        Assert.Equal(isRoom, subject.IsRightMovable());
        // Holds both ways: a room's tap areas must all name a direction, and any other state's
        // must all use None.
        Assert.All(subject.TapAreas.Keys, key => Assert.Equal(isRoom, key.Direction != Direction.None));
    }

    // A close-up whose class is not written yet cannot be registered; it joins the sweep when it is.
    private static bool Registered(State state) =>
        WorldCatalog.Entries.Any(entry => entry.State == state)
        || (state.ToString().StartsWith("Zoom", StringComparison.Ordinal)
            && !typeof(WorldCatalog).Assembly.GetTypes().Any(type => type.Name == state.ToString()));

    /// <summary>No progress, all of it, and each flag alone on and alone off.</summary>
    private IEnumerable<int> Progressions()
    {
        // With n flags this yields 2n + 2 steps, so 3 flags give 8.
        var step = 0;
        Flags.Set(world.Data, Flags.All, false);
        yield return step++;
        foreach (var flag in Flags.All)
        {
            Flags.Set(world.Data, [flag]);
            yield return step++;
            // Runs only when the caller asks for the next step, so the flag stays on during the
            // loop body. Buffering the sequence, with ToList for example, would run all changes
            // first and leave each step seeing the final flags.
            Flags.Set(world.Data, [flag], false);
        }

        Flags.Set(world.Data, Flags.All);
        yield return step++;
        foreach (var flag in Flags.All)
        {
            Flags.Set(world.Data, [flag], false);
            yield return step++;
            // Switches the flag back on, so the next step again lacks just one.
            Flags.Set(world.Data, [flag]);
        }
    }
}
