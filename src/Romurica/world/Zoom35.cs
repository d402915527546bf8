using Romurica.Core;
using Romurica.Model;

namespace Romurica.World;

/// <summary>The Christmas tree, lit once the plug is in; its socket is at the foot.</summary>
public sealed class Zoom35 : CloseUpBase
{
    public Zoom35()
    {
        AddTapArea(State.Zoom37, 268, 378, 102, 105);
    }

    public override State State => State.Zoom35;

    public override StateImage GetBaseImage() => StateImage.Zoom35;

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        AddIf(images, Data.TreeLight, StateImage.Zoom35A);
        return images;
    }
}
