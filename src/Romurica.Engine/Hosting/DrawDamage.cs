using System.Numerics;
using Romurica.Engine.Geometry;
using Romurica.Engine.Graphics;

namespace Romurica.Engine.Hosting;

/// <summary>
/// What a new draw list changes on screen against the one drawn last: nothing (a change nobody can see, such
/// as a picture swapped under a dialog that hides it), one area, or the whole screen. A renderer that keeps
/// its last picture draws only the area again, so a small clip over a still page costs what the clip covers.
/// </summary>
public static class DrawDamage
{
    // Filtering reaches a pixel past an item's edge; the area is grown by this many on every side.
    private const float Margin = 2f;

    // An area covering more than this share of the screen is drawn whole: clipping would save little.
    private const float WholeShare = 0.6f;

    /// <summary>
    /// False when <paramref name="next"/> draws exactly what <paramref name="drawn"/> did. Otherwise
    /// <paramref name="area"/> is the screen area (pixels, y up) that can differ, or null for the whole screen.
    /// </summary>
    public static bool Find(DrawList? drawn, DrawList next, out Rect? area)
    {
        ArgumentNullException.ThrowIfNull(next);
        area = null;
        if (drawn is null || drawn.ScreenWidth != next.ScreenWidth || drawn.ScreenHeight != next.ScreenHeight)
        {
            return true;
        }
        var before = drawn.Items;
        var after = next.Items;
        var prefix = 0;
        while (prefix < before.Count && prefix < after.Count && before[prefix] == after[prefix])
        {
            prefix++;
        }
        var suffix = 0;
        while (suffix < before.Count - prefix && suffix < after.Count - prefix && before[before.Count - 1 - suffix] == after[after.Count - 1 - suffix])
        {
            suffix++;
        }
        if (prefix + suffix == before.Count && prefix + suffix == after.Count)
        {
            return false;
        }
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        // Every item between the common start and end may have moved, appeared or gone: its old place and its new one.
        foreach (var item in Range(before, prefix, suffix).Concat(Range(after, prefix, suffix)))
        {
            if (Bounds(item) is not { } bounds)
            {
                return true;
            }
            min = Vector2.Min(min, bounds.Min);
            max = Vector2.Max(max, bounds.Max);
        }
        min = Vector2.Max(min - new Vector2(Margin), Vector2.Zero);
        max = Vector2.Min(max + new Vector2(Margin), new Vector2(next.ScreenWidth, next.ScreenHeight));
        var size = Vector2.Max(max - min, Vector2.Zero);
        if (size.X * size.Y > WholeShare * next.ScreenWidth * next.ScreenHeight)
        {
            return true;
        }
        area = Rect.FromMinMax(min, min + size);
        return true;
    }

    private static IEnumerable<DrawItem> Range(IReadOnlyList<DrawItem> items, int prefix, int suffix)
    {
        for (var index = prefix; index < items.Count - suffix; index++)
        {
            yield return items[index];
        }
    }

    /// <summary>Where an item can paint, shadow included; null when that is not known (text may run past its box).</summary>
    public static Rect? Bounds(DrawItem item)
    {
        if (item.Kind == DrawKind.Text)
        {
            return null;
        }
        var local = item.Kind == DrawKind.Texture && item.Uv is null && item.Texture is { } texture ? Painted(item.LocalRect, texture) : item.LocalRect;
        var (min, max) = Box(local, item.Transform);
        if (item.Shadow is { } shadow)
        {
            var moved = Vector2.TransformNormal(shadow.Offset, item.Transform);
            var pixelsPerUnit = item.Size.Y / Math.Max(item.LocalRect.Height, 1e-6f);
            var spread = new Vector2(shadow.Spread * pixelsPerUnit);
            var (shadowMin, shadowMax) = Box(item.LocalRect, item.Transform);
            min = Vector2.Min(min, shadowMin + moved - spread);
            max = Vector2.Max(max, shadowMax + moved + spread);
        }
        return Rect.FromMinMax(min, max);
    }

    /// <summary>The part of the rectangle the texture's painted pixels fall in (texture rows run top down, the rectangle y up).</summary>
    private static Rect Painted(Rect rect, ITexture texture)
    {
        var region = texture.PaintedRegion;
        if (texture.Width <= 0 || texture.Height <= 0 || region == PixelRegion.Whole(texture.Width, texture.Height))
        {
            return rect;
        }
        var unitX = rect.Width / texture.Width;
        var unitY = rect.Height / texture.Height;
        return new Rect(rect.X + (region.X * unitX), rect.Y + ((texture.Height - region.Bottom) * unitY), region.Width * unitX, region.Height * unitY);
    }

    private static (Vector2 Min, Vector2 Max) Box(Rect rect, Matrix3x2 transform)
    {
        Vector2[] corners =
        [
            Vector2.Transform(rect.Min, transform),
            Vector2.Transform(new Vector2(rect.Max.X, rect.Min.Y), transform),
            Vector2.Transform(rect.Max, transform),
            Vector2.Transform(new Vector2(rect.Min.X, rect.Max.Y), transform),
        ];
        return (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
