using Romurica.Core;
using Romurica.Model;

namespace Romurica.World;

/// <summary>A plate on the table; the message hints count on it having been seen.</summary>
public sealed class Zoom18 : CloseUpBase
{
    public override State State => State.Zoom18;

    public override StateImage GetBaseImage() => StateImage.Zoom18;

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        Data.SeeHint5 = true;
        return images;
    }
}
