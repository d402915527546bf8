using Romurica.Core;
using Romurica.Model;

namespace Romurica.World;

/// <summary>A cat on the tower: it answers a tap until the cracker pops, then it has moved to the catwalk.</summary>
public sealed class Zoom06 : CloseUpBase
{
    public Zoom06()
    {
        AddTapArea(State.Zoom06, 3, 15, 509, 372, () => !Data.PopCracker);
    }

    public override State State => State.Zoom06;

    public override StateImage GetBaseImage() => StateImage.Zoom06;

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        if (Data.PopCracker)
        {
            Data.SeeHint9 = true;
            images.Add(StateImage.Zoom06A);
        }
        return images;
    }
}
