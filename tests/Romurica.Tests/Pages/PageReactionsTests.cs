/*
 * Exercises the game page's reactions to its start, its buttons, the model's events and the debug
 * key. GamePageFixture builds the page with a recording navigator and sound mixer, and its
 * optional callback prepares the save data for the game under test. Time matters in most cases:
 * frames last about 17 ms, which is the tolerance used wherever an event is due at a set moment.
 */
using System.Numerics;
using Romurica.Core;
using Romurica.Engine.Input;
using Romurica.Engine.Nodes;
using Romurica.Model;

namespace Romurica.Tests.Pages;

/// <summary>The start of the page, the start message, the dialog buttons, the shake and the tap-area outlines.</summary>
public sealed class PageReactionsTests
{
    [Fact]
    public void Starting_plays_the_music_places_the_banner_anew_and_saves_where_the_player_is()
    {
        var game = new GamePageFixture(g => g.PlaceAt(State.Spot01, Direction.South), newGame: false);

        Assert.Equal([AudioNames.Bgm], game.Sound.Music);
        Assert.Equal(1, game.Advertising.BannerPlacements);
        Assert.Equal(Direction.South, game.Model.CurrentState.Direction);
        // The store is read directly, so the place has been written out and is not merely held in
        // the model.
        Assert.Equal((int)State.Spot01, game.Store.GetInt("state"));
        Assert.Equal((int)Direction.South, game.Store.GetInt("direction"));
        Assert.Equal("Spot01_3", game.DrawnLayers()[0]);
        Assert.False(game.Page.Fade.ActiveSelf);
    }

    [Fact]
    public void A_new_game_shows_the_start_message_once_a_second_after_the_first_picture()
    {
        var game = new GamePageFixture();
        // The fixture returns once the first picture is shown, so this is the moment the
        // one-second delay is measured from.
        var shownAt = game.Now;

        // Turning inside that second redraws again; it must not bring a second message.
        game.Tap(game.Find("RightButton"));
        game.Host.RunUntil(() => game.Navigator.Dialogs.Count > 0, 120);

        var message = Assert.Single(game.Navigator.Dialogs);
        Assert.Equal(LocalizeResource.StartGame, message.Message);
        // Due at 1000 ms, and noticed at the next frame at the latest, hence the 17 ms on top.
        Assert.InRange(message.Time - shownAt, 1000, 1000 + 17);
        // The message counts as seen when it is closed, not when it opens, so leaving in between
        // would show it again.
        Assert.False(game.Data.ConfirmStartMessage);

        game.Navigator.CloseAll();
        game.Host.RunFrame();
        Assert.True(game.Data.ConfirmStartMessage);

        // Turning left undoes the earlier turn right, and the tap on the picture causes yet
        // another redraw; neither may bring the message back. The closed message remains in the
        // navigator's record, so one entry is the right count.
        game.Tap(game.Find("LeftButton"));
        game.TapPicture(250, 240);
        game.Settle();
        game.Host.Advance(TimeSpan.FromSeconds(2));
        Assert.Single(game.Navigator.Dialogs);
    }

    [Fact]
    public void A_continued_game_whose_message_was_seen_shows_none()
    {
        var game = new GamePageFixture(newGame: false);

        game.Host.Advance(TimeSpan.FromSeconds(3));

        Assert.Empty(game.Navigator.Dialogs);
    }

    [Theory]
    [InlineData("HintButton", PrefabNames.HintDialog)]
    [InlineData("SettingsButton", PrefabNames.SettingsDialog)]
    [InlineData("CameraButton", PrefabNames.CaptureDialog)]
    public void A_dialog_button_opens_its_dialog_without_a_sound_of_its_own(string button, string dialog)
    {
        var game = new GamePageFixture(newGame: false);

        game.Tap(game.Find(button));

        Assert.Equal(dialog, Assert.Single(game.Navigator.Dialogs).Path);
        // These dialogs read what they need themselves; the page hands them no parameter.
        Assert.Null(Assert.Single(game.Navigator.Dialogs).Parameter);
        Assert.Empty(game.Sound.Names);
    }

    [Fact]
    public void The_memo_button_waits_for_a_memo_and_opens_the_memos()
    {
        var game = new GamePageFixture(newGame: false);
        var memo = game.Page.Buttons.Memo;
        Assert.False(memo.Interactable);

        // A tap on the disabled button has to be ignored, not just drawn differently.
        game.Tap(game.Find("MemoButton"));
        Assert.Empty(game.Navigator.Dialogs);

        // The capture dialog saves a memo before it closes.
        game.Tap(game.Find("CameraButton"));
        game.Data.Memos = [[StateImage.Spot01_1]];
        game.Navigator.CloseAll();
        game.Host.RunFrame();
        // The button is looked at again when the camera dialog closes, so the memo has to be in
        // the data before CloseAll.
        Assert.True(memo.Interactable);

        game.Tap(game.Find("MemoButton"));
        // The record already holds the camera dialog, so the memo dialog is its last entry.
        Assert.Equal(PrefabNames.MemoDialog, game.Navigator.Dialogs.Last().Path);
    }

    [Fact]
    public void A_saved_memo_enables_the_memo_button_from_the_start()
    {
        var game = new GamePageFixture(g => g.Data.Memos = [[StateImage.Spot01_1]], newGame: false);

        Assert.True(game.Page.Buttons.Memo.Interactable);
    }

    /// <summary>
    /// One second holds ten half swings of 100 ms: +48 at 0 ms, -48 at 100 ms and so on to -48 at
    /// 900 ms, then 0 at 1000 ms. That makes the eleven entries expected below.
    /// </summary>
    [Fact]
    public void A_shake_of_a_second_swings_the_content_48_units_five_times_100_ms_each_way()
    {
        var game = new GamePageFixture(newGame: false);
        var content = game.Page.ContentLayer;
        var started = game.Now;
        var swings = new List<(int Time, float Min, float Max)>();

        game.Host.Invoke(() => game.Model.Shake(1000));
        // Eighty frames are about 1.3 seconds, enough to see the content come to rest after the
        // shake.
        for (var frame = 0; frame < 80; frame++)
        {
            var offset = (content.OffsetMin.X, content.OffsetMax.X);
            // An entry is added when the offset differs from the last one, so the list holds the
            // changes with their times instead of one entry a frame.
            if (swings.Count == 0 || swings[^1].Min != offset.Item1)
            {
                swings.Add((game.Now - started, offset.Item1, offset.Item2));
            }
            game.Host.RunFrame();
        }

        Assert.Equal([48f, -48f, 48f, -48f, 48f, -48f, 48f, -48f, 48f, -48f, 0f], swings.Select(s => s.Min));
        // Both edges move by the same amount, so the content is shifted and not stretched.
        Assert.All(swings, s => Assert.Equal(s.Min, s.Max));
        // Change number i is due at i * 100 ms; subtracting that leaves its lateness, which may be
        // one frame. It does not add up, as the last change is held to the same limit.
        Assert.All(swings.Select((s, i) => s.Time - (i * 100)), late => Assert.InRange(late, 0, 17));
        Assert.Equal(Vector2.Zero, content.OffsetMin with { X = 0 });
    }

    [Fact]
    public void A_page_that_was_replaced_no_longer_hears_the_game_model()
    {
        var game = new GamePageFixture(newGame: false);
        game.Host.Templates.Register(UI.ShellFixture.PageA, () => UI.TestPage.Build("A"));
        game.Host.Invoke(() => game.View.NavigateTo(UI.ShellFixture.PageA));
        // The old page has to be destroyed, not merely hidden, before the model raises anything.
        Assert.True(game.Host.RunUntil(() => game.Page.IsDestroyed, 60));
        // Sounds made up to here are skipped in the check, which looks at those after the page was
        // gone.
        var sounds = game.Sound.Sounds.Count;

        game.Host.Invoke(() =>
        {
            game.Model.SolvePuzzle(State.Puzzle01);
            game.Model.AddItem(Item.Cracker);
            game.Model.Shake(400);
        });
        // Two seconds outlast the 400 ms shake and leave time for any delayed reaction to show
        // itself.
        game.Host.Advance(TimeSpan.FromSeconds(2));

        Assert.DoesNotContain(AudioNames.Correct, game.Sound.Names.Skip(sounds));
        Assert.Empty(game.Navigator.Dialogs);
        Assert.Equal(0f, game.Page.ContentLayer.OffsetMin.X);
    }

    [Fact]
    public void The_debug_key_outlines_each_current_tap_area_where_it_lies_on_the_picture()
    {
        var game = new GamePageFixture(newGame: false);
        var layer = game.Page.TapAreaLayer;
        Assert.Empty(layer.Children);

        game.Host.Key(Key.F2);

        // Facing north: the door (190, 129, 130, 224) and the tower (438, 124, 74, 234).
        Assert.Equal(2, layer.Children.Count);
        var door = ((RectNode)layer.Children[0]).WorldBounds;
        // The areas are given as x, y, width and height, so the door's far corner is 190 + 130 =
        // 320 and 129 + 224 = 353. Picture y grows downwards and world y upwards, which is why the
        // top left corner is compared with Max.Y.
        var topLeft = game.PictureToScreen(190, 129);
        var bottomRight = game.PictureToScreen(320, 353);
        Assert.Equal(topLeft.X, door.Min.X, 0.5f);
        Assert.Equal(topLeft.Y, door.Max.Y, 0.5f);
        Assert.Equal(bottomRight.X, door.Max.X, 0.5f);
        Assert.Equal(bottomRight.Y, door.Min.Y, 0.5f);

        // The outlines follow the picture and let taps through to it.
        game.TapPicture(250, 240);
        game.Settle();
        Assert.Equal(State.Zoom01, game.State);
        // Zoom01 has a single tap area, so the two outlines of the previous view must have been
        // removed.
        Assert.Single(layer.Children);

        game.Host.Key(Key.F2);
        Assert.Empty(layer.Children);
    }
}
