using Romurica.Model;
using Romurica.World;

namespace Romurica.Transitions;

/// <summary>The second room's close-ups, and the door back into the first room.</summary>
public sealed class Spot02Transition(StateBase state) : TransitionBase(state)
{
    public override IReadOnlySet<State> HandledStates { get; } = new HashSet<State>
    {
        State.Spot01, State.Zoom24, State.Zoom28, State.Zoom35, State.Zoom38, State.Zoom44, State.Zoom50,
    };

    /// <summary>Through the door the player turns away from it: into the first room facing south.</summary>
    protected override Task ToSpot01Async(DirectionalState direction, Spot01 nextState)
    {
        nextState.Direction = Direction.South;
        return base.ToSpot01Async(direction, nextState);
    }
}
