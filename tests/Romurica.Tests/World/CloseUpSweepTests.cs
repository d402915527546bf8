/*
 * Checks the states whose enum name starts with Zoom: each must draw the picture of the same name
 * without animation, and each of its tap rectangles must be offered under at least one tried mix
 * of flags and selected item. The second check gathers what the states offer over 300 random
 * rounds, then looks for declared rectangles that never came up.
 */
using Romurica.Model;
using Romurica.Tests.Support;

namespace Romurica.Tests.World;

/// <summary>What the close-ups share beyond the sweep over every state.</summary>
public class CloseUpSweepTests
{
    private static readonly State[] closeUps =
        [.. Enum.GetValues<State>().Where(state => state.ToString().StartsWith("Zoom", StringComparison.Ordinal))];

    [Fact]
    public void All_49_close_ups_are_registered_each_drawing_its_own_picture_without_animation()
    {
        var world = new TestWorld();

        Assert.Equal(49, closeUps.Length);
        Assert.All(closeUps, closeUp =>
        {
            var state = world.Model.States[closeUp];
            Assert.Equal(closeUp.ToString(), state.GetBaseImage().ToString());
            Assert.Equal(AnimationType.None, state.GetAnimation());
        });
    }

    [Fact]
    public void Every_rectangle_of_every_close_up_is_offered_under_some_progress()
    {
        var world = new TestWorld();
        // The fixed seed gives the same mixes on each run, so a failure can be repeated; adding or
        // reordering flags changes which mixes come up.
        var random = new Random(1313);
        var everOffered = new HashSet<(State, DirectionalState)>();

        // Random mixes of progress reach combinations that single flags do not, such as a lock
        // solved with its item not yet taken.
        for (var round = 0; round < 300; round++)
        {
            // The next call only switches on the flags picked, about half of them, so without this
            // reset progress would pile up from round to round.
            Flags.Set(world.Data, Flags.All, false);
            Flags.Set(world.Data, Flags.All.Where(_ => random.Next(2) == 0));
            foreach (var item in Enum.GetValues<Item>())
            {
                world.Model.SelectedItem = item;
                foreach (var closeUp in closeUps)
                {
                    foreach (var target in world.Model.States[closeUp].GetTransitableStates())
                    {
                        everOffered.Add((closeUp, target));
                    }
                }
            }
        }

        var dead = closeUps
            .SelectMany(closeUp => world.Model.States[closeUp].TapAreas.Keys.Select(target => (closeUp, target)))
            .Where(pair => !everOffered.Contains(pair));
        Assert.Empty(dead);
    }
}
