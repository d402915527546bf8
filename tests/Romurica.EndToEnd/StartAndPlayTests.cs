namespace Romurica.EndToEnd;

/// <summary>From launch to play in the real window: the title, a new game, taps, turns and going back.</summary>
public sealed class StartAndPlayTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("romurica-e2e-");

    public void Dispose() => data.Delete(recursive: true);

    [WindowFact]
    public void The_game_boots_in_an_X11_window_to_a_drawn_title_page()
    {
        using var game = GameWindow.Start("boot", data.FullName);

        game.WaitForLog("Window: video driver x11");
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

        game.Click(Screen.Game.Right);
        game.WaitForLog(Player.Shows("Spot01", "East"));
        Player.PictureChangedFrom(game, north, "east");

        game.Click(Screen.Game.Left);
        game.WaitForLog(Player.Shows("Spot01", "North"));

        // A tap beside every tap area changes nothing.
        var miss = Player.Tap(game, 40, 480);
        Assert.Equal("nothing", miss.Target);
    }
}
