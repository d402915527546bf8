using Romurica.Model;

namespace Romurica.World;

/// <summary>A cat on the catwalk after the pop: it always has something to say.</summary>
public sealed class Zoom20 : CloseUpBase
{
    public Zoom20()
    {
        AddTapArea(State.Zoom20, 76, 129, 257, 265);
    }

    public override State State => State.Zoom20;

    public override StateImage GetBaseImage() => StateImage.Zoom20;
}
