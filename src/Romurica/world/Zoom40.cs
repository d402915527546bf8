/*
 * Moves a close-up from locked to open to emptied on two flags, which the tap areas and the
 * picture layers test separately and must keep testing alike.
 */
using Romurica.Core;
using Romurica.Model;

namespace Romurica.World;

/// <summary>The cabinet door locked by puzzle 7, which holds the plug.</summary>
public sealed class Zoom40 : CloseUpBase
{
    public Zoom40()
    {
        AddTapArea(State.Puzzle07, 14, 28, 489, 476, () => !Data.SolvedPuzzle07);
        // Excludes the lock's area: once solved only this one applies, and after GetPlug neither.
        AddTapArea(State.Zoom40, 72, 350, 389, 140, () => Data.SolvedPuzzle07 && !Data.GetPlug);
    }

    public override State State => State.Zoom40;

    public override StateImage GetBaseImage() => StateImage.Zoom40;

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        AddIf(images, Data.SolvedPuzzle07, StateImage.Zoom40A);
        AddIf(images, Data.SolvedPuzzle07 && Data.GetPlug, StateImage.Zoom40B);
        return images;
    }
}
