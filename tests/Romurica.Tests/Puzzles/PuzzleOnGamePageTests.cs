/*
 * Plays puzzle screens inside the game page, where a tap can also reach the picture behind the
 * controls. Both tests place the game at a close-up, register the templates and hand the page the
 * one for the puzzle under test, then tap the picture to open it. The first solves the puzzle and
 * follows the page back to the close-up; the second misses the controls on purpose.
 */
using Romurica.Core;
using Romurica.Model;
using Romurica.Puzzles;
using Romurica.Tests.Pages;

namespace Romurica.Tests.Puzzles;

/// <summary>A real puzzle screen on the real game page: opened from its close-up, solved by taps, and gone.</summary>
public sealed class PuzzleOnGamePageTests
{
    [Fact]
    public void The_doughnut_dials_open_box_ten_and_the_box_sounds_as_the_close_up_returns()
    {
        var game = new GamePageFixture(
            g =>
            {
                g.PlaceAt(State.Zoom10);
                PuzzleTemplates.RegisterTemplates(g.Host.Templates);
                g.Resources.Puzzles[State.Puzzle02] = g.Host.Templates.Find(PrefabNames.Puzzle02);
            },
            newGame: false);
        game.TapPicture(250, 250);
        game.Settle();
        Assert.Equal(State.Puzzle02, game.State);

        var (taps, _, _) = PuzzleRoutes.Solutions[State.Puzzle02];
        foreach (var tap in taps)
        {
            for (var i = 0; i < tap.Times; i++)
            {
                game.Tap(game.Find(tap.Control));
            }
        }
        var solvedAt = game.Now;
        Assert.Equal(AudioNames.Correct, game.Sound.Names.Last());
        // The route never taps Button3, so its dial stays at 0 in third place.
        Assert.Equal([3, 1, 0, 2], game.Data.InputPuzzle02);

        // The page returns by itself; the extra 100 ms below leave time for the layer to empty and
        // the box to sound before both are checked.
        Assert.True(game.Host.RunUntil(() => game.State == State.Zoom10, 120));
        game.Host.Advance(TimeSpan.FromMilliseconds(100));
        Assert.True(game.Data.SolvedPuzzle02);
        Assert.Empty(game.Page.PuzzleLayer.Children);
        var opening = Assert.Single(game.Sound.Sounds, sound => sound.Name == AudioNames.Open1);
        Assert.InRange(opening.Time - solvedAt, 1000, 1016);
    }

    [Fact]
    public void A_tap_between_the_controls_falls_through_to_the_picture_and_misses()
    {
        var game = new GamePageFixture(
            g =>
            {
                g.PlaceAt(State.Zoom25);
                PuzzleTemplates.RegisterTemplates(g.Host.Templates);
                g.Resources.Puzzles[State.Puzzle11] = g.Host.Templates.Find(PrefabNames.Puzzle11);
            },
            newGame: false);
        game.TapPicture(300, 180);
        game.Settle();
        Assert.Equal(State.Puzzle11, game.State);
        var before = game.Sound.Sounds.Count;

        // No key lies at this point, so the tap reaches the picture and counts as a miss there.
        // The puzzle stays open, and exactly one sound is added.
        game.TapPicture(40, 480);

        Assert.Equal(State.Puzzle11, game.State);
        Assert.Equal(AudioNames.Whiff, game.Sound.Names.Last());
        Assert.Equal(before + 1, game.Sound.Sounds.Count);
        Assert.NotEmpty(game.Page.PuzzleLayer.Children);
    }
}
