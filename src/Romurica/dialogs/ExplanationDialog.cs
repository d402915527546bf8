using Romurica.Core;
using Romurica.Engine.Nodes;
using Romurica.Model;
using Romurica.UI;

namespace Romurica.Dialogs;

/// <summary>The story behind the last puzzle's keyword: the cat breed and the saint who lived where it comes from.</summary>
public sealed class ExplanationDialog : DialogBase
{
    public static RectNode Build()
    {
        const float height = 760;
        var parts = UiKit.DialogPanel("ExplanationDialog", height);
        var dialog = parts.Root.AddBehaviour(new ExplanationDialog());
        var panel = parts.Panel;
        ViewKit.HeadedText(panel, height, LocalizeResource.CatPrefix, "Description", LocalizeResource.CatDescription, 28f, 1.45f);
        ViewKit.CornerClose(panel).Button.Click += _ => dialog.OnCloseButtonClicked();
        return parts.Root;
    }

    public void OnCloseButtonClicked() => Close.OnNext(null);

    protected override void Start()
    {
        Sound?.PlaySound(AudioNames.Hint);
        base.Start();
    }
}
