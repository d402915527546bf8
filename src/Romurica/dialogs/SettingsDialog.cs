using Romurica.Core;
using Romurica.Engine.Nodes;
using Romurica.Engine.Scheduling;
using Romurica.Model;
using Romurica.UI;

namespace Romurica.Dialogs;

/// <summary>
/// The menu of every page: language, music and sound switches with their levels, the display's
/// switches, how to play and the key list, the privacy policy, except on the title side the way back
/// to the title, and on the desktop the way out of the game.
/// </summary>
public sealed partial class SettingsDialog : DialogBase
{
    private Button englishButton = null!;
    private Button japanseButton = null!;
    private Node bgmOn = null!;
    private Node soundOn = null!;
    private TextNode bgmLevel = null!;
    private TextNode soundLevel = null!;
    private Button quitButton = null!;
    private Node fullScreenOn = null!;
    private Node tapAreasOn = null!;
    private Node colourMarksOn = null!;
    private Button backToTitleButton = null!;
    private RectNode rim = null!;

    public Button EnglishButton => englishButton;

    public Button JapaneseButton => japanseButton;

    /// <summary>Lit while the music plays (not muted).</summary>
    public Node BgmOn => bgmOn;

    /// <summary>Lit while the sound effects play (not muted).</summary>
    public Node SoundOn => soundOn;

    public TextNode BgmLevel => bgmLevel;

    public TextNode SoundLevel => soundLevel;

    public Button BackToTitleButton => backToTitleButton;

    /// <summary>Shown where the host has a window to close.</summary>
    public Button QuitButton => quitButton;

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
        bgmOn.SetActive(!bgmOn.ActiveSelf);
        if (Data is { } data)
        {
            data.MuteBGM = !bgmOn.ActiveSelf;
        }
        Sound?.UpdateMutes();
    });

    public void OnSoundButtonClicked() => Blocking(() =>
    {
        soundOn.SetActive(!soundOn.ActiveSelf);
        if (Data is { } data)
        {
            data.MuteSound = !soundOn.ActiveSelf;
        }
        Sound?.UpdateMutes();
    });

    /// <summary>One step (+1 or -1) of the music's level; a muted channel stays muted at its new level.</summary>
    public void OnBGMLevelClicked(int step)
    {
        if (Data is { } data)
        {
            data.BGMLevel += step * Save.DataModel.LevelStep;
        }
        Sound?.UpdateMutes();
        ShowLevels();
    }

    /// <summary>One step of the sound effects' level; the click is heard at the new level.</summary>
    public void OnSoundLevelClicked(int step)
    {
        if (Data is { } data)
        {
            data.SoundLevel += step * Save.DataModel.LevelStep;
        }
        Sound?.UpdateMutes();
        Sound?.PlaySound(AudioNames.Click);
        ShowLevels();
    }

    public void OnKeyListButtonClicked()
    {
        if (Navigator is { } navigator)
        {
            Routine.Forget(navigator.OpenAsync(PrefabNames.KeyListDialog), "the key list");
        }
    }

    /// <summary>Quits as closing the window does, with every value of the save on the disk first.</summary>
    public void OnQuitButtonClicked()
    {
        if (AppExit is not { } exit)
        {
            return;
        }
        Core.Logger.Log("Menu: Quit pressed.");
        Data?.Flush();
        exit.Quit();
    }

    private static Engine.Platform.IAppExit? AppExit => DependencyContainer.Instance.Resolve<Engine.Platform.IAppExit>();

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
        bgmOn.SetActive(Data?.MuteBGM != true);
        soundOn.SetActive(Data?.MuteSound != true);
        ShowLevels();
        ShowDesktopSwitches();
        Sound?.PlaySound(AudioNames.Knock);
        var fromTitle = Parameter as string == PrefabNames.TitlePage;
        backToTitleButton.Node.SetActive(!fromTitle);
        quitButton.Node.SetActive(AppExit is not null);
        if (fromTitle)
        {
            // Alone in the foot row, quitting takes its middle.
            var quit = (RectNode)quitButton.Node;
            quit.AnchoredPosition = new System.Numerics.Vector2(0f, quit.AnchoredPosition.Y);
        }
        if (fromTitle && AppExit is null)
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

    private void ShowLevels()
    {
        bgmLevel.Text = Percent(Data?.BGMLevel ?? Save.DataModel.MaxLevel);
        soundLevel.Text = Percent(Data?.SoundLevel ?? Save.DataModel.MaxLevel);
    }

    private static string Percent(int level) => level.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";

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
