/*
 * Switches one close-up between locked, open and emptied by testing the same two flags in its tap
 * areas and its picture layers, so a changed condition must change in both places.
 */
using Romurica.Core;
using Romurica.Model;

namespace Romurica.World;

/// <summary>The cabinet door locked by puzzle 6, which holds the letter M.</summary>
public sealed class Zoom39 : CloseUpBase
{
    public Zoom39()
    {
        AddTapArea(State.Puzzle06, 14, 28, 489, 476, () => !Data.SolvedPuzzle06);
        AddTapArea(State.Zoom39, 186, 406, 147, 91, () => Data.SolvedPuzzle06 && !Data.GetM);
    }

    public override State State => State.Zoom39;

    public override StateImage GetBaseImage() => StateImage.Zoom39;

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        AddIf(images, Data.SolvedPuzzle06, StateImage.Zoom39A);
        // With both flags set, Zoom39B joins Zoom39A instead of replacing it.
        AddIf(images, Data.SolvedPuzzle06 && Data.GetM, StateImage.Zoom39B);
        return images;
    }
}
