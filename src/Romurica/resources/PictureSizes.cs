namespace Romurica.Resources;

/// <summary>The pixel size pictures drawn in code are rendered at: what they cover on a 720-unit-wide canvas.</summary>
public static class PictureSizes
{
    public const int Picture = 720;

    /// <summary>Icons of the controls: a little larger than the biggest button, for a sharp edge.</summary>
    public const int Icon = 192;

    /// <summary>A puzzle control's picture covers at most a fifth of the width.</summary>
    public const int Control = 256;

    public static (int Width, int Height) For(string path) =>
        path.StartsWith(UiTextureNames.Folder, StringComparison.Ordinal) ? (Icon, Icon)
        : path.StartsWith(Puzzles.ControlTextures.Folder, StringComparison.Ordinal) ? (Control, Control)
        : (Picture, Picture);
}
