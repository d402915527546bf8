using Romurica.Model;

namespace Romurica.World;

/// <summary>A cat on the catwalk after the pop: it always has something to say.</summary>
public sealed class Zoom23 : CloseUpBase
{
    public Zoom23()
    {
        AddTapArea(State.Zoom23, 64, 270, 234, 242);
    }

    public override State State => State.Zoom23;

    public override StateImage GetBaseImage() => StateImage.Zoom23;
}
