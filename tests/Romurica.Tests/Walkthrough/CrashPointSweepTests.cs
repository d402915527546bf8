/*
 * Plays the whole route once, copies the stored values at every flush, and then loads each copy
 * into a new TestWorld as if the game had stopped there. PlayTheRouteKeepingEveryWrite returns the
 * copies in write order together with the final input of the puzzles that save one. Restore turns
 * a copy back into a store, and WayOut walks back from the loaded position to a room. Problems are
 * collected in a list and asserted at the end, so one run reports more than the first bad write.
 */
using Romurica.Engine.Storage;
using Romurica.Model;
using Romurica.Pages;
using Romurica.Save;
using Romurica.Tests.Pages;
using Romurica.Tests.Puzzles;
using Romurica.Tests.Support;

namespace Romurica.Tests.Walkthrough;

/// <summary>
/// The game killed at every durable write of a whole game: the route is played by taps on the real pages and
/// puzzle screens, the stored values are kept at each write, and every one of them must load into a position
/// the player can go on from, without losing a solve.
/// </summary>
public sealed class CrashPointSweepTests
{
    [Fact]
    public void Every_file_a_kill_can_leave_continues_into_a_playable_position_without_losing_a_solve()
    {
        var crashPoints = PlayTheRouteKeepingEveryWrite(out var finalInputs);
        // Guards the sweep itself: with few or no recorded writes the loop below would find no
        // problems and prove nothing.
        Assert.True(crashPoints.Count > 100, $"only {crashPoints.Count} writes");

        var problems = new List<string>();
        var solvedBefore = new HashSet<Puzzle>();
        for (var i = 0; i < crashPoints.Count; i++)
        {
            var world = new TestWorld(Restore(crashPoints[i]), loadFirst: true);
            var data = world.Data;
            var solved = Enum.GetValues<Puzzle>().Where(data.IsSolved).ToHashSet();
            problems.AddRange(solvedBefore.Except(solved).Select(puzzle => $"write {i}: {puzzle} solved earlier is unsolved"));
            // Replaced, not merged, so each write is compared with the one before it and a lost
            // solve is reported once, at the write that lost it.
            solvedBefore = solved;
            foreach (var (puzzle, (key, answer)) in finalInputs)
            {
                // An answer stored without its solve would leave the puzzle filled in but unsolved
                // after a restart, so both must be in the same write. Equals compares the boxed
                // values, not the references.
                if (crashPoints[i].TryGetValue(key, out var input) && Equals(input, answer) && !data.IsSolved(puzzle))
                {
                    problems.Add($"write {i}: the answer of {puzzle} is saved but the puzzle is not solved");
                }
            }
            problems.AddRange(WayOut(world).Select(problem => $"write {i}: {problem}"));
        }

        Assert.Empty(problems);
    }

    // Back from wherever the save put the player must reach a room, every step a real place.
    private static IEnumerable<string> WayOut(TestWorld world)
    {
        var model = world.Model;
        // A save made in a room needs no steps. The limit of 100 ends a chain of back moves that
        // runs in a circle.
        for (var steps = 0; !WorldPosition.IsRoom(model.CurrentState.State); steps++)
        {
            if (!model.IsBackMovable || steps > 100)
            {
                yield return $"stuck in {model.CurrentState.State} with no way back";
                yield break;
            }
            model.GoBack();
        }
        if (!WorldPosition.IsValid(model.CurrentState.State, world.Data.CurrentDirection))
        {
            yield return $"in {model.CurrentState.State} facing {world.Data.CurrentDirection}";
        }
    }

    private static List<Dictionary<string, object>> PlayTheRouteKeepingEveryWrite(out Dictionary<Puzzle, (string Key, object Answer)> finalInputs)
    {
        var store = new MemoryPreferenceStore();
        var crashPoints = new List<Dictionary<string, object>>();
        // The copy is essential, since the store goes on changing and shared values would make
        // every crash point look like the last. Subscribing before the game is built also catches
        // writes made at start-up.
        store.Flushed += () => crashPoints.Add(new Dictionary<string, object>(store.Values, StringComparer.Ordinal));
        var game = new PagesFixture(store);
        var page = TitleToEndingTests.StartNewGame(game);
        TitleToEndingTests.Settle(game, page, [], [], "the start");
        foreach (var step in Route.Steps)
        {
            TitleToEndingTests.Play(game, page, step);
            if (step.Result == "EndingPage")
            {
                break;
            }
            TitleToEndingTests.Settle(game, page, [], [], step.ToString());
        }
        Assert.True(game.Host.RunUntil(() => game.Current is EndingPage, 1200), "the ending page did not open");

        // Each puzzle's last saved input is its answer.
        finalInputs = [];
        foreach (var (puzzle, solution) in PuzzleRoutes.Solutions.Where(solution => solution.Value.SaveKey is not null))
        {
            Assert.True(store.Values.TryGetValue(solution.SaveKey!, out var answer), $"{puzzle} never saved its input");
            // Subtracting the first puzzle state leaves an offset that is cast to Puzzle: a state
            // three above Puzzle01 becomes the Puzzle with value 3. Both enums must therefore keep
            // their puzzles in the same order.
            finalInputs[(Puzzle)(puzzle - State.Puzzle01)] = (solution.SaveKey!, answer);
        }
        return crashPoints;
    }

    private static MemoryPreferenceStore Restore(Dictionary<string, object> values)
    {
        var store = new MemoryPreferenceStore();
        foreach (var (key, value) in values)
        {
            // Values are either int or string; a value of another type makes the cast below throw.
            // Each call fills a new store, so loading one crash point cannot change the recorded
            // copy.
            if (value is int number)
            {
                store.SetInt(key, number);
            }
            else
            {
                store.SetString(key, (string)value);
            }
        }
        return store;
    }
}
