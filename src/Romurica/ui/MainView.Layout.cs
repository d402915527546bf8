/*
 * Fits the canvas scaler and the viewport to the screen, its safe area and the banner. Start
 * arranges once; after that LateUpdate asks NeedsLayout each frame and arranges again when it says
 * so. The two share aspectRate, safeArea and bannerHeight, which hold the inputs of the last
 * computed layout. MainViewLayout.Arrange does the arithmetic, and its result is applied only if
 * IsUsable accepts it.
 */
using Romurica.Core;
using Romurica.Engine.Hosting;
using Romurica.Engine.Nodes;

namespace Romurica.UI;

public sealed partial class MainView
{
    private bool NeedsLayout(Screen screen)
    {
        if (screen.Width <= 0 || screen.Height <= 0)
        {
            return false;
        }
        // Zero means not measured yet. Arrange then stores an estimate (89.6 for a width of 720),
        // so comparing zero with it would ask for a new layout every frame.
        var measured = Advertising?.BannerHeight ?? 0f;
        return (float)screen.Width / screen.Height != aspectRate
            || screen.SafeArea != safeArea
            || (measured > 0f && measured != bannerHeight);
    }

    /// <summary>Fits the scaler and the viewport to the screen, its safe area and the banner.</summary>
    private void ArrangeLayout()
    {
        var screen = EngineRuntime.Current?.Screen;
        if (screen is null || screen.Width <= 0 || screen.Height <= 0 || screen.SafeArea.Width <= 0 || screen.SafeArea.Height <= 0)
        {
            // Nothing is stored on this path, so later frames can try again; the flag keeps the
            // log to one line until a size arrives.
            if (!reportedNoScreen)
            {
                reportedNoScreen = true;
                Logger.LogFormat("The screen has no size yet ({0}x{1}); the layout waits for one.", screen?.Width ?? 0, screen?.Height ?? 0);
            }
            return;
        }
        reportedNoScreen = false;
        var layout = MainViewLayout.Arrange(screen.Width, screen.Height, screen.SafeArea, Advertising?.BannerHeight ?? 0f, TargetResolution);
        // Stored before the check below, so a rejected layout is not computed and logged again
        // each frame.
        aspectRate = layout.AspectRate;
        safeArea = screen.SafeArea;
        bannerHeight = layout.BannerHeight;
        if (!IsUsable(layout))
        {
            Logger.LogErrorFormat("The layout for a {0}x{1} screen with the safe area {2} has no room; the page area stays as it was.", screen.Width, screen.Height, screen.SafeArea);
            return;
        }
        Layout = layout;
        if (rootCanvas is not null)
        {
            rootCanvas.Scaler.ReferenceResolution = layout.ReferenceResolution;
            rootCanvas.Scaler.MatchWidthOrHeight = layout.MatchWidthOrHeight;
        }
        viewport.AnchorMin = System.Numerics.Vector2.Zero;
        viewport.AnchorMax = System.Numerics.Vector2.One;
        viewport.SetOffsets(layout.OffsetMin, layout.OffsetMax);
        DependencyContainer.Instance.Register<RectNode>(viewport);
        LayoutChanged?.Invoke(layout);
        if (Advertising is { IsShowBanner: true } advertising)
        {
            // Placed anew, so the banner follows the new screen.
            advertising.HideBanner();
            advertising.ShowBanner();
        }
    }

    /// <summary>Raised after every arranged layout, for views that size themselves to the page area.</summary>
    public event Action<MainViewLayout>? LayoutChanged;

    /// <summary>
    /// A banner as tall as the safe area on a wide screen makes Arrange's scale 0, and its
    /// divisions give infinity or NaN.
    /// </summary>
    private static bool IsUsable(MainViewLayout layout) =>
        float.IsFinite(layout.ReferenceResolution.X) && float.IsFinite(layout.ReferenceResolution.Y)
        && float.IsFinite(layout.OffsetMin.X) && float.IsFinite(layout.OffsetMin.Y)
        && float.IsFinite(layout.OffsetMax.X) && float.IsFinite(layout.OffsetMax.Y)
        && layout.ReferenceResolution.X > 0 && layout.ReferenceResolution.Y > 0;
}
