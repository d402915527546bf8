using Romurica.Core;
using Romurica.Model;

namespace Romurica.World;

/// <summary>A cat on the tower: it answers a tap until the cracker pops, then it has moved to the catwalk.</summary>
public sealed class Zoom04 : CloseUpBase
{
    public Zoom04()
    {
        AddTapArea(State.Zoom04, 132, 82, 248, 346, () => !Data.PopCracker);
    }

    public override State State => State.Zoom04;

    public override StateImage GetBaseImage() => StateImage.Zoom04;

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        if (Data.PopCracker)
        {
            Data.SeeHint7 = true;
            images.Add(StateImage.Zoom04A);
        }
        return images;
    }
}
