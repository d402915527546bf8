/*
 * Shows a locked or an opened close-up depending on one flag, which also decides where a tap
 * leads.
 */
using Romurica.Core;
using Romurica.Model;

namespace Romurica.World;

/// <summary>The small chest locked by puzzle 10, and the receipt inside.</summary>
public sealed class Zoom45 : CloseUpBase
{
    public Zoom45()
    {
        AddTapArea(State.Puzzle10, 141, 140, 222, 241, () => !Data.SolvedPuzzle10);
        // No second flag ends this area, so the receipt can be reopened as often as wanted after
        // solving.
        AddTapArea(State.Zoom46, 175, 251, 150, 123, () => Data.SolvedPuzzle10);
    }

    public override State State => State.Zoom45;

    public override StateImage GetBaseImage() => StateImage.Zoom45;

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        AddIf(images, Data.SolvedPuzzle10, StateImage.Zoom45A);
        return images;
    }
}
