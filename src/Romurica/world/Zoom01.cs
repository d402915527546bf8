using Romurica.Core;
using Romurica.Model;

namespace Romurica.World;

/// <summary>The door, with the sleeping cat in front of it until the cracker pops.</summary>
public sealed class Zoom01 : CloseUpBase
{
    public Zoom01()
    {
        // While the cat sleeps across the door, a tap on the door is a tap on the cat.
        AddTapArea(State.Zoom01, 106, 246, 313, 235, () => !Data.PopCracker);
        AddTapArea(State.Spot02, 189, 254, 138, 144, () => Data.PopCracker);
    }

    public override State State => State.Zoom01;

    public override StateImage GetBaseImage() => StateImage.Zoom01;

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        AddIf(images, Data.PopCracker, StateImage.Zoom01A);
        return images;
    }
}
