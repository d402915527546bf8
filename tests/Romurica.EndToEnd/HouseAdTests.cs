namespace Romurica.EndToEnd;

/// <summary>The house ads in the real window: the one test here that runs with ads on.</summary>
public sealed class HouseAdTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("romurica-e2e-");

    public void Dispose() => data.Delete(recursive: true);

    [WindowFact]
    public void The_game_page_shows_the_red_house_banner_in_the_band_below_the_page()
    {
        using var game = GameWindow.Start("house-banner", data.FullName, ads: "on");
        Player.StartNewGame(game);

        // The band under the item bar: the festive footer is wood and pine, the banner is the accent red.
        var band = new CanvasRect(200, Letterbox.CanvasHeight - 60, 320, 40);
        var strip = game.CaptureUntil("banner", picture =>
        {
            var crop = picture.Crop(game.Letterbox().ToWindow(band));
            var (r, g, b) = crop.Mean();
            return r > 150 && g < 110 && b < 110;
        }, "the house banner to show");
        // Not a plain red: the line about the game is written on it.
        var line = strip.Crop(game.Letterbox().ToWindow(new CanvasRect(100, Letterbox.CanvasHeight - 70, 400, 60)));
        Assert.True(line.DistinctColours() > 8, "the banner strip carries no text");
    }
}
