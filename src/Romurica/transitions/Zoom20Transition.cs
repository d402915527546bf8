using Romurica.Model;

namespace Romurica.Transitions;

/// <summary>She has no second remark, so she repeats what she said on the tower.</summary>
public sealed class Zoom20Transition(StateBase state) : TransitionBase(state)
{
    private const string MeowSound = "Audios/Common/meow3";

    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>
    {
        State.Zoom20,
    };

    protected override async Task ToZoom20Async(DirectionalState direction, StateBase nextState)
    {
        PlaySound(MeowSound);
        await Navigator.OpenMessageAsync(LocalizeResource.RunaMessage1);
        await base.ToZoom20Async(direction, nextState);
    }
}
