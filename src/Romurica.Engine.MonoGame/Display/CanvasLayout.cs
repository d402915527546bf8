using System.Numerics;
using Romurica.Engine.Scenes;

namespace Romurica.Engine.MonoGame.Display;

/// <summary>
/// Where the portrait game canvas sits in the window and at what resolution it is rendered. The canvas is the largest
/// 9:16 rectangle that fits, centred, with bars on the other sides; a viewport shorter than 1280 pixels is rendered
/// at 1280 pixels high and scaled down.
/// </summary>
public readonly record struct CanvasLayout(int ViewportX, int ViewportY, int ViewportWidth, int ViewportHeight, int RenderWidth, int RenderHeight)
{
    public const int AspectWidth = 9;
    public const int AspectHeight = 16;

    public bool IsEmpty => ViewportWidth <= 0 || ViewportHeight <= 0 || RenderWidth <= 0 || RenderHeight <= 0;

    public static CanvasLayout For(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0)
        {
            return default;
        }
        // Integer maths keeps the rectangle exact: width/height = 9/16 up to rounding down.
        var width = Math.Min(windowWidth, windowHeight * AspectWidth / AspectHeight);
        var height = Math.Min(windowHeight, width * AspectHeight / AspectWidth);
        if (width <= 0 || height <= 0)
        {
            return default;
        }
        var (renderWidth, renderHeight) = RenderResolution.For(width, height);
        return new CanvasLayout((windowWidth - width) / 2, (windowHeight - height) / 2, width, height, renderWidth, renderHeight);
    }

    /// <summary>
    /// A window point as a canvas point (origin lower left, y up, render pixels), and whether it lies on the canvas.
    /// Points on the bars are clamped to the nearest edge so a drag that leaves the canvas still ends on it.
    /// </summary>
    public (Vector2 Point, bool Inside) WindowToCanvas(int x, int y)
    {
        if (IsEmpty)
        {
            return (Vector2.Zero, false);
        }
        var inside = x >= ViewportX && x < ViewportX + ViewportWidth && y >= ViewportY && y < ViewportY + ViewportHeight;
        var u = Math.Clamp((x - ViewportX + 0.5f) / ViewportWidth, 0f, 1f);
        var v = Math.Clamp((y - ViewportY + 0.5f) / ViewportHeight, 0f, 1f);
        return (new Vector2(u * RenderWidth, (1f - v) * RenderHeight), inside);
    }
}
