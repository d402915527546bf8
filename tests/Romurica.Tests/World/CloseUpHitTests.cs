/*
 * Checks which target a tap on a close-up picture yields, given the progress flags and the
 * selected item. Each row builds a fresh TestWorld, sets its flags and selection, and asks the
 * close-up's state object for the target at a picture point. Only the lookup is tested: the model
 * is not moved to the close-up, and the transition that would follow the tap is not run. Many rows
 * come in pairs that differ in one flag, item or coordinate, so that a failure points at the
 * condition or the edge that changed.
 */
using Romurica.Model;
using Romurica.Tests.Support;

namespace Romurica.Tests.World;

public class CloseUpHitTests
{
    /// <summary>
    /// A row gives the close-up, its flags, the selected item, the point, and the expected state
    /// and index. An expected state equal to the close-up itself is a target that stays on the
    /// picture, while State.None means that nothing is hit. For example, in Zoom25 the point (250,
    /// 350) gives Zoom25 with S11 set, but None once GetMoon is set too; the point (200, 350) gives
    /// Zoom26 in both cases. Where areas overlap, the order in which a state offers its targets
    /// decides the result, so reordering them can break rows here.
    /// </summary>
    [Theory]
    // The sleeping cat covers the door until the cracker pops; then only the door is left.
    [InlineData(State.Zoom01, "", Item.None, 150, 300, State.Zoom01, 0)]
    [InlineData(State.Zoom01, "", Item.Cracker, 200, 300, State.Zoom01, 0)]
    [InlineData(State.Zoom01, "PopCracker", Item.None, 200, 300, State.Spot02, 0)]
    [InlineData(State.Zoom01, "PopCracker", Item.None, 150, 300, State.None, 0)]
    // Overlapping floors of the tower: the one listed first wins.
    [InlineData(State.Zoom02, "", Item.None, 250, 50, State.Zoom06, 0)]
    [InlineData(State.Zoom02, "", Item.None, 250, 103, State.Zoom06, 0)]
    [InlineData(State.Zoom02, "", Item.None, 250, 150, State.Zoom05, 0)]
    [InlineData(State.Zoom02, "", Item.None, 282, 247, State.Zoom04, 0)]
    [InlineData(State.Zoom02, "PopCracker", Item.None, 214, 393, State.Zoom03, 0)]
    [InlineData(State.Zoom04, "", Item.None, 200, 200, State.Zoom04, 0)]
    [InlineData(State.Zoom04, "PopCracker", Item.None, 200, 200, State.None, 0)]
    [InlineData(State.Zoom06, "", Item.None, 3, 15, State.Zoom06, 0)]
    [InlineData(State.Zoom07, "", Item.None, 413, 410, State.Zoom13, 0)]
    [InlineData(State.Zoom07, "", Item.None, 100, 400, State.Zoom11, 0)]
    // A lock's rectangle is half-open, and gone once the lock is solved.
    [InlineData(State.Zoom08, "", Item.None, 54, 56, State.Puzzle04, 0)]
    [InlineData(State.Zoom08, "", Item.None, 447, 451, State.Puzzle04, 0)]
    [InlineData(State.Zoom08, "", Item.None, 448, 200, State.None, 0)]
    [InlineData(State.Zoom08, "", Item.None, 200, 452, State.None, 0)]
    [InlineData(State.Zoom08, "S4", Item.None, 200, 200, State.None, 0)]
    [InlineData(State.Zoom09, "", Item.None, 250, 250, State.Puzzle01, 0)]
    [InlineData(State.Zoom10, "S1", Item.None, 250, 250, State.Puzzle02, 0)]
    [InlineData(State.Zoom12, "S3", Item.None, 250, 250, State.None, 0)]
    [InlineData(State.Zoom13, "", Item.None, 200, 350, State.Puzzle05, 0)]
    [InlineData(State.Zoom13, "S5", Item.None, 200, 200, State.None, 0)]
    [InlineData(State.Zoom13, "S5", Item.None, 200, 350, State.Zoom13, 0)]
    [InlineData(State.Zoom13, "S5, GetCracker", Item.None, 200, 350, State.None, 0)]
    [InlineData(State.Zoom14, "", Item.None, 446, 244, State.Zoom18, 0)]
    [InlineData(State.Zoom19, "PopCracker", Item.None, 127, 6, State.Zoom19, 0)]
    [InlineData(State.Zoom23, "PopCracker", Item.None, 297, 511, State.Zoom23, 0)]
    [InlineData(State.Zoom23, "PopCracker", Item.None, 298, 300, State.None, 0)]
    [InlineData(State.Zoom24, "", Item.None, 426, 276, State.Zoom27, 0)]
    // The till: keypad first, then the moon beside the receipts.
    [InlineData(State.Zoom25, "", Item.None, 300, 150, State.Puzzle11, 0)]
    [InlineData(State.Zoom25, "", Item.None, 200, 350, State.None, 0)]
    [InlineData(State.Zoom25, "S11", Item.None, 250, 350, State.Zoom25, 0)]
    [InlineData(State.Zoom25, "S11", Item.None, 200, 350, State.Zoom26, 0)]
    [InlineData(State.Zoom25, "S11", Item.None, 300, 150, State.None, 0)]
    [InlineData(State.Zoom25, "S11, GetMoon", Item.None, 250, 350, State.None, 0)]
    [InlineData(State.Zoom25, "S11, GetMoon", Item.None, 200, 350, State.Zoom26, 0)]
    [InlineData(State.Zoom28, "", Item.None, 100, 200, State.Zoom29, 0)]
    [InlineData(State.Zoom28, "", Item.None, 430, 400, State.Zoom34, 0)]
    [InlineData(State.Zoom35, "TreeLight", Item.None, 319, 430, State.Zoom37, 0)]
    // The socket is a target only with the plug in hand and the light still off.
    [InlineData(State.Zoom37, "", Item.Plug, 300, 300, State.Zoom37, 0)]
    [InlineData(State.Zoom37, "", Item.None, 300, 300, State.None, 0)]
    [InlineData(State.Zoom37, "", Item.M, 300, 300, State.None, 0)]
    [InlineData(State.Zoom37, "TreeLight", Item.Plug, 300, 300, State.None, 0)]
    [InlineData(State.Zoom38, "", Item.None, 72, 165, State.Zoom39, 0)]
    [InlineData(State.Zoom38, "", Item.None, 258, 357, State.Zoom42, 0)]
    [InlineData(State.Zoom38, "", Item.None, 454, 166, State.Zoom41, 0)]
    [InlineData(State.Zoom39, "", Item.None, 259, 451, State.Puzzle06, 0)]
    [InlineData(State.Zoom39, "S6", Item.None, 259, 451, State.Zoom39, 0)]
    [InlineData(State.Zoom39, "S6", Item.None, 100, 100, State.None, 0)]
    [InlineData(State.Zoom40, "S7", Item.None, 266, 420, State.Zoom40, 0)]
    [InlineData(State.Zoom41, "S8, GetC", Item.None, 259, 451, State.None, 0)]
    // The lower compartment: the note stays reachable whatever the lock does.
    [InlineData(State.Zoom42, "", Item.None, 200, 200, State.Puzzle09, 0)]
    [InlineData(State.Zoom42, "S9", Item.None, 200, 380, State.Zoom42, 0)]
    [InlineData(State.Zoom42, "S9, GetStar", Item.None, 200, 200, State.None, 0)]
    [InlineData(State.Zoom42, "S9, GetStar", Item.None, 418, 298, State.Zoom43, 0)]
    [InlineData(State.Zoom44, "", Item.None, 436, 385, State.Zoom49, 0)]
    [InlineData(State.Zoom45, "", Item.None, 252, 260, State.Puzzle10, 0)]
    [InlineData(State.Zoom45, "S10", Item.None, 250, 312, State.Zoom46, 0)]
    [InlineData(State.Zoom45, "S10", Item.None, 150, 150, State.None, 0)]
    // The Santa figure takes taps until it has both gifts, then opens.
    [InlineData(State.Zoom47, "SantaStar", Item.None, 200, 450, State.Zoom47, 0)]
    [InlineData(State.Zoom47, "SantaStar", Item.None, 200, 200, State.None, 0)]
    [InlineData(State.Zoom47, "SantaStar, SantaMoon", Item.None, 200, 200, State.Zoom48, 0)]
    [InlineData(State.Zoom47, "SantaStar, SantaMoon", Item.None, 200, 450, State.None, 0)]
    [InlineData(State.Zoom49, "", Item.None, 255, 342, State.Puzzle12, 0)]
    // Each place on the wreath answers only to its own letter.
    [InlineData(State.Zoom50, "", Item.M, 150, 220, State.Zoom50, 0)]
    [InlineData(State.Zoom50, "", Item.M, 150, 300, State.None, 0)]
    [InlineData(State.Zoom50, "", Item.C, 150, 300, State.Zoom50, 1)]
    [InlineData(State.Zoom50, "", Item.C, 150, 220, State.None, 0)]
    [InlineData(State.Zoom50, "WreathM", Item.M, 150, 220, State.None, 0)]
    [InlineData(State.Zoom50, "WreathC", Item.C, 150, 300, State.None, 0)]
    [InlineData(State.Zoom50, "", Item.None, 150, 220, State.None, 0)]
    // Leaves never lead anywhere.
    [InlineData(State.Zoom11, "", Item.None, 256, 256, State.None, 0)]
    [InlineData(State.Zoom15, "", Item.None, 256, 256, State.None, 0)]
    [InlineData(State.Zoom26, "S11", Item.None, 256, 256, State.None, 0)]
    [InlineData(State.Zoom48, "SantaStar, SantaMoon", Item.None, 256, 256, State.None, 0)]
    public void A_tap_yields_the_first_offered_target_under_it(
        State closeUp, string flags, Item selected, int x, int y, State expected, int index)
    {
        // A world for each row keeps flags and selection from leaking into the next one.
        var world = new TestWorld();
        // The flags come as comma-separated names, such as "S11, GetMoon"; an empty text leaves a
        // new game's progress. They must be set before the lookup, because the targets offered
        // depend on them.
        Progress.Set(world.Data, flags);
        // Assigned directly, without tapping a bar slot or first collecting the item, so a row
        // depends on the selection and not on how the item was obtained. In Zoom37 the same point
        // is a target with Plug selected, but not with M or with nothing.
        world.Model.SelectedItem = selected;

        // The state object is taken from the model's table by its key, so close-ups deep in the
        // game can be tested without playing the route up to them.
        var target = world.Model.States[closeUp].GetNextState(x, y);

        // State.None stands for the shared "no target" value, so the index in such rows is not
        // used. Every other row expects Direction.None, even the one that leaves the close-up for
        // Spot02. The index tells apart targets with the same state: on the wreath in Zoom50, M at
        // (150, 220) gives index 0 and C at (150, 300) gives index 1.
        var want = expected == State.None ? DirectionalState.None : new DirectionalState(expected, Direction.None, index);
        Assert.Equal(want, target);
    }
}
