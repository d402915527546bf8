namespace Romurica.Engine.Graphics;

/// <summary>Makes textures the host can draw from pixels made in code or decoded from files.</summary>
public interface ITextureFactory
{
    /// <summary>
    /// A texture from RGBA bytes, rows top to bottom, 4 bytes a pixel. Straight alpha unless
    /// <paramref name="premultiplied"/>. Call on the main thread; wrong sizes throw.
    /// </summary>
    ITexture Create(string name, ReadOnlySpan<byte> rgba, int width, int height, bool premultiplied = false);
}
