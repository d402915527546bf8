namespace Romurica.EndToEnd;

/// <summary>The window resized while playing: the canvas follows, letterboxed, and clicks still land.</summary>
public sealed class ResizeTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("romurica-e2e-");

    public void Dispose() => data.Delete(recursive: true);

    [WindowFact]
    public void Smaller_wider_and_squeezed_to_one_pixel_the_window_keeps_playing()
    {
        using var game = GameWindow.Start("resize", data.FullName);
        Player.StartNewGame(game);

        game.Resize(360, 640);
        game.Click(Screen.Game.Right);
        game.WaitForLog(Player.Shows("Spot01", "East"));
        var small = Player.PictureChangedFrom(game, null, "small-east");
        Assert.Equal((360, 360), (small.Width, small.Height));
        Assert.True(small.DistinctColours() > 500);

        // Wider than 9:16: black bars left and right, the canvas in the middle.
        game.Resize(900, 700);
        var box = game.Letterbox();
        Assert.Equal(new Letterbox(253, 1, 393, 698), box);
        var tap = Player.Tap(game, 32, 240);
        Assert.Equal("Zoom02", tap.Target);
        Assert.InRange(tap.X, 29, 35);
        Assert.InRange(tap.Y, 237, 243);
        game.WaitForLog(Player.Shows("Zoom02", "None"));
        // The close-up, drawn in the middle, with black bars beside it.
        var whole = game.CaptureUntil("wide", picture =>
            picture.Crop(new PixelRect(0, 0, box.X, 700)).DarkShare() > 0.99
            && picture.Crop(new PixelRect(box.X + box.Width, 0, 900 - box.X - box.Width, 700)).DarkShare() > 0.99,
            "black bars beside the canvas in the widened window");
        var wide = whole.Crop(box.ToWindow(Screen.Game.Picture));
        Assert.True(wide.DistinctColours() > 500);

        // A click on a bar is no click in the game; the back button beside it still is.
        game.ClickWindowPixel(20, 350);
        game.Click(Screen.Game.Back);
        game.WaitForLog(Player.Shows("Spot01", "East"));
        Assert.DoesNotContain(game.ReadLog(), line => line.Contains("Tap at (0,", StringComparison.Ordinal));

        // Squeezed to nothing and back: the game is still there and answers.
        game.Resize(1, 1);
        game.Resize(540, 960);
        game.Click(Screen.Game.Left);
        game.WaitForLog(Player.Shows("Spot01", "North"));
        var back = Player.PictureChangedFrom(game, null, "north-after-squeeze");
        Assert.Equal((540, 540), (back.Width, back.Height));
        Assert.True(back.DistinctColours() > 500);
    }
}
