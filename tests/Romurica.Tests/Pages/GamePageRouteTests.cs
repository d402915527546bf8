/*
 * Plays Route.Steps from a new game on one GamePageFixture, so each step starts from the state the
 * previous one left. For each step, Play turns the action text into a tap, CloseDialogs runs
 * frames until the game rests and collects the messages shown, and Check compares place, picture
 * layers and item bar with the step's expected values. A failing assert names the step, which is
 * the place to start looking.
 */
using Romurica.Core;
using Romurica.Engine.Graphics;
using Romurica.Model;
using Romurica.Tests.Walkthrough;
using Romurica.Tests.World;

namespace Romurica.Tests.Pages;

/// <summary>
/// The reference route played on the game page by taps alone: picture points become screen
/// points, turns and going back are the page's buttons, items are chosen in the item bar, and each
/// puzzle is solved through its view. Dialogs are closed as the player would, once they are open.
/// </summary>
public sealed class GamePageRouteTests
{
    [Fact]
    public void The_route_played_by_taps_on_the_page_reaches_the_ending()
    {
        var game = new GamePageFixture();
        var messages = new List<LocalizeResource>();
        CloseDialogs(game, messages, true, "the start");
        Assert.Equal([LocalizeResource.StartGame], messages);
        // The start message is dropped here so that the final comparison covers the messages of
        // the route alone.
        messages.Clear();

        foreach (var step in Route.Steps)
        {
            var before = messages.Count;
            Play(game, step);
            CloseDialogs(game, messages, step.Result != "EndingPage", step.ToString());
            if (step.Message.Length > 0)
            {
                // Skipping the earlier messages leaves those of this step, and there must be
                // exactly one. A step without an expected message is not checked here; a stray one
                // shows up in the comparison after the loop.
                Assert.Equal([Enum.Parse<LocalizeResource>(step.Message)], messages.Skip(before));
            }
            Check(game, step);
        }

        Assert.Equal([LocalizeResource.ToraMessage1, LocalizeResource.MissionCompleted], messages);
        Assert.Equal(PrefabNames.EndingPage, Assert.Single(game.Navigator.Navigations).Path);

        // Each of the six items was shown enlarged the first time it was picked up.
        var shown = game.Navigator.Dialogs.Where(d => d.Path == PrefabNames.ImageDialog).Select(d => ((BlankTexture)d.Parameter!).Name);
        Assert.Equal(["Cracker", "M", "Plug", "C", "Star", "Moon"], shown);
    }

    /// <summary>
    /// An action is a verb with arguments parted by spaces: "tap 120 340" gives the words tap, 120
    /// and 340, and taps that picture point. "look" does nothing, so only the checks run for it.
    /// </summary>
    private static void Play(GamePageFixture game, RouteStep step)
    {
        var words = step.Action.Split(' ');
        switch (words[0])
        {
            case "look":
                return;
            case "left":
                game.Tap(game.Find("LeftButton"));
                break;
            case "right":
                game.Tap(game.Find("RightButton"));
                break;
            case "back":
                game.Tap(game.Find("BackButton"));
                break;
            case "select":
                game.Tap(game.Find($"ItemSlot{words[1]}"));
                break;
            case "tap":
                game.TapPicture(int.Parse(words[1]), int.Parse(words[2]));
                // The point goes from picture to screen and back through the page's own mapping,
                // so it must come out as the same whole numbers.
                Assert.True(game.Page.LastTapPoint == (int.Parse(words[1]), int.Parse(words[2])), $"{step}: landed at {game.Page.LastTapPoint}");
                break;
            case "solve":
                // The Solve button solves whichever puzzle the model is currently in, so the place
                // is checked before the tap.
                Assert.Equal(Enum.Parse<State>(words[1]), game.State);
                game.Tap(game.Find("Solve"));
                break;
            default:
                throw new ArgumentException($"Unknown action in {step}");
        }
    }

    // Runs the game on until nothing more happens, closing each dialog once it is open. After the
    // last puzzle input stays blocked: the ending page takes over.
    private static void CloseDialogs(GamePageFixture game, List<LocalizeResource> messages, bool inputComesBack, string after)
    {
        // The frame count limits the wait, and a return on regained input needs frame > 90, which
        // leaves time for a dialog that opens late. Closing a dialog does not restart the count.
        for (var frame = 0; frame < 1200; frame++)
        {
            var open = game.Navigator.Open.ToList();
            if (open.Count > 0)
            {
                // Messages are read before CloseAll, since a closed dialog drops out of Open.
                // Picture dialogs have no Message and are only closed.
                messages.AddRange(open.Where(d => d.Message is not null).Select(d => d.Message!.Value));
                game.Navigator.CloseAll();
            }
            else if (inputComesBack ? game.Page.IsInteractable && game.View.IsInteractable && !game.Page.Fade.ActiveSelf && frame > 90 : game.Navigator.Navigations.Count > 0)
            {
                return;
            }
            game.Host.RunFrame();
        }
        Assert.Fail($"after {after} the game never came to rest in {game.State}");
    }

    private static void Check(GamePageFixture game, RouteStep step)
    {
        var because = step.ToString();
        if (step.Result == "EndingPage")
        {
            return;
        }
        // A result is a state, optionally followed by a slash and a direction; without the slash
        // the direction must be None.
        var place = step.Result.Split('/');
        Assert.True(Enum.Parse<State>(place[0]) == game.State, $"{because}: in {game.State}");
        var direction = place.Length > 1 ? Enum.Parse<Direction>(place[1]) : Direction.None;
        Assert.True(direction == game.Model.CurrentDirection, $"{because}: facing {game.Model.CurrentDirection}");

        var layers = Progress.Images(step.Layers).Select(image => image.ToString()).ToList();
        // Only as many layers as the step lists are compared, from the back; further ones are
        // ignored, while too few fail the comparison.
        var drawn = game.DrawnLayers().Take(layers.Count);
        Assert.True(layers.SequenceEqual(drawn), $"{because}: draws {string.Join(", ", drawn)}");

        // For "Cracker, Plug (sel Plug)" the part before " (sel " gives the items Cracker and
        // Plug, and the part after it, without the bracket, gives the selected Plug. Without a
        // "(sel " part no slot may be highlighted.
        var items = step.Items.Split(" (sel ")[0].Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var slots = game.Page.ItemButtons.Select(slot => slot.Item.ToString()).Take(items.Length);
        Assert.True(items.SequenceEqual(slots), $"{because}: the bar shows {string.Join(",", slots)}");
        var selected = step.Items.Contains("(sel ", StringComparison.Ordinal) ? step.Items.Split("(sel ")[1].TrimEnd(')') : null;
        var highlighted = game.Page.ItemButtons.Where(slot => slot.IsSelected).Select(slot => slot.Item.ToString()).ToList();
        Assert.True(selected is null ? highlighted.Count == 0 : highlighted.SequenceEqual([selected]), $"{because}: selected {string.Join(",", highlighted)}");
    }
}
