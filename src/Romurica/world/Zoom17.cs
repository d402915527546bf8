using Romurica.Core;
using Romurica.Model;

namespace Romurica.World;

/// <summary>A plate on the table; the message hints count on it having been seen.</summary>
public sealed class Zoom17 : CloseUpBase
{
    public override State State => State.Zoom17;

    public override StateImage GetBaseImage() => StateImage.Zoom17;

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        Data.SeeHint4 = true;
        return images;
    }
}
