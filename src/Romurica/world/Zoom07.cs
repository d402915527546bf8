/*
 * Shows the six gift boxes and leads to a close-up of each. The areas have no condition here, as
 * each locked box checks its own puzzle flag in its close-up. GetImages builds up to three overlay
 * layers from the flags in Data.
 */
using Romurica.Core;
using Romurica.Model;

namespace Romurica.World;

/// <summary>The pyramid of gift boxes: six boxes, most of them locked.</summary>
public sealed class Zoom07 : CloseUpBase
{
    public Zoom07()
    {
        AddTapArea(State.Zoom08, 174, 12, 159, 160);
        AddTapArea(State.Zoom09, 94, 172, 159, 160);
        AddTapArea(State.Zoom10, 252, 174, 160, 158);
        AddTapArea(State.Zoom11, 15, 332, 158, 157);
        AddTapArea(State.Zoom12, 175, 334, 158, 156);
        AddTapArea(State.Zoom13, 334, 331, 158, 159);
    }

    public override State State => State.Zoom07;

    public override StateImage GetBaseImage() => StateImage.Zoom07;

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        var data = Data;
        bool s1 = data.SolvedPuzzle01, s2 = data.SolvedPuzzle02, s3 = data.SolvedPuzzle03;
        bool s4 = data.SolvedPuzzle04, s5 = data.SolvedPuzzle05, cracker = data.GetCracker;

        // Each group is one layer that draws several boxes together, so it picks one combination.
        AddFirst(
            images,
            (cracker && s4 && s5, StateImage.Zoom07I),
            (cracker && !s4 && s5, StateImage.Zoom07K),
            (!s4 && s5, StateImage.Zoom07J),
            (s4, StateImage.Zoom07H));
        // Both boxes solved must be tested first, or the s3 case would win and leave out s1.
        AddFirst(images, (s1 && s3, StateImage.Zoom07C), (s3, StateImage.Zoom07B), (s1, StateImage.Zoom07A));
        // Runs from most to least specific: with s2 and s3 solved but not s5, the first two cases
        // fail and 07E is chosen. Without s2 this layer adds nothing.
        AddFirst(
            images,
            (s2 && s3 && s5, StateImage.Zoom07G),
            (s2 && s5, StateImage.Zoom07F),
            (s2 && s3, StateImage.Zoom07E),
            (s2, StateImage.Zoom07D));
        return images;
    }
}
