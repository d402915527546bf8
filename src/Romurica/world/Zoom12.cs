/*
 * Leads to Puzzle03 while it is unsolved, then shows Zoom12A instead; a solved box has no tap area
 * left, so its puzzle cannot be reopened here.
 */
using Romurica.Core;
using Romurica.Model;

namespace Romurica.World;

/// <summary>A gift box locked by puzzle 3.</summary>
public sealed class Zoom12 : CloseUpBase
{
    public Zoom12()
    {
        AddTapArea(State.Puzzle03, 54, 56, 394, 396, () => !Data.SolvedPuzzle03);
    }

    public override State State => State.Zoom12;

    public override StateImage GetBaseImage() => StateImage.Zoom12;

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        AddIf(images, Data.SolvedPuzzle03, StateImage.Zoom12A);
        return images;
    }
}
