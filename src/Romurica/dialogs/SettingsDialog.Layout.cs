using System.Numerics;
using Romurica.Core;
using Romurica.Engine.Nodes;
using Romurica.Model;
using Romurica.UI;

namespace Romurica.Dialogs;

public sealed partial class SettingsDialog
{
    public const float PanelHeight = 1050f;

    /// <summary>What the panel loses when its foot row (back to the title, quit) has nothing to show.</summary>
    public const float BackRowHeight = 95f;

    // The foot row: the way back to the title (not on the title side) on the left, quitting (desktop only) on the right.
    private const float FootRowY = -450f;

    // A size under the other buttons' so the longest foot label (タイトルに戻る) keeps to one line, in both buttons alike.
    private const float FootRowFontSize = Theme.BodyFontSize;

    public static RectNode Build()
    {
        var parts = UiKit.DialogPanel("SettingsDialog", PanelHeight);
        var dialog = parts.Root.AddBehaviour(new SettingsDialog());
        dialog.rim = (RectNode)parts.Panel.Parent!;

        // The controls hang from the panel's top, so a shorter panel only loses its foot.
        var panel = new RectNode("Content") { AnchorMin = new Vector2(0f, 1f), AnchorMax = Vector2.One, Pivot = new Vector2(0.5f, 1f) };
        panel.SetParent(parts.Panel);
        panel.SizeDelta = new Vector2(0f, PanelHeight - (2 * Theme.RimWidth));

        ViewKit.Row(ViewKit.Text("Title", LocalizeResource.Menu, Theme.TitleFontSize * 0.8f, Theme.Accent), panel, 475, 80);

        Heading(panel, "LanguageHeading", LocalizeResource.LanguageSetting, 400);
        dialog.japanseButton = Choice(panel, "JapaneseButton", "日本語", Language.Japanese, -135, 325, dialog);
        dialog.englishButton = Choice(panel, "EnglishButton", "English", Language.English, 135, 325, dialog);

        Heading(panel, "AudioHeading", LocalizeResource.AudioVolume, 245);
        dialog.bgmOn = Toggle(panel, "BGMButton", LocalizeResource.BGM, -160, 170, 220, dialog.OnBGMButtonClicked);
        dialog.bgmLevel = Level(panel, "BGM", 170, step => dialog.OnBGMLevelClicked(step));
        dialog.soundOn = Toggle(panel, "SoundButton", LocalizeResource.Sound, -160, 82, 220, dialog.OnSoundButtonClicked);
        dialog.soundLevel = Level(panel, "Sound", 82, step => dialog.OnSoundLevelClicked(step));

        Heading(panel, "DisplayHeading", LocalizeResource.Display, 0);
        dialog.fullScreenOn = Toggle(panel, "FullScreenButton", LocalizeResource.FullScreen, -135, -75, 250, dialog.OnFullScreenButtonClicked);
        dialog.tapAreasOn = Toggle(panel, "TapAreasButton", LocalizeResource.ShowTapAreas, 135, -75, 250, dialog.OnTapAreasButtonClicked);
        dialog.colourMarksOn = Toggle(panel, "ColourMarksButton", LocalizeResource.ColourMarks, -135, -165, 250, dialog.OnColourMarksButtonClicked);

        var howToPlay = ViewKit.Button("HowToPlayButton", LocalizeResource.HowToPlay, 250, 86);
        ViewKit.Place(howToPlay.Face, panel, new Vector2(0.5f, 0.5f), howToPlay.Face.SizeDelta, new Vector2(-135, -260));
        howToPlay.Face.GetBehaviour<ButtonLook>()!.Normal = Theme.Pine;
        howToPlay.Button.Click += _ => dialog.OnHowToPlayButtonClicked();

        var keys = ViewKit.Button("KeyListButton", LocalizeResource.KeyList, 250, 86);
        ViewKit.Place(keys.Face, panel, new Vector2(0.5f, 0.5f), keys.Face.SizeDelta, new Vector2(135, -260));
        keys.Face.GetBehaviour<ButtonLook>()!.Normal = Theme.Pine;
        keys.Button.Click += _ => dialog.OnKeyListButtonClicked();

        var policy = ViewKit.Button("PrivacyPolicyButton", LocalizeResource.PrivacyPolicy, 520, 86);
        ViewKit.Place(policy.Face, panel, new Vector2(0.5f, 0.5f), policy.Face.SizeDelta, new Vector2(0, -355));
        policy.Face.GetBehaviour<ButtonLook>()!.Normal = Theme.Pine;
        policy.Button.Click += _ => dialog.OnPlivacyPolicyButtonClicked();

        var back = ViewKit.Button("BackToTitleButton", LocalizeResource.BackToTitle, 250, 86);
        ViewKit.Place(back.Face, panel, new Vector2(0.5f, 0.5f), back.Face.SizeDelta, new Vector2(-135, FootRowY));
        back.Label.FontSize = FootRowFontSize;
        back.Button.Click += _ => dialog.OnBackToTitleButtonClicked();
        dialog.backToTitleButton = back.Button;

        var quit = ViewKit.Button("QuitButton", LocalizeResource.Quit, 250, 86);
        ViewKit.Place(quit.Face, panel, new Vector2(0.5f, 0.5f), quit.Face.SizeDelta, new Vector2(135, FootRowY));
        quit.Label.FontSize = FootRowFontSize;
        quit.Button.Click += _ => dialog.OnQuitButtonClicked();
        dialog.quitButton = quit.Button;

        ViewKit.CornerClose(parts.Panel).Button.Click += _ => dialog.OnCloseButtonClicked();
        return parts.Root;
    }

    private static void Heading(RectNode panel, string name, LocalizeResource key, float y)
    {
        ViewKit.Row(ViewKit.Text(name, key, Theme.SmallFontSize, Theme.InkSoft), panel, y, 44);
        // For y = 370 the rule sits at 342, between the heading's foot at 348 and the language
        // buttons' top at 335.
        ViewKit.Place(new ImageNode(name + "Rule") { Color = Theme.CreamRim, RaycastTarget = false }, panel, new Vector2(0.5f, 0.5f), new Vector2(520, 3), new Vector2(0, y - 28));
    }

    /// <summary>A language button, labelled in its own language and font.</summary>
    private static Button Choice(RectNode panel, string name, string label, Language language, float x, float y, SettingsDialog dialog)
    {
        var parts = UiKit.ChoiceButton(name, label, 250, 80);
        parts.Label.FontPath = Constants.Fonts[language];
        parts.Label.Alignment = TextAlignment.MiddleCenter;
        ViewKit.Place(parts.Face, panel, new Vector2(0.5f, 0.5f), parts.Face.SizeDelta, new Vector2(x, y));
        parts.Button.Click += _ => dialog.OnLanguageButtonClicked((int)language);
        return parts.Button;
    }

    /// <summary>
    /// An on/off switch. Every switch of the menu shows its state the same way: a gold bar along the foot of
    /// the face while on, none while off. The bar is returned.
    /// </summary>
    private static Node Toggle(RectNode panel, string name, LocalizeResource key, float x, float y, float width, Action clicked)
    {
        var parts = ViewKit.Button(name, key, width, 80);
        ViewKit.Place(parts.Face, panel, new Vector2(0.5f, 0.5f), parts.Face.SizeDelta, new Vector2(x, y));
        parts.Button.Click += _ => clicked();
        var mark = new ImageNode(name.Replace("Button", "On", StringComparison.Ordinal)) { Color = Theme.Gold, RaycastTarget = false, CornerRadius = 4f };
        mark.SetParent(parts.Face);
        mark.AnchorMin = new Vector2(0.15f, 0f);
        mark.AnchorMax = new Vector2(0.85f, 0f);
        mark.SetOffsets(new Vector2(0, 10), new Vector2(0, 18));
        mark.SetActive(false);
        return mark;
    }

    /// <summary>A level beside a switch: a step down, the level in per cent and a step up. The level's text is returned.</summary>
    private static TextNode Level(RectNode panel, string name, float y, Action<int> stepped)
    {
        var down = UiKit.TextButton(name + "DownButton", "-", 72, 72);
        down.Label.Alignment = TextAlignment.MiddleCenter;
        down.Label.FontSize = 44f;
        ViewKit.Place(down.Face, panel, new Vector2(0.5f, 0.5f), down.Face.SizeDelta, new Vector2(30, y));
        down.Button.Click += _ => stepped(-1);

        var level = UiKit.Text(name + "Level", "", Theme.BodyFontSize, Theme.Ink);
        level.Alignment = TextAlignment.MiddleCenter;
        ViewKit.Place(level, panel, new Vector2(0.5f, 0.5f), new Vector2(104, 60), new Vector2(120, y));

        var up = UiKit.TextButton(name + "UpButton", "+", 72, 72);
        up.Label.Alignment = TextAlignment.MiddleCenter;
        up.Label.FontSize = 44f;
        ViewKit.Place(up.Face, panel, new Vector2(0.5f, 0.5f), up.Face.SizeDelta, new Vector2(210, y));
        up.Button.Click += _ => stepped(+1);
        return level;
    }
}
