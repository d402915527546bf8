/*
 * Leads to Puzzle01 until SolvedPuzzle01 is set. The condition is a lambda, so it reads the flag
 * when evaluated, not when the close-up is built.
 */
using Romurica.Core;
using Romurica.Model;

namespace Romurica.World;

/// <summary>A gift box locked by puzzle 1.</summary>
public sealed class Zoom09 : CloseUpBase
{
    public Zoom09()
    {
        AddTapArea(State.Puzzle01, 54, 56, 394, 396, () => !Data.SolvedPuzzle01);
    }

    public override State State => State.Zoom09;

    public override StateImage GetBaseImage() => StateImage.Zoom09;

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        AddIf(images, Data.SolvedPuzzle01, StateImage.Zoom09A);
        return images;
    }
}
