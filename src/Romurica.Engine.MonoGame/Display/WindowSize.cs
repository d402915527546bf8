using System.Globalization;

namespace Romurica.Engine.MonoGame.Display;

/// <summary>The window's size in pixels: from the command line, or the largest 9:16 window that fits the screen.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int MinSide = 90;
    public const int MaxSide = 16384;

    /// <summary>Parses "WxH" ("720x1280"); null for anything else or for sizes outside what a window can be.</summary>
    public static WindowSize? TryParse(string? text)
    {
        var parts = text?.Split('x', 'X');
        if (parts is not { Length: 2 }
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height)
            || width is < MinSide or > MaxSide || height is < MinSide or > MaxSide)
        {
            return null;
        }
        return new WindowSize(width, height);
    }

    /// <summary>A 9:16 window about nine tenths of the screen's height, narrowed when the screen is narrow.</summary>
    public static WindowSize FitScreen(int screenWidth, int screenHeight)
    {
        if (screenWidth <= 0 || screenHeight <= 0)
        {
            return new WindowSize(405, 720);
        }
        var height = screenHeight * 9 / 10;
        var width = height * CanvasLayout.AspectWidth / CanvasLayout.AspectHeight;
        var widest = screenWidth * 9 / 10;
        if (width > widest)
        {
            width = widest;
            height = width * CanvasLayout.AspectHeight / CanvasLayout.AspectWidth;
        }
        return new WindowSize(Math.Max(MinSide, width), Math.Max(MinSide, height));
    }
}
