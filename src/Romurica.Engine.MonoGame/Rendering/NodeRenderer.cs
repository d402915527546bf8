using System.Numerics;
using Romurica.Engine.Hosting;
using Romurica.Engine.MonoGame.Drawing;
using Romurica.Engine.Nodes;

namespace Romurica.Engine.MonoGame.Rendering;

/// <summary>
/// Draws the engine's draw list into the window's canvas. The engine's screen has its origin at the lower left
/// with y up; the canvas texture has it at the top left with y down, so every position is flipped here.
/// </summary>
public sealed class NodeRenderer(DesktopWindow window) : IRenderer
{
    /// <summary>Frames drawn so far; a host can tell from it when the picture has settled.</summary>
    public long FramesDrawn { get; private set; }

    public bool Render(DrawList drawList)
    {
        if (window.Residency?.Prepare(drawList.Items.Select(item => item.Texture)) == false)
        {
            // A picture of this frame is still being read: the last frame stays on screen, and the next tick tries again.
            window.HoldFrame();
            return false;
        }
        FramesDrawn++;
        var area = drawList.Damage is { } damage ? CanvasArea(damage, drawList.ScreenHeight) : (Microsoft.Xna.Framework.Rectangle?)null;
        window.RenderCanvas(canvas =>
        {
            foreach (var item in drawList.Items)
            {
                // Outside the area the canvas keeps what it shows; items wholly there need not be given to the batch.
                if (area is not { } clip || Touches(item, clip, drawList.ScreenHeight))
                {
                    Draw(canvas, item, drawList.ScreenHeight);
                }
            }
        }, area);
        return true;
    }

    /// <summary>A screen area (y up) as whole canvas pixels (y down), grown outwards to whole pixels.</summary>
    internal static Microsoft.Xna.Framework.Rectangle CanvasArea(Geometry.Rect area, float screenHeight)
    {
        var left = (int)MathF.Floor(area.X);
        var top = (int)MathF.Floor(screenHeight - (area.Y + area.Height));
        var right = (int)MathF.Ceiling(area.X + area.Width);
        var bottom = (int)MathF.Ceiling(screenHeight - area.Y);
        return new Microsoft.Xna.Framework.Rectangle(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }

    private static bool Touches(DrawItem item, Microsoft.Xna.Framework.Rectangle clip, float screenHeight) =>
        DrawDamage.Bounds(item) is not { } bounds || CanvasArea(bounds, screenHeight).Intersects(clip);

    internal static Vector2 Flip(Vector2 point, float screenHeight) => new(point.X, screenHeight - point.Y);

    /// <summary>Engine uv rectangles count from the bottom of the picture, texture rows from the top.</summary>
    internal static Vector4 FlipUv(Geometry.Rect uv) => new(uv.X, 1f - (uv.Y + uv.Height), uv.Width, uv.Height);

    internal static (HorizontalAlign, VerticalAlign) Split(TextAlignment alignment) => alignment switch
    {
        TextAlignment.UpperLeft => (HorizontalAlign.Left, VerticalAlign.Top),
        TextAlignment.UpperCenter => (HorizontalAlign.Center, VerticalAlign.Top),
        TextAlignment.UpperRight => (HorizontalAlign.Right, VerticalAlign.Top),
        TextAlignment.MiddleLeft => (HorizontalAlign.Left, VerticalAlign.Middle),
        TextAlignment.MiddleCenter => (HorizontalAlign.Center, VerticalAlign.Middle),
        TextAlignment.MiddleRight => (HorizontalAlign.Right, VerticalAlign.Middle),
        TextAlignment.LowerLeft => (HorizontalAlign.Left, VerticalAlign.Bottom),
        TextAlignment.LowerCenter => (HorizontalAlign.Center, VerticalAlign.Bottom),
        _ => (HorizontalAlign.Right, VerticalAlign.Bottom),
    };

    private static void Draw(SpriteCanvas canvas, DrawItem item, float screenHeight)
    {
        var center = Flip(item.Center, screenHeight);
        // Counter-clockwise on a y-up screen is a negative angle once y points down.
        var rotation = -item.RotationDegrees * MathF.PI / 180f;
        if (item.Shadow is { } shadow)
        {
            // The offset is in node units; the transform takes it to screen pixels.
            var moved = Vector2.TransformNormal(shadow.Offset, item.Transform);
            var shadowCenter = Flip(item.Center + moved, screenHeight);
            var pixelsPerUnit = item.Size.Y / Math.Max(item.LocalRect.Height, 1e-6f);
            var spread = shadow.Spread * pixelsPerUnit;
            var shadowSize = item.Size + new Vector2(2 * spread, 2 * spread);
            switch (item.Kind)
            {
                case DrawKind.Rectangle:
                    canvas.FillRoundedRectangle(shadowCenter, shadowSize, rotation, item.CornerRadius > 0 ? item.CornerRadiusPixels + spread : 0f, shadow.Color);
                    break;
                case DrawKind.Texture when item.Texture is not null:
                    canvas.DrawTexture(item.Texture, shadowCenter, shadowSize, rotation, shadow.Color, item.Uv is { } shadowUv ? FlipUv(shadowUv) : null);
                    break;
            }
        }
        switch (item.Kind)
        {
            case DrawKind.Rectangle when item.CornerRadius > 0:
                canvas.FillRoundedRectangle(center, item.Size, rotation, item.CornerRadiusPixels, item.Color);
                break;
            case DrawKind.Rectangle:
                canvas.FillRectangle(center, item.Size, rotation, item.Color);
                break;
            case DrawKind.Texture when item.Texture is not null:
                canvas.DrawTexture(item.Texture, center, item.Size, rotation, item.Color, item.Uv is { } uv ? FlipUv(uv) : null);
                break;
            case DrawKind.Text when item.Text is { } text:
                var corners = item.Corners().Select(corner => Flip(corner, screenHeight)).ToArray();
                var min = corners.Aggregate(Vector2.Min);
                var max = corners.Aggregate(Vector2.Max);
                var (horizontal, vertical) = Split(text.Alignment);
                canvas.DrawText(text.Text, text.FontPath, text.FontSize, new Vector4(min.X, min.Y, max.X - min.X, max.Y - min.Y), horizontal, vertical, text.LineSpacing, text.Wrap, item.Color);
                break;
        }
    }
}
