using System.Numerics;
using Romurica.Core;
using Romurica.Engine.Nodes;
using Romurica.Engine.Scheduling;
using Romurica.Model;
using Romurica.UI;

namespace Romurica.Dialogs;

/// <summary>The privacy policy inside the game: what is stored, where, and that nothing is sent.</summary>
public sealed class PrivacyPolicyDialog : DialogBase
{
    public static RectNode Build()
    {
        var parts = UiKit.DialogPanel("PrivacyPolicyDialog", 800);
        var dialog = parts.Root.AddBehaviour(new PrivacyPolicyDialog());
        var panel = parts.Panel;
        ViewKit.Row(ViewKit.Text("Title", LocalizeResource.PrivacyPolicy, Theme.TitleFontSize * 0.7f, Theme.Accent), panel, 320, 80);
        ViewKit.Place(new ImageNode("Rule") { Color = Theme.Gold, RaycastTarget = false }, panel, new Vector2(0.5f, 0.5f), new Vector2(420, 4), new Vector2(0, 270));
        var body = ViewKit.Text("Policy", LocalizeResource.PrivacyPolicyText, 24f, Theme.Ink, TextAlignment.UpperLeft);
        body.LineSpacing = 1.35f;
        body.SetParent(panel);
        body.Stretch();
        body.SetOffsets(new Vector2(44, 40), new Vector2(-44, -150));
        ViewKit.CornerClose(panel).Button.Click += _ => dialog.OnCloseButtonClicked();
        return parts.Root;
    }

    /// <summary>
    /// The privacy buttons' action: the policy's web page when the build names one, else this dialog.
    /// </summary>
    public static void Show(ProjectSettings? settings, INavigator? navigator)
    {
        if (settings?.PrivacyPolicyUri is { Length: > 0 } address)
        {
            Device.OpenAddress(address);
        }
        else if (navigator is not null)
        {
            Routine.Forget(navigator.OpenAsync(PrefabNames.PrivacyPolicyDialog), "the privacy policy");
        }
    }

    public void OnCloseButtonClicked()
    {
        Sound?.PlaySound(AudioNames.Close);
        Close.OnNext(null);
    }
}
