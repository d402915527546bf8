using Romurica.Engine.Geometry;
using Romurica.Engine.Graphics;

namespace Romurica.Engine.Nodes;

/// <summary>A texture drawn over the rectangle through a UV window (0…1), for pictures made at run time.</summary>
public class RawImageNode(string name = "RawImage") : GraphicNode(name)
{
    private ITexture? texture;
    private Rect uvRect = new(0, 0, 1, 1);

    public ITexture? Texture
    {
        get => texture;
        set
        {
            SetChanged(ref texture, value);
        }
    }

    public Rect UvRect
    {
        get => uvRect;
        set
        {
            SetChanged(ref uvRect, value);
        }
    }
}
