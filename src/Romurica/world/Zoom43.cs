using Romurica.Core;
using Romurica.Model;

namespace Romurica.World;

/// <summary>The receipt pinned beside the lower compartment; the message hints count on it having been seen.</summary>
public sealed class Zoom43 : CloseUpBase
{
    public override State State => State.Zoom43;

    public override StateImage GetBaseImage() => StateImage.Zoom43;

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        Data.SeeHint11 = true;
        return images;
    }
}
