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
        const float height = 800;
        var parts = UiKit.DialogPanel("PrivacyPolicyDialog", height);
        var dialog = parts.Root.AddBehaviour(new PrivacyPolicyDialog());
        var panel = parts.Panel;
        ViewKit.HeadedText(panel, height, LocalizeResource.PrivacyPolicy, "Policy", LocalizeResource.PrivacyPolicyText, 24f, 1.35f);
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
