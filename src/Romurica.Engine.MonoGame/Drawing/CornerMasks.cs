using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Romurica.Engine.MonoGame.Drawing;

/// <summary>
/// Anti-aliased quarter-circle masks, one per whole-pixel radius, made on first use and kept. A
/// mask is drawn at its own size, so its soft edge stays one pixel wide at any scale of the canvas.
/// </summary>
public sealed class CornerMasks(GraphicsDevice device) : IDisposable
{
    /// <summary>Above this the mask is drawn a little enlarged; no control here has corners that big.</summary>
    public const int LargestRadius = 256;

    private const int Samples = 4;

    private readonly Dictionary<int, Texture2D> masks = [];

    /// <summary>The mask of the upper-left corner for a radius of <paramref name="radius"/> pixels (rounded up).</summary>
    public Texture2D Get(float radius)
    {
        var size = Math.Clamp((int)MathF.Ceiling(radius), 1, LargestRadius);
        if (!masks.TryGetValue(size, out var mask))
        {
            var coverage = Coverage(size);
            var pixels = new XnaColor[coverage.Length];
            for (var i = 0; i < pixels.Length; i++)
            {
                // Premultiplied white: the batch blends premultiplied colours.
                var a = coverage[i];
                pixels[i] = new XnaColor(a, a, a, a);
            }
            mask = new Texture2D(device, size, size);
            mask.SetData(pixels);
            masks[size] = mask;
        }
        return mask;
    }

    /// <summary>
    /// How much of each pixel of a <paramref name="size"/>-square upper-left corner lies inside the
    /// circle of that radius centred on the square's lower-right corner, 0 … 255, rows from the top.
    /// </summary>
    public static byte[] Coverage(int size)
    {
        var coverage = new byte[size * size];
        var radiusSquared = (float)size * size;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var inside = 0;
                for (var sy = 0; sy < Samples; sy++)
                {
                    for (var sx = 0; sx < Samples; sx++)
                    {
                        var dx = size - (x + ((sx + 0.5f) / Samples));
                        var dy = size - (y + ((sy + 0.5f) / Samples));
                        if ((dx * dx) + (dy * dy) <= radiusSquared)
                        {
                            inside++;
                        }
                    }
                }
                coverage[(y * size) + x] = (byte)Math.Round(inside * 255f / (Samples * Samples));
            }
        }
        return coverage;
    }

    public void Dispose()
    {
        foreach (var mask in masks.Values)
        {
            mask.Dispose();
        }
        masks.Clear();
    }
}
