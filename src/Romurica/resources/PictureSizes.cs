namespace Romurica.Resources;

/// <summary>The pixel size pictures drawn in code are rendered at: what they cover on the 720-unit-wide canvas.</summary>
public static class PictureSizes
{
    /// <summary>Canvas units across the picture area; the room pictures, close-ups, puzzles, hints and clip frames all fill it.</summary>
    public const int Picture = 720;

    /// <summary>Icons of the controls: a little larger than the biggest button, for a sharp edge.</summary>
    public const int Icon = 192;

    /// <summary>A puzzle control's picture covers at most a fifth of the width.</summary>
    public const int Control = 256;

    /// <summary>The lettered overlays of the room pictures.</summary>
    public const string OverlayFolder = "Textures/SubImages/";

    /// <summary>The frames of the animation clips.</summary>
    public const string ClipFolder = "Animations/";

    public static (int Width, int Height) For(string path) => For(path, 1f);

    /// <summary>
    /// True for the pictures worth keeping as their painted part only: the overlays and clip frames, mostly
    /// transparent and drawn at their own pixel size over the picture area. Pictures drawn scaled (icons,
    /// controls, items, the title) stay whole: their filtered edges would come out a shade different.
    /// </summary>
    public static bool IsCroppable(string path) =>
        path.StartsWith(OverlayFolder, StringComparison.Ordinal) || path.StartsWith(ClipFolder, StringComparison.Ordinal);

    /// <summary>
    /// The size for a canvas drawn at <paramref name="scale"/> pixels per canvas unit (above 1 on
    /// screens taller than the reference height), so pictures stay sharp there. Capped at twice the
    /// reference size: every picture stays loaded, about 360 MB of textures at scale 1 and four
    /// times that at the cap.
    /// </summary>
    public static (int Width, int Height) For(string path, float scale)
    {
        var units = path.StartsWith(UiTextureNames.Folder, StringComparison.Ordinal) ? Icon
            : path.StartsWith(Puzzles.ControlTextures.Folder, StringComparison.Ordinal) ? Control
            : Picture;
        var side = (int)Math.Round(units * Math.Clamp(float.IsFinite(scale) ? scale : 1f, 0.25f, 2f));
        return (side, side);
    }
}
