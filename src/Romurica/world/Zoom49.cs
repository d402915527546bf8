using Romurica.Model;

namespace Romurica.World;

/// <summary>The treat box with the last lock.</summary>
public sealed class Zoom49 : CloseUpBase
{
    public Zoom49()
    {
        AddTapArea(State.Puzzle12, 123, 224, 265, 236);
    }

    public override State State => State.Zoom49;

    public override StateImage GetBaseImage() => StateImage.Zoom49;
}
