using System.Numerics;
using Romurica.Engine.Geometry;

namespace Romurica.UI;

/// <summary>
/// Where the page area sits on a screen: the canvas scaler's match mode and reference
/// resolution, and the viewport's offsets in canvas units. Pure arithmetic in 32-bit
/// floats, so a table of screens can check it without a window.
/// </summary>
public readonly record struct MainViewLayout(
    float AspectRate,
    float BannerHeight,
    float MatchWidthOrHeight,
    Vector2 ReferenceResolution,
    Vector2 OffsetMin,
    Vector2 OffsetMax)
{
    /// <summary>The banner's expected height per canvas unit of width before the advertising service has measured it.</summary>
    public const float ExpectedBannerHeight = 89.6f;

    /// <param name="screenWidth">Screen width in pixels.</param>
    /// <param name="screenHeight">Screen height in pixels.</param>
    /// <param name="safeArea">Safe area in pixels, origin at the bottom left.</param>
    /// <param name="measuredBannerHeight">The banner height the advertising service reports; 0 or less when unknown.</param>
    /// <param name="target">The target resolution in canvas units.</param>
    public static MainViewLayout Arrange(float screenWidth, float screenHeight, Rect safeArea, float measuredBannerHeight, Vector2 target)
    {
        var w = screenWidth;
        var h = screenHeight;
        var aspectRate = w / h;
        var bannerHeight = measuredBannerHeight > 0 ? measuredBannerHeight : w * ExpectedBannerHeight / target.X;

        var rx = safeArea.X;
        var ry = safeArea.Y + bannerHeight;
        var rw = safeArea.Width;
        var rh = safeArea.Height - bannerHeight;

        float k;
        float match;
        Vector2 reference;
        if (aspectRate <= target.X / target.Y)
        {
            // As tall as the target or taller: fit the width, centre the page area vertically.
            k = rw / target.X;
            match = 1f;
            rh = (rw * target.Y / target.X) - bannerHeight;
            ry = bannerHeight + ((h - rh) * 0.5f);
            reference = new Vector2(
                target.X + ((w - rw) / k),
                target.Y + MathF.Min(MathF.Max(0f, (target.X * h / w) - target.Y), (h - rh) / k));
        }
        else
        {
            // Wider than the target: fit the height, centre horizontally.
            k = rh / target.Y;
            match = 0f;
            rw = rh * target.X / target.Y;
            rx = (w - rw) * 0.5f;
            reference = new Vector2(target.X + ((w - rw) / k), target.Y + ((h - rh) / k));
        }

        rh += MathF.Min(0f, ((k * target.Y) - h) * 0.5f);

        var offsetMin = new Vector2(MathF.Max(0f, rx) / k, MathF.Max(0f, ry) / k);
        var offsetMax = new Vector2(MathF.Min(0f, rx + rw - w) / k, MathF.Min(0f, ry + rh - h) / k);
        return new MainViewLayout(aspectRate, bannerHeight, match, reference, offsetMin, offsetMax);
    }
}
