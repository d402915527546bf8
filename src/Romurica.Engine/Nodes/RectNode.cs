using System.Numerics;
using Romurica.Engine.Geometry;

namespace Romurica.Engine.Nodes;

/// <summary>
/// A node with a rectangle laid out inside its parent's rectangle. Anchors are fractions of the
/// parent's rectangle (0,0 lower left, 1,1 upper right); offsets are the distances of this
/// rectangle's lower-left and upper-right corners from the anchor points, in canvas units. The
/// pivot is the fraction of this rectangle that position, scale and rotation refer to.
/// Children are laid out in this node's own space, with the origin at its pivot.
/// </summary>
public class RectNode : Node
{
    private Vector2 anchorMin = new(0.5f, 0.5f);
    private Vector2 anchorMax = new(0.5f, 0.5f);
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100, 100);
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 scale = Vector2.One;
    private float rotation;
    private Vector2 drawOffset;

    public RectNode(string name = "")
        : base(name)
    {
    }

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Set(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Set(ref anchorMax, value);
    }

    /// <summary>The pivot's distance from the point the anchors give it.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Set(ref anchoredPosition, value);
    }

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Set(ref sizeDelta, value);
    }

    /// <summary>Setting the pivot keeps the anchored position, so the rectangle moves around it.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Set(ref pivot, value);
    }

    public Vector2 Scale
    {
        get => scale;
        set => Set(ref scale, value);
    }

    /// <summary>Degrees, counter-clockwise, about the pivot.</summary>
    public float Rotation
    {
        get => rotation;
        set => Set(ref rotation, value);
    }

    /// <summary>
    /// Moves what this node and its children draw, in this node's units, without moving where
    /// presses land: a held button can sink a little and still be released on itself.
    /// </summary>
    public Vector2 DrawOffset
    {
        get => drawOffset;
        set => Set(ref drawOffset, value);
    }

    /// <summary>Rotation on screen: this node's turn plus every ancestor's.</summary>
    public float WorldRotation
    {
        get => rotation + (ParentRectNode()?.WorldRotation ?? 0);
        set => Rotation = value - (ParentRectNode()?.WorldRotation ?? 0);
    }

    /// <summary>Where the pivot lies on screen; setting it moves the node there.</summary>
    public Vector2 ScreenPosition
    {
        get => LocalToScreen(Vector2.Zero);
        set
        {
            var parent = ParentRectNode();
            var target = parent is null ? value : parent.ScreenToLocal(value);
            if (target is { } local)
            {
                AnchoredPosition += local - LocalPosition;
            }
        }
    }

    /// <summary>The lower-left corner's offset from the lower-left anchor point.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - (sizeDelta * pivot);
        set
        {
            var max = OffsetMax;
            SetOffsets(value, max);
        }
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor point.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + (sizeDelta * (Vector2.One - pivot));
        set
        {
            var min = OffsetMin;
            SetOffsets(min, value);
        }
    }

    /// <summary>Stretches the rectangle over the whole of its parent.</summary>
    public void Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    /// <summary>Sets both corners at once; asks for a redraw only when the rectangle moved (layouts call this every frame).</summary>
    public void SetOffsets(Vector2 min, Vector2 max)
    {
        var size = max - min;
        var position = min + (size * pivot);
        if (size == sizeDelta && position == anchoredPosition)
        {
            return;
        }
        sizeDelta = size;
        anchoredPosition = position;
        Invalidate();
    }

    /// <summary>This rectangle in its own space: the origin is at the pivot.</summary>
    public virtual Rect Rect
    {
        get
        {
            var parent = ParentRect();
            var min = parent.Min + (anchorMin * parent.Size) + OffsetMin;
            var max = parent.Min + (anchorMax * parent.Size) + OffsetMax;
            var size = max - min;
            return new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>Where the pivot lies in the parent's space.</summary>
    public virtual Vector2 LocalPosition
    {
        get
        {
            var parent = ParentRect();
            var min = parent.Min + (anchorMin * parent.Size) + OffsetMin;
            var max = parent.Min + (anchorMax * parent.Size) + OffsetMax;
            return min + (pivot * (max - min));
        }
    }

    /// <summary>Maps this node's space to screen pixels.</summary>
    public virtual Matrix3x2 WorldMatrix
    {
        get
        {
            var local = Matrix3x2.CreateScale(scale)
                * Matrix3x2.CreateRotation(rotation * MathF.PI / 180f)
                * Matrix3x2.CreateTranslation(LocalPosition);
            return ParentRectNode() is { } parent ? local * parent.WorldMatrix : local;
        }
    }

    /// <summary>The smallest screen rectangle that holds this one, in pixels.</summary>
    public Rect WorldBounds
    {
        get
        {
            var corners = WorldCorners();
            var min = Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3]));
            var max = Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3]));
            return Rect.FromMinMax(min, max);
        }
    }

    /// <summary>Lower left, lower right, upper right, upper left, in screen pixels.</summary>
    public Vector2[] WorldCorners()
    {
        var rect = Rect;
        var world = WorldMatrix;
        return
        [
            Vector2.Transform(rect.Min, world),
            Vector2.Transform(new Vector2(rect.Max.X, rect.Min.Y), world),
            Vector2.Transform(rect.Max, world),
            Vector2.Transform(new Vector2(rect.Min.X, rect.Max.Y), world),
        ];
    }

    /// <summary>A screen point in this node's space (origin at the pivot), or null where the mapping collapses (scale 0).</summary>
    public Vector2? ScreenToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(screenPoint, inverse) : null;

    public Vector2 LocalToScreen(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    public bool ContainsScreenPoint(Vector2 screenPoint) =>
        ScreenToLocal(screenPoint) is { } local && Rect.Contains(local);

    /// <summary>The nearest ancestor with a rectangle; plain nodes in between pass it through.</summary>
    public RectNode? ParentRectNode()
    {
        for (var node = Parent; node is not null; node = node.Parent)
        {
            if (node is RectNode rectNode)
            {
                return rectNode;
            }
        }
        return null;
    }

    private Rect ParentRect() => ParentRectNode()?.Rect ?? default;

    private void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Invalidate();
        }
    }
}
