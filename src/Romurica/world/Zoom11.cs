using Romurica.Model;

namespace Romurica.World;

/// <summary>A gift box that is open already and empty: a decoy.</summary>
public sealed class Zoom11 : CloseUpBase
{
    public override State State => State.Zoom11;

    public override StateImage GetBaseImage() => StateImage.Zoom11;
}
