using Romurica.Core;
using Romurica.Model;

namespace Romurica.World;

/// <summary>The Santa doll, waiting for the moon and the star; complete, its belly door opens.</summary>
public sealed class Zoom47 : StateBase
{
    public Zoom47()
    {
        AddTapArea(State.Zoom47, 164, 386, 201, 124);
        AddTapArea(State.Zoom48, 126, 103, 233, 243);
    }

    public override State State => State.Zoom47;

    public override StateImage GetBaseImage() => StateImage.Zoom47;

    public override IReadOnlyList<DirectionalState> GetTransitableStates()
    {
        var targets = new OrderedSet<DirectionalState>();
        // Until it is complete the figure takes any tap, so a wrong item gets its own answer.
        var complete = Data.SantaMoon && Data.SantaStar;
        targets.Add(new DirectionalState(complete ? State.Zoom48 : State.Zoom47));
        return targets;
    }

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        var data = Data;
        AddFirst(
            images,
            (data.SantaMoon && data.SantaStar, StateImage.Zoom47C),
            (data.SantaMoon, StateImage.Zoom47A),
            (data.SantaStar, StateImage.Zoom47B));
        return images;
    }
}
