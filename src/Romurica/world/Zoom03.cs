using Romurica.Core;
using Romurica.Model;

namespace Romurica.World;

/// <summary>A cat on the tower: it answers a tap until the cracker pops, then it has moved to the catwalk.</summary>
public sealed class Zoom03 : StateBase
{
    public Zoom03()
    {
        AddTapArea(State.Zoom03, 123, 103, 277, 316);
    }

    public override State State => State.Zoom03;

    public override StateImage GetBaseImage() => StateImage.Zoom03;

    public override IReadOnlyList<DirectionalState> GetTransitableStates()
    {
        var targets = new OrderedSet<DirectionalState>();
        if (!Data.PopCracker)
        {
            targets.Add(new DirectionalState(State.Zoom03));
        }
        return targets;
    }

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        if (Data.PopCracker)
        {
            Data.SeeHint6 = true;
            images.Add(StateImage.Zoom03A);
        }
        return images;
    }
}
