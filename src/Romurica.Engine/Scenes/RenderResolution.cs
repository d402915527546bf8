namespace Romurica.Engine.Scenes;

/// <summary>
/// The rendering resolution for a screen: screens shorter than 1280 pixels are rendered
/// scaled up to a height of 1280, taller ones keep their own resolution.
/// </summary>
public static class RenderResolution
{
    public const float MaxHeight = 1280.0f;

    /// <summary>scale = max(1, 1280 / height) in single precision; each side truncated.</summary>
    public static (int Width, int Height) For(int screenWidth, int screenHeight)
    {
        if (screenWidth <= 0 || screenHeight <= 0)
        {
            return (Math.Max(0, screenWidth), Math.Max(0, screenHeight));
        }
        var scale = Math.Max(1.0f, MaxHeight / screenHeight);
        return ((int)(screenWidth * scale), (int)(screenHeight * scale));
    }
}
