using System.Numerics;
using Romurica.Core;
using Romurica.Dialogs;
using Romurica.Engine.Graphics;
using Romurica.Engine.Nodes;
using Romurica.Model;
using Romurica.Pages;
using Romurica.Puzzles;
using Romurica.Resources;
using Romurica.Tests.Pages;
using Romurica.Tests.Puzzles;
using Romurica.Tests.World;

namespace Romurica.Tests.Walkthrough;

/// <summary>
/// The whole game by pointer input alone, on the real pages, dialogs, game page and puzzle
/// screens: the title page, a new game, the opening, the reference route with every message
/// closed by its close button and every puzzle solved on its controls, and the ending page.
/// </summary>
public sealed class TitleToEndingTests
{
    [Fact]
    public void A_new_game_played_by_taps_from_the_title_reaches_the_ending_page() => PlayToEnding(new PagesFixture());

    /// <summary>From the title, by taps, to the ending page, checking every step of the route on the way.</summary>
    internal static void PlayToEnding(PagesFixture game)
    {
        var page = StartNewGame(game);
        var messages = new List<string>();
        var pictures = new List<string>();
        Settle(game, page, messages, pictures, "the start");
        Assert.Equal([game.Text(LocalizeResource.StartGame)], messages);
        messages.Clear();

        foreach (var step in Route.Steps)
        {
            var before = messages.Count;
            Play(game, page, step);
            if (step.Result == "EndingPage")
            {
                break;
            }
            Settle(game, page, messages, pictures, step.ToString());
            if (step.Message.Length > 0)
            {
                Assert.Equal([game.Text(Enum.Parse<LocalizeResource>(step.Message))], messages.Skip(before));
            }
            Check(game, page, step);
        }

        Assert.True(game.Host.RunUntil(() => game.Current is EndingPage && game.View.IsInteractable, 1200), "the ending page did not open");
        Assert.Equal([game.Text(LocalizeResource.ToraMessage1), game.Text(LocalizeResource.MissionCompleted)], messages);
        Assert.Equal(["Textures/Items/Cracker", "Textures/Items/M", "Textures/Items/Plug", "Textures/Items/C", "Textures/Items/Star", "Textures/Items/Moon"], pictures);
    }

    /// <summary>From the title page through New Game and the opening to the game page.</summary>
    internal static GamePage StartNewGame(PagesFixture game)
    {
        GamePageLayout.RegisterTemplates(game.Host.Templates);
        PuzzleTemplates.RegisterTemplates(game.Host.Templates);
        var title = game.Show<TitlePage>(PrefabNames.TitlePage);
        Assert.True(game.RunWithWorkersUntil(() => game.Resources.IsLoadCompleted), "the pictures never finished loading");
        game.Tap(title, "NewGameButton");
        Assert.True(game.RunWithWorkersUntil(() => game.Current is OpeningPage && game.View.IsInteractable, 600), "no opening page");
        game.Host.RunFrame();
        game.Tap(game.Current!, "NextButton");
        Assert.True(game.Host.RunUntil(() => game.Current is GamePage && game.View.IsInteractable, 600), "no game page");
        return (GamePage)game.Current!;
    }

    internal static void Play(PagesFixture game, GamePage page, RouteStep step)
    {
        var words = step.Action.Split(' ');
        switch (words[0])
        {
            case "look":
                return;
            case "left":
                game.Tap(page, "LeftButton");
                break;
            case "right":
                game.Tap(page, "RightButton");
                break;
            case "back":
                game.Tap(page, "BackButton");
                break;
            case "select":
                game.Tap(page, $"ItemSlot{words[1]}");
                break;
            case "tap":
                var at = PictureToScreen(page, int.Parse(words[1]), int.Parse(words[2]));
                game.Host.Tap(at.X, at.Y);
                break;
            case "solve":
                var puzzle = Enum.Parse<State>(words[1]);
                Assert.Equal(puzzle, game.Model.CurrentState.State);
                foreach (var tap in PuzzleRoutes.Solutions[puzzle].Taps)
                {
                    for (var i = 0; i < tap.Times; i++)
                    {
                        game.Tap(page.PuzzleLayer, tap.Control);
                    }
                }
                break;
            default:
                throw new ArgumentException($"Unknown action in {step}");
        }
    }

    // Where the page shows picture point (x, y): the picture is 720 units wide, its top edge 140
    // units under the viewport's.
    private static Vector2 PictureToScreen(GamePage page, int x, int y)
    {
        var root = (RectNode)page.Node;
        var local = new Vector2((x / GamePage.TapRate) - GamePage.GapX, (root.Rect.Height / 2) - GamePage.PictureTop - (y / GamePage.TapRate));
        return root.LocalToScreen(local);
    }

    // Runs the game until it waits for the player again, closing every dialog that opens with its
    // close button and noting what it showed.
    internal static void Settle(PagesFixture game, GamePage page, List<string> messages, List<string> pictures, string after)
    {
        var quiet = 0;
        for (var frame = 0; frame < 1500; frame++)
        {
            if (game.TopDialog is { } dialog && dialog.IsActiveAndEnabled)
            {
                switch (dialog)
                {
                    case MessageDialog:
                        messages.Add(PagesFixture.TextOf(dialog.Node, "Message"));
                        break;
                    case ImageDialog:
                        var preview = (RawImageNode)dialog.Node.FindDescendant("Preview")!;
                        pictures.Add(((BlankTexture)preview.Texture!).Name);
                        break;
                }
                game.Tap(dialog, "CloseButton");
                quiet = 0;
            }
            else if (page.IsInteractable && game.View.IsInteractable && !page.Fade.ActiveSelf)
            {
                // The start message comes a second after the first picture: wait that long for it.
                if (++quiet > 70)
                {
                    return;
                }
            }
            else
            {
                quiet = 0;
            }
            game.Host.RunFrame();
        }
        Assert.Fail($"after {after} the game never waited for the player, in {game.Model.CurrentState.State}");
    }

    private static void Check(PagesFixture game, GamePage page, RouteStep step)
    {
        var because = step.ToString();
        var place = step.Result.Split('/');
        Assert.True(Enum.Parse<State>(place[0]) == game.Model.CurrentState.State, $"{because}: in {game.Model.CurrentState.State}");
        var direction = place.Length > 1 ? Enum.Parse<Direction>(place[1]) : Direction.None;
        Assert.True(direction == game.Model.CurrentDirection, $"{because}: facing {game.Model.CurrentDirection}");

        var layers = Progress.Images(step.Layers).Select(ResourceProvider.StateImagePath).ToList();
        var drawn = page.BackMaterial.Layers.Concat(page.FrontMaterial.Layers).Select(texture => (texture as BlankTexture)?.Name ?? "").Take(layers.Count).ToList();
        Assert.True(layers.SequenceEqual(drawn), $"{because}: draws {string.Join(", ", drawn)}");

        var items = step.Items.Split(" (sel ")[0].Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var slots = page.ItemButtons.Select(slot => slot.Item.ToString()).Take(items.Length);
        Assert.True(items.SequenceEqual(slots), $"{because}: the bar shows {string.Join(",", slots)}");
    }
}
