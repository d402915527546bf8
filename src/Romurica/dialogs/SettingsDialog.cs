using Romurica.Core;
using Romurica.Engine.Nodes;
using Romurica.Engine.Scheduling;
using Romurica.Model;
using Romurica.UI;

namespace Romurica.Dialogs;

/// <summary>
/// The menu of every page: language, music and sound switches, how to play, the privacy policy
/// and, except on the title side, the way back to the title.
/// </summary>
public sealed partial class SettingsDialog : DialogBase
{
    private Button englishButton = null!;
    private Button japanseButton = null!;
    private Node bgmMute = null!;
    private Node soundMute = null!;
    private Node fullScreenOn = null!;
    private Node tapAreasOn = null!;
    private Node colourMarksOn = null!;
    private Button backToTitleButton = null!;
    private RectNode rim = null!;

    public Button EnglishButton => englishButton;

    public Button JapaneseButton => japanseButton;

    public Node BgmMute => bgmMute;

    public Node SoundMute => soundMute;

    public Button BackToTitleButton => backToTitleButton;

    /// <summary>Lit while the window is fullscreen.</summary>
    public Node FullScreenOn => fullScreenOn;

    /// <summary>Lit while the game page outlines its tap areas.</summary>
    public Node TapAreasOn => tapAreasOn;

    /// <summary>Lit while every code colour also shows its mark.</summary>
    public Node ColourMarksOn => colourMarksOn;

    /// <summary>The same switch as F11; the window remembers it.</summary>
    public void OnFullScreenButtonClicked()
    {
        Sound?.PlaySound(AudioNames.Click);
        Core.FullScreen.Toggle();
        ShowDesktopSwitches();
    }

    /// <summary>The same switch as F2, remembered in the save for players who need the outlines.</summary>
    public void OnTapAreasButtonClicked()
    {
        Sound?.PlaySound(AudioNames.Click);
        if (Navigator?.Current is ITapAreaSwitch page)
        {
            page.ToggleTapAreas();
        }
        else if (Data is { } data)
        {
            data.ShowTapAreas = !data.ShowTapAreas;
        }
        ShowDesktopSwitches();
    }

    /// <summary>Saved at once; the pictures with code colours are loaded again in the other variant meanwhile.</summary>
    public void OnColourMarksButtonClicked()
    {
        Sound?.PlaySound(AudioNames.Click);
        if (Data is { } data)
        {
            data.ShowColourMarks = !data.ShowColourMarks;
            if (Resources is { } resources)
            {
                Routine.Forget(resources.ShowColourMarksAsync(data.ShowColourMarks), "switching the colour marks");
            }
        }
        ShowDesktopSwitches();
    }

    public void OnLanguageButtonClicked(int language) => Blocking(() => ChangeLanguage((Language)language));

    public void OnBGMButtonClicked() => Blocking(() =>
    {
        bgmMute.SetActive(!bgmMute.ActiveSelf);
        if (Data is { } data)
        {
            data.MuteBGM = bgmMute.ActiveSelf;
        }
        Sound?.UpdateMutes();
    });

    public void OnSoundButtonClicked() => Blocking(() =>
    {
        soundMute.SetActive(!soundMute.ActiveSelf);
        if (Data is { } data)
        {
            data.MuteSound = soundMute.ActiveSelf;
        }
        Sound?.UpdateMutes();
    });

    public void OnHowToPlayButtonClicked()
    {
        if (Navigator is { } navigator)
        {
            Routine.Forget(navigator.OpenAsync(PrefabNames.InstructionDialog), "how to play");
        }
    }

    public void OnPlivacyPolicyButtonClicked() => Blocking(() =>
    {
        Sound?.PlaySound(AudioNames.Click);
        if (Advertising is { } advertising)
        {
            advertising.IsSkipInterstitial = true;
        }
        PrivacyPolicyDialog.Show(Settings, Navigator);
    });

    public void OnBackToTitleButtonClicked() => Blocking(() =>
    {
        Model?.RestoreItems();
        Sound?.StopMusic();
        Advertising?.HideBanner();
        Close.OnNext(null);
        Navigator?.NavigateTo(PrefabNames.TitlePage, null, true, true);
    });

    public void OnCloseButtonClicked() => Close.OnNext(null);

    protected override void Start()
    {
        ChangeLanguage(Resources?.Language ?? Language.Japanese);
        bgmMute.SetActive(Data?.MuteBGM == true);
        soundMute.SetActive(Data?.MuteSound == true);
        ShowDesktopSwitches();
        Sound?.PlaySound(AudioNames.Knock);
        var fromTitle = Parameter as string == PrefabNames.TitlePage;
        backToTitleButton.Node.SetActive(!fromTitle);
        if (fromTitle)
        {
            rim.SizeDelta -= new System.Numerics.Vector2(0f, BackRowHeight);
        }
        base.Start();
    }

    private void ChangeLanguage(Language language)
    {
        if (Resources is { } resources && language != resources.Language)
        {
            ButtonOf(resources.Language).Interactable = true;
            if (Data is { } data)
            {
                data.Language = language;
            }
            resources.ChangeLanguage(language);
        }
        ButtonOf(language).Interactable = false;
    }

    private void ShowDesktopSwitches()
    {
        var window = Core.FullScreen.Window;
        if (fullScreenOn.Parent?.GetBehaviour<Button>() is { } fullScreenButton)
        {
            // Without a window to switch (a test, a phone) the switch has nothing to do.
            fullScreenButton.Interactable = window is not null;
        }
        fullScreenOn.SetActive(window?.IsFullScreen == true);
        tapAreasOn.SetActive(Data?.ShowTapAreas == true);
        colourMarksOn.SetActive(Data?.ShowColourMarks == true);
    }

    private Button ButtonOf(Language language) => language == Language.English ? englishButton : japanseButton;

    // The switches must not run into one another, so input waits until each is done, also when it fails.
    private static void Blocking(Action action)
    {
        Model?.ChangeInteractable(false);
        try
        {
            action();
        }
        finally
        {
            Model?.ChangeInteractable(true);
        }
    }
}
