using Romurica.Model;

namespace Romurica.World;

/// <summary>Behind the Santa doll's opened belly door.</summary>
public sealed class Zoom48 : CloseUpBase
{
    public override State State => State.Zoom48;

    public override StateImage GetBaseImage() => StateImage.Zoom48;
}
