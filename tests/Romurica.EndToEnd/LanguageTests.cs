/*
 * Switches the title page's language by mouse in the settings dialog and judges the result by
 * comparing pictures of one button's label. The first Japanese picture is the reference: English
 * must differ from it, while Japanese chosen again, and the title after a restart on the same data
 * folder, must match it.
 */
namespace Romurica.EndToEnd;

/// <summary>Both languages, switched in the settings dialog, on the pages and across a restart.</summary>
public sealed class LanguageTests : IDisposable
{
    /// <summary>
    /// Only the label is compared, as the rest of the page would thin out the share of pixels that
    /// a change of text alters.
    /// </summary>
    private static readonly CanvasRect newGameLabel = new(220, Screen.PageBottom - 450, 280, 60);

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("romurica-e2e-");

    public void Dispose() => data.Delete(recursive: true);

    [WindowFact]
    public void The_settings_dialog_switches_the_title_between_japanese_and_english_and_the_choice_is_kept()
    {
        Picture japanese;
        Picture english;
        using (var game = GameWindow.Start("language", data.FullName))
        {
            game.WaitForLog(Player.TitlePage);
            // Japanese is chosen explicitly, since a new folder does not settle which language the
            // game starts in.
            japanese = ChooseLanguage(game, Screen.Dialogs.Japanese, "japanese");
            english = ChooseLanguage(game, Screen.Dialogs.English, "english");
            // In a label captured at 210x45 pixels, 9450 in all, more than 472 must differ here,
            // while the matches below allow fewer than 189.
            Assert.True(english.DifferenceFrom(japanese) > 0.05, $"the new game button reads the same in both languages ({english.DifferenceFrom(japanese):P1} differs)");

            // Back to Japanese: the same label as the first time.
            var again = ChooseLanguage(game, Screen.Dialogs.Japanese, "japanese-again");
            Assert.True(again.DifferenceFrom(japanese) < 0.02, $"Japanese twice looks different ({again.DifferenceFrom(japanese):P1})");
            game.Kill();
        }

        // No language is chosen in this run, so a match can come only from what the first run left
        // in the folder.
        using var restarted = GameWindow.Start("language-restarted", data.FullName);
        restarted.WaitForLog(Player.TitlePage);
        var kept = restarted.CaptureSettled("title", newGameLabel, _ => true, "the title page to settle");
        Assert.True(kept.DifferenceFrom(japanese) < 0.02, $"after a restart the title is not in Japanese ({kept.DifferenceFrom(japanese):P1} differs)");
    }

    private static Picture ChooseLanguage(GameWindow game, CanvasPoint button, string label)
    {
        var panel = new CanvasRect(40, 100, 640, 900);
        // Taken before the menu opens, as the baseline that shows when the dialog covers the page;
        // both captures must use the same area.
        var page = game.CaptureSettled($"{label}-page", panel, _ => true, "the title page to settle");
        game.Click(Screen.Title.Menu);
        game.WaitForLog(Player.SettingsOpen);
        game.CaptureSettled($"{label}-settings", panel, dialog => dialog.DifferenceFrom(page) > 0.3, "the settings dialog to show");
        game.Click(button);
        game.Click(Screen.Dialogs.SettingsClose);
        game.WaitForLog(Player.SettingsClosed);
        // The dialog's panel covers the button until it is gone: wait for the red face to show again.
        return game.CaptureSettled($"{label}-title", newGameLabel, face => face.Mean().R > 150 && face.Mean().G < 120, "the title's new game button to show again");
    }
}
