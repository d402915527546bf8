namespace Romurica.Resources;

/// <summary>The pixel size pictures drawn in code are rendered at: what they cover on a 720-unit-wide canvas.</summary>
public static class PictureSizes
{
    public const int Picture = 720;

    /// <summary>Icons of the controls: a little larger than the biggest button, for a sharp edge.</summary>
    public const int Icon = 192;

    public static (int Width, int Height) For(string path) =>
        path.StartsWith(UiTextureNames.Folder, StringComparison.Ordinal) ? (Icon, Icon) : (Picture, Picture);
}
