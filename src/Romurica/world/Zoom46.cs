using Romurica.Core;
using Romurica.Model;

namespace Romurica.World;

/// <summary>The receipt in the small chest; the message hints count on it having been seen.</summary>
public sealed class Zoom46 : CloseUpBase
{
    public override State State => State.Zoom46;

    public override StateImage GetBaseImage() => StateImage.Zoom46;

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        Data.SeeHint12 = true;
        return images;
    }
}
