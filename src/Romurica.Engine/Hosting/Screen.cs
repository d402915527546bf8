using Romurica.Engine.Diagnostics;
using Romurica.Engine.Geometry;

namespace Romurica.Engine.Hosting;

/// <summary>
/// The screen the game draws on, in pixels, as the host reports it. Screen points have their
/// origin at the lower-left corner with y growing upwards, like every position in the engine.
/// </summary>
public sealed class Screen
{
    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>The part of the screen not covered by notches or system bars; the whole screen by default.</summary>
    public Rect SafeArea { get; private set; }

    /// <summary>The resolution the game asked to render at, if it asked.</summary>
    public (int Width, int Height)? RequestedResolution { get; private set; }

    /// <summary>Raised after the size or the safe area changed.</summary>
    public event Action? Changed;

    public void SetSize(int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            EngineLog.Info($"The screen is {width}x{height}; nothing can be laid out until it has a size.");
        }
        var safeIsWhole = SafeArea == new Rect(0, 0, Width, Height);
        Width = Math.Max(0, width);
        Height = Math.Max(0, height);
        if (safeIsWhole)
        {
            SafeArea = new Rect(0, 0, Width, Height);
            Changed?.Invoke();
        }
        else
        {
            // A safe area from the old size must not reach past the new screen.
            SetSafeArea(SafeArea);
        }
    }

    /// <summary>Sets the safe area; it is clipped to the screen.</summary>
    public void SetSafeArea(Rect area)
    {
        var x = Math.Clamp(area.X, 0, Width);
        var y = Math.Clamp(area.Y, 0, Height);
        var width = Math.Clamp(area.Width, 0, Width - x);
        var height = Math.Clamp(area.Height, 0, Height - y);
        SafeArea = new Rect(x, y, width, height);
        Changed?.Invoke();
    }

    /// <summary>Asks the host to render at this resolution; the host decides how (a window scales it).</summary>
    public void RequestResolution(int width, int height) => RequestedResolution = (width, height);
}
