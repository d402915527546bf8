namespace Romurica.EndToEnd;

/// <summary>From launch to play in the real window: the title, a new game, taps, keys, turns and going back.</summary>
public sealed class StartAndPlayTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("romurica-e2e-");

    public void Dispose() => data.Delete(recursive: true);

    [WindowFact]
    public void The_game_boots_in_an_X11_window_to_a_drawn_title_page()
    {
        using var game = GameWindow.Start("boot", data.FullName);

        game.WaitForLog($"Window: video driver {WindowEnvironment.VideoDriver}");
        game.WaitForLog(Player.TitlePage);
        var title = game.CaptureUntil("title", picture => picture.DistinctColours() > 100, "the title page to be drawn");

        // A 9:16 window is all canvas: no black bars, and the page is a picture, not one colour.
        Assert.Equal(new Letterbox(0, 0, 540, 960), game.Letterbox());
        Assert.True(title.DistinctColours() > 100, $"the title page shows only {title.DistinctColours()} colours");
    }

    [WindowFact]
    public void A_new_game_opens_room_one_facing_north_where_taps_turns_and_back_change_the_picture()
    {
        using var game = GameWindow.Start("play", data.FullName);

        game.WaitForLog(Player.TitlePage);
        var title = game.Capture("title");
        game.Click(Screen.Title.NewGame);
        game.WaitForLog(Player.OpeningPage);
        var opening = game.CaptureUntil("opening", picture => picture.DifferenceFrom(title) > 0.3, "the opening page to replace the title");
        Assert.True(opening.DistinctColours() > 20);

        // The story waits for its own button: the pointer resting where New Game was must not go on.
        Thread.Sleep(TimeSpan.FromSeconds(3));
        Assert.DoesNotContain(game.ReadLog(), line => line.Contains(Player.GamePage, StringComparison.Ordinal));

        game.Click(Screen.Opening.Next);
        game.WaitForLog(Player.Shows("Spot01", "North"));
        game.WaitForLog(Player.GamePage);
        Player.CloseStartMessage(game);
        // The start message's flat panel is gone from the middle of the picture.
        game.CaptureSettled("message-gone", new CanvasRect(80, 500, 560, 200), middle => middle.DistinctColours() > 200, "the start message to leave the picture");
        var north = Player.PictureChangedFrom(game, null, "north");
        Assert.True(north.DistinctColours() > 500, $"room one facing north shows only {north.DistinctColours()} colours");

        // The cat tower on the right of the north wall: the click lands on the picture point it was aimed at.
        var tap = Player.Tap(game, 475, 241);
        Assert.Equal("Zoom02", tap.Target);
        Assert.InRange(tap.X, 473, 477);
        Assert.InRange(tap.Y, 239, 243);
        game.WaitForLog(Player.Shows("Zoom02", "None"));
        var closeUp = Player.PictureChangedFrom(game, north, "tower-close-up");

        game.Click(Screen.Game.Back);
        game.WaitForLog(Player.Shows("Spot01", "North"));
        var backAgain = Player.PictureChangedFrom(game, closeUp, "back-north");
        Assert.True(backAgain.DifferenceFrom(north) < 0.2, $"back from the close-up, {backAgain.DifferenceFrom(north):P0} of the north wall differs");

        // F2 outlines the tap areas over the picture, and hides them again.
        game.Key("F2");
        var outlined = game.CaptureSettled("outlined", Screen.Game.Picture, now => now.DifferenceFrom(backAgain) > 0.005, "the tap-area outlines to show");
        game.Key("F2");
        game.CaptureSettled("outlines-gone", Screen.Game.Picture, now => now.DifferenceFrom(outlined) > 0.005 && now.DifferenceFrom(backAgain) < 0.02, "the tap-area outlines to go");

        game.Click(Screen.Game.Right);
        game.WaitForLog(Player.Shows("Spot01", "East"));
        Player.PictureChangedFrom(game, north, "east");

        // A slow click, the button held down for a while, turns as well as a quick one.
        game.Click(Screen.Game.Left, hold: TimeSpan.FromMilliseconds(150));
        game.WaitForLog(Player.Shows("Spot01", "North"));

        // A tap beside every tap area changes nothing.
        var miss = Player.Tap(game, 40, 480);
        Assert.Equal("nothing", miss.Target);
    }
}
