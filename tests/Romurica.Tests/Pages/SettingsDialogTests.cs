/*
 * Presses the settings dialog's buttons on the PagesFixture rig and checks where each change has
 * to show: in the dialog's own nodes, in the live data and services, and, for saved values, in a
 * reopened dialog or a second DataModel loaded from the same store. The page beneath the dialog
 * matters, since the way back to the title is hidden over the title and shown over the game. The
 * saved-level theory needs no dialog and works on a store and a model alone.
 */
using Romurica.Core;
using Romurica.Dialogs;
using Romurica.Model;
using Romurica.Pages;

namespace Romurica.Tests.Pages;

public sealed class SettingsDialogTests
{
    [Fact]
    public void FromTheTitleTheMenuHasNoWayBackToTheTitle()
    {
        var rig = new PagesFixture();
        var title = rig.Show<TitlePage>(PrefabNames.TitlePage);
        rig.Tap(title, "SettingsButton");
        var settings = rig.Top<SettingsDialog>()!;
        Assert.False(settings.BackToTitleButton.Node.ActiveInHierarchy);
        Assert.Contains(AudioNames.Knock, rig.Sound.Names);
    }

    [Fact]
    public void FromTheGameBackToTitleRestoresTheItemsStopsTheMusicAndShowsTheTitleWithContinue()
    {
        var rig = new PagesFixture();
        // The title reached at the end is expected to offer Continue, so a save has to exist
        // first.
        rig.Data.Save();
        rig.Show<GamePageStand>(PrefabNames.GamePage);
        var opened = rig.Open(PrefabNames.SettingsDialog);
        var settings = rig.Top<SettingsDialog>()!;
        Assert.True(settings.BackToTitleButton.Node.ActiveInHierarchy);
        // Counted with the dialog already open, so the one interstitial expected below belongs to
        // the way back to the title.
        var interstitials = rig.Advertising.Interstitials;

        rig.Tap(settings, "BackToTitleButton");
        // The dialog's result, the stopped music and the hidden banner are checked straight after
        // the press, before any wait for the title page.
        Assert.Null(PagesFixture.ResultOf(opened));
        Assert.Equal(1, rig.Sound.MusicStops);
        Assert.True(rig.Advertising.BannerHides > 0);
        Assert.True(rig.Host.RunUntil(() => rig.Current is TitlePage && rig.View.IsInteractable, 200));
        Assert.Null(rig.TopDialog);
        Assert.Equal(interstitials + 1, rig.Advertising.Interstitials);
        rig.Host.RunFrame();
        Assert.True(((TitlePage)rig.Current!).ContinueButton.IsInteractable());
    }

    [Fact]
    public void SwitchingToEnglishSavesItAndTheDialogsOwnLabelsFollowAtOnce()
    {
        var rig = new PagesFixture();
        var opened = rig.Open(PrefabNames.SettingsDialog, PrefabNames.TitlePage);
        var settings = rig.Top<SettingsDialog>()!;
        Assert.Equal("メニュー", PagesFixture.TextOf(settings.Node, "Title"));
        // The button of the language in use is disabled and the other enabled; the press below
        // must swap the two.
        Assert.False(settings.JapaneseButton.IsInteractable());
        Assert.True(settings.EnglishButton.IsInteractable());

        rig.Tap(settings, "EnglishButton");
        Assert.Equal(Language.English, rig.Data.Language);
        Assert.Equal(Language.English, rig.Resources.Language);
        Assert.Equal("Menu", PagesFixture.TextOf(settings.Node, "Title"));
        Assert.False(settings.EnglishButton.IsInteractable());
        Assert.True(settings.JapaneseButton.IsInteractable());

        // The current language's button takes no press.
        rig.Tap(settings, "EnglishButton");
        Assert.Equal(Language.English, rig.Data.Language);
        Assert.True(rig.View.IsInteractable);
        // The open task has not completed, so neither the switch nor the press on the disabled
        // button closed the dialog.
        Assert.False(opened.IsCompleted);
    }

    [Fact]
    public void TheSwitchesToggleTheirMarksAndSavedMutes()
    {
        var rig = new PagesFixture();
        rig.Open(PrefabNames.SettingsDialog);
        var settings = rig.Top<SettingsDialog>()!;
        Assert.True(settings.BgmOn.ActiveSelf);

        rig.Tap(settings, "BGMButton");
        Assert.False(settings.BgmOn.ActiveSelf);
        Assert.True(rig.Data.MuteBGM);
        Assert.False(rig.Data.MuteSound);

        // The sound is muted and the music unmuted in turn, so the two flags end up opposite. A
        // switch wired to the wrong channel, or to both, would fail the checks below.
        rig.Tap(settings, "SoundButton");
        rig.Tap(settings, "BGMButton");
        Assert.False(rig.Data.MuteBGM);
        Assert.True(rig.Data.MuteSound);
        Assert.False(settings.SoundOn.ActiveSelf);

        // Reopened, the dialog shows what was saved.
        rig.Tap(settings, "CloseButton");
        rig.Host.RunFrame();
        rig.Open(PrefabNames.SettingsDialog);
        var again = rig.Top<SettingsDialog>()!;
        Assert.True(again.BgmOn.ActiveSelf);
        Assert.False(again.SoundOn.ActiveSelf);
    }

    [Fact]
    public void LevelsStepByTenWithinTheirRangeAreSavedAndComeBackAndAMutedChannelStaysMuted()
    {
        var rig = new PagesFixture();
        rig.Open(PrefabNames.SettingsDialog);
        var settings = rig.Top<SettingsDialog>()!;
        Assert.Equal("100%", settings.BgmLevel.Text);
        // The music is muted before its level is changed, so that a step which also cleared the
        // mute would be caught.
        rig.Tap(settings, "BGMButton");

        for (var i = 0; i < 3; i++)
        {
            rig.Tap(settings, "BGMDownButton");
        }
        // The music's three steps give 100 - 30 = 70. The sound goes to 90, back to 100, and the
        // second press up must leave it at 100.
        rig.Tap(settings, "SoundDownButton");
        rig.Tap(settings, "SoundUpButton");
        rig.Tap(settings, "SoundUpButton");
        Assert.Equal("70%", settings.BgmLevel.Text);
        Assert.Equal("100%", settings.SoundLevel.Text);
        Assert.Equal(70, rig.Data.BGMLevel);
        Assert.True(rig.Data.MuteBGM, "a level step unmuted the music");
        Assert.False(settings.BgmOn.ActiveSelf);

        // Ten presses bring the sound from 100 to 0 and the last two must keep it there. Level and
        // mute are separate values: reaching 0 does not set the mute flag.
        for (var i = 0; i < 12; i++)
        {
            rig.Tap(settings, "SoundDownButton");
        }
        Assert.Equal(0, rig.Data.SoundLevel);
        Assert.False(rig.Data.MuteSound, "silent by level is not the mute switch");

        // Read back from the file as the next start reads it.
        var reloaded = new Romurica.Save.DataModel(rig.Store, new Romurica.Save.FixedSystemLanguageSource(isJapanese: true));
        reloaded.Load();
        // The two channels hold different levels and opposite mutes, so values swapped between
        // them on saving or loading would show.
        Assert.Equal((70, 0, true, false), (reloaded.BGMLevel, reloaded.SoundLevel, reloaded.MuteBGM, reloaded.MuteSound));
        rig.Tap(settings, "CloseButton");
        rig.Host.RunFrame();
        rig.Open(PrefabNames.SettingsDialog);
        Assert.Equal("70%", rig.Top<SettingsDialog>()!.BgmLevel.Text);
    }

    /// <summary>
    /// The music level is null when the key is missing from the store, which must read as 100. Of
    /// the stored values 40 is kept, 44 comes down to the step of 40, -5 is raised to 0 and
    /// int.MaxValue is cut to 100, so a huge number must not overflow on the way.
    /// </summary>
    [Theory]
    [InlineData(null, 100)]
    [InlineData(40, 40)]
    [InlineData(44, 40)]
    [InlineData(-5, 0)]
    [InlineData(int.MaxValue, 100)]
    public void ASavedLevelIsReadOnTheScaleAndASaveFromBeforeLevelsPlaysAtFullLevelMutedAsItWas(int? saved, int level)
    {
        var store = new Romurica.Engine.Storage.MemoryPreferenceStore();
        // The mutes are written in every case, as 1 for muted and 0 for not, while the sound's
        // level never is. The sound therefore always takes the default of 100.
        store.SetInt(Romurica.Save.DataModel.MuteBGMKey, 1);
        store.SetInt(Romurica.Save.DataModel.MuteSoundKey, 0);
        if (saved is { } value)
        {
            store.SetInt(Romurica.Save.DataModel.BGMLevelKey, value);
        }
        var data = new Romurica.Save.DataModel(store, new Romurica.Save.FixedSystemLanguageSource(isJapanese: true));
        data.Load();
        Assert.Equal(level, data.BGMLevel);
        Assert.Equal(100, data.SoundLevel);
        Assert.True(data.MuteBGM);
    }

    [Fact]
    public void QuitPutsTheSaveOnTheDiskAndClosesTheWindowAndIsThereOnlyWithAWindow()
    {
        var rig = new PagesFixture();
        rig.Open(PrefabNames.SettingsDialog);
        Assert.False(rig.Top<SettingsDialog>()!.QuitButton.Node.ActiveInHierarchy);
        rig.Tap(rig.Top<SettingsDialog>()!, "CloseButton");
        rig.Host.RunFrame();

        // The first dialog was opened with no IAppExit registered and hid its button. This one is
        // registered before the dialog is opened again, which then shows it.
        var exit = new RecordingExit(rig.Store);
        DependencyContainer.Instance.Register<Engine.Platform.IAppExit>(exit);
        rig.Open(PrefabNames.SettingsDialog, PrefabNames.TitlePage);
        var settings = rig.Top<SettingsDialog>()!;
        Assert.True(settings.QuitButton.Node.ActiveInHierarchy);
        // A value written without a flush of its own, as the memo slot is.
        rig.Data.MemoIndex = 3;
        // Read after the memo slot is set, so a higher count at quitting can only come from a
        // flush made later, by the press on the quit button.
        var flushes = rig.Store.FlushCount;

        rig.Tap(settings, "QuitButton");

        Assert.Equal(1, exit.Quits);
        Assert.True(exit.FlushesBeforeQuit > flushes, "the save was not flushed before the window closed");
    }

    [Fact]
    public void TheDisplaySwitchesSitUnderADisplayHeadingOfTheirOwnBelowTheAudioRows()
    {
        var rig = new PagesFixture();
        rig.Open(PrefabNames.SettingsDialog);
        var settings = rig.Top<SettingsDialog>()!;
        // Gives the height of a node's centre, not of its upper edge. World y grows upwards, so a
        // greater value is higher on the screen and the rows are compared from the top down.
        float Top(string name) => ((Engine.Nodes.RectNode)settings.Node.FindDescendant(name)!).WorldBounds.Center.Y;

        Assert.Equal(rig.Text(LocalizeResource.Display), PagesFixture.TextOf(settings.Node, "DisplayHeading"));
        Assert.True(Top("SoundButton") > Top("DisplayHeading"));
        Assert.True(Top("DisplayHeading") > Top("FullScreenButton"));
        Assert.True(Top("DisplayHeading") > Top("TapAreasButton"));
        Assert.True(Top("DisplayHeading") > Top("ColourMarksButton"));
        Assert.True(Top("ColourMarksButton") > Top("HowToPlayButton"));
        Assert.True(Top("TapAreasButton") > Top("HowToPlayButton"));
        // Every switch shows "on" alike: its gold bar.
        Assert.Equal(
            [true, true, false, false, false],
            new[] { "BGMOn", "SoundOn", "FullScreenOn", "TapAreasOn", "ColourMarksOn" }.Select(name => settings.Node.FindDescendant(name)!.ActiveSelf));
    }

    /// <summary>
    /// Notes the store's flush count at the moment Quit is called. A flush made after quitting
    /// would leave FlushesBeforeQuit unchanged, so the order of the two steps is tested and not
    /// just that both happen.
    /// </summary>
    private sealed class RecordingExit(Romurica.Engine.Storage.MemoryPreferenceStore store) : Engine.Platform.IAppExit
    {
        public int Quits { get; private set; }

        public int FlushesBeforeQuit { get; private set; }

        public void Quit()
        {
            Quits++;
            FlushesBeforeQuit = store.FlushCount;
        }
    }

    [Fact]
    public void TheColourMarksSwitchIsSavedAndTurnsThePicturesMarksOn()
    {
        var rig = new PagesFixture();
        rig.Open(PrefabNames.SettingsDialog);
        var settings = rig.Top<SettingsDialog>()!;
        Assert.False(settings.ColourMarksOn.ActiveSelf);

        rig.Tap(settings, "ColourMarksButton");
        Assert.True(settings.ColourMarksOn.ActiveSelf);
        Assert.True(rig.Resources.ColourMarks.On);
        // A second model on the same store sees what was written there, where rig.Data would also
        // show a value held only in memory.
        var reloaded = new Romurica.Save.DataModel(rig.Store, new Romurica.Save.FixedSystemLanguageSource(isJapanese: true));
        reloaded.Load();
        Assert.True(reloaded.ShowColourMarks);

        // The second press must undo all three effects: the saved flag, the resources' marks and
        // the dialog's own mark.
        rig.Tap(settings, "ColourMarksButton");
        Assert.False(rig.Data.ShowColourMarks);
        Assert.False(rig.Resources.ColourMarks.On);
        Assert.False(settings.ColourMarksOn.ActiveSelf);
    }

    [Fact]
    public void HowToPlayOpensOverTheMenuAndThePolicyLeavesWithoutAnInterstitial()
    {
        var rig = new PagesFixture();
        rig.Open(PrefabNames.SettingsDialog);
        var settings = rig.Top<SettingsDialog>()!;
        rig.Tap(settings, "HowToPlayButton");
        var instruction = rig.Top<InstructionDialog>()!;
        Assert.NotNull(instruction);
        rig.Tap(instruction, "CloseButton");
        rig.Host.RunFrame();
        // The same dialog object is on top again, so the instructions were stacked over the menu
        // and did not replace it.
        Assert.Same(settings, rig.TopDialog);

        rig.Tap(settings, "PrivacyPolicyButton");
        // The skip flag is expected although the policy opens inside the game and no browser
        // address is visited, as PrivacyPolicyShows checks next.
        Assert.True(rig.Advertising.IsSkipInterstitial);
        Assert.Contains(AudioNames.Click, rig.Sound.Names);
        PrivacyPolicyShows(rig);
        Assert.Same(settings, rig.TopDialog);
    }

    /// <summary>The privacy policy opened in the game, over whatever was open, and closed again.</summary>
    internal static void PrivacyPolicyShows(PagesFixture rig)
    {
        var policy = rig.Top<PrivacyPolicyDialog>();
        Assert.NotNull(policy);
        // With no policy page configured, the text comes from the game's own resources and no
        // address may have been opened. The caller has to press the policy button first; this
        // method closes the dialog again, so whatever lay beneath is on top afterwards.
        Assert.Empty(rig.Platform.OpenedAddresses);
        Assert.Equal(rig.Text(LocalizeResource.PrivacyPolicyText), PagesFixture.TextOf(policy.Node, "Policy"));
        rig.Tap(policy, "CloseButton");
        rig.Host.RunFrame();
        Assert.Null(rig.Top<PrivacyPolicyDialog>());
    }

    [Fact]
    public void A_policy_page_named_in_the_build_settings_opens_in_the_browser_instead()
    {
        var rig = new PagesFixture();
        // Changes the registered settings object in place, before the dialog is opened. With an
        // address there, the same button must open exactly that address once and show no policy
        // dialog.
        Romurica.Core.DependencyContainer.Instance.Resolve<Romurica.Core.ProjectSettings>()!.PrivacyPolicyUri = "https://policy.example/romurica13";
        rig.Open(PrefabNames.SettingsDialog);
        var settings = rig.Top<SettingsDialog>()!;

        rig.Tap(settings, "PrivacyPolicyButton");

        Assert.Equal(["https://policy.example/romurica13"], rig.Platform.OpenedAddresses);
        Assert.Null(rig.Top<PrivacyPolicyDialog>());
    }
}
