/*
 * Checks how the two rooms turn a tap into a target and how they turn round. Each test takes a
 * room from its own TestWorld, since xUnit builds a new instance of the class for each case.
 * Direction and, where it matters, PopCracker must be set before the room is asked, because the
 * answer depends on both.
 */
using Romurica.Model;
using Romurica.Tests.Support;

namespace Romurica.Tests.World;

public class RoomHitTests
{
    private readonly TestWorld world = new();

    /// <summary>
    /// The columns are the room, the wall faced, PopCracker, x, y and the expected target, where
    /// State.None means that the tap hits nothing. Rows on one wall also pin the gaps: facing north
    /// in Spot01 at y = 200, x = 200 gives Zoom01, 450 gives Zoom02 and 320 gives nothing.
    /// </summary>
    public static TheoryData<State, Direction, bool, int, int, State> Taps => new()
    {
        { State.Spot01, Direction.North, false, 200, 200, State.Zoom01 },
        { State.Spot01, Direction.North, false, 450, 200, State.Zoom02 },
        { State.Spot01, Direction.North, false, 320, 200, State.None },
        { State.Spot01, Direction.North, false, 190, 129, State.Zoom01 },
        { State.Spot01, Direction.North, false, 200, 353, State.None },
        { State.Spot01, Direction.North, false, 511, 357, State.Zoom02 },
        { State.Spot01, Direction.East, false, 10, 200, State.Zoom02 },
        { State.Spot01, Direction.East, false, 200, 200, State.Zoom07 },
        { State.Spot01, Direction.East, false, 347, 200, State.None },
        { State.Spot01, Direction.South, false, 51, 207, State.Zoom14 },
        { State.Spot01, Direction.South, false, 464, 207, State.None },
        { State.Spot01, Direction.West, false, 100, 100, State.None },
        { State.Spot01, Direction.West, false, 380, 220, State.None },
        { State.Spot01, Direction.West, true, 100, 100, State.Zoom19 },
        { State.Spot01, Direction.West, true, 150, 180, State.Zoom20 },
        { State.Spot01, Direction.West, true, 250, 100, State.Zoom21 },
        { State.Spot01, Direction.West, true, 350, 100, State.Zoom22 },
        { State.Spot01, Direction.West, true, 380, 220, State.Zoom23 },

        // Zoom19's rectangle ends at x = 147 and Zoom20's starts at 126: the first listed wins.
        { State.Spot01, Direction.West, true, 130, 150, State.Zoom19 },
        { State.Spot02, Direction.North, false, 100, 200, State.Zoom24 },
        { State.Spot02, Direction.North, false, 300, 200, State.Zoom28 },
        { State.Spot02, Direction.East, false, 150, 200, State.Zoom35 },
        { State.Spot02, Direction.East, false, 300, 300, State.Zoom38 },
        { State.Spot02, Direction.South, false, 250, 300, State.Spot01 },
        { State.Spot02, Direction.South, false, 250, 370, State.None },
        { State.Spot02, Direction.West, false, 150, 200, State.Zoom44 },
        { State.Spot02, Direction.West, false, 350, 200, State.Zoom50 },
        { State.Spot02, Direction.West, false, 290, 200, State.None },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void A_tap_on_a_wall_yields_the_first_current_target_under_it(State room, Direction facing, bool popped, int x, int y, State expected)
    {
        world.Data.PopCracker = popped;
        var state = world.Model.States[room];
        state.Direction = facing;

        var target = state.GetNextState(x, y);

        // A hit carries the wall faced as well as the state, so Zoom01 hit from the north must
        // equal (North, Zoom01). A miss must equal DirectionalState.None whichever wall is faced.
        var wanted = expected == State.None ? DirectionalState.None : new DirectionalState(facing, expected);
        Assert.Equal(wanted, target);
    }

    [Fact]
    public void Only_the_current_walls_targets_are_hit()
    {
        // (200, 200) lies in the east wall's Zoom07 rectangle and the north wall's Zoom01 one.
        var room = world.Model.States[State.Spot01];
        // The same room is asked twice about the same point, so only the change of direction can
        // account for the different answers.
        room.Direction = Direction.East;
        Assert.Equal(new DirectionalState(Direction.East, State.Zoom07), room.GetNextState(200, 200));
        room.Direction = Direction.North;
        Assert.Equal(new DirectionalState(Direction.North, State.Zoom01), room.GetNextState(200, 200));
    }

    [Fact]
    public void The_west_wall_shows_its_targets_only_after_the_pop()
    {
        var room = world.Model.States[State.Spot01];
        room.Direction = Direction.West;
        Assert.Empty(room.GetTapAreas());

        // The flag changes after the room has already been asked once, so the tap areas must
        // follow the data at each call and not be kept from the first answer.
        world.Data.PopCracker = true;

        Assert.Equal(5, room.GetTapAreas().Count());
    }

    [Theory]
    [InlineData(State.Spot01)]
    [InlineData(State.Spot02)]
    public void A_room_turns_round_in_four_steps_saving_each_direction(State roomState)
    {
        var room = world.Model.States[roomState];
        var seen = new List<Direction>();
        // The expected order holds only if the room starts facing north: left from North gives
        // West, and the fourth turn comes back to North. Reading the direction from the store
        // rather than from the room shows that each turn saves it at once.
        for (var i = 0; i < 4; i++)
        {
            room.TurnLeft();
            seen.Add((Direction)world.Store.GetInt("direction"));
            Assert.True(room.IsLeftMovable());
            Assert.True(room.IsRightMovable());
        }

        Assert.Equal([Direction.West, Direction.South, Direction.East, Direction.North], seen);
        room.TurnRight();
        Assert.Equal(Direction.East, room.Direction);
        Assert.Equal(Direction.East, world.Data.CurrentDirection);
    }

    [Fact]
    public void A_room_facing_no_compass_direction_has_no_wall()
    {
        var room = world.Model.States[State.Spot02];
        // With no wall faced, asking for the base picture must throw, while asking for targets
        // must give an empty result without throwing.
        room.Direction = Direction.None;

        var error = Assert.Throws<ArgumentException>(() => room.GetBaseImage());
        Assert.Equal("Direction not found", error.Message);
        Assert.Empty(room.GetTransitableStates());
    }
}
