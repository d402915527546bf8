/*
 * Drives the game through a headless host using controller input, and checks that each button has
 * the effect its context calls for. One theory checks the binding table directly, while the facts
 * press buttons on fixtures and then read page, dialog, puzzle and save state. Reaching a control
 * by pad means walking the focus to it with FocusOn and then pressing A, so most scenarios share
 * that helper. The longest scenario records a play-through, feeds the recording to a second
 * fixture as its input tape, and compares the saved values of the two.
 */
using Romurica.Core;
using Romurica.Engine.Input;
using Romurica.Engine.Recording;
using Romurica.Engine.Storage;
using Romurica.KeyboardPlay;
using Romurica.Model;
using Romurica.Pages;
using Romurica.Puzzles;
using Romurica.Tests.Pages;
using Romurica.Tests.Puzzles;

namespace Romurica.Tests.Keyboard;

/// <summary>The game played with a controller alone: its buttons do what their keys do, through the keyboard's focus order.</summary>
public sealed class PadPlayTests
{
    /// <summary>
    /// Each row is a context, a button and the action expected there. The same button can appear
    /// under several contexts because the context decides the result: B gives Close in a dialog,
    /// Back in the game and None on the title. The None rows pin that a button stays unbound there.
    /// </summary>
    public static TheoryData<KeyContext, PadButton, KeyAction> Table => new()
    {
        // The focus ring and the press, everywhere.
        { KeyContext.Title, PadButton.DPadDown, KeyAction.FocusNext },
        { KeyContext.Title, PadButton.StickLeft, KeyAction.FocusPrevious },
        { KeyContext.Dialog, PadButton.A, KeyAction.Press },
        { KeyContext.Puzzle, PadButton.DPadUp, KeyAction.FocusPrevious },

        // B closes the top dialog first, goes back in the game, and asks nothing of the title.
        { KeyContext.Dialog, PadButton.B, KeyAction.Close },
        { KeyContext.Game, PadButton.B, KeyAction.Back },
        { KeyContext.Title, PadButton.B, KeyAction.None },
        { KeyContext.Dialog, PadButton.LeftShoulder, KeyAction.None },

        // The game's own buttons.
        { KeyContext.Game, PadButton.LeftShoulder, KeyAction.TurnLeft },
        { KeyContext.Game, PadButton.RightShoulder, KeyAction.TurnRight },
        { KeyContext.Keypad, PadButton.Y, KeyAction.Hint },
        { KeyContext.Game, PadButton.X, KeyAction.Camera },
        { KeyContext.Game, PadButton.Start, KeyAction.Settings },
        { KeyContext.Game, PadButton.Back, KeyAction.Memo },
        { KeyContext.Page, PadButton.Start, KeyAction.None },

        // On a puzzle the stick steps the focused switch; elsewhere it moves the focus like the D-pad.
        { KeyContext.Puzzle, PadButton.StickUp, KeyAction.StepUp },
        { KeyContext.Puzzle, PadButton.StickDown, KeyAction.StepDown },
        { KeyContext.Puzzle, PadButton.StickRight, KeyAction.FocusNext },
        { KeyContext.Game, PadButton.StickUp, KeyAction.FocusPrevious },
    };

    [Theory]
    [MemberData(nameof(Table))]
    public void Each_button_does_what_its_key_does_in_the_context(KeyContext context, PadButton button, KeyAction action) =>
        Assert.Equal(action, PadBindings.Find(context, button).Action);

    [Fact]
    public void The_pad_alone_plays_from_the_title_into_the_first_room_and_its_recording_replays_to_the_same_save()
    {
        var recorded = new PagesFixture();
        // The replayer below is given the same IsBusy and TakesInput functions, so both runs judge
        // by one rule which frames are busy and which accept input.
        var recorder = new InputRecorder(seed: 24, Bootstrap.IsBusy, Bootstrap.TakesInput);
        // Attached before the title is shown, so the recording covers the run from its start; the
        // replay likewise sets its tape before showing the title.
        recorder.Attach(recorded.Host.Runtime);
        PlayIntoTheFirstRoom(recorded);
        var saved = Snapshot(recorded.Store);
        // Pad input has to be recorded as its own kind. A Press or KeyDown event would mean that
        // something other than the pad had driven the run.
        Assert.Contains(recorder.Recording.Events, input => input.Kind == InputKind.PadDown);
        Assert.DoesNotContain(recorder.Recording.Events, input => input.Kind is InputKind.Press or InputKind.KeyDown);

        // Going through text and back puts the written format under test too, since the replay
        // uses only what was parsed.
        var parsed = InputRecording.Parse(recorder.Recording.ToText(), out var error);
        Assert.True(parsed is not null, error);
        var replayed = new PagesFixture();
        GamePageLayout.RegisterTemplates(replayed.Host.Templates);
        PuzzleTemplates.RegisterTemplates(replayed.Host.Templates);
        var replayer = new InputReplayer(parsed, Bootstrap.IsBusy, size => replayed.Host.SetScreenSize((int)size.X, (int)size.Y), Bootstrap.TakesInput);
        replayed.Host.Input.Tape = replayer;
        replayed.Show<TitlePage>(PrefabNames.TitlePage);
        // Ends once the tape has run out and the view takes input again. The frame limit stops a
        // stuck replay from hanging the test; the comparison below then judges whatever was saved.
        for (var frame = 0; frame < 20_000 && !(replayer.IsFinished && replayed.View.IsInteractable); frame++)
        {
            replayed.Host.RunFrame();
            if (Bootstrap.IsBusy())
            {
                // Frames run far faster than real time here, so a short sleep gives background
                // work a chance to finish before the frame budget is spent.
                Thread.Sleep(1);
            }
        }
        // Two seconds of game time at 60 frames a second, for whatever the last input started to
        // run out before the store is read.
        RunFrames(replayed.Host, 120);
        var got = Snapshot(replayed.Store);
        // Both sides are sorted by key because a dictionary promises no order. On failure the
        // message shows each differing key with its recorded value, then its replayed one.
        Assert.True(saved.OrderBy(p => p.Key).SequenceEqual(got.OrderBy(p => p.Key)), string.Join(", ", saved.Where(p => got.GetValueOrDefault(p.Key) != p.Value).Select(p => $"{p.Key}: {p.Value} / {got.GetValueOrDefault(p.Key)}")));
    }

    [Fact]
    public void B_goes_back_from_a_close_up_the_shoulders_turn_and_Y_and_Start_open_their_dialogs()
    {
        var game = new GamePageFixture(newGame: false);
        game.Host.Pad(PadButton.RightShoulder);
        Assert.Equal(Direction.East, game.Model.CurrentState.Direction);
        game.Host.Pad(PadButton.LeftShoulder);
        Assert.Equal(Direction.North, game.Model.CurrentState.Direction);

        game.TapPicture(475, 241);
        game.Settle();
        Assert.Equal(State.Zoom02, game.State);
        game.Host.Pad(PadButton.Y);
        Assert.Equal(PrefabNames.HintDialog, Assert.Single(game.Navigator.Open).Path);
        // B would close an open dialog instead of leaving the close-up, so the hint has to be gone
        // first. It also leaves the settings dialog as the single open one at the end.
        game.Navigator.CloseAll();
        game.Host.RunFrame();
        game.Host.Pad(PadButton.B);
        game.Settle();
        Assert.Equal(State.Spot01, game.State);

        game.Host.Pad(PadButton.Start);
        Assert.Equal(PrefabNames.SettingsDialog, Assert.Single(game.Navigator.Open).Path);
    }

    [Fact]
    public void B_closes_the_top_dialog_and_A_presses_its_focused_control()
    {
        var rig = new PagesFixture();
        var opened = rig.Open(PrefabNames.SettingsDialog, PrefabNames.TitlePage);
        var control = rig.View.Node.GetBehaviour<KeyboardControl>()!;
        FocusOn(rig.Host, control, "TapAreasButton");
        rig.Host.Pad(PadButton.A);
        Assert.True(rig.Data.ShowTapAreas);
        rig.Host.Pad(PadButton.B);
        rig.Host.RunFrame();
        // The value returned by Open completes when the dialog closes, so this checks that the
        // code awaiting the dialog is released as well as that the dialog is gone.
        Assert.True(opened.IsCompleted);
        Assert.Null(rig.TopDialog);
    }

    [Fact]
    public void On_a_puzzle_the_D_pad_moves_the_focus_the_stick_steps_the_switch_and_A_solves_it()
    {
        var game = OnPuzzle(State.Puzzle05);
        var control = game.View.Node.GetBehaviour<KeyboardControl>()!;
        FocusOn(game, control, "Button2");
        var second = control.Focus.Focused!.Node.GetBehaviour<ISwitchButton>()!;
        // Two flicks one way and one back leave the switch one step from 0. The focus must still
        // be on Button2, because on a puzzle vertical stick movement steps the switch instead of
        // moving the focus.
        game.Host.Flick(0, 1);
        game.Host.Flick(0, 1);
        game.Host.Flick(0, -1);
        Assert.Equal("Button2", control.Focus.Focused!.Node.Name);
        // The saved input counts from zero, so Button2 is entry 1.
        Assert.Equal(game.Data.InputPuzzle05[1], second.Index);
        Assert.NotEqual(0, second.Index);
        game.Host.Flick(0, -1);
        Assert.Equal(0, second.Index);

        // The route gives a number of presses per control, not a target position, so it relies on
        // the flicks above having brought the switch back to 0.
        foreach (var tap in PuzzleRoutes.Solutions[State.Puzzle05].Taps)
        {
            FocusOn(game, control, tap.Control);
            for (var i = 0; i < tap.Times; i++)
            {
                game.Host.Pad(PadButton.A);
            }
        }
        Assert.Equal(AudioNames.Correct, game.Sound.Names.Last());
    }

    // New Game, the opening and the first message by the pad, then a turn and a close-up of the table. Each press
    // comes in the very frame the game is ready for it, so a replay a frame off misses one.
    private static void PlayIntoTheFirstRoom(PagesFixture game)
    {
        GamePageLayout.RegisterTemplates(game.Host.Templates);
        PuzzleTemplates.RegisterTemplates(game.Host.Templates);
        game.Show<TitlePage>(PrefabNames.TitlePage);
        Assert.True(game.RunWithWorkersUntil(() => game.Resources.IsLoadCompleted && game.View.IsInteractable), "the title never settled");
        var control = game.View.Node.GetBehaviour<KeyboardControl>()!;
        Then(game, "NewGameButton", PadButton.A, () => game.Current is OpeningPage && game.View.IsInteractable, "no opening page");
        Then(game, "NextButton", PadButton.A, () => game.Current is GamePage && game.TopDialog is not null && game.View.IsInteractable, "no first message on the game page");
        Then(game, null, PadButton.B, () => game.TopDialog is null && game.View.IsInteractable, "the message did not close");
        // Each left turn is a quarter turn: from north the first gives west and the second south.
        Then(game, null, PadButton.LeftShoulder, () => game.Model.CurrentState.Direction == Direction.West && game.View.IsInteractable, "no turn to the west");
        Then(game, null, PadButton.LeftShoulder, () => game.Model.CurrentState.Direction == Direction.South && game.View.IsInteractable, "no turn to the sofa");
        Then(game, "TapTarget Zoom14", PadButton.A, () => game.Model.CurrentState.State == State.Zoom14 && game.View.IsInteractable, "the table did not open");

        // Waits for the expected state and for the view to take input, since a press made while
        // the view is blocked could be lost. A null focus skips the walk, for buttons whose action
        // does not depend on the focused control.
        void Then(PagesFixture rig, string? focus, PadButton press, Func<bool> done, string failure)
        {
            if (focus is not null)
            {
                FocusOn(rig.Host, control, focus);
            }
            rig.Host.Pad(press);
            Assert.True(rig.RunWithWorkersUntil(done, 1200), failure);
        }
    }

    private static GamePageFixture OnPuzzle(State puzzle)
    {
        var game = new GamePageFixture(
            g =>
            {
                g.PlaceAt(puzzle);
                // Templates must be registered before the next line looks one up by the puzzle
                // folder followed by the state's name.
                PuzzleTemplates.RegisterTemplates(g.Host.Templates);
                g.Resources.Puzzles[puzzle] = g.Host.Templates.Find(PrefabNames.PuzzleFolder + puzzle);
            },
            newGame: false);
        game.Settle();
        return game;
    }

    private static void FocusOn(GamePageFixture game, KeyboardControl control, string name) => FocusOn(game.Host, control, name);

    /// <summary>
    /// Steps forward with the D-pad until the named control has the focus. The name is checked
    /// before each press, so a control already focused costs none and one three steps ahead costs
    /// three. After 40 presses it gives up, and the assertion reports what was focused instead.
    /// </summary>
    private static void FocusOn(Engine.Hosting.HeadlessHost host, KeyboardControl control, string name)
    {
        for (var i = 0; i < 40 && control.Focus.Focused?.Node.Name != name; i++)
        {
            host.Pad(PadButton.DPadDown);
        }
        Assert.Equal(name, control.Focus.Focused?.Node.Name);
    }

    private static void RunFrames(Engine.Hosting.HeadlessHost host, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            host.RunFrame();
        }
    }

    /// <summary>
    /// Copies the store into text so that two runs can be compared by value. The invariant culture
    /// keeps numbers the same on every machine, and a null becomes an empty string.
    /// </summary>
    private static Dictionary<string, string> Snapshot(MemoryPreferenceStore store) =>
        store.Values.ToDictionary(pair => pair.Key, pair => Convert.ToString(pair.Value, System.Globalization.CultureInfo.InvariantCulture) ?? "");
}
