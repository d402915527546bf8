using Romurica.Engine.Graphics;

namespace Romurica.Engine.Nodes;

/// <summary>Up to three textures drawn over one another in slot order over the same rectangle.</summary>
public class LayeredImageNode(string name = "Layers") : GraphicNode(name)
{
    public const int SlotCount = 3;

    private readonly ITexture?[] layers = new ITexture?[SlotCount];

    public IReadOnlyList<ITexture?> Layers => layers;

    /// <summary>Sets slot 0, 1 or 2; null leaves it empty. Other slots are ignored.</summary>
    public void SetLayer(int slot, ITexture? texture)
    {
        if (slot is < 0 or >= SlotCount)
        {
            Diagnostics.EngineLog.Warning($"{this} has no layer slot {slot}.");
            return;
        }
        if (layers[slot] != texture)
        {
            layers[slot] = texture;
            Changed();
        }
    }
}
