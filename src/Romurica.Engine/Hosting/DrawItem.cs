using System.Numerics;
using Romurica.Engine.Geometry;
using Romurica.Engine.Graphics;
using Romurica.Engine.Nodes;

namespace Romurica.Engine.Hosting;

/// <summary>
/// One thing to draw. <see cref="LocalRect"/> is in the node's own space and
/// <see cref="Transform"/> maps it to screen pixels (origin lower left, y up); the helpers give
/// the same as a centre, size and rotation for sprite-style drawing. <see cref="CornerRadius"/> rounds
/// a rectangle's corners (node units, at most half the shorter side); <see cref="Shadow"/> is drawn
/// under the item first.
/// </summary>
public sealed record DrawItem(
    Node Node,
    DrawKind Kind,
    Rect LocalRect,
    Matrix3x2 Transform,
    Color Color,
    ITexture? Texture = null,
    Rect? Uv = null,
    TextDraw? Text = null,
    float CornerRadius = 0f,
    DrawShadow? Shadow = null)
{
    /// <summary>The corner radius in screen pixels (the rectangle's vertical scale).</summary>
    public float CornerRadiusPixels => CornerRadius * new Vector2(Transform.M21, Transform.M22).Length();

    public Vector2 Center => Vector2.Transform(LocalRect.Center, Transform);

    /// <summary>The rectangle's size in screen pixels, before rotation.</summary>
    public Vector2 Size => LocalRect.Size * new Vector2(
        new Vector2(Transform.M11, Transform.M12).Length(),
        new Vector2(Transform.M21, Transform.M22).Length());

    /// <summary>Degrees, counter-clockwise on a y-up screen.</summary>
    public float RotationDegrees => MathF.Atan2(Transform.M12, Transform.M11) * 180f / MathF.PI;

    /// <summary>Lower left, lower right, upper right, upper left, in screen pixels.</summary>
    public Vector2[] Corners() =>
    [
        Vector2.Transform(LocalRect.Min, Transform),
        Vector2.Transform(new Vector2(LocalRect.Max.X, LocalRect.Min.Y), Transform),
        Vector2.Transform(LocalRect.Max, Transform),
        Vector2.Transform(new Vector2(LocalRect.Min.X, LocalRect.Max.Y), Transform),
    ];
}
