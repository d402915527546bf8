using System.Numerics;
using Romurica.Engine.Geometry;
using Romurica.UI;

namespace Romurica.Tests.UI;

public sealed class MainViewLayoutTests
{
    private static readonly Vector2 target = new(720f, 1280f);

    /// <summary>
    /// Screens, safe areas and banners, with the values worked out by hand from the layout steps:
    /// banner height, match, reference resolution, lower-left and upper-right offsets.
    /// </summary>
    public static TheoryData<string, float, float, Rect?, float, float, float, Vector2, Vector2, Vector2> Screens => new()
    {
        // Same shape as the target: the first branch (match height), page area above the 89.6 units kept for the banner.
        { "720x1280, no banner yet", 720, 1280, null, 0, 89.6f, 1f, new(720, 1280), new(0, 134.4f), new(0, 0) },
        // A measured banner replaces the estimate.
        { "720x1280, banner 100", 720, 1280, null, 100, 100f, 1f, new(720, 1280), new(0, 150), new(0, 0) },
        // Taller than the target: the extra height goes into the reference resolution and the top offset.
        { "720x1600", 720, 1600, null, 0, 89.6f, 1f, new(720, 1600), new(0, 294.4f), new(0, -275.2f) },
        // Twice the size: the same layout in canvas units.
        { "1440x2560", 1440, 2560, null, 0, 179.2f, 1f, new(720, 1280), new(0, 134.4f), new(0, 0) },
        // A notch and a home bar: 100 px off the top and 60 off the bottom.
        { "1080x2340 notch", 1080, 2340, new Rect(0, 60, 1080, 2180), 0, 134.4f, 1f, new(720, 1560), new(0, 274.4f), new(0, -235.2f) },
        // Side insets: the page area keeps clear of them.
        { "720x1280 side insets", 720, 1280, new Rect(40, 0, 640, 1280), 0, 89.6f, 1f, new(810, 1280), new(45, 231.2f), new(-45, -109.6f) },
        // Wider than the target: the second branch (match width), page area centred horizontally.
        { "1280x720", 1280, 720, null, 0, 159.28889f, 0f, new(2922.0038f, 1643.6271f), new(1101.0019f, 363.62714f), new(-1101.0019f, -181.81357f) },
        { "1280x720, banner 50", 1280, 720, null, 50, 50f, 0f, new(2445.3731f, 1375.5224f), new(862.68657f, 95.522388f), new(-862.68657f, -47.761194f) },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_screen_is_laid_out_as_worked_out_by_hand(
        string name, float width, float height, Rect? safe, float banner,
        float bannerHeight, float match, Vector2 reference, Vector2 offsetMin, Vector2 offsetMax)
    {
        var layout = MainViewLayout.Arrange(width, height, safe ?? new Rect(0, 0, width, height), banner, target);

        Assert.True(Near(bannerHeight, layout.BannerHeight), $"{name}: banner {layout.BannerHeight}");
        Assert.Equal(match, layout.MatchWidthOrHeight);
        Assert.True(Near(reference, layout.ReferenceResolution), $"{name}: reference {layout.ReferenceResolution}");
        Assert.True(Near(offsetMin, layout.OffsetMin), $"{name}: lower left {layout.OffsetMin}");
        Assert.True(Near(offsetMax, layout.OffsetMax), $"{name}: upper right {layout.OffsetMax}");
    }

    [Fact]
    public void An_unmeasured_banner_on_a_1080_wide_screen_with_a_1080_wide_target_takes_89_6_pixels()
    {
        var layout = MainViewLayout.Arrange(1080, 1920, new Rect(0, 0, 1080, 1920), 0, new Vector2(1080, 1920));

        Assert.Equal(89.6f, layout.BannerHeight);
    }

    [Fact]
    public void A_screen_of_exactly_the_target_shape_takes_the_match_height_branch()
    {
        var layout = MainViewLayout.Arrange(540, 960, new Rect(0, 0, 540, 960), 0, target);

        Assert.Equal(1f, layout.MatchWidthOrHeight);
        Assert.Equal(540f / 960f, layout.AspectRate);
    }

    private static bool Near(float expected, float actual) => MathF.Abs(expected - actual) < 0.02f;

    private static bool Near(Vector2 expected, Vector2 actual) => Near(expected.X, actual.X) && Near(expected.Y, actual.Y);
}
