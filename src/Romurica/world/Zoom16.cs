using Romurica.Core;
using Romurica.Model;

namespace Romurica.World;

/// <summary>A plate on the table; the message hints count on it having been seen.</summary>
public sealed class Zoom16 : CloseUpBase
{
    public override State State => State.Zoom16;

    public override StateImage GetBaseImage() => StateImage.Zoom16;

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        Data.SeeHint3 = true;
        return images;
    }
}
