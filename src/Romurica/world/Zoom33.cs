using Romurica.Model;

namespace Romurica.World;

/// <summary>A drawer of the chest; nothing inside reacts.</summary>
public sealed class Zoom33 : CloseUpBase
{
    public override State State => State.Zoom33;

    public override StateImage GetBaseImage() => StateImage.Zoom33;
}
