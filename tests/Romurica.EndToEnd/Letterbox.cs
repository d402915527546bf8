namespace Romurica.EndToEnd;

/// <summary>
/// Where the 720 × 1280 reference canvas lies in a window: the largest 9:16 rectangle that fits,
/// centred, rounded down the way the desktop host rounds it.
/// </summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public const float CanvasWidth = 720f;
    public const float CanvasHeight = 1280f;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Letterbox For(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0)
        {
            return default;
        }
        var width = Math.Min(windowWidth, windowHeight * 9 / 16);
        var height = Math.Min(windowHeight, width * 16 / 9);
        return width <= 0 || height <= 0 ? default : new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The window pixel under a canvas point (canvas units from the top-left corner).</summary>
    public (int X, int Y) ToWindow(CanvasPoint point)
    {
        if (IsEmpty)
        {
            throw new InvalidOperationException("The window has no room for the canvas.");
        }
        var x = X + (int)Math.Floor(point.X / CanvasWidth * Width);
        var y = Y + (int)Math.Floor(point.Y / CanvasHeight * Height);
        return (Math.Clamp(x, X, X + Width - 1), Math.Clamp(y, Y, Y + Height - 1));
    }

    /// <summary>The window rectangle a canvas rectangle covers (at least one pixel each way).</summary>
    public PixelRect ToWindow(CanvasRect rect)
    {
        var (left, top) = ToWindow(new CanvasPoint(rect.X, rect.Y));
        var right = X + (int)Math.Ceiling((rect.X + rect.Width) / CanvasWidth * Width);
        var bottom = Y + (int)Math.Ceiling((rect.Y + rect.Height) / CanvasHeight * Height);
        return new PixelRect(left, top, Math.Max(1, Math.Min(right, X + Width) - left), Math.Max(1, Math.Min(bottom, Y + Height) - top));
    }
}

/// <summary>A point of the reference canvas, in canvas units from its top-left corner, y down.</summary>
public readonly record struct CanvasPoint(float X, float Y);

/// <summary>A rectangle of the reference canvas, top-left corner and size in canvas units.</summary>
public readonly record struct CanvasRect(float X, float Y, float Width, float Height);

/// <summary>A rectangle of window pixels.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height);
