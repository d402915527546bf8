/*
 * Drives the game model through the route without pages or real input. Play first performs a
 * step's action and then checks the outcome against the step's expected place, layers, items, hint
 * and flags. Perform can also run alone, and Check alone suits a world just restored from its
 * save. One player belongs to one TestWorld and remembers the flags reached so far, so steps must
 * be played in route order.
 */
using Romurica.Model;
using Romurica.Tests.Support;
using Romurica.Tests.World;

namespace Romurica.Tests.Walkthrough;

/// <summary>Performs route steps the way the game page does, through the game model's own routines.</summary>
internal sealed class RoutePlayer
{
    private const string EndingPage = "Prefabs/Pages/EndingPage";

    private readonly TestWorld world;
    /// <summary>
    /// Flags seen set so far. Check demands that they all stay set, and the constructor fills the
    /// set from the world's data, so a restored save is held to the progress it starts with.
    /// </summary>
    private readonly HashSet<string> reached;

    public RoutePlayer(TestWorld world)
    {
        this.world = world;
        reached = [.. Flags.All.Where(flag => Progress.Get(world.Data, flag))];
    }

    public void Play(RouteStep step)
    {
        Perform(step);
        Check(step);
    }

    /// <summary>The action alone, without drawing what follows.</summary>
    public void Perform(RouteStep step)
    {
        var model = world.Model;
        var words = step.Action.Split(' ');
        var messagesBefore = world.Navigator.Messages.Count;
        switch (words[0])
        {
            case "look":
                break;
            case "left":
                model.CurrentState.TurnLeft();
                // The turn changes only the state object here, so its new direction is handed to
                // the model as well; Check compares both the saved direction and the state's own
                // with the route.
                model.CurrentDirection = model.CurrentState.Direction;
                break;
            case "right":
                model.CurrentState.TurnRight();
                model.CurrentDirection = model.CurrentState.Direction;
                break;
            case "back":
                model.GoBack();
                break;
            case "select":
                var slot = int.Parse(words[1]);
                var items = world.Data.Items;
                // A slot past the end of the list clears the selection. With M and Plug carried
                // the list is M, Plug, None, so slot 1 selects Plug, while slots 2 and 3 both give
                // None.
                model.SelectedItem = slot < items.Count ? items[slot] : Item.None;
                break;
            case "tap":
                // Words 1 and 2 are the picture point; words 4, 5 and 6 are the expected
                // direction, state and index, and word 3 is not read. The target is compared
                // before the transition runs, so a wrong hit is reported as such and not as a
                // wrong place later.
                var target = model.CurrentState.GetNextState(int.Parse(words[1]), int.Parse(words[2]));
                var expected = new DirectionalState(Enum.Parse<Direction>(words[4]), Enum.Parse<State>(words[5]), int.Parse(words[6]));
                Assert.True(expected == target, $"{step}: the tap hit {target}");
                world.RunUntil(world.Start(() => model.GetTransitionAsync(target)));
                break;
            case "solve":
                var puzzle = Enum.Parse<State>(words[1]);
                // Solving does not open the puzzle: an earlier step must already have led to it.
                Assert.Equal(puzzle, model.CurrentState.State);
                model.SolvePuzzle(puzzle);
                world.RunUntil(world.Start(model.GetSolvedAsync));
                break;
            default:
                throw new ArgumentException($"Unknown action in {step}");
        }

        // A step that names a message must add exactly that one; a step that names none leaves new
        // messages unchecked.
        if (step.Message.Length > 0)
        {
            Assert.Equal([Enum.Parse<LocalizeResource>(step.Message)], world.Navigator.Messages.Skip(messagesBefore));
        }
    }

    /// <summary>What the screen shows after the step; drawing the layers also sets the hint flags, as the page does.</summary>
    public void Check(RouteStep step)
    {
        var model = world.Model;
        var data = world.Data;
        var because = step.ToString();
        if (step.Result == "EndingPage")
        {
            Assert.Equal(EndingPage, world.Navigator.Navigations[^1].Path);
        }
        else
        {
            // "Spot01/North" gives a state and a direction; a result without a slash expects
            // Direction.None.
            var place = step.Result.Split('/');
            Assert.True(Enum.Parse<State>(place[0]) == model.CurrentState.State, $"{because}: in {model.CurrentState.State}");
            var direction = place.Length > 1 ? Enum.Parse<Direction>(place[1]) : Direction.None;
            Assert.True(direction == data.CurrentDirection, $"{because}: facing {data.CurrentDirection}");
            Assert.Equal(direction, model.CurrentState.Direction);
        }

        // GetImages can set hint flags, so it has to run before the hint and the flags are checked
        // below.
        Assert.True(
            Progress.Images(step.Layers).SequenceEqual(model.CurrentState.GetImages()),
            $"{because}: layers {string.Join(", ", model.CurrentState.GetImages())}");

        var (items, selected) = ParseItems(step.Items);
        // The stored list ends with Item.None after the carried items, so an empty bar is a list
        // holding just None.
        Assert.True(items.Append(Item.None).SequenceEqual(data.Items), $"{because}: items {string.Join(",", data.Items)}");
        Assert.True(selected == model.SelectedItem, $"{because}: selected {model.SelectedItem}");
        Assert.True(Enum.Parse<LocalizeResource>(step.Hint) == model.GetMessageHint(), $"{because}: hint {model.GetMessageHint()}");
        foreach (var flag in Progress.Split(step.Flags))
        {
            Assert.True(Progress.Get(data, flag), $"{because}: {flag} is not set");
        }

        // Progress is never lost along the way.
        Assert.All(reached, flag => Assert.True(Progress.Get(data, flag), $"{because}: {flag} was cleared"));
        // Added after the check, so flags set by this step are required from the next one on.
        reached.UnionWith(Flags.All.Where(flag => Progress.Get(data, flag)));
    }

    /// <summary>
    /// For "M,Plug (sel Plug)" the bracket is at index 7, so the selected name runs from index 12
    /// up to the closing bracket, and "M,Plug " is left to be split and trimmed. Without a bracket
    /// the selection is Item.None.
    /// </summary>
    private static (Item[] Items, Item Selected) ParseItems(string text)
    {
        var selected = Item.None;
        var open = text.IndexOf("(sel ", StringComparison.Ordinal);
        if (open >= 0)
        {
            selected = Enum.Parse<Item>(text[(open + 5)..text.IndexOf(')', open)]);
            text = text[..open];
        }

        var items = text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return ([.. items.Select(Enum.Parse<Item>)], selected);
    }
}
