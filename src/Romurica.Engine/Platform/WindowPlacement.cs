using Romurica.Engine.Geometry;

namespace Romurica.Engine.Platform;

/// <summary>Where the window was and how big, and whether it was fullscreen: what a restart brings back.</summary>
public sealed record WindowPlacement(int X, int Y, int Width, int Height, bool FullScreen)
{
    /// <summary>The smallest side a window is given back with.</summary>
    public const int MinSide = 90;

    /// <summary>
    /// The placement moved and shrunk onto a screen that exists: kept on the screen it overlaps most,
    /// or centred on the first screen when it overlaps none (a monitor that was unplugged). Without
    /// any screen known, it is returned as it is.
    /// </summary>
    public WindowPlacement ClampTo(IReadOnlyList<Rect> screens)
    {
        ArgumentNullException.ThrowIfNull(screens);
        var usable = screens.Where(screen => screen.Width >= MinSide && screen.Height >= MinSide).ToList();
        if (usable.Count == 0)
        {
            return this with { Width = Math.Max(MinSide, Width), Height = Math.Max(MinSide, Height) };
        }
        // A window squashed to nothing still sits where it was: judge it at its smallest size.
        var window = new Rect(X, Y, Math.Max(MinSide, Width), Math.Max(MinSide, Height));
        var best = usable.OrderByDescending(screen => Overlap(window, screen)).First();
        var onScreen = Overlap(window, best) > 0;
        var width = Math.Clamp(Width, MinSide, (int)best.Width);
        var height = Math.Clamp(Height, MinSide, (int)best.Height);
        if (!onScreen)
        {
            best = usable[0];
            width = Math.Clamp(Width, MinSide, (int)best.Width);
            height = Math.Clamp(Height, MinSide, (int)best.Height);
            return this with
            {
                X = (int)best.X + (((int)best.Width - width) / 2),
                Y = (int)best.Y + (((int)best.Height - height) / 2),
                Width = width,
                Height = height,
            };
        }
        return this with
        {
            X = Math.Clamp(X, (int)best.X, (int)(best.X + best.Width) - width),
            Y = Math.Clamp(Y, (int)best.Y, (int)(best.Y + best.Height) - height),
            Width = width,
            Height = height,
        };
    }

    private static float Overlap(Rect a, Rect b)
    {
        var width = MathF.Min(a.X + a.Width, b.X + b.Width) - MathF.Max(a.X, b.X);
        var height = MathF.Min(a.Y + a.Height, b.Y + b.Height) - MathF.Max(a.Y, b.Y);
        return width > 0 && height > 0 ? width * height : 0;
    }
}
