using Romurica.Model;

namespace Romurica.World;

/// <summary>A cat on the catwalk after the pop: it always has something to say.</summary>
public sealed class Zoom19 : CloseUpBase
{
    public Zoom19()
    {
        AddTapArea(State.Zoom19, 127, 6, 234, 208);
    }

    public override State State => State.Zoom19;

    public override StateImage GetBaseImage() => StateImage.Zoom19;
}
