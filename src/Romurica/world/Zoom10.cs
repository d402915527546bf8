/*
 * Ties the tap area and the overlay to SolvedPuzzle02 with opposite tests, so the box either leads
 * to Puzzle02 or shows Zoom10A, never both.
 */
using Romurica.Core;
using Romurica.Model;

namespace Romurica.World;

/// <summary>A gift box locked by puzzle 2.</summary>
public sealed class Zoom10 : CloseUpBase
{
    public Zoom10()
    {
        AddTapArea(State.Puzzle02, 54, 56, 394, 396, () => !Data.SolvedPuzzle02);
    }

    public override State State => State.Zoom10;

    public override StateImage GetBaseImage() => StateImage.Zoom10;

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        AddIf(images, Data.SolvedPuzzle02, StateImage.Zoom10A);
        return images;
    }
}
