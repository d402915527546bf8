using Romurica.Core;
using Romurica.Model;

namespace Romurica.World;

/// <summary>The sideboard with the small chest, the Santa doll and the treat box.</summary>
public sealed class Zoom44 : CloseUpBase
{
    public Zoom44()
    {
        AddTapArea(State.Zoom45, 0, 347, 134, 105);
        AddTapArea(State.Zoom47, 195, 304, 135, 148);
        AddTapArea(State.Zoom49, 371, 312, 131, 147);
    }

    public override State State => State.Zoom44;

    public override StateImage GetBaseImage() => StateImage.Zoom44;

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        var data = Data;
        AddIf(images, data.SolvedPuzzle10, StateImage.Zoom44A);

        // Independent layers: with both gifts placed the opened figure and each gift are all drawn.
        AddIf(images, data.SantaMoon && data.SantaStar, StateImage.Zoom44D);
        AddIf(images, data.SantaMoon, StateImage.Zoom44B);
        AddIf(images, data.SantaStar, StateImage.Zoom44C);
        return images;
    }
}
