namespace Romurica.Engine.Graphics;

/// <summary>A picture the backend can draw. The engine only needs its size in pixels.</summary>
public interface ITexture
{
    int Width { get; }

    int Height { get; }

    /// <summary>The part holding every painted pixel; the rest is transparent. All of it unless known otherwise.</summary>
    PixelRegion PaintedRegion => PixelRegion.Whole(Width, Height);
}
