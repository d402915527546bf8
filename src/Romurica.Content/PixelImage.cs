namespace Romurica.Content;

/// <summary>A rendered picture: straight (non-premultiplied) RGBA8888, row-major, top row first.</summary>
public sealed record PixelImage(int Width, int Height, byte[] Rgba);
