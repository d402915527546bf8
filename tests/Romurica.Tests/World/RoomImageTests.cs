/*
 * Checks which pictures a room draws, which hints get marked by drawing them, and when Spot01 is
 * animated. Each test sets progress flags and the room's Direction first, then calls GetImages or
 * GetAnimation, whose answers depend on both. GetImages is more than a query: on some walls it
 * also marks a hint in the world's data, so when and how often it is called matters here.
 */
using Romurica.Model;
using Romurica.Tests.Support;

namespace Romurica.Tests.World;

public class RoomImageTests
{
    private readonly TestWorld world = new();

    /// <summary>
    /// Order counts, since the lists are compared item by item. Overlays do not simply pile up: on
    /// Spot02's east wall SolvedPuzzle06 alone adds Spot02_2A, but with TreeLight and puzzles 07 to
    /// 09 as well, Spot02_2C stands in that place and 2A is gone. Rows with flags but only a base
    /// picture show progress that must leave that wall unchanged.
    /// </summary>
    public static TheoryData<State, Direction, string[], StateImage[]> Overlays => new()
    {
        { State.Spot01, Direction.North, [], [StateImage.Spot01_1] },
        { State.Spot01, Direction.North, ["PopCracker"], [StateImage.Spot01_1, StateImage.Spot01_1A] },
        { State.Spot01, Direction.East, [], [StateImage.Spot01_2] },
        {
            State.Spot01, Direction.East,
            ["SolvedPuzzle01", "SolvedPuzzle02", "SolvedPuzzle03", "SolvedPuzzle04", "SolvedPuzzle05", "GetCracker"],
            [StateImage.Spot01_2, StateImage.Spot01_2C, StateImage.Spot01_2H, StateImage.Spot01_2F]
        },
        { State.Spot01, Direction.East, ["SolvedPuzzle01"], [StateImage.Spot01_2, StateImage.Spot01_2A] },
        { State.Spot01, Direction.East, ["SolvedPuzzle03", "SolvedPuzzle05"], [StateImage.Spot01_2, StateImage.Spot01_2B, StateImage.Spot01_2G] },
        { State.Spot01, Direction.East, ["SolvedPuzzle02", "PopCracker", "GetCracker"], [StateImage.Spot01_2, StateImage.Spot01_2I, StateImage.Spot01_2D] },
        { State.Spot01, Direction.East, ["SolvedPuzzle04"], [StateImage.Spot01_2, StateImage.Spot01_2E] },
        { State.Spot01, Direction.South, ["PopCracker"], [StateImage.Spot01_3] },
        { State.Spot01, Direction.West, [], [StateImage.Spot01_4] },
        { State.Spot01, Direction.West, ["PopCracker"], [StateImage.Spot01_4, StateImage.Spot01_4A] },
        { State.Spot02, Direction.North, ["SolvedPuzzle10", "TreeLight"], [StateImage.Spot02_1] },
        { State.Spot02, Direction.East, ["SolvedPuzzle06"], [StateImage.Spot02_2, StateImage.Spot02_2A] },
        { State.Spot02, Direction.East, ["TreeLight", "SolvedPuzzle09"], [StateImage.Spot02_2, StateImage.Spot02_2B, StateImage.Spot02_2E] },
        {
            State.Spot02, Direction.East,
            ["SolvedPuzzle06", "TreeLight", "SolvedPuzzle07", "SolvedPuzzle08", "SolvedPuzzle09"],
            [StateImage.Spot02_2, StateImage.Spot02_2C, StateImage.Spot02_2F, StateImage.Spot02_2G]
        },
        { State.Spot02, Direction.East, ["SolvedPuzzle07"], [StateImage.Spot02_2, StateImage.Spot02_2D] },
        { State.Spot02, Direction.South, ["SolvedPuzzle10"], [StateImage.Spot02_3] },
        { State.Spot02, Direction.West, ["SolvedPuzzle10"], [StateImage.Spot02_4, StateImage.Spot02_4A] },
    };

    [Theory]
    [MemberData(nameof(Overlays))]
    public void A_wall_draws_its_base_picture_then_one_overlay_per_group(State room, Direction facing, string[] flags, StateImage[] expected)
    {
        // This only switches flags on and clears none, so each row relies on a TestWorld that
        // starts without progress.
        Flags.Set(world.Data, flags);
        var state = world.Model.States[room];
        state.Direction = facing;

        Assert.Equal(expected, state.GetImages());
    }

    [Fact]
    public void Showing_the_south_wall_marks_the_first_hint_once()
    {
        var room = world.Model.States[State.Spot01];
        room.Direction = Direction.South;

        room.GetImages();
        // The count is taken after the first draw, which may flush when it marks the hint; the
        // second draw must find the hint set and add no flush.
        var flushes = world.Store.FlushCount;
        room.GetImages();

        Assert.True(world.Data.SeeHint1);
        Assert.Equal(flushes, world.Store.FlushCount);
    }

    [Fact]
    public void The_west_wall_marks_its_hint_only_once_the_cats_are_there()
    {
        var room = world.Model.States[State.Spot01];
        room.Direction = Direction.West;
        room.GetImages();
        Assert.False(world.Data.SeeHint10);

        // The same room is drawn again after the flag changes, so the hint must be decided at each
        // draw, and an earlier draw without the flag must not use up the chance.
        world.Data.PopCracker = true;
        room.GetImages();

        Assert.True(world.Data.SeeHint10);
    }

    /// <summary>
    /// The two north rows differ only in the flag, which pins the pop as the end of the sleep. The
    /// east and west rows, also before the pop, show that the animation depends on the wall faced.
    /// </summary>
    [Theory]
    [InlineData(Direction.North, false, AnimationType.Sleep)]
    [InlineData(Direction.North, true, AnimationType.None)]
    [InlineData(Direction.East, false, AnimationType.None)]
    [InlineData(Direction.West, false, AnimationType.None)]
    public void The_cat_sleeps_by_the_door_until_the_pop(Direction facing, bool popped, AnimationType expected)
    {
        world.Data.PopCracker = popped;
        var room = world.Model.States[State.Spot01];
        room.Direction = facing;

        Assert.Equal(expected, room.GetAnimation());
        Assert.Equal(AnimationType.None, world.Model.States[State.Spot02].GetAnimation());
    }
}
