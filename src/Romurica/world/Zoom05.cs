using Romurica.Core;
using Romurica.Model;

namespace Romurica.World;

/// <summary>A cat on the tower: it answers a tap until the cracker pops, then it has moved to the catwalk.</summary>
public sealed class Zoom05 : CloseUpBase
{
    public Zoom05()
    {
        AddTapArea(State.Zoom05, 84, 75, 361, 363, () => !Data.PopCracker);
    }

    public override State State => State.Zoom05;

    public override StateImage GetBaseImage() => StateImage.Zoom05;

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        if (Data.PopCracker)
        {
            Data.SeeHint8 = true;
            images.Add(StateImage.Zoom05A);
        }
        return images;
    }
}
