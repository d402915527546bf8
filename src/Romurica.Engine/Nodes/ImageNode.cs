using Romurica.Engine.Graphics;

namespace Romurica.Engine.Nodes;

/// <summary>A picture stretched over the rectangle, tinted; without a texture, a plain rectangle of the tint colour.</summary>
public class ImageNode(string name = "Image") : GraphicNode(name)
{
    private ITexture? texture;
    private bool preserveAspect;

    public ITexture? Texture
    {
        get => texture;
        set
        {
            texture = value;
            Changed();
        }
    }

    /// <summary>Fit the picture inside the rectangle at its own aspect ratio, centred.</summary>
    public bool PreserveAspect
    {
        get => preserveAspect;
        set
        {
            preserveAspect = value;
            Changed();
        }
    }
}
