/*
 * Pins down the small value types and enumerations that the rest of the game builds on:
 * directions, tap areas, directional targets and the numbers behind enum members. States and items
 * are saved as numbers, so a changed value would make existing saves mean something else. The
 * tests need no game world; they call the types directly and compare the results with fixed
 * tables.
 */
using Romurica.Model;

namespace Romurica.Tests.Model;

public class VocabularyTests
{
    /// <summary>
    /// None is left out because it turns into itself, which would break the last assertion.
    /// </summary>
    [Theory]
    [InlineData(Direction.North)]
    [InlineData(Direction.East)]
    [InlineData(Direction.South)]
    [InlineData(Direction.West)]
    public void Left_undoes_right_for_compass_directions(Direction direction)
    {
        Assert.Equal(direction, direction.Right().Left());
        Assert.Equal(direction, direction.Left().Right());
        Assert.NotEqual(direction, direction.Left());
    }

    /// <summary>
    /// Right runs North, East, South, West and back to North. An enum variable can hold any
    /// integer, so the casts of 5 and -1 check that unknown values give None and neither wrap round
    /// nor throw.
    /// </summary>
    [Theory]
    [InlineData(Direction.North, Direction.West, Direction.East)]
    [InlineData(Direction.East, Direction.North, Direction.South)]
    [InlineData(Direction.South, Direction.East, Direction.West)]
    [InlineData(Direction.West, Direction.South, Direction.North)]
    [InlineData(Direction.None, Direction.None, Direction.None)]
    [InlineData((Direction)5, Direction.None, Direction.None)]
    [InlineData((Direction)(-1), Direction.None, Direction.None)]
    public void Turning_maps_each_direction(Direction from, Direction left, Direction right)
    {
        Assert.Equal(left, from.Left());
        Assert.Equal(right, from.Right());
    }

    /// <summary>
    /// With a left edge of 100 and a width of 50, x may be 100 to 149; with a top of 200 and a
    /// height of 60, y may be 200 to 259. Neighbouring areas can therefore share an edge without
    /// both claiming a tap.
    /// </summary>
    [Theory]
    [InlineData(100, 200, true)]
    [InlineData(149, 259, true)]
    [InlineData(150, 200, false)]
    [InlineData(100, 260, false)]
    [InlineData(99, 200, false)]
    [InlineData(100, 199, false)]
    public void Tap_area_is_half_open(int x, int y, bool expected)
    {
        Assert.Equal(expected, new TapArea(100, 200, 50, 60).Contain(x, y));
    }

    [Fact]
    public void Default_tap_area_covers_the_picture_and_more()
    {
        var area = new TapArea();
        Assert.True(area.Contain(0, 0));
        Assert.True(area.Contain(1023, 1023));
        Assert.False(area.Contain(1024, 0));
        Assert.False(area.Contain(-1, 0));
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(10, 0)]
    [InlineData(-5, 10)]
    public void Empty_or_negative_tap_area_contains_nothing(int width, int height)
    {
        var area = new TapArea(10, 10, width, height);
        Assert.False(area.Contain(10, 10));
        // With a width of -5 the condition is 10 <= x < 5, which nothing meets. The point 5, 15
        // would be inside if the area were flipped to run from 5 to 10, so this rules that out.
        Assert.False(area.Contain(5, 15));
    }

    [Fact]
    public void Directional_state_constructors_agree_and_index_tells_targets_apart()
    {
        // The constructors take direction and state in either order; omitted parts become
        // Direction.None and index 0.
        Assert.Equal(new DirectionalState(Direction.None, State.Zoom14, 0), new DirectionalState(State.Zoom14));
        Assert.NotEqual(new DirectionalState(State.Zoom50), new DirectionalState(State.Zoom50, Direction.None, 1));
        Assert.NotEqual(new DirectionalState(State.Zoom02, Direction.North), new DirectionalState(State.Zoom02, Direction.East));
        // A default value must count as no target, so an unset field or array element compares
        // equal to None.
        Assert.Equal(default, DirectionalState.None);
    }

    [Fact]
    public void Directional_state_hash_is_xor_of_its_fields()
    {
        var target = new DirectionalState(Direction.East, State.Zoom07, 3);
        // East is 2 and Zoom07 is 9: 2 ^ 9 is 11, and 11 ^ 3 is 8. Different targets can share a
        // hash, so equality has to decide between them.
        Assert.Equal(2 ^ 9 ^ 3, target.GetHashCode());
    }

    [Fact]
    public void Fixed_enumeration_values_skip_close_up_36()
    {
        // Up to Zoom35 the value is the close-up number plus 2. As 36 has no member, Zoom37
        // follows directly with 38, so a state can't be computed from its number with one offset.
        Assert.Equal(37, (int)State.Zoom35);
        Assert.Equal(38, (int)State.Zoom37);
        Assert.Equal(63, (int)State.Puzzle12);
        Assert.Equal(64, Enum.GetValues<State>().Length);
        Assert.Equal(108, (int)StateImage.Zoom37);
        Assert.Equal(160, Enum.GetValues<StateImage>().Length);
        Assert.DoesNotContain("Zoom36", Enum.GetNames<State>());
        Assert.DoesNotContain(Enum.GetNames<StateImage>(), n => n.StartsWith("Zoom36", StringComparison.Ordinal));
    }

    /// <summary>
    /// The column is typed Enum so that one table can cover several enumerations. Puzzle12 is 11
    /// while HintPuzzle12 is 12, so casting from one to the other would be off by one.
    /// </summary>
    public static TheoryData<Enum, int> FixedValues => new()
    {
        { StateImage.Spot01_2I, 12 },
        { StateImage.Spot02_4A, 27 },
        { StateImage.Zoom07K, 56 },
        { StateImage.Zoom38F, 116 },
        { StateImage.Zoom44D, 134 },
        { StateImage.Zoom50C, 147 },
        { StateImage.Puzzle01, 148 },
        { State.Puzzle01, 52 },
        { Puzzle.Puzzle12, 11 },
        { HintImage.HintPuzzle12, 12 },
        { Item.Star, 6 },
        { Language.English, 1 },
        { LocalizeResource.HintNeedItem, 49 },
        { LocalizeResource.HintCracker, 56 },
        { LocalizeResource.HintPuzzle12, 67 },
        { LocalizeResource.ConsentDescription, 75 },
        { AnimationType.Ending, 2 },
    };

    [Theory]
    [MemberData(nameof(FixedValues))]
    public void Persisted_values_are_fixed(Enum value, int expected)
    {
        // A boxed Enum can't be cast straight to int, hence the conversion.
        Assert.Equal(expected, Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture));
    }

    [Fact]
    public void State_comparer_compares_by_value()
    {
        var comparer = StateComparer.Instance;
        Assert.Same(comparer, StateComparer.Instance);
        Assert.True(comparer.Equals(State.Zoom37, (State)38));
        // The hash is the state's number itself, which keeps it consistent with comparing by
        // value.
        Assert.Equal(38, comparer.GetHashCode(State.Zoom37));
    }
}
