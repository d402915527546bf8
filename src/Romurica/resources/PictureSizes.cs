namespace Romurica.Resources;

/// <summary>The pixel size pictures drawn in code are rendered at: what they cover on a 720-unit-wide canvas.</summary>
public static class PictureSizes
{
    public const int Picture = 720;

    public static (int Width, int Height) For(string path) => (Picture, Picture);
}
