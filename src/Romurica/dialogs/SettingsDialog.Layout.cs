using System.Numerics;
using Romurica.Core;
using Romurica.Engine.Nodes;
using Romurica.Model;
using Romurica.UI;

namespace Romurica.Dialogs;

public sealed partial class SettingsDialog
{
    public const float PanelHeight = 1130f;

    /// <summary>What the panel loses without the back-to-title button.</summary>
    public const float BackRowHeight = 170f;

    public static RectNode Build()
    {
        var parts = UiKit.DialogPanel("SettingsDialog", PanelHeight);
        var dialog = parts.Root.AddBehaviour(new SettingsDialog());
        dialog.rim = (RectNode)parts.Panel.Parent!;

        // The controls hang from the panel's top, so a shorter panel only loses its foot.
        var panel = new RectNode("Content") { AnchorMin = new Vector2(0f, 1f), AnchorMax = Vector2.One, Pivot = new Vector2(0.5f, 1f) };
        panel.SetParent(parts.Panel);
        panel.SizeDelta = new Vector2(0f, PanelHeight - (2 * Theme.RimWidth));

        ViewKit.Row(ViewKit.Text("Title", LocalizeResource.Menu, Theme.TitleFontSize * 0.8f, Theme.Accent), panel, 495, 80);

        Heading(panel, "LanguageHeading", LocalizeResource.LanguageSetting, 405);
        dialog.japanseButton = Choice(panel, "JapaneseButton", "日本語", Language.Japanese, -135, 325, dialog);
        dialog.englishButton = Choice(panel, "EnglishButton", "English", Language.English, 135, 325, dialog);

        Heading(panel, "AudioHeading", LocalizeResource.AudioVolume, 225);
        dialog.bgmMute = Switch(panel, "BGMButton", LocalizeResource.BGM, -135, 145, dialog.OnBGMButtonClicked);
        dialog.soundMute = Switch(panel, "SoundButton", LocalizeResource.Sound, 135, 145, dialog.OnSoundButtonClicked);

        // The display's switches: a lit mark while on.
        dialog.fullScreenOn = Toggle(panel, "FullScreenButton", LocalizeResource.FullScreen, -135, 40, dialog.OnFullScreenButtonClicked);
        dialog.tapAreasOn = Toggle(panel, "TapAreasButton", LocalizeResource.ShowTapAreas, 135, 40, dialog.OnTapAreasButtonClicked);
        dialog.colourMarksOn = Toggle(panel, "ColourMarksButton", LocalizeResource.ColourMarks, -135, -60, dialog.OnColourMarksButtonClicked);

        var howToPlay = ViewKit.Button("HowToPlayButton", LocalizeResource.HowToPlay, 500, 96);
        ViewKit.Place(howToPlay.Face, panel, new Vector2(0.5f, 0.5f), howToPlay.Face.SizeDelta, new Vector2(0, -175));
        howToPlay.Face.GetBehaviour<ButtonLook>()!.Normal = Theme.Pine;
        howToPlay.Button.Click += _ => dialog.OnHowToPlayButtonClicked();

        var policy = ViewKit.Button("PrivacyPolicyButton", LocalizeResource.PrivacyPolicy, 500, 96);
        ViewKit.Place(policy.Face, panel, new Vector2(0.5f, 0.5f), policy.Face.SizeDelta, new Vector2(0, -290));
        policy.Face.GetBehaviour<ButtonLook>()!.Normal = Theme.Pine;
        policy.Button.Click += _ => dialog.OnPlivacyPolicyButtonClicked();

        var back = ViewKit.Button("BackToTitleButton", LocalizeResource.BackToTitle, 500, 96);
        ViewKit.Place(back.Face, panel, new Vector2(0.5f, 0.5f), back.Face.SizeDelta, new Vector2(0, -430));
        back.Button.Click += _ => dialog.OnBackToTitleButtonClicked();
        dialog.backToTitleButton = back.Button;

        ViewKit.CornerClose(parts.Panel).Button.Click += _ => dialog.OnCloseButtonClicked();
        return parts.Root;
    }

    private static void Heading(RectNode panel, string name, LocalizeResource key, float y)
    {
        ViewKit.Row(ViewKit.Text(name, key, Theme.SmallFontSize, Theme.InkSoft), panel, y, 44);
        ViewKit.Place(new ImageNode(name + "Rule") { Color = Theme.CreamRim, RaycastTarget = false }, panel, new Vector2(0.5f, 0.5f), new Vector2(520, 3), new Vector2(0, y - 28));
    }

    /// <summary>A language button, labelled in its own language and font.</summary>
    private static Button Choice(RectNode panel, string name, string label, Language language, float x, float y, SettingsDialog dialog)
    {
        var parts = UiKit.ChoiceButton(name, label, 250, 90);
        parts.Label.FontPath = Constants.Fonts[language];
        parts.Label.Alignment = TextAlignment.MiddleCenter;
        ViewKit.Place(parts.Face, panel, new Vector2(0.5f, 0.5f), parts.Face.SizeDelta, new Vector2(x, y));
        parts.Button.Click += _ => dialog.OnLanguageButtonClicked((int)language);
        return parts.Button;
    }

    /// <summary>An on/off switch; its mark (a gold bar along the foot of the face) is returned, shown while on.</summary>
    private static Node Toggle(RectNode panel, string name, LocalizeResource key, float x, float y, Action clicked)
    {
        var parts = ViewKit.Button(name, key, 250, 90);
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

    /// <summary>A music or sound switch; its mute mark (a slash over a dimmed face) is returned.</summary>
    private static Node Switch(RectNode panel, string name, LocalizeResource key, float x, float y, Action clicked)
    {
        var parts = ViewKit.Button(name, key, 250, 90);
        ViewKit.Place(parts.Face, panel, new Vector2(0.5f, 0.5f), parts.Face.SizeDelta, new Vector2(x, y));
        parts.Button.Click += _ => clicked();
        var mark = new ImageNode(name.Replace("Button", "Mute", StringComparison.Ordinal)) { Color = Theme.Ink.WithAlpha(0.55f), RaycastTarget = false };
        mark.SetParent(parts.Face);
        mark.Stretch();
        var slash = new ImageNode("Slash") { Color = Theme.Cream, RaycastTarget = false, SizeDelta = new Vector2(200, 8), Rotation = 18f };
        slash.SetParent(mark);
        mark.SetActive(false);
        return mark;
    }
}
