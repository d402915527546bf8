/*
 * Plays the game page by keys and checks the outcome in the model, the saved data, the open
 * dialogs and the sounds. Tests build a GamePageFixture, either in the room or, through OnPuzzle,
 * on a puzzle screen, and may pass a callback that fills the data. FocusOn presses Tab until a
 * named control has the focus, and Hold imitates a key kept down. After a key that moves to
 * another state, the tests call Settle before they read where the game is.
 */
using Romurica.Core;
using Romurica.Engine.Input;
using Romurica.KeyboardPlay;
using Romurica.Model;
using Romurica.Pages;
using Romurica.Puzzles;
using Romurica.Tests.Pages;
using Romurica.Tests.Puzzles;

namespace Romurica.Tests.Keyboard;

/// <summary>The game page and its puzzle screens played from the keyboard, through the same controls a pointer presses.</summary>
public sealed class KeyboardPlayTests
{
    [Fact]
    public void Arrows_turn_and_Escape_and_Backspace_go_back_from_a_close_up()
    {
        // The page starts at Spot01 facing north, so Right gives east, one Left returns to north
        // and a second gives west. The last Right restores north, where the tap at (475, 241)
        // meets the Zoom02 area.
        var game = new GamePageFixture(newGame: false);
        game.Host.Key(Key.Right);
        Assert.Equal(Direction.East, game.Model.CurrentState.Direction);
        game.Host.Key(Key.Left);
        game.Host.Key(Key.Left);
        Assert.Equal(Direction.West, game.Model.CurrentState.Direction);
        game.Host.Key(Key.Right);

        foreach (var back in new[] { Key.Escape, Key.Backspace })
        {
            game.TapPicture(475, 241);
            game.Settle();
            Assert.Equal(State.Zoom02, game.State);
            // A close-up has no turns: the hidden buttons ignore their keys.
            game.Host.Key(Key.Left);
            Assert.Equal(State.Zoom02, game.State);
            game.Host.Key(back);
            game.Settle();
            Assert.Equal(State.Spot01, game.State);
        }
    }

    [Fact]
    public void Tab_reaches_each_tap_area_of_the_picture_and_Enter_taps_it()
    {
        var game = new GamePageFixture(newGame: false);
        var control = game.View.Node.GetBehaviour<KeyboardControl>()!;
        var visited = new List<string>();
        // Sixteen presses are enough to pass both areas and the left turn button. IndexOf gives -1
        // for an absent name, so a LeftButton never visited fails the order check too.
        for (var i = 0; i < 16; i++)
        {
            game.Host.Key(Key.Tab);
            visited.Add(control.Focus.Focused!.Node.Name);
        }
        // Facing north: the door and the tower, between the top buttons and the turns.
        Assert.Contains("TapTarget Zoom01", visited);
        Assert.Contains("TapTarget Zoom02", visited);
        Assert.True(visited.IndexOf("TapTarget Zoom02") < visited.IndexOf("LeftButton"), string.Join(", ", visited));

        FocusOn(game, control, "TapTarget Zoom02");
        game.Host.Key(Key.Enter);
        game.Settle();
        Assert.Equal(State.Zoom02, game.State);
        // The close-up has spots of its own; the room's are gone.
        Assert.DoesNotContain(game.PageRoot.FindDescendant(GamePage.KeyTargetsName)!.Children, spot => spot.Name == "TapTarget Zoom02");
    }

    [Fact]
    public void Digits_select_a_slot_Space_zooms_the_selection_and_an_empty_slot_selects_nothing()
    {
        var game = new GamePageFixture(
            g =>
            {
                g.Data.GetItem(Item.M);
                g.Data.GetItem(Item.Plug);
                // Items sets the slot order: M in the first slot and Plug in the second, the one
                // D2 stands for.
                g.Data.Items = GameModel.Pack([Item.M, Item.Plug]);
            },
            newGame: false);
        game.Host.Key(Key.D2);
        Assert.Equal(Item.Plug, game.Model.SelectedItem);
        game.Host.Key(Key.Space);
        Assert.Equal(PrefabNames.ImageDialog, Assert.Single(game.Navigator.Open).Path);
        game.Navigator.CloseAll();
        game.Host.RunFrame();

        // Plug was selected until now, so None means that choosing an empty slot clears the
        // selection, and Space then has nothing to zoom.
        game.Host.Key(Key.D5);
        Assert.Equal(Item.None, game.Model.SelectedItem);
        game.Host.Key(Key.Space);
        Assert.Empty(game.Navigator.Open);
    }

    [Theory]
    [InlineData(Key.H, PrefabNames.HintDialog)]
    [InlineData(Key.C, PrefabNames.CaptureDialog)]
    [InlineData(Key.S, PrefabNames.SettingsDialog)]
    [InlineData(Key.F1, PrefabNames.SettingsDialog)]
    public void Letter_keys_open_the_dialogs_of_the_top_buttons(Key key, string dialog)
    {
        var game = new GamePageFixture(newGame: false);
        game.Host.Key(key);
        Assert.Equal(dialog, Assert.Single(game.Navigator.Open).Path);
    }

    [Fact]
    public void The_memo_key_opens_nothing_before_there_is_a_memo_as_the_memo_button_does()
    {
        var game = new GamePageFixture(newGame: false);
        game.Host.Key(Key.M);
        Assert.Empty(game.Navigator.Open);
    }

    [Fact]
    public void The_tap_area_outlines_are_remembered_for_the_next_start()
    {
        var game = new GamePageFixture(newGame: false);
        game.Host.Key(Key.F2);
        Assert.True(game.Data.ShowTapAreas);
        Assert.NotEmpty(game.Page.TapAreaLayer.Children);

        // A second DataModel on the same store sees only what was written there, so this shows
        // that F2 saved the switch and didn't only set it in memory.
        var reloaded = new Romurica.Save.DataModel(game.Store, new Romurica.Save.FixedSystemLanguageSource(isJapanese: true));
        reloaded.Load();
        Assert.True(reloaded.ShowTapAreas);

        // A page that starts with the switch on outlines its areas at once.
        var again = new GamePageFixture(g => g.Data.ShowTapAreas = true, newGame: false);
        Assert.NotEmpty(again.Page.TapAreaLayer.Children);
    }

    /// <summary>
    /// A puzzle added to PuzzleRoutes.All becomes a case here; except for Puzzle11 it also needs an
    /// entry in Solutions, or the lookup fails.
    /// </summary>
    public static IEnumerable<object[]> Puzzles() => PuzzleRoutes.All();

    [Theory]
    [MemberData(nameof(Puzzles))]
    public void Every_puzzle_is_solved_from_the_keyboard_alone(State puzzle)
    {
        var game = OnPuzzle(puzzle);
        var control = game.View.Node.GetBehaviour<KeyboardControl>()!;
        // Puzzle11 is typed instead of walked: in the keypad context the digits go into the number
        // and Enter submits it. In the other puzzles Enter presses the focused control, so each
        // tap needs the focus first.
        Assert.Equal(puzzle == State.Puzzle11 ? KeyContext.Keypad : KeyContext.Puzzle, control.Context);
        if (puzzle == State.Puzzle11)
        {
            foreach (var digit in new[] { Key.D2, Key.D7, Key.D5, Key.D0 })
            {
                game.Host.Key(digit);
            }
            game.Host.Key(Key.Enter);
        }
        else
        {
            foreach (var tap in PuzzleRoutes.Solutions[puzzle].Taps)
            {
                FocusOn(game, control, tap.Control);
                for (var i = 0; i < tap.Times; i++)
                {
                    game.Host.Key(Key.Enter);
                }
            }
        }
        Assert.Equal(AudioNames.Correct, game.Sound.Names.Last());
    }

    [Fact]
    public void Up_and_Down_step_the_focused_switch_as_its_arrows_do_and_its_arrows_show()
    {
        var game = OnPuzzle(State.Puzzle03);
        var control = game.View.Node.GetBehaviour<KeyboardControl>()!;
        FocusOn(game, control, "Button1");
        var button = control.Focus.Focused!.Node.GetBehaviour<ISwitchButton>()!;
        var spin = control.Focus.Focused.Node.GetBehavioursInChildren<FloatingSpinButton>().Single();
        Assert.True(spin.UpButton.Node.ActiveSelf, "the focused switch hides its arrows");
        // The checks below need a switch with at least three positions: Up then Down must return
        // to start, and a further Down must reach an index that is neither start nor the one Up
        // gave.
        var start = button.Index;

        game.Host.Key(Key.Up);
        var up = button.Index;
        game.Host.Key(Key.Down);
        Assert.Equal(start, button.Index);
        game.Host.Key(Key.Down);
        Assert.NotEqual(start, button.Index);
        Assert.NotEqual(up, button.Index);
        // The index of Button1 is kept in element 0 of the puzzle's input data.
        Assert.Equal(button.Index, game.Data.InputPuzzle03[0]);

        // Moving on hides the arrows of the switch left behind.
        game.Host.Key(Key.Tab);
        Assert.False(spin.UpButton.Node.ActiveSelf);
    }

    [Fact]
    public void Backspace_clears_the_keypad_and_a_wrong_total_is_not_taken()
    {
        var game = OnPuzzle(State.Puzzle11);
        var view = game.Page.PuzzleLayer.GetBehaviourInChildren<Puzzle11View>()!;
        game.Host.Key(Key.D4);
        game.Host.Key(Key.D2);
        Assert.Equal([4, 2], view.Input);
        // One Backspace empties the whole entry, from [4, 2] to nothing, rather than taking off
        // the last digit. It also stays in the puzzle, whereas in a close-up Backspace goes back.
        game.Host.Key(Key.Backspace);
        Assert.Empty(view.Input);
        Assert.Equal(State.Puzzle11, game.State);

        game.Host.Key(Key.D9);
        // 9 is a wrong total: Enter clears the entry and plays the reset sound.
        game.Host.Key(Key.Enter);
        Assert.Empty(view.Input);
        Assert.Equal(AudioNames.Reset, game.Sound.Names.Last());
    }

    [Fact]
    public void A_held_arrow_turns_once_and_only_the_keypad_takes_a_held_digit_again()
    {
        var game = new GamePageFixture(newGame: false);
        // One press and 35 repeats make 36 key-downs. If the repeats turned the view too, 36
        // quarter turns would be nine full rounds and end at north, so east shows a single turn.
        Hold(game, Key.Right, repeats: 35);
        game.Settle();
        Assert.Equal(Direction.East, game.Model.CurrentState.Direction);
        Hold(game, Key.Escape, repeats: 10);
        Hold(game, Key.D1, repeats: 10);
        Assert.Equal(Direction.East, game.Model.CurrentState.Direction);

        var keypad = OnPuzzle(State.Puzzle11);
        var view = keypad.Page.PuzzleLayer.GetBehaviourInChildren<Puzzle11View>()!;
        // The press and its two repeats each add a 4, hence three of them.
        Hold(keypad, Key.D4, repeats: 2);
        Assert.Equal([4, 4, 4], view.Input);
        // The press clears the number; its repeat meets an empty keypad and must not count as
        // going back.
        Hold(keypad, Key.Backspace, repeats: 1);
        Assert.Empty(view.Input);
        Assert.Equal(State.Puzzle11, keypad.State);
    }

    [Fact]
    public void The_mouse_back_button_goes_back_and_the_right_button_puts_the_item_down_first()
    {
        var game = new GamePageFixture(
            g =>
            {
                g.Data.GetItem(Item.M);
                g.Data.Items = GameModel.Pack([Item.M]);
            },
            newGame: false);
        foreach (var back in new[] { Key.MouseBack, Key.MouseSecondary })
        {
            game.TapPicture(475, 241);
            game.Settle();
            Assert.Equal(State.Zoom02, game.State);
            game.Host.Key(back);
            game.Settle();
            Assert.Equal(State.Spot01, game.State);
        }

        game.TapPicture(475, 241);
        game.Settle();
        game.Host.Key(Key.D1);
        Assert.Equal(Item.M, game.Model.SelectedItem);
        // With M selected, the right button spends its first press on the selection and the view
        // stays at Zoom02; only the second press goes back.
        game.Host.Key(Key.MouseSecondary);
        game.Settle();
        Assert.Equal(Item.None, game.Model.SelectedItem);
        Assert.Equal(State.Zoom02, game.State);
        Assert.All(game.Page.Node.GetBehavioursInChildren<ItemButton>(), slot => Assert.False(slot.IsSelected));
        game.Host.Key(Key.MouseSecondary);
        game.Settle();
        Assert.Equal(State.Spot01, game.State);
    }

    [Fact]
    public void The_focus_stays_on_a_spot_the_new_view_has_again_and_else_the_next_Tab_finds_the_new_views_spots()
    {
        var game = new GamePageFixture(newGame: false);
        var control = game.View.Node.GetBehaviour<KeyboardControl>()!;
        FocusOn(game, control, "TapTarget Zoom02");
        var before = control.Focus.Focused;

        // Turning round and back rebuilds the picture's spots.
        game.Host.Key(Key.Right);
        game.Settle();
        game.Host.Key(Key.Left);
        game.Settle();
        Assert.Equal(Direction.North, game.Model.CurrentState.Direction);
        // A new object with the old name: the focus moved to the rebuilt spot instead of holding
        // on to the one from before the turn.
        Assert.NotSame(before, control.Focus.Focused);
        Assert.Equal("TapTarget Zoom02", control.Focus.Focused?.Node.Name);
        Assert.NotNull(control.Focus.Focused!.Node.FindDescendant(FocusRing.RingName));

        game.Host.Key(Key.Enter);
        game.Settle();
        Assert.Equal(State.Zoom02, game.State);
        game.Host.Key(Key.Tab);
        // The Zoom02 area doesn't exist in the close-up, so the focus has nothing to return to;
        // the next Tab goes to one of the new view's areas and not to a top button.
        Assert.StartsWith(GamePage.KeyTargetPrefix, control.Focus.Focused?.Node.Name, StringComparison.Ordinal);
    }

    [Fact]
    public void In_a_puzzle_Tab_starts_on_the_puzzle_and_reaches_back_hint_and_the_menu_too()
    {
        // Come to from its close-up, so Back has somewhere to go.
        var game = OnPuzzle(State.Puzzle03, cameFrom: State.Zoom12);
        var control = game.View.Node.GetBehaviour<KeyboardControl>()!;
        var visited = new List<string>();
        for (var i = 0; i < 20; i++)
        {
            game.Host.Key(Key.Tab);
            visited.Add(control.Focus.Focused?.Node.Name ?? "nothing");
        }
        Assert.Equal("Button1", visited[0]);
        Assert.Contains("BackButton", visited);
        Assert.Contains("HintButton", visited);
        Assert.Contains("SettingsButton", visited);

        FocusOn(game, control, "HintButton");
        game.Host.Key(Key.Enter);
        Assert.Equal(PrefabNames.HintDialog, Assert.Single(game.Navigator.Open).Path);
    }

    /// <summary>A key held down: its press, the window system's repeats of it, its release.</summary>
    private static void Hold(GamePageFixture game, Key key, int repeats)
    {
        // The press and its first repeat fall in the same frame, since no frame is run between
        // them; each later repeat gets a frame of its own, and so does the release.
        game.Host.Input.QueueKeyDown(new KeyEvent(key));
        for (var i = 0; i < repeats; i++)
        {
            game.Host.Input.QueueKeyDown(new KeyEvent(key, IsRepeat: true));
            game.Host.RunFrame();
        }
        game.Host.Input.QueueKeyUp(new KeyEvent(key));
        game.Host.RunFrame();
    }

    private static GamePageFixture OnPuzzle(State puzzle, State? cameFrom = null)
    {
        var path = PrefabNames.PuzzleFolder + puzzle;
        var game = new GamePageFixture(
            g =>
            {
                if (cameFrom is { } previous)
                {
                    // The two histories are pushed together, so that the state and the direction
                    // to go back to stay in step.
                    g.Data.StateHistories.Push(previous);
                    g.Data.DirectionHistories.Push(Direction.None);
                }
                g.PlaceAt(puzzle);
                // Registered before the next line, whose Find looks the puzzle's template up among
                // them by its path.
                PuzzleTemplates.RegisterTemplates(g.Host.Templates);
                g.Resources.Puzzles[puzzle] = g.Host.Templates.Find(path);
            },
            newGame: false);
        game.Settle();
        Assert.NotNull(game.Page.ShownPuzzle);
        return game;
    }

    private static void FocusOn(GamePageFixture game, KeyboardControl control, string name)
    {
        // No key is pressed when the control already has the focus. The limit of 24 ends the
        // search for a name that isn't there, and the assertion then shows what had the focus
        // instead.
        for (var i = 0; i < 24 && control.Focus.Focused?.Node.Name != name; i++)
        {
            game.Host.Key(Key.Tab);
        }
        Assert.Equal(name, control.Focus.Focused?.Node.Name);
    }
}
