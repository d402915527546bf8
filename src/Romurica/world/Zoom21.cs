using Romurica.Model;

namespace Romurica.World;

/// <summary>A cat on the catwalk after the pop: it always has something to say.</summary>
public sealed class Zoom21 : CloseUpBase
{
    public Zoom21()
    {
        AddTapArea(State.Zoom21, 185, 26, 157, 210);
    }

    public override State State => State.Zoom21;

    public override StateImage GetBaseImage() => StateImage.Zoom21;
}
