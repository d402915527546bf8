using Romurica.Model;

namespace Romurica.World;

/// <summary>The card in the register drawer.</summary>
public sealed class Zoom26 : CloseUpBase
{
    public override State State => State.Zoom26;

    public override StateImage GetBaseImage() => StateImage.Zoom26;
}
