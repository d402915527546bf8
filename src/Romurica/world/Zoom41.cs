/*
 * Derives both the tappable areas and the layers of a close-up from two flags, giving three
 * stages: locked, open with the item, and open without it.
 */
using Romurica.Core;
using Romurica.Model;

namespace Romurica.World;

/// <summary>The cabinet door locked by puzzle 8, which holds the letter C.</summary>
public sealed class Zoom41 : CloseUpBase
{
    public Zoom41()
    {
        AddTapArea(State.Puzzle08, 14, 28, 489, 476, () => !Data.SolvedPuzzle08);
        AddTapArea(State.Zoom41, 186, 406, 147, 91, () => Data.SolvedPuzzle08 && !Data.GetC);
    }

    public override State State => State.Zoom41;

    public override StateImage GetBaseImage() => StateImage.Zoom41;

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        AddIf(images, Data.SolvedPuzzle08, StateImage.Zoom41A);
        // Needs both flags, so GetC alone leaves the door drawn shut.
        AddIf(images, Data.SolvedPuzzle08 && Data.GetC, StateImage.Zoom41B);
        return images;
    }
}
