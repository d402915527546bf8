using System.Numerics;
using Romurica.Engine.MonoGame.Display;

namespace Romurica.Desktop.Tests;

public sealed class CanvasLayoutTests
{
    [Theory]
    // A 9:16 window is filled; shorter than 1280 renders at 1280 high, taller at its own size.
    [InlineData(405, 720, 0, 0, 405, 720, 720, 1280)]
    [InlineData(720, 1280, 0, 0, 720, 1280, 720, 1280)]
    [InlineData(729, 1296, 0, 0, 729, 1296, 729, 1296)]
    // Wider windows get bars left and right, taller ones above and below.
    [InlineData(1000, 720, 297, 0, 405, 720, 720, 1280)]
    [InlineData(405, 1000, 0, 140, 405, 720, 720, 1280)]
    [InlineData(1440, 1440, 315, 0, 810, 1440, 810, 1440)]
    // 480 x 853 is not quite 9:16: the canvas loses two rows to stay exact, then renders at 1280 high.
    [InlineData(480, 853, 0, 1, 479, 851, 720, 1280)]
    public void The_canvas_is_letterboxed_at_9_by_16_and_rendered_by_the_resolution_rule(
        int windowWidth, int windowHeight, int x, int y, int width, int height, int renderWidth, int renderHeight)
    {
        Assert.Equal(new CanvasLayout(x, y, width, height, renderWidth, renderHeight), CanvasLayout.For(windowWidth, windowHeight));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 720)]
    [InlineData(1, 1)]
    [InlineData(-5, 100)]
    public void A_window_too_small_for_a_canvas_has_an_empty_layout(int width, int height)
    {
        var layout = CanvasLayout.For(width, height);

        Assert.True(layout.IsEmpty);
        Assert.False(layout.WindowToCanvas(0, 0).Inside);
    }

    [Theory]
    // Window 1000x720: canvas 405x720 at x 297, rendered 720x1280, y flipped to point up; pixel centres count.
    [InlineData(297, 0, 0.889f, 1279.11f, true)]
    [InlineData(500, 360, 361.78f, 639.11f, true)]
    [InlineData(701, 719, 719.11f, 0.89f, true)]
    [InlineData(702, 360, 720f, 639.11f, false)]
    [InlineData(100, 360, 0f, 639.11f, false)]
    [InlineData(900, 800, 720f, 0f, false)]
    public void Window_points_map_to_canvas_points_with_y_up(int x, int y, float canvasX, float canvasY, bool inside)
    {
        var (point, isInside) = CanvasLayout.For(1000, 720).WindowToCanvas(x, y);

        Assert.Equal(inside, isInside);
        Assert.Equal(canvasX, point.X, 0.05f);
        Assert.Equal(canvasY, point.Y, 0.05f);
    }

    [Fact]
    public void The_canvas_centre_is_the_window_centre()
    {
        var layout = CanvasLayout.For(1440, 1440);

        var (point, _) = layout.WindowToCanvas(720, 720);

        Assert.Equal(new Vector2(405, 720), point, new Vector2Comparer(1f));
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector2 value) => 0;
    }
}
