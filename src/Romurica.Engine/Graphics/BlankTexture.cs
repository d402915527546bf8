namespace Romurica.Engine.Graphics;

/// <summary>A texture with a size and no pixels: stands in for pictures where nothing is drawn.</summary>
public sealed class BlankTexture(int width, int height, string name = "") : ITexture
{
    public int Width { get; } = Math.Max(0, width);

    public int Height { get; } = Math.Max(0, height);

    public string Name { get; } = name;

    public override string ToString() => $"{Name} {Width}x{Height}";
}
