namespace Romurica.Engine.Graphics;

/// <summary>Alpha arithmetic on RGBA bytes (4 a pixel), shared by the loaders and the texture upload.</summary>
public static class PixelAlpha
{
    /// <summary>Multiplies each colour by its alpha in place, rounded to nearest; opaque pixels are left alone.</summary>
    public static void Premultiply(Span<byte> pixels)
    {
        for (var index = 0; index + 3 < pixels.Length; index += 4)
        {
            var alpha = pixels[index + 3];
            if (alpha == 255)
            {
                continue;
            }
            pixels[index] = (byte)(((pixels[index] * alpha) + 127) / 255);
            pixels[index + 1] = (byte)(((pixels[index + 1] * alpha) + 127) / 255);
            pixels[index + 2] = (byte)(((pixels[index + 2] * alpha) + 127) / 255);
        }
    }
}
