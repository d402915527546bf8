/*
 * Moves the box through three stages using SolvedPuzzle05 and GetCracker: locked, open with the
 * cracker, and open without it.
 */
using Romurica.Core;
using Romurica.Model;

namespace Romurica.World;

/// <summary>The gift box locked by puzzle 5, which holds the cracker.</summary>
public sealed class Zoom13 : CloseUpBase
{
    public Zoom13()
    {
        AddTapArea(State.Puzzle05, 54, 56, 394, 396, () => !Data.SolvedPuzzle05);
        // Targets its own state, and only between solving the puzzle and taking the cracker;
        // afterwards no area is active.
        AddTapArea(State.Zoom13, 154, 332, 206, 106, () => Data.SolvedPuzzle05 && !Data.GetCracker);
    }

    public override State State => State.Zoom13;

    public override StateImage GetBaseImage() => StateImage.Zoom13;

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        AddIf(images, Data.SolvedPuzzle05, StateImage.Zoom13A);
        AddIf(images, Data.SolvedPuzzle05 && Data.GetCracker, StateImage.Zoom13B);
        return images;
    }
}
