/*
 * Tests what the game model does once a puzzle is solved: the wait, the solved flag, and the way
 * back or on to the ending. A TestWorld supplies the model, data, clock and recorders, and
 * OpenFrom puts a puzzle on top of a place before GetSolvedAsync is started. An ordinary puzzle
 * returns to that place, while puzzle 12 leads to the ending page. SolvePuzzle is tested by
 * itself, without the clock.
 */
using R3;
using Romurica.Model;
using Romurica.Tests.Support;

namespace Romurica.Tests.Puzzles;

public class SolveTests
{
    private readonly TestWorld world = new();
    private readonly List<bool> interactable = [];

    public SolveTests()
    {
        // Subscribed before a test body runs, so the list holds the full order in which input is
        // blocked and released.
        world.Model.InteractableChanged.Subscribe(interactable.Add);
    }

    public static TheoryData<State, Puzzle> Puzzles => new()
    {
        { State.Puzzle01, Puzzle.Puzzle01 },
        { State.Puzzle06, Puzzle.Puzzle06 },
        { State.Puzzle11, Puzzle.Puzzle11 },
    };

    [Theory]
    [MemberData(nameof(Puzzles))]
    public void A_solved_puzzle_waits_a_second_then_sets_its_flag_and_returns_without_a_fade(State puzzle, Puzzle number)
    {
        OpenFrom(State.Spot02, Direction.East, puzzle);
        // Subscribed after the puzzle is open, so only the return is recorded. SkipFade is read at
        // the moment of the change because it is false again by the end.
        var fades = new List<bool>();
        world.Model.StateChanged.Subscribe(_ => fades.Add(world.Model.SkipFade));

        // Started but not yet run to its end: the event is reported and input blocked before the
        // clock has moved a second.
        var solving = world.Start(world.Model.GetSolvedAsync);
        Assert.Equal([puzzle.ToString()], world.Analytics.Events);
        Assert.Equal([false], interactable);

        // Just short of the second, so neither the flag nor the state may have changed.
        world.Advance(990);
        Assert.False(world.Data.IsSolved(number));
        Assert.Equal(puzzle, world.Data.CurrentState);

        world.RunUntil(solving);
        Assert.InRange(world.Now, 1000, 1020);
        Assert.True(world.Data.IsSolved(number));
        Assert.Equal(State.Spot02, world.Data.CurrentState);
        Assert.Equal(Direction.East, world.Data.CurrentDirection);
        Assert.Equal([true], fades);
        Assert.False(world.Model.SkipFade);
        Assert.Equal([false, true], interactable);
        // The way back is a change of state, not a page navigation.
        Assert.Empty(world.Navigator.Navigations);
    }

    [Fact]
    public void The_last_puzzle_plays_the_ending_and_opens_the_ending_page()
    {
        OpenFrom(State.Spot02, Direction.West, State.Puzzle12);
        var animations = new List<(int Time, AnimationType Animation)>();
        world.Model.AnimationChanged.Subscribe(animation => animations.Add((world.Now, animation)));

        world.RunUntil(world.Start(world.Model.GetSolvedAsync));

        Assert.Equal(["Puzzle12"], world.Analytics.Events);
        Assert.Equal(1, world.Sound.MusicStops);
        Assert.Equal(["Audios/Common/clear", "Audios/Common/bingo", "Audios/Common/roll"], world.Sound.Names);
        // Times count from the start of solving: the first sound after one second, the next 850 ms
        // later, the third another 2500 ms on.
        AssertAbout([1000, 1850, 4350], world.Sound.Sounds.Select(sound => sound.Time));
        Assert.Equal([AnimationType.Ending], animations.Select(entry => entry.Animation));
        AssertAbout([4450], animations.Select(entry => entry.Time));
        // The animation is cleared afterwards, yet the stream above carried only Ending.
        Assert.Equal(AnimationType.None, world.Model.CurrentAnimation);

        var navigation = Assert.Single(world.Navigator.Navigations);
        AssertAbout([6750], [navigation.Time]);
        Assert.Equal(("Prefabs/Pages/EndingPage", null, true, false), (navigation.Path, navigation.Parameter, navigation.Fade, navigation.ShowInterstitial));
        Assert.Equal("#FFFFFFFF", world.Navigator.Fade.Color);
        Assert.Equal(1f, world.Navigator.Fade.Duration);

        // The ending page takes over: no flag, no way back, input stays blocked.
        Assert.False(world.Data.SolvedPuzzle12);
        Assert.Equal(State.Puzzle12, world.Data.CurrentState);
        Assert.Equal([false], interactable);
    }

    [Fact]
    public void Solving_reports_the_puzzle_on_its_stream_and_saves_it_at_once()
    {
        var solved = new List<State>();
        world.Model.PuzzleSolved.Subscribe(solved.Add);

        world.Model.SolvePuzzle(State.Puzzle05);

        // No time is advanced, so the report, the flag and the stored 1 must all be there when the
        // call returns.
        Assert.Equal([State.Puzzle05], solved);
        Assert.True(world.Data.SolvedPuzzle05);
        Assert.Equal(1, world.Store.GetInt("solvedPuzzle05"));
    }

    // Waits end on the first 10 ms frame at or after their time.
    private static void AssertAbout(int[] expected, IEnumerable<int> actual)
    {
        var times = actual.ToArray();
        // Compared first, so that a missing entry does not end in an index error and a surplus one
        // does not go unnoticed.
        Assert.Equal(expected.Length, times.Length);
        for (var i = 0; i < expected.Length; i++)
        {
            // Both ends are allowed: an expected 1000 accepts 1000 to 1020.
            Assert.InRange(times[i], expected[i], expected[i] + 20);
        }
    }

    private void OpenFrom(State state, Direction direction, State puzzle)
    {
        world.PlaceAt(state, direction);
        // State and direction have separate histories, so both are pushed, and before the puzzle
        // becomes the current state. The first test expects to come back to this pair.
        world.Data.StateHistories.Push(state);
        world.Data.DirectionHistories.Push(direction);
        world.Model.ChangeState(puzzle);
    }
}
