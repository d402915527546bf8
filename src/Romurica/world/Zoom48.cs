using Romurica.Model;

namespace Romurica.World;

/// <summary>What the opened Santa figure holds.</summary>
public sealed class Zoom48 : StateBase
{
    public override State State => State.Zoom48;

    public override StateImage GetBaseImage() => StateImage.Zoom48;
}
