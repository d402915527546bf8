/*
 * Runs a table of taps through GameModel.GetTransitionAsync and compares the state, flags, items,
 * selection, messages, sounds and history afterwards with what each row expects. A row is a Case:
 * its constructor arguments set up the world and the tap, and its init properties say what should
 * follow. Only row names go to xUnit, and the test looks the row up again by name. Two further
 * tests cover the door to the second room and the taking of items.
 */
using Romurica.Model;
using Romurica.Tests.Support;
using Romurica.Tests.World;

namespace Romurica.Tests.Transitions;

/// <summary>What one tap inside a close-up does, through the game model's own tap routine.</summary>
public class CloseUpDispatchTests
{
    private const string Meow = "Audios/Common/meow";
    private const string Meow2 = "Audios/Common/meow2";
    private const string Meow3 = "Audios/Common/meow3";
    private const string Get = "Audios/Common/get";

    /// <summary>
    /// The key names the test case and finds its row. Entries are set through the indexer, so a
    /// repeated key would silently replace the earlier row instead of failing.
    /// </summary>
    private static readonly Dictionary<string, Case> cases = new()
    {
        ["tower to a floor"] = new(State.Zoom02, Target(State.Zoom05)) { After = State.Zoom05, Moves = true },
        ["shelf to a compartment"] = new(State.Zoom07, Target(State.Zoom11)) { After = State.Zoom11, Moves = true },
        ["into a lock"] = new(State.Zoom09, Target(State.Puzzle01)) { After = State.Puzzle01, Moves = true },
        ["tree down to the socket"] = new(State.Zoom35, Target(State.Zoom37)) { After = State.Zoom37, Moves = true },
        ["gift box to the card"] = new(State.Zoom45, Target(State.Zoom46), "S10") { After = State.Zoom46, Moves = true },
        ["opened Santa"] = new(State.Zoom47, Target(State.Zoom48), "SantaMoon, SantaStar") { After = State.Zoom48, Moves = true },
        ["the last lock"] = new(State.Zoom49, Target(State.Puzzle12)) { After = State.Puzzle12, Moves = true },
        ["a drawer"] = new(State.Zoom28, Target(State.Zoom33)) { After = State.Zoom33, Moves = true },

        // A target outside the rule list is ignored: the model records the history, nothing moves.
        ["empty compartment ignores a tap"] = new(State.Zoom11, Target(State.Zoom12)) { After = State.Zoom11, Moves = true },
        ["a picture ignores a tap"] = new(State.Zoom15, Target(State.Zoom14)) { After = State.Zoom15, Moves = true },
        ["the tower ignores a stranger"] = new(State.Zoom02, Target(State.Zoom07)) { After = State.Zoom02, Moves = true },

        ["Runa on the tower"] = Remark(State.Zoom03, "", LocalizeResource.RunaMessage1, Meow3),
        ["Mugi on the tower"] = Remark(State.Zoom04, "", LocalizeResource.MugiMessage1, Meow),
        ["Interi on the tower"] = Remark(State.Zoom05, "", LocalizeResource.InteriMessage1, Meow3),
        ["the boss on the tower, silent"] = Remark(State.Zoom06, "", LocalizeResource.BossMessage1),
        ["Tora on the catwalk"] = Remark(State.Zoom19, "PopCracker", LocalizeResource.ToraMessage2, Meow2),
        ["Runa on the catwalk repeats herself"] = Remark(State.Zoom20, "PopCracker", LocalizeResource.RunaMessage1, Meow3),
        ["Mugi on the catwalk"] = Remark(State.Zoom21, "PopCracker", LocalizeResource.MugiMessage2, Meow),
        ["Interi on the catwalk"] = Remark(State.Zoom22, "PopCracker", LocalizeResource.InteriMessage2, Meow),
        ["the boss on the catwalk"] = Remark(State.Zoom23, "PopCracker", LocalizeResource.BossMessage2, Meow3),

        ["sleeping cat, nothing selected"] = new(State.Zoom01, Target(State.Zoom01), "GetCracker", [Item.Cracker])
        {
            ItemsAfter = [Item.Cracker],
            Messages = [LocalizeResource.ToraMessage1],
        },
        ["sleeping cat, another item selected"] = new(State.Zoom01, Target(State.Zoom01), "GetCracker, GetM", [Item.Cracker, Item.M], Item.M)
        {
            ItemsAfter = [Item.Cracker, Item.M],
            SelectedAfter = Item.M,
            Messages = [LocalizeResource.ToraMessage1],
        },

        ["taking the cracker"] = Take(State.Zoom13, "S5", Item.Cracker),
        ["taking the moon after the star"] = new(State.Zoom25, Target(State.Zoom25), "S11, GetStar, PopCracker", [Item.Star])
        {
            FlagsAfter = "GetMoon",
            ItemsAfter = [Item.Star, Item.Moon],
            Sounds = [Get],
        },
        ["taking the letter M"] = Take(State.Zoom39, "S6", Item.M),
        ["taking the plug"] = Take(State.Zoom40, "S7", Item.Plug),
        ["taking the letter C"] = Take(State.Zoom41, "S8", Item.C),
        ["taking the star"] = Take(State.Zoom42, "S9", Item.Star),

        ["plugging in the tree"] = new(State.Zoom37, Target(State.Zoom37), "GetM, GetPlug", [Item.M, Item.Plug], Item.Plug)
        {
            FlagsAfter = "TreeLight",
            ItemsAfter = [Item.M],
            Sounds = ["Audios/socket-insert"],
        },
        ["Santa with nothing selected"] = new(State.Zoom47, Target(State.Zoom47), "GetMoon", [Item.Moon])
        {
            ItemsAfter = [Item.Moon],
            Sounds = ["Audios/Common/whiff"],
        },
        ["Santa with a letter selected"] = new(State.Zoom47, Target(State.Zoom47), "GetM", [Item.M], Item.M)
        {
            ItemsAfter = [Item.M],
            SelectedAfter = Item.M,
            Sounds = ["Audios/Common/whiff"],
        },
        ["Santa's first gift goes on silently"] = new(State.Zoom47, Target(State.Zoom47), "GetMoon, GetStar", [Item.Moon, Item.Star], Item.Moon)
        {
            FlagsAfter = "SantaMoon",
            ItemsAfter = [Item.Star],
        },
        ["the wreath's first letter goes on silently"] = new(State.Zoom50, Target(State.Zoom50, 1), "GetC", [Item.C], Item.C)
        {
            FlagsAfter = "WreathC",
        },
        ["the wreath's second letter"] = new(State.Zoom50, Target(State.Zoom50), "GetC, GetM, WreathC", [Item.M], Item.M)
        {
            FlagsAfter = "WreathM",
            Sounds = ["Audios/Common/correct"],
        },
    };

    /// <summary>
    /// Passes names and not rows because Case is private and cannot appear in the signature of a
    /// public test method.
    /// </summary>
    public static TheoryData<string> CaseNames
    {
        get
        {
            var names = new TheoryData<string>();
            foreach (var name in cases.Keys)
            {
                names.Add(name);
            }

            return names;
        }
    }

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void A_tap_in_a_close_up_changes_exactly_what_its_rule_says(string name)
    {
        var c = cases[name];
        var world = new TestWorld();
        // PlaceAt pushes no history, so whatever StateHistories holds at the end was put there by
        // the tap.
        world.PlaceAt(c.From);
        Progress.Set(world.Data, c.FlagsBefore);
        world.Data.Items = Romurica.Model.GameModel.Pack(c.Carried);
        world.Model.SelectedItem = c.Selected;

        // Runs frames until the routine ends and rethrows its exception, so a failing rule fails
        // the test here.
        world.RunUntil(world.Start(() => world.Model.GetTransitionAsync(c.Target)));

        Assert.Equal(c.After, world.Model.CurrentState.State);
        Assert.Equal(Direction.None, world.Data.CurrentDirection);
        // A row lists only the flags it gains; those it started with must all remain. Plugging in
        // the tree starts with GetM and GetPlug and adds TreeLight, so exactly these three may be
        // set. Both sides are sorted, so order does not matter, and any extra flag fails the test.
        var expectedFlags = Progress.Split(c.FlagsBefore).Concat(Progress.Split(c.FlagsAfter)).Order();
        Assert.Equal(expectedFlags, Flags.All.Where(flag => Progress.Get(world.Data, flag)).Order());
        // The item list ends with Item.None: taking the cracker gives Cracker, None, and an empty
        // bag is None alone.
        Assert.Equal([.. c.ItemsAfter, Item.None], world.Data.Items);
        Assert.Equal(c.SelectedAfter, world.Model.SelectedItem);
        Assert.Equal(c.Messages, world.Navigator.Messages);
        Assert.Equal(c.Sounds, world.Sound.Names);
        Assert.Equal(c.Moves ? [c.From] : Array.Empty<State>(), world.Data.StateHistories);
    }

    [Fact]
    public void The_door_enters_the_second_room_facing_north_whichever_way_it_faced_before()
    {
        var world = new TestWorld();
        world.PlaceAt(State.Zoom01);
        // With this flag set, the door close-up leads to the second room.
        world.Data.PopCracker = true;
        // Starts from a direction other than the expected one, so that North cannot be a leftover.
        world.Model.States[State.Spot02].Direction = Direction.West;

        world.RunUntil(world.Start(() => world.Model.GetTransitionAsync(Target(State.Spot02))));

        Assert.Equal(State.Spot02, world.Model.CurrentState.State);
        Assert.Equal(Direction.North, world.Model.CurrentState.Direction);
        // The direction is held both by the state in the model and by the save data, and the two
        // must agree.
        Assert.Equal(Direction.North, world.Data.CurrentDirection);

        // Back from the second room is the door close-up again.
        world.Model.GoBack();
        Assert.Equal(State.Zoom01, world.Model.CurrentState.State);
    }

    /// <summary>
    /// Each row pairs a close-up with the progress that uncovers its item.
    /// </summary>
    [Theory]
    [InlineData(State.Zoom13, "S5", Item.Cracker)]
    [InlineData(State.Zoom25, "S11", Item.Moon)]
    [InlineData(State.Zoom39, "S6", Item.M)]
    [InlineData(State.Zoom40, "S7", Item.Plug)]
    [InlineData(State.Zoom41, "S8", Item.C)]
    [InlineData(State.Zoom42, "S9", Item.Star)]
    public void An_uncovered_item_can_be_taken_once_and_is_then_no_longer_offered(State closeUp, string solved, Item item)
    {
        var world = new TestWorld();
        world.PlaceAt(closeUp);
        Progress.Set(world.Data, solved);
        // Taking an item is a transition from the close-up to itself. The same value serves as the
        // tap and as the thing looked for among the offered targets.
        var self = new DirectionalState(closeUp);
        // Checks that the item is on offer first, or its absence at the end would prove nothing.
        Assert.Contains(self, world.Model.CurrentState.GetTransitableStates());

        world.RunUntil(world.Start(() => world.Model.GetTransitionAsync(self)));

        Assert.True(world.Data.IsGetItem(item));
        Assert.Equal([item, Item.None], world.Data.Items);
        Assert.DoesNotContain(self, world.Model.CurrentState.GetTransitableStates());
    }

    /// <summary>
    /// Index stays 0 unless a row gives another, as the row for the wreath's first letter does with
    /// 1.
    /// </summary>
    private static DirectionalState Target(State state, int index = 0) => new(state, Direction.None, index);

    /// <summary>
    /// Builds a row where the cat only speaks: nothing is carried, gained or added to the history.
    /// With no sounds given the row expects silence, as for the boss on the tower.
    /// </summary>
    private static Case Remark(State closeUp, string flags, LocalizeResource message, params string[] sounds) =>
        new(closeUp, Target(closeUp), flags) { Messages = [message], Sounds = sounds };

    /// <summary>
    /// Builds the flag name from the enum member, so Item.Cracker expects GetCracker; this holds
    /// only while item and property names match. It starts with nothing carried, so a row that
    /// already holds an item, like the moon after the star, has to be written out.
    /// </summary>
    private static Case Take(State closeUp, string solved, Item item) =>
        new(closeUp, Target(closeUp), solved)
        {
            FlagsAfter = $"Get{item}",
            ItemsAfter = [item],
            Sounds = [Get],
        };

    /// <summary>
    /// CarriedItems defaults to null because an array cannot be a default parameter value; Carried
    /// turns that into an empty array.
    /// </summary>
    private sealed record Case(State From, DirectionalState Target, string FlagsBefore = "", Item[]? CarriedItems = null, Item Selected = Item.None)
    {
        public Item[] Carried => CarriedItems ?? [];

        /// <summary>
        /// Defaults to the starting state, so a row without it expects the player to stay.
        /// </summary>
        public State After { get; init; } = From;

        /// <summary>
        /// True means that the starting state was added to the history, not that the current state
        /// changed: ignored taps set it as well.
        /// </summary>
        public bool Moves { get; init; }

        public string FlagsAfter { get; init; } = "";

        /// <summary>
        /// Defaults to an empty bag and not to Carried, so a row whose items survive the tap has to
        /// list them again.
        /// </summary>
        public Item[] ItemsAfter { get; init; } = [];

        /// <summary>
        /// Defaults to nothing selected, so a selection that survives has to be stated, as for
        /// Santa with a letter selected.
        /// </summary>
        public Item SelectedAfter { get; init; } = Item.None;

        public LocalizeResource[] Messages { get; init; } = [];

        public string[] Sounds { get; init; } = [];
    }
}
