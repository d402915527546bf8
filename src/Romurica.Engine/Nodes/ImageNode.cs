using System.Numerics;
using Romurica.Engine.Graphics;

namespace Romurica.Engine.Nodes;

/// <summary>
/// A picture stretched over the rectangle, tinted; without a texture, a plain rectangle of the tint
/// colour, with rounded corners when <see cref="CornerRadius"/> is set.
/// </summary>
public class ImageNode(string name = "Image") : GraphicNode(name)
{
    private ITexture? texture;
    private bool preserveAspect;
    private float cornerRadius;
    private Color shadowColor = Color.Clear;
    private Vector2 shadowOffset;
    private float shadowSpread;

    public ITexture? Texture
    {
        get => texture;
        set
        {
            SetChanged(ref texture, value);
        }
    }

    /// <summary>Fit the picture inside the rectangle at its own aspect ratio, centred.</summary>
    public bool PreserveAspect
    {
        get => preserveAspect;
        set
        {
            SetChanged(ref preserveAspect, value);
        }
    }

    /// <summary>
    /// Rounds the corners of a plain rectangle, in this node's units; more than half the shorter
    /// side is drawn as half of it (a pill or a circle). Pictures keep their own outline. Presses
    /// still land on the whole rectangle, corners included, so a rounded control is no harder to hit.
    /// </summary>
    public float CornerRadius
    {
        get => cornerRadius;
        set => SetChanged(ref cornerRadius, float.IsFinite(value) ? Math.Max(0f, value) : 0f);
    }

    /// <summary>
    /// A copy of the shape in this colour drawn just under it, moved by <see cref="ShadowOffset"/>:
    /// a darker bottom edge that makes a control look raised. Clear draws none.
    /// </summary>
    public Color ShadowColor
    {
        get => shadowColor;
        set => SetChanged(ref shadowColor, value);
    }

    /// <summary>Where the shadow sits relative to the shape, in this node's units (y up, so down is negative).</summary>
    public Vector2 ShadowOffset
    {
        get => shadowOffset;
        set => SetChanged(ref shadowOffset, value);
    }

    /// <summary>How much bigger than the shape the shadow is on every side, in this node's units: with no offset, a rim around it.</summary>
    public float ShadowSpread
    {
        get => shadowSpread;
        set => SetChanged(ref shadowSpread, float.IsFinite(value) ? Math.Max(0f, value) : 0f);
    }
}
