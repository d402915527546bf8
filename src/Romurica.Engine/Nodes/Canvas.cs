using System.Numerics;
using Romurica.Engine.Geometry;

namespace Romurica.Engine.Nodes;

/// <summary>
/// The root of a user-interface tree. As a root it covers the whole screen, its size in canvas
/// units set by its scaler; placed under another rectangle it lays out like any rectangle node.
/// </summary>
public class Canvas : RectNode
{
    public Canvas(string name = "Canvas")
        : base(name)
    {
    }

    public CanvasScaler Scaler { get; } = new();

    /// <summary>Root canvases are drawn in ascending sort order, the highest on top.</summary>
    public int SortOrder { get; set; }

    public bool IsRoot => ParentRectNode() is null;

    /// <summary>The screen in pixels; a canvas outside any runtime sees an empty screen.</summary>
    public Vector2 ScreenSize => Runtime is { } runtime ? new Vector2(runtime.Screen.Width, runtime.Screen.Height) : Vector2.Zero;

    /// <summary>Pixels per canvas unit.</summary>
    public float PixelsPerUnit => Scaler.PixelsPerUnit(ScreenSize);

    public override Rect Rect
    {
        get
        {
            if (!IsRoot)
            {
                return base.Rect;
            }
            var size = ScreenSize / PixelsPerUnit;
            return new Rect(-size.X * 0.5f, -size.Y * 0.5f, size.X, size.Y);
        }
    }

    public override Vector2 LocalPosition => IsRoot ? ScreenSize * 0.5f : base.LocalPosition;

    public override Matrix3x2 WorldMatrix =>
        IsRoot
            ? Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(ScreenSize * 0.5f)
            : base.WorldMatrix;
}
