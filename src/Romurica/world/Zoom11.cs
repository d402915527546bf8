using Romurica.Model;

namespace Romurica.World;

/// <summary>An open compartment with nothing to do.</summary>
public sealed class Zoom11 : StateBase
{
    public override State State => State.Zoom11;

    public override StateImage GetBaseImage() => StateImage.Zoom11;
}
