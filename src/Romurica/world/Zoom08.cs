/*
 * Offers Puzzle04 on a tap while SolvedPuzzle04 is false; once it is set, the same flag closes the
 * tap area and adds the Zoom08A overlay.
 */
using Romurica.Core;
using Romurica.Model;

namespace Romurica.World;

/// <summary>The top gift box, locked by puzzle 4.</summary>
public sealed class Zoom08 : CloseUpBase
{
    public Zoom08()
    {
        AddTapArea(State.Puzzle04, 54, 56, 394, 396, () => !Data.SolvedPuzzle04);
    }

    public override State State => State.Zoom08;

    public override StateImage GetBaseImage() => StateImage.Zoom08;

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        AddIf(images, Data.SolvedPuzzle04, StateImage.Zoom08A);
        return images;
    }
}
