using Romurica.Core;
using Romurica.Model;

namespace Romurica.World;

/// <summary>A gift box locked by puzzle 3.</summary>
public sealed class Zoom12 : StateBase
{
    public Zoom12()
    {
        AddTapArea(State.Puzzle03, 54, 56, 394, 396);
    }

    public override State State => State.Zoom12;

    public override StateImage GetBaseImage() => StateImage.Zoom12;

    public override IReadOnlyList<DirectionalState> GetTransitableStates()
    {
        var targets = new OrderedSet<DirectionalState>();
        if (!Data.SolvedPuzzle03)
        {
            targets.Add(new DirectionalState(State.Puzzle03));
        }
        return targets;
    }

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        AddIf(images, Data.SolvedPuzzle03, StateImage.Zoom12A);
        return images;
    }
}
