using Romurica.Core;
using Romurica.Model;

namespace Romurica.World;

/// <summary>The socket under the tree.</summary>
public sealed class Zoom37 : CloseUpBase
{
    public Zoom37()
    {
        // Only the plug in hand makes the socket a target; any other tap is a miss.
        AddTapArea(State.Zoom37, 100, 227, 400, 200, () => !Data.TreeLight && SelectedItem == Item.Plug);
    }

    public override State State => State.Zoom37;

    public override StateImage GetBaseImage() => StateImage.Zoom37;

    public override OrderedSet<StateImage> GetImages()
    {
        var images = base.GetImages();
        AddIf(images, Data.TreeLight, StateImage.Zoom37A);
        return images;
    }
}
