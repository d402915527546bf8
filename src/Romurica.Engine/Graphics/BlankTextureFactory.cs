namespace Romurica.Engine.Graphics;

/// <summary>For hosts that draw nothing: checks the pixels like a real factory would, keeps only the size.</summary>
public sealed class BlankTextureFactory : ITextureFactory
{
    public ITexture Create(string name, ReadOnlySpan<byte> rgba, int width, int height, bool premultiplied = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (rgba.Length != width * height * 4)
        {
            throw new ArgumentException($"Texture {name}: {rgba.Length} bytes for {width}x{height} pixels", nameof(rgba));
        }
        return new BlankTexture(width, height, name);
    }
}
