using Romurica.Model;

namespace Romurica.World;

/// <summary>A drawer of the chest; nothing inside reacts.</summary>
public sealed class Zoom34 : CloseUpBase
{
    public override State State => State.Zoom34;

    public override StateImage GetBaseImage() => StateImage.Zoom34;
}
