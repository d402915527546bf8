using Romurica.Engine.Graphics;
using Romurica.Engine.Nodes;

namespace Romurica.Puzzles;

/// <summary>Shows one picture of a list on its image.</summary>
public sealed class SwitchButtonImage : SwitchButtonBase<ITexture?>
{
    public required ImageNode ButtonImage { get; init; }

    public required ITexture?[] Images { get; init; }

    protected override IReadOnlyList<ITexture?> Values => Images;

    protected override void Redraw(ITexture? value) => ButtonImage.Texture = value;
}
