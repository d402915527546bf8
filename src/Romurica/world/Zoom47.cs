using Romurica.Core;
using Romurica.Model;

namespace Romurica.World;

/// <summary>The Santa doll, waiting for the moon and the star; complete, its belly door opens.</summary>
public sealed class Zoom47 : CloseUpBase
{
    public Zoom47()
    {
        // Until it is complete the doll takes any tap, so a tap without a gift gets its own answer.
        AddTapArea(State.Zoom47, 164, 386, 201, 124, () => !(Data.SantaMoon && Data.SantaStar));
        AddTapArea(State.Zoom48, 126, 103, 233, 243, () => Data.SantaMoon && Data.SantaStar);
    }

    public override State State => State.Zoom47;

    public override StateImage GetBaseImage() => StateImage.Zoom47;

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        var data = Data;
        AddFirst(
            images,
            (data.SantaMoon && data.SantaStar, StateImage.Zoom47C),
            (data.SantaMoon, StateImage.Zoom47A),
            (data.SantaStar, StateImage.Zoom47B));
        return images;
    }
}
