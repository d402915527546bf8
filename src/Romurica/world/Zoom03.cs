using Romurica.Core;
using Romurica.Model;

namespace Romurica.World;

/// <summary>A cat on the tower: it answers a tap until the cracker pops, then it has moved to the catwalk.</summary>
public sealed class Zoom03 : CloseUpBase
{
    public Zoom03()
    {
        AddTapArea(State.Zoom03, 123, 103, 277, 316, () => !Data.PopCracker);
    }

    public override State State => State.Zoom03;

    public override StateImage GetBaseImage() => StateImage.Zoom03;

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        if (Data.PopCracker)
        {
            Data.SeeHint6 = true;
            images.Add(StateImage.Zoom03A);
        }
        return images;
    }
}
