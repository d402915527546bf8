using Romurica.Model;

namespace Romurica.World;

/// <summary>A cat on the catwalk after the pop: it always has something to say.</summary>
public sealed class Zoom22 : CloseUpBase
{
    public Zoom22()
    {
        AddTapArea(State.Zoom22, 204, 4, 249, 194);
    }

    public override State State => State.Zoom22;

    public override StateImage GetBaseImage() => StateImage.Zoom22;
}
