/*
 * Checks how TransitAsync picks the enter operation for a target. HandlesEverything claims every
 * State value plus 999, so the outcome depends on whether an operation exists and not on the
 * handled list. Each real state must become current without an error in the log, while Unlisted,
 * the state behind 999, must be logged and leave the current state alone.
 */
using Romurica.Core;
using Romurica.Model;
using Romurica.Tests.Support;
using Romurica.Transitions;

namespace Romurica.Tests.Transitions;

/// <summary>Every state has its enter operation; one without it is logged, not silently ignored.</summary>
public sealed class EnterDispatchTests : IDisposable
{
    private readonly List<string> log = [];

    public EnterDispatchTests() => Logger.Enable(log.Add);

    /// <summary>
    /// Logger is static, so it is switched off after each test to stop later lines reaching this
    /// test's list.
    /// </summary>
    public void Dispose() => Logger.Disable();

    /// <summary>
    /// Read from the enum, so a newly added state is tested without an edit here.
    /// </summary>
    public static TheoryData<State> EveryState => new(Enum.GetValues<State>().Where(state => state != State.None));

    [Theory]
    [MemberData(nameof(EveryState))]
    public void A_handled_target_runs_its_enter_operation_and_becomes_current(State target)
    {
        var world = new TestWorld();
        // The start must differ from the target, or the check on CurrentState would pass even if
        // nothing happened.
        var start = target == State.Spot01 ? State.Spot02 : State.Spot01;
        world.Data.CurrentState = start;
        var transition = new HandlesEverything(world.Model.States[start]);

        var entering = world.Start(() => transition.TransitAsync(new DirectionalState(target), world.Model.States[target]));
        world.RunUntil(entering);

        Assert.True(entering.IsCompletedSuccessfully);
        Assert.Equal(target, world.Data.CurrentState);
        Assert.DoesNotContain(log, line => line.Contains("ERROR", StringComparison.Ordinal));
    }

    [Fact]
    public void A_handled_state_without_an_enter_operation_is_logged_and_changes_nothing()
    {
        var world = new TestWorld();
        world.Data.CurrentState = State.Spot01;
        var transition = new HandlesEverything(world.Model.States[State.Spot01]);

        var entering = world.Start(() => transition.TransitAsync(new DirectionalState(Unlisted.Value), new Unlisted()));
        world.RunUntil(entering);

        // The missing operation must end as a log line and not as an exception.
        Assert.True(entering.IsCompletedSuccessfully);
        Assert.Equal(State.Spot01, world.Data.CurrentState);
        var line = Assert.Single(log, line => line.Contains("ERROR", StringComparison.Ordinal));
        Assert.Contains($"{nameof(HandlesEverything)} handles 999 but has no enter operation", line, StringComparison.Ordinal);
    }

    private sealed class HandlesEverything(StateBase state) : TransitionBase(state)
    {
        public override IReadOnlySet<State> HandledStates { get; } = Enum.GetValues<State>().Append(Unlisted.Value).ToHashSet();
    }

    private sealed class Unlisted : StateBase
    {
        /// <summary>
        /// A value without an enum name prints as its number, which is why the expected log text
        /// says 999.
        /// </summary>
        public const State Value = (State)999;

        public override State State => Value;
    }
}
