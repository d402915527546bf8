using Romurica.Engine.Graphics;
using Romurica.Engine.Nodes;
using Romurica.Model;

namespace Romurica.Pages;

/// <summary>
/// Draws a state's picture from six layers on two three-slot images: layers 1–3 on the back one,
/// 4–6 on the front one. Layers beyond the sixth are not drawn; missing ones are the empty picture.
/// </summary>
public static class PictureLayers
{
    public const int Count = 2 * LayeredImageNode.SlotCount;

    public static readonly StateImage[] EmptyImages = [.. Enumerable.Repeat(StateImage.Empty, Count)];

    /// <summary>The six layers drawn for <paramref name="images"/>, base picture first.</summary>
    public static StateImage[] Fill(IEnumerable<StateImage> images) => [.. images.Concat(EmptyImages).Take(Count)];

    public static void Apply(LayeredImageNode back, LayeredImageNode front, IEnumerable<StateImage> images, IReadOnlyDictionary<StateImage, ITexture?> textures)
    {
        ArgumentNullException.ThrowIfNull(back);
        ArgumentNullException.ThrowIfNull(front);
        var layers = Fill(images);
        for (var slot = 0; slot < LayeredImageNode.SlotCount; slot++)
        {
            back.SetLayer(slot, textures.GetValueOrDefault(layers[slot]));
        }
        for (var slot = 0; slot < LayeredImageNode.SlotCount; slot++)
        {
            front.SetLayer(slot, textures.GetValueOrDefault(layers[LayeredImageNode.SlotCount + slot]));
        }
    }
}
