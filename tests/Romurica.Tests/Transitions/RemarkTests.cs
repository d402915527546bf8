/*
 * Checks that a tap on a cat stays pending while its message is open. HoldingNavigator takes the
 * place of the registered navigator and returns a task that completes when the test calls
 * CloseOldest, so the test decides when the tap may end.
 */
using R3;
using Romurica.Model;
using Romurica.Tests.Support;
using Romurica.Tests.World;

namespace Romurica.Tests.Transitions;

/// <summary>A cat's remark holds the tap until the player closes the message.</summary>
public class RemarkTests
{
    [Theory]
    [InlineData(State.Zoom01, "")]
    [InlineData(State.Zoom03, "")]
    [InlineData(State.Zoom06, "")]
    [InlineData(State.Zoom19, "PopCracker")]
    [InlineData(State.Zoom23, "PopCracker")]
    public void The_tap_ends_only_when_the_message_is_closed_and_then_input_returns(State cat, string flags)
    {
        var world = new TestWorld();
        var navigator = new HoldingNavigator(() => world.Now).Install();
        world.PlaceAt(cat);
        Progress.Set(world.Data, flags);
        var interactable = new List<bool>();
        using var subscription = world.Model.InteractableChanged.Subscribe(interactable.Add);

        var tap = world.Start(() => world.Model.GetTransitionAsync(new DirectionalState(cat)));
        // Five seconds without any player action rule out a message that closes on a timer.
        world.Advance(5000);

        Assert.False(tap.IsCompleted);
        Assert.Equal(1, navigator.OpenCount);
        // No true may be published while the message is open; input returns after the close.
        Assert.All(interactable, Assert.False);

        navigator.CloseOldest();
        world.RunUntil(tap);

        Assert.True(interactable[^1]);
        Assert.Equal(cat, world.Model.CurrentState.State);
        // The tap targets the state the player is already in, so it must leave no step to go back
        // to.
        Assert.Empty(world.Data.StateHistories);
    }
}
