/*
 * Leads from the counter to Zoom25 and Zoom27 without conditions. Each call to GetImages also sets
 * SeeHint13, so asking for the images counts as having seen this view.
 */
using Romurica.Core;
using Romurica.Model;

namespace Romurica.World;

/// <summary>The shop counter with the toy register and the menu board.</summary>
public sealed class Zoom24 : CloseUpBase
{
    public Zoom24()
    {
        AddTapArea(State.Zoom25, 178, 224, 152, 119);
        AddTapArea(State.Zoom27, 341, 219, 171, 115);
    }

    public override State State => State.Zoom24;

    public override StateImage GetBaseImage() => StateImage.Zoom24;

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        Data.SeeHint13 = true;
        return images;
    }
}
