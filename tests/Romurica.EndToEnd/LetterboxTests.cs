namespace Romurica.EndToEnd;

/// <summary>The harness's letterbox must put clicks where the desktop host maps them back.</summary>
public sealed class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(900, 700, 253, 1, 393, 698)]
    [InlineData(600, 1400, 0, 167, 600, 1066)]
    [InlineData(1, 1, 0, 0, 0, 0)]
    public void The_canvas_is_the_largest_centred_nine_by_sixteen_rectangle(int width, int height, int x, int y, int w, int h)
    {
        var box = Letterbox.For(width, height);

        Assert.Equal(w == 0 ? default : new Letterbox(x, y, w, h), box);
    }

    [Fact]
    public void Canvas_points_land_inside_the_canvas_at_their_share_of_it()
    {
        var box = Letterbox.For(900, 700);

        Assert.Equal((253, 1), box.ToWindow(new CanvasPoint(0, 0)));
        Assert.Equal((253 + 196, 350), box.ToWindow(new CanvasPoint(360, 640)));
        // The far edge is the last pixel of the canvas, never the bar beside it.
        Assert.Equal((253 + 392, 698), box.ToWindow(new CanvasPoint(720, 1280)));
        Assert.Throws<InvalidOperationException>(() => Letterbox.For(1, 1).ToWindow(new CanvasPoint(1, 1)));
    }

    [Fact]
    public void A_canvas_rectangle_covers_the_window_pixels_under_it()
    {
        var box = Letterbox.For(360, 640);

        Assert.Equal(new PixelRect(0, 70, 360, 360), box.ToWindow(Screen.Game.Picture));
    }
}
