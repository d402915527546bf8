using Romurica.Core;
using Romurica.Model;

namespace Romurica.World;

/// <summary>The chest of six drawers.</summary>
public sealed class Zoom28 : StateBase
{
    public Zoom28()
    {
        AddTapArea(State.Zoom29, 6, 130, 144, 165);
        AddTapArea(State.Zoom30, 180, 132, 148, 163);
        AddTapArea(State.Zoom31, 355, 131, 148, 162);
        AddTapArea(State.Zoom32, 0, 308, 157, 166);
        AddTapArea(State.Zoom33, 179, 309, 152, 166);
        AddTapArea(State.Zoom34, 361, 308, 141, 165);
    }

    public override State State => State.Zoom28;

    public override StateImage GetBaseImage() => StateImage.Zoom28;

    public override IReadOnlyList<DirectionalState> GetTransitableStates()
    {
        var targets = new OrderedSet<DirectionalState>();
        targets.Add(new DirectionalState(State.Zoom29));
        targets.Add(new DirectionalState(State.Zoom30));
        targets.Add(new DirectionalState(State.Zoom31));
        targets.Add(new DirectionalState(State.Zoom32));
        targets.Add(new DirectionalState(State.Zoom33));
        targets.Add(new DirectionalState(State.Zoom34));
        return targets;
    }
}
