/*
 * Checks how button positions travel between a puzzle screen and the preference store. Positions
 * are kept per puzzle as one comma-separated list of indices in button order, written after a step
 * and read when the screen opens. The tests either tap and read the stored text, or store a text
 * first and read the buttons' indices, through a MemoryPreferenceStore that can outlive a
 * PuzzleScreen.
 */
using Romurica.Engine.Storage;
using Romurica.Model;

namespace Romurica.Tests.Puzzles;

/// <summary>Positions are saved on every change and shown again when the screen reopens.</summary>
public sealed class SavedInputTests
{
    [Fact]
    public void Every_step_is_stored_at_once_and_a_reopened_screen_shows_it()
    {
        var screen = new PuzzleScreen();
        screen.Open(State.Puzzle01);
        screen.Tap("Button2", 3);
        Assert.Equal("0,3,0,0,0", screen.Store.GetString("inputPuzzle01"));
        screen.Tap("Button5");
        Assert.Equal("0,3,0,0,1", screen.Store.GetString("inputPuzzle01"));
        screen.Close();

        // A later session reads the same store.
        var again = new PuzzleScreen(screen.Store);
        // The new PuzzleScreen has its own data model, so these positions can only come from the
        // store.
        again.Open(State.Puzzle01);
        Assert.Equal([0, 3, 0, 0, 1], Enumerable.Range(1, 5).Select(i => again.IndexOf($"Button{i}")));
    }

    [Fact]
    public void Restored_text_buttons_show_their_texts_and_wait_for_a_change_before_checking()
    {
        var store = new MemoryPreferenceStore();
        store.SetString("inputPuzzle03", "7,9,2,3");
        var screen = new PuzzleScreen(store);
        screen.Open(State.Puzzle03);
        screen.Host.Advance(TimeSpan.FromSeconds(2));

        Assert.Equal(["7", "9", "2", "3"], Enumerable.Range(1, 4).Select(i => screen.TextOf($"Button{i}")));
        // 7,9,2,3 is the answer, but restoring it is no step: nothing is solved and nothing
        // sounds.
        Assert.Empty(screen.Solved);
        Assert.Empty(screen.Sound.Sounds);

        // Once round the eleven values and back to 7: the change that makes the check.
        screen.Tap("Button1", 10);
        // Ten steps from 7 end on 6, since 17 mod 11 is 6; only the eleventh brings back 7.
        Assert.Empty(screen.Solved);
        screen.Tap("Button1");
        Assert.Equal([State.Puzzle03], screen.Solved);
    }

    [Theory]
    [InlineData("6,0", new[] { 6, 0, 0, 0, 0 })]
    [InlineData("6,0,1,4,7,3,3", new[] { 6, 0, 1, 4, 7 })]
    [InlineData("99,-1,1,4,7", new[] { 0, 0, 1, 4, 7 })]
    [InlineData("", new[] { 0, 0, 0, 0, 0 })]
    public void A_stored_list_that_does_not_fit_the_buttons_restores_what_fits_and_is_saved_whole_after_a_step(string stored, int[] shown)
    {
        var store = new MemoryPreferenceStore();
        store.SetString("inputPuzzle01", stored);
        var screen = new PuzzleScreen(store);
        screen.Open(State.Puzzle01);
        // Missing entries become 0, surplus ones are dropped, and an index outside 0 to 7 becomes
        // 0 without disturbing its neighbours.
        Assert.Equal(shown, Enumerable.Range(1, 5).Select(i => screen.IndexOf($"Button{i}")));

        screen.Tap("Button3");
        // A copy keeps the expected list apart from the test's own data. For 99,-1,1,4,7 the step
        // stores 0,0,2,4,7.
        var expected = shown.ToArray();
        expected[2] = (expected[2] + 1) % 8;
        Assert.Equal(string.Join(",", expected), store.GetString("inputPuzzle01"));
    }

    [Fact]
    public void The_keypad_keeps_nothing_when_its_screen_closes()
    {
        var screen = new PuzzleScreen();
        screen.Open(State.Puzzle11);
        screen.Tap("Key2");
        screen.Tap("Key7");
        Assert.Equal("27", screen.TextOf("Display"));
        screen.Close();

        // Same screen object and same data model, so an entry kept in either would show up here.
        screen.Open(State.Puzzle11);
        Assert.Equal("", screen.TextOf("Display"));
    }
}
