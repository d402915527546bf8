/*
 * Checks that a player's step reaches the store in one flush, so that a saved game is never left
 * between two halves of a step. Each test notes the flush count just before the action under test
 * and compares it just after, which leaves setup writes out. The tests go from the whole
 * walkthrough, through the title page's new-game dialog, to a single puzzle button, all over an
 * in-memory store.
 */
using Romurica.Core;
using Romurica.Engine.Storage;
using Romurica.Model;
using Romurica.Pages;
using Romurica.Tests.Pages;
using Romurica.Tests.Puzzles;
using Romurica.Tests.Support;
using Romurica.Tests.Walkthrough;

namespace Romurica.Tests.Save;

/// <summary>A crash between two writes of one step would leave half of it: each step reaches the disk in one write.</summary>
public sealed class OneStepOneWriteTests
{
    [Fact]
    public void Every_step_of_the_route_is_one_write_and_a_solve_is_written_as_it_is_acknowledged()
    {
        var world = new TestWorld();
        var player = new RoutePlayer(world);
        // Offending steps are collected instead of asserted at once, so one run reports them all.
        var tooMany = new List<string>();
        foreach (var step in Route.Steps)
        {
            // Taken anew for each step, after the previous step's Check, so writes made while
            // checking are not charged to the next step.
            var before = world.Store.FlushCount;
            player.Perform(step);
            var writes = world.Store.FlushCount - before;
            // A solve is saved with the correct sound, and the return to the close-up a second later.
            var allowed = step.Action.StartsWith("solve", StringComparison.Ordinal) ? 2 : 1;
            if (writes > allowed)
            {
                tooMany.Add($"{step}: {writes} writes");
            }
            player.Check(step);
        }

        Assert.Empty(tooMany);
    }

    [Fact]
    public void A_new_game_over_an_old_one_is_one_write()
    {
        var store = new MemoryPreferenceStore();
        // This world and the pages below share one store: the first leaves an old game in it, the
        // second starts as a launch that finds that game.
        var old = new TestWorld(store);
        old.Data.PopCracker = true;
        old.Data.SolvedPuzzle03 = true;
        old.Data.InputPuzzle01 = [6, 0, 1, 4, 7];
        old.Data.Items = GameModel.Pack([Item.M, Item.Plug]);
        old.Data.CurrentState = State.Zoom07;
        var game = new PagesFixture(store);
        var title = game.Show<TitlePage>(PrefabNames.TitlePage);
        Assert.True(game.RunWithWorkersUntil(() => game.Resources.IsLoadCompleted), "the pictures never finished loading");
        // Counted only once loading is over, so flushes from the old game and from start-up stay
        // out of the comparison.
        var before = store.FlushCount;

        game.Tap(title, "NewGameButton");
        // A game in progress: the question comes first and writes nothing.
        Assert.Equal(before, store.FlushCount);
        // The answer to the question triggers the reset. One flush must cover the cleared flag and
        // the emptied item list alike.
        game.Tap(game.TopDialog!, "OptionButton0");

        Assert.Equal(before + 1, store.FlushCount);
        Assert.Equal(0, store.GetInt("popCracker"));
        Assert.Equal("0", store.GetString("items"));
    }

    [Fact]
    public void The_press_that_completes_a_puzzle_saves_its_input_and_its_solve_in_one_write()
    {
        var screen = new PuzzleScreen();
        screen.Open(State.Puzzle09);
        screen.Tap("Button1", 1);
        screen.Tap("Button2", 2);
        screen.Tap("Button3", 2);
        // Five presses have gone before, leaving the buttons at 1, 2 and 2. The next press makes
        // 1, 2, 3, which solves the puzzle, so the input and the solved flag must share its flush.
        var before = screen.Store.FlushCount;

        screen.Tap("Button3");

        Assert.Equal([State.Puzzle09], screen.Solved);
        Assert.Equal(before + 1, screen.Store.FlushCount);
        Assert.Equal(1, screen.Store.GetInt("solvedPuzzle09"));
        Assert.Equal("1,2,3", screen.Store.GetString("inputPuzzle09"));
    }
}
