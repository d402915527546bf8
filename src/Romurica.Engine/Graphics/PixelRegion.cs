namespace Romurica.Engine.Graphics;

/// <summary>A rectangle of whole pixels in a picture, rows top to bottom.</summary>
public readonly record struct PixelRegion(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Bottom => Y + Height;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static PixelRegion Whole(int width, int height) => new(0, 0, width, height);

    /// <summary>True when the region lies inside a picture of that size; in 64 bits, so no position near the end of the range wraps around.</summary>
    public bool FitsIn(int width, int height) => !IsEmpty && X >= 0 && Y >= 0 && (long)X + Width <= width && (long)Y + Height <= height;

    public PixelRegion Intersect(PixelRegion other)
    {
        var x = Math.Max(X, other.X);
        var y = Math.Max(Y, other.Y);
        return new PixelRegion(x, y, Math.Max(0, Math.Min(Right, other.Right) - x), Math.Max(0, Math.Min(Bottom, other.Bottom) - y));
    }
}
