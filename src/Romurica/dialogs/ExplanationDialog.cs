using System.Numerics;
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
        var parts = UiKit.DialogPanel("ExplanationDialog", 760);
        var dialog = parts.Root.AddBehaviour(new ExplanationDialog());
        var panel = parts.Panel;
        ViewKit.Row(ViewKit.Text("Heading", LocalizeResource.CatPrefix, Theme.TitleFontSize * 0.7f, Theme.Accent), panel, 300, 90, 70);
        ViewKit.Place(new ImageNode("Rule") { Color = Theme.Gold, RaycastTarget = false }, panel, new Vector2(0.5f, 0.5f), new Vector2(420, 4), new Vector2(0, 245));
        var body = ViewKit.Text("Description", LocalizeResource.CatDescription, 28f, Theme.Ink, TextAlignment.UpperLeft);
        body.LineSpacing = 1.45f;
        body.SetParent(panel);
        body.Stretch();
        body.SetOffsets(new Vector2(44, 40), new Vector2(-44, -160));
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
