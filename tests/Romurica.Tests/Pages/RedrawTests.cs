/*
 * Drives a real game page through GamePageFixture and compares what it draws, and which controls
 * respond, with the state behind it. Each test builds its own fixture, taps by picture coordinates
 * or by node name, then reads layers, fade, buttons and sounds. A move or a puzzle entry plays out
 * over several frames, so a test calls Settle before asserting the new state, while a turn is
 * checked straight after the tap. Layers are compared by the picture names that Name reads from
 * their textures.
 */
using Romurica.Core;
using Romurica.Model;

namespace Romurica.Tests.Pages;

/// <summary>What the page draws for a state: its layers, the fade around a move, the puzzle view and the controls.</summary>
public sealed class RedrawTests
{
    private const string Empty = nameof(StateImage.Empty);

    [Fact]
    public void A_state_with_two_layers_fills_the_other_four_with_the_empty_picture()
    {
        var game = new GamePageFixture(g =>
        {
            g.Data.PopCracker = true;
            g.PlaceAt(State.Zoom01);
        }, newGame: false);

        Assert.Equal(["Zoom01", "Zoom01A", Empty, Empty, Empty, Empty], game.DrawnLayers());
        // The six drawn layers are split over two materials: the first three go to the back one
        // and the last three to the front one. With two pictures, the back has one slot left over
        // and the front has three.
        Assert.Equal(["Zoom01", "Zoom01A", Empty], game.Page.BackMaterial.Layers.Select(Name));
        Assert.Equal([Empty, Empty, Empty], game.Page.FrontMaterial.Layers.Select(Name));
    }

    [Fact]
    public void More_than_six_layers_show_the_first_six_back_to_front()
    {
        var game = new GamePageFixture(newGame: false);
        StateImage[] eight =
        [
            StateImage.Spot01_2, StateImage.Spot01_2A, StateImage.Spot01_2B, StateImage.Spot01_2C,
            StateImage.Spot01_2D, StateImage.Spot01_2E, StateImage.Spot01_2F, StateImage.Spot01_2G,
        ];

        // The list is pushed straight into the model, so its length does not depend on any game
        // state. Spot01_2F and Spot01_2G are seventh and eighth and drop out.
        game.Host.Invoke(() => game.Model.ChangeStateImages(eight));

        Assert.Equal(["Spot01_2", "Spot01_2A", "Spot01_2B", "Spot01_2C", "Spot01_2D", "Spot01_2E"], game.DrawnLayers());
    }

    [Fact]
    public void A_move_fades_out_in_eight_frames_swaps_the_picture_when_covered_and_fades_in_in_eight()
    {
        var game = new GamePageFixture(newGame: false);
        var fade = game.Page.Fade;
        var seen = new List<(int Alpha, string Base, bool Interactable)>();

        game.TapPicture(250, 240);
        // The cap of 40 samples ends the loop if the fade never closes; the comparison with
        // sixteen alphas then fails instead of the test hanging.
        while (fade.ActiveSelf && seen.Count < 40)
        {
            // Sampled before the frame runs, so the first entry is the cover as the tap left it,
            // at alpha 0.
            seen.Add(((int)MathF.Round(fade.Color.A * 255), Name(game.Page.BackMaterial.Layers[0]), game.Page.IsInteractable));
            game.Host.RunFrame();
        }

        // Alpha moves by 32 a frame: 0 to 224 takes eight samples, the next step is capped at 255,
        // and seven more steps lead down to 31. One further step would pass zero, and the cover is
        // switched off there.
        Assert.Equal([0, 32, 64, 96, 128, 160, 192, 224, 255, 223, 191, 159, 127, 95, 63, 31], seen.Select(s => s.Alpha));
        Assert.All(seen.Take(8), s => Assert.Equal("Spot01_1", s.Base));
        // Sample 8 is the one at alpha 255 and already has the new base picture, so the swap is
        // never seen through a partly clear cover.
        Assert.All(seen.Skip(8), s => Assert.Equal("Zoom01", s.Base));
        Assert.All(seen, s => Assert.False(s.Interactable));
        Assert.All(new[] { fade.Color.R, fade.Color.G, fade.Color.B }, channel => Assert.Equal(16f / 255, channel, 0.001f));
        Assert.False(fade.ActiveSelf);
        Assert.True(game.Page.IsInteractable);
    }

    [Fact]
    public void Taps_during_the_fade_or_while_the_model_blocks_input_do_nothing()
    {
        var game = new GamePageFixture(newGame: false);
        game.TapPicture(250, 240);
        // At 60 frames a second, 100 ms is about six frames, well inside the sixteen-frame fade.
        game.Host.Advance(TimeSpan.FromMilliseconds(100));
        Assert.True(game.Page.Fade.ActiveSelf);

        // On the new close-up this is the sleeping cat, who would answer; the press lands on the cover.
        game.TapPicture(250, 300);
        game.Settle();
        Assert.Equal(State.Zoom01, game.State);
        Assert.Empty(game.Navigator.Dialogs);

        // The point (20, 20) hits no target and gives a whiff when input is accepted, so silence
        // here proves that the press never reached the page. The same tap after unblocking is the
        // counter-check.
        game.Host.Invoke(() => game.Model.ChangeInteractable(false));
        game.TapPicture(20, 20);
        Assert.DoesNotContain(AudioNames.Whiff, game.Sound.Names);

        game.Host.Invoke(() => game.Model.ChangeInteractable(true));
        game.TapPicture(20, 20);
        Assert.Equal(AudioNames.Whiff, game.Sound.Names.Last());
    }

    [Fact]
    public void Turning_redraws_at_once_without_a_fade()
    {
        var game = new GamePageFixture(newGame: false);

        game.Tap(game.Find("RightButton"));

        Assert.False(game.Page.Fade.ActiveSelf);
        Assert.Equal(Direction.East, game.Model.CurrentDirection);
        Assert.Equal(Direction.East, game.Data.CurrentDirection);
        Assert.Equal("Spot01_2", game.DrawnLayers()[0]);
        Assert.Equal(AudioNames.Click, game.Sound.Names.Last());

        // Two left turns from east pass north and end at west.
        game.Tap(game.Find("LeftButton"));
        game.Tap(game.Find("LeftButton"));

        Assert.Equal(Direction.West, game.Model.CurrentDirection);
        Assert.Equal("Spot01_4", game.DrawnLayers()[0]);
    }

    [Fact]
    public void In_a_close_up_both_turn_buttons_are_off_and_back_follows_the_history()
    {
        var game = new GamePageFixture(newGame: false);
        var (_, _, _, _, left, right, back) = game.Page.Buttons;
        Assert.True(left.Interactable && right.Interactable);
        Assert.False(back.Interactable);

        game.TapPicture(250, 240);
        game.Settle();

        Assert.Equal(State.Zoom01, game.State);
        Assert.False(left.Interactable);
        Assert.False(right.Interactable);
        Assert.True(back.Interactable);

        // A disabled button catches the press and ignores it.
        game.Tap(game.Find("LeftButton"));
        Assert.Equal(State.Zoom01, game.State);

        game.Tap(game.Find("BackButton"));
        Assert.True(game.Page.Fade.ActiveSelf);
        game.Settle();

        Assert.Equal(State.Spot01, game.State);
        Assert.Equal(Direction.North, game.Model.CurrentDirection);
        Assert.False(back.Interactable);
        Assert.True(left.Interactable && right.Interactable);
    }

    [Fact]
    public void A_puzzle_shows_its_view_without_the_camera_and_leaving_it_destroys_the_view()
    {
        var game = new GamePageFixture(g => g.PlaceAt(State.Zoom10), newGame: false);
        var camera = game.Page.Buttons.Camera;
        Assert.True(camera.Interactable);

        game.TapPicture(250, 250);
        game.Settle();

        Assert.Equal(State.Puzzle02, game.State);
        Assert.False(camera.Interactable);
        // The view is kept in a variable because the layer is empty after leaving, and its
        // destruction can then only be checked through this reference.
        var view = Assert.Single(game.Page.PuzzleLayer.Children);
        Assert.Equal(GamePageFixture.PuzzleViewName, view.Name);

        game.Tap(game.Find("BackButton"));
        game.Settle();

        Assert.Equal(State.Zoom10, game.State);
        Assert.True(view.IsDestroyed);
        Assert.Empty(game.Page.PuzzleLayer.Children);
        Assert.True(camera.Interactable);
    }

    [Fact]
    public void A_solved_puzzle_sounds_then_returns_after_a_second_without_a_fade()
    {
        var game = new GamePageFixture(g => g.PlaceAt(State.Zoom10), newGame: false);
        game.TapPicture(250, 250);
        game.Settle();
        var solvedAt = game.Now;

        game.Tap(game.Find("Solve"));

        Assert.Equal(AudioNames.Correct, game.Sound.Names.Last());
        Assert.False(game.View.IsInteractable);
        var sawFade = false;
        Assert.True(game.Host.RunUntil(
            () =>
            {
                // Collected over all frames of the wait, since a fade that had already ended would
                // be missed by a single check afterwards.
                sawFade |= game.Page.Fade.ActiveSelf;
                return game.State == State.Zoom10;
            },
            120));

        // The return is due after 1000 ms; the 50 ms above that allow for about three frames of
        // rounding.
        Assert.InRange(game.Now - solvedAt, 1000, 1050);
        Assert.False(sawFade);
        Assert.True(game.Data.SolvedPuzzle02);
        Assert.Empty(game.Page.PuzzleLayer.Children);
        Assert.Equal("Zoom10A", game.DrawnLayers()[1]);
        game.Settle(5);
    }

    /// <summary>
    /// Only a BlankTexture carries a picture name here; null or another texture fails the pattern
    /// and gives no name instead of throwing.
    /// </summary>
    private static string Name(Engine.Graphics.ITexture? texture) => texture is Engine.Graphics.BlankTexture blank ? blank.Name : "";
}
