using Romurica.Core;
using Romurica.Model;

namespace Romurica.World;

/// <summary>The wreath with two empty letter places, one for M and one for C.</summary>
public sealed class Zoom50 : CloseUpBase
{
    public Zoom50()
    {
        // Each place is a target only while its own letter is in hand.
        AddTapArea(State.Zoom50, 122, 196, 104, 93, () => !Data.WreathM && SelectedItem == Item.M);
        AddTapArea(State.Zoom50, 133, 285, 125, 93, () => !Data.WreathC && SelectedItem == Item.C, index: 1);
    }

    public override State State => State.Zoom50;

    public override StateImage GetBaseImage() => StateImage.Zoom50;

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        var data = Data;
        AddFirst(
            images,
            (data.WreathM && data.WreathC, StateImage.Zoom50C),
            (data.WreathM, StateImage.Zoom50A),
            (data.WreathC, StateImage.Zoom50B));
        return images;
    }
}
