using System.Numerics;
using Romurica.Engine.Geometry;
using Romurica.Engine.Graphics;
using Romurica.Engine.Nodes;

namespace Romurica.Engine.Hosting;

/// <summary>
/// The tree flattened into what to draw, back to front. Built fresh for each drawn frame;
/// a renderer only walks it and never changes the tree.
/// </summary>
public sealed class DrawList
{
    private DrawList(int screenWidth, int screenHeight, IReadOnlyList<DrawItem> items)
    {
        ScreenWidth = screenWidth;
        ScreenHeight = screenHeight;
        Items = items;
    }

    public int ScreenWidth { get; }

    public int ScreenHeight { get; }

    public IReadOnlyList<DrawItem> Items { get; }

    /// <summary>The screen area (pixels, y up) that differs from the frame drawn before it; null when all of it may.</summary>
    public Rect? Damage { get; internal set; }

    public static DrawList Build(EngineRuntime runtime)
    {
        var items = new List<DrawItem>();
        foreach (var root in DrawOrder.Roots(runtime.Scenes))
        {
            Collect(root, 1f, Matrix3x2.Identity, items);
        }
        return new DrawList(runtime.Screen.Width, runtime.Screen.Height, items);
    }

    /// <param name="shift">
    /// What the draw offsets of the ancestors do to a world transform: drawn transforms are world
    /// matrices times this, while presses keep using the plain world matrices.
    /// </param>
    private static void Collect(Node node, float parentAlpha, Matrix3x2 shift, List<DrawItem> items)
    {
        if (!node.ActiveSelf || node.IsDestroyed)
        {
            return;
        }
        var alpha = parentAlpha;
        foreach (var behaviour in node.Behaviours)
        {
            if (behaviour is Group { Enabled: true } group)
            {
                alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
            }
        }
        if (node is RectNode { DrawOffset: var offset } moved && offset != Vector2.Zero)
        {
            shift = OffsetShift(moved.WorldMatrix, offset) * shift;
        }
        if (node is GraphicNode graphic && alpha > 0)
        {
            AddGraphic(graphic, alpha, shift, items);
        }
        foreach (var child in node.Children)
        {
            Collect(child, alpha, shift, items);
        }
    }

    /// <summary>A move by <paramref name="offset"/> in the space of the node whose world matrix is <paramref name="world"/>, as a matrix applied after world matrices.</summary>
    internal static Matrix3x2 OffsetShift(Matrix3x2 world, Vector2 offset) =>
        Matrix3x2.Invert(world, out var inverse)
            ? inverse * Matrix3x2.CreateTranslation(offset) * world
            : Matrix3x2.Identity;

    private static void AddGraphic(GraphicNode graphic, float alpha, Matrix3x2 shift, List<DrawItem> items)
    {
        var fade = new Color(1, 1, 1, alpha);
        if (graphic.GetBehaviour<Button>() is { DimsWhenNotInteractable: true } button && !button.IsInteractable())
        {
            fade *= Button.DisabledTint;
        }
        var color = graphic.Color * fade;
        if (color.A <= 0)
        {
            return;
        }
        var rect = graphic.Rect;
        var transform = graphic.WorldMatrix * shift;
        switch (graphic)
        {
            case ImageNode { Texture: null } plain:
                items.Add(new DrawItem(graphic, DrawKind.Rectangle, rect, transform, color, CornerRadius: Radius(plain, rect), Shadow: ShadowOf(plain, fade)));
                break;
            case ImageNode image:
                var fitted = image.PreserveAspect ? Fit(rect, image.Texture) : rect;
                items.Add(new DrawItem(graphic, DrawKind.Texture, fitted, transform, color, image.Texture, Shadow: ShadowOf(image, fade)));
                break;
            case RawImageNode { Texture: null }:
                items.Add(new DrawItem(graphic, DrawKind.Rectangle, rect, transform, color));
                break;
            case RawImageNode { Texture: { } texture } raw:
                items.Add(new DrawItem(graphic, DrawKind.Texture, rect, transform, color, texture, raw.UvRect));
                break;
            case LayeredImageNode layered:
                foreach (var layer in layered.Layers)
                {
                    if (layer is not null)
                    {
                        items.Add(new DrawItem(graphic, DrawKind.Texture, rect, transform, color, layer));
                    }
                }
                break;
            case TextNode { Text.Length: > 0 } text:
                var pixelsPerUnit = new Vector2(transform.M21, transform.M22).Length();
                var draw = new TextDraw(text.Text, text.FontPath, text.FontSize * pixelsPerUnit, text.Alignment, text.LineSpacing, text.Wrap);
                items.Add(new DrawItem(graphic, DrawKind.Text, rect, transform, color, Text: draw));
                break;
        }
    }

    /// <summary>The node's corner radius, no more than half the shorter side.</summary>
    internal static float Radius(ImageNode image, Rect rect) =>
        Math.Min(image.CornerRadius, Math.Max(0f, Math.Min(Math.Abs(rect.Width), Math.Abs(rect.Height)) / 2f));

    private static DrawShadow? ShadowOf(ImageNode image, Color fade)
    {
        var color = image.ShadowColor * fade;
        return color.A > 0 ? new DrawShadow(color, image.ShadowOffset, image.ShadowSpread) : null;
    }

    /// <summary>The largest rectangle of the texture's aspect ratio that fits in <paramref name="rect"/>, centred.</summary>
    internal static Rect Fit(Rect rect, ITexture? texture)
    {
        if (texture is null || texture.Width <= 0 || texture.Height <= 0 || rect.Width <= 0 || rect.Height <= 0)
        {
            return rect;
        }
        var aspect = (float)texture.Width / texture.Height;
        var width = Math.Min(rect.Width, rect.Height * aspect);
        var height = width / aspect;
        var center = rect.Center;
        return new Rect(center.X - (width / 2), center.Y - (height / 2), width, height);
    }
}
