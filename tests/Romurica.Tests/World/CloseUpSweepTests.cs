using Romurica.Model;
using Romurica.Tests.Support;

namespace Romurica.Tests.World;

/// <summary>Checks every close-up against the contract all of them share, over many mixes of progress.</summary>
public class CloseUpSweepTests
{
    private static readonly State[] closeUps =
        [.. Enum.GetValues<State>().Where(state => state.ToString().StartsWith("Zoom", StringComparison.Ordinal))];

    [Fact]
    public void There_are_49_close_ups_each_its_own_class_with_its_own_picture_and_no_direction()
    {
        var world = new TestWorld();

        Assert.Equal(49, closeUps.Length);
        foreach (var closeUp in closeUps)
        {
            var state = world.Model.States[closeUp];
            Assert.Equal(closeUp.ToString(), state.GetType().Name);
            Assert.Equal(closeUp, state.State);
            Assert.Equal(closeUp.ToString(), state.GetBaseImage().ToString());
            Assert.Equal(state.GetBaseImage(), state.GetImages()[0]);
            Assert.Equal($"{closeUp}Transition", world.Model.Transitions[closeUp].GetType().Name);
            Assert.Empty(state.Directions);
            Assert.Equal(Direction.None, state.Direction);
            Assert.False(state.IsLeftMovable());
            Assert.False(state.IsRightMovable());
            Assert.Equal(AnimationType.None, state.GetAnimation());
            Assert.All(state.TapAreas, pair =>
            {
                Assert.Equal(Direction.None, pair.Key.Direction);
                Assert.InRange(pair.Value.X, 0, 512);
                Assert.InRange(pair.Value.Y, 0, 512);
                Assert.InRange(pair.Value.X + pair.Value.Width, 1, 512);
                Assert.InRange(pair.Value.Y + pair.Value.Height, 1, 512);
            });
        }
    }

    [Fact]
    public void Every_offered_target_has_a_rectangle_and_a_rule_and_every_rectangle_is_offered_sometimes()
    {
        var world = new TestWorld();
        var random = new Random(1313);
        var everOffered = new HashSet<(State, DirectionalState)>();

        for (var round = 0; round < 300; round++)
        {
            foreach (var flag in Progress.AllFlags)
            {
                Progress.Set(world.Data, random.Next(2) == 0 ? string.Empty : flag);
            }

            foreach (var item in Enum.GetValues<Item>())
            {
                world.Model.SelectedItem = item;
                foreach (var closeUp in closeUps)
                {
                    var state = world.Model.States[closeUp];
                    var handled = world.Model.Transitions[closeUp].HandledStates;
                    foreach (var target in state.GetTransitableStates())
                    {
                        Assert.True(state.TapAreas.ContainsKey(target), $"{closeUp} offers {target} without a rectangle");
                        Assert.True(handled.Contains(target.State), $"{closeUp} offers {target} but its transition ignores it");
                        Assert.True(world.Model.States.ContainsKey(target.State));
                        everOffered.Add((closeUp, target));
                    }
                }
            }

            ResetFlags(world);
        }

        foreach (var closeUp in closeUps)
        {
            foreach (var target in world.Model.States[closeUp].TapAreas.Keys)
            {
                Assert.Contains((closeUp, target), everOffered);
            }
        }
    }

    private static void ResetFlags(TestWorld world) => world.Data.InitializeFlags();
}
