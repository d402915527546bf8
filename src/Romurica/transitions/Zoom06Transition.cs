using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>The boss on the top floor answers each tap, without a sound.</summary>
public sealed class Zoom06Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>
    {
        State.Zoom06,
    };

    protected override async Task ToZoom06Async(DirectionalState direction, StateBase nextState)
    {
        await Navigator.OpenMessageAsync(LocalizeResource.BossMessage1);
        await base.ToZoom06Async(direction, nextState);
    }
}
