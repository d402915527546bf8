using System.Numerics;
using Romurica.Engine.Graphics;

namespace Romurica.Engine.MonoGame.Drawing;

/// <summary>
/// Where to draw a cropped picture so it lands exactly where the whole picture would: only the part of
/// the source that was kept is drawn, in the part of the box it covers.
/// </summary>
internal static class CroppedPlacement
{
    /// <param name="source">The part of the whole picture asked for, in its pixels.</param>
    /// <param name="kept">The part of the whole picture the texture holds.</param>
    /// <param name="center">The middle of the box the source fills, on the canvas.</param>
    /// <param name="size">The size of that box.</param>
    /// <param name="rotation">The box's rotation around its middle (the canvas's direction, radians).</param>
    /// <returns>The rectangle to take from the texture and the box to draw it in; null when nothing kept is asked for.</returns>
    public static (PixelRegion InTexture, Vector2 Center, Vector2 Size)? Place(PixelRegion source, PixelRegion kept, Vector2 center, Vector2 size, float rotation)
    {
        var visible = source.Intersect(kept);
        if (visible.IsEmpty || source.IsEmpty)
        {
            return null;
        }
        var scale = new Vector2(size.X / source.Width, size.Y / source.Height);
        var shift = new Vector2(
            visible.X + (visible.Width / 2f) - source.X - (source.Width / 2f),
            visible.Y + (visible.Height / 2f) - source.Y - (source.Height / 2f)) * scale;
        var inTexture = visible with { X = visible.X - kept.X, Y = visible.Y - kept.Y };
        return (inTexture, center + SpriteCanvas.Rotate(shift, rotation), new Vector2(visible.Width, visible.Height) * scale);
    }
}
