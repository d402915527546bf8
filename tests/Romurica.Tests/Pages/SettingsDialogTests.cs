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
        rig.Data.Save();
        rig.Show<GamePageStand>(PrefabNames.GamePage);
        var opened = rig.Open(PrefabNames.SettingsDialog);
        var settings = rig.Top<SettingsDialog>()!;
        Assert.True(settings.BackToTitleButton.Node.ActiveInHierarchy);
        var interstitials = rig.Advertising.Interstitials;

        rig.Tap(settings, "BackToTitleButton");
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
        Assert.False(opened.IsCompleted);
    }

    [Fact]
    public void TheSwitchesToggleTheirMarksAndSavedMutes()
    {
        var rig = new PagesFixture();
        rig.Open(PrefabNames.SettingsDialog);
        var settings = rig.Top<SettingsDialog>()!;
        Assert.False(settings.BgmMute.ActiveSelf);

        rig.Tap(settings, "BGMButton");
        Assert.True(settings.BgmMute.ActiveSelf);
        Assert.True(rig.Data.MuteBGM);
        Assert.False(rig.Data.MuteSound);

        rig.Tap(settings, "SoundButton");
        rig.Tap(settings, "BGMButton");
        Assert.False(rig.Data.MuteBGM);
        Assert.True(rig.Data.MuteSound);
        Assert.True(settings.SoundMute.ActiveSelf);

        // Reopened, the dialog shows what was saved.
        rig.Tap(settings, "CloseButton");
        rig.Host.RunFrame();
        rig.Open(PrefabNames.SettingsDialog);
        var again = rig.Top<SettingsDialog>()!;
        Assert.False(again.BgmMute.ActiveSelf);
        Assert.True(again.SoundMute.ActiveSelf);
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
        var reloaded = new Romurica.Save.DataModel(rig.Store, new Romurica.Save.FixedSystemLanguageSource(isJapanese: true));
        reloaded.Load();
        Assert.True(reloaded.ShowColourMarks);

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
        Assert.Same(settings, rig.TopDialog);

        rig.Tap(settings, "PrivacyPolicyButton");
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
        Romurica.Core.DependencyContainer.Instance.Resolve<Romurica.Core.ProjectSettings>()!.PrivacyPolicyUri = "https://policy.example/romurica13";
        rig.Open(PrefabNames.SettingsDialog);
        var settings = rig.Top<SettingsDialog>()!;

        rig.Tap(settings, "PrivacyPolicyButton");

        Assert.Equal(["https://policy.example/romurica13"], rig.Platform.OpenedAddresses);
        Assert.Null(rig.Top<PrivacyPolicyDialog>());
    }
}
