using Romurica.Core;
using Romurica.Model;

namespace Romurica.World;

/// <summary>The lower compartment: the lock of puzzle 9, the star in the drawer below it, and a receipt beside it.</summary>
public sealed class Zoom42 : CloseUpBase
{
    public Zoom42()
    {
        AddTapArea(State.Puzzle09, 148, 177, 196, 127, () => !Data.SolvedPuzzle09);
        AddTapArea(State.Zoom42, 188, 362, 118, 69, () => Data.SolvedPuzzle09 && !Data.GetStar);

        // The receipt beside the lock can be read at any time.
        AddTapArea(State.Zoom43, 346, 227, 144, 143);
    }

    public override State State => State.Zoom42;

    public override StateImage GetBaseImage() => StateImage.Zoom42;

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        AddIf(images, Data.SolvedPuzzle09, StateImage.Zoom42A);
        AddIf(images, Data.SolvedPuzzle09 && Data.GetStar, StateImage.Zoom42B);
        return images;
    }
}
