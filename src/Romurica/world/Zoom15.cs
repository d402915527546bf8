using Romurica.Core;
using Romurica.Model;

namespace Romurica.World;

/// <summary>A plate on the table; the message hints count on it having been seen.</summary>
public sealed class Zoom15 : CloseUpBase
{
    public override State State => State.Zoom15;

    public override StateImage GetBaseImage() => StateImage.Zoom15;

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        Data.SeeHint2 = true;
        return images;
    }
}
