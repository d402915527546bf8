/*
 * Leads from the cat tower to its four cats and adds one overlay after the pop. The tap areas stay
 * open then, because Zoom03 to Zoom06 record their hints only once PopCracker is set.
 */
using Romurica.Core;
using Romurica.Model;

namespace Romurica.World;

/// <summary>The cat tower, one floor per cat.</summary>
public sealed class Zoom02 : CloseUpBase
{
    public Zoom02()
    {
        AddTapArea(State.Zoom06, 236, 11, 119, 96);
        AddTapArea(State.Zoom05, 193, 100, 92, 91);
        AddTapArea(State.Zoom04, 231, 190, 102, 114);
        AddTapArea(State.Zoom03, 152, 321, 124, 144);
    }

    public override State State => State.Zoom02;

    public override StateImage GetBaseImage() => StateImage.Zoom02;

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        AddIf(images, Data.PopCracker, StateImage.Zoom02A);
        return images;
    }
}
