/*
 * Builds the opening story page and handles its two buttons. Build makes the node tree, puts an
 * OpeningPage behaviour on the root and wires the clicks to it; it also fills the field behind
 * NextButton. The next button goes on to the game page, and the menu button opens the settings
 * dialog with the title page's path as its argument. Without a Navigator both do nothing.
 */
using System.Numerics;
using Romurica.Core;
using Romurica.Dialogs;
using Romurica.Engine.Nodes;
using Romurica.Engine.Scheduling;
using Romurica.Model;
using Romurica.UI;

namespace Romurica.Pages;

/// <summary>The opening story, told by the cat whose dinner went missing; next goes into the game.</summary>
public sealed class OpeningPage : NavigatableBase
{
    private Button nextButton = null!;

    public Button NextButton => nextButton;

    public static RectNode Build()
    {
        var page = PageKit.Page("OpeningPage", Theme.Background);
        var opening = page.AddBehaviour(new OpeningPage());

        var rim = ViewKit.Place(new ImageNode("CardRim") { Color = Theme.Gold, RaycastTarget = false }, page, new Vector2(0.5f, 0.5f), new Vector2(652, 700), new Vector2(0, 40));
        var card = new ImageNode("Card") { Color = Theme.Cream, RaycastTarget = false };
        card.SetParent(rim);
        card.Stretch();
        // The inset of 6 on each side lets the gold rim show as a border: 652 × 700 leaves a card
        // of 640 × 688.
        card.SetOffsets(new Vector2(6, 6), new Vector2(-6, -6));

        var story = ViewKit.Text("OpeningText", LocalizeResource.OpeningText, 25f, Theme.Ink, TextAlignment.MiddleCenter);
        story.LineSpacing = 1.7f;
        story.SetParent(card);
        story.Stretch();
        story.SetOffsets(new Vector2(36, 150), new Vector2(-36, -40));

        ViewKit.Place(new ImageNode("Rule") { Color = Theme.CreamRim, RaycastTarget = false }, card, new Vector2(0.5f, 0f), new Vector2(480, 4), new Vector2(0, 140));
        var call = ViewKit.Text("StartGame", LocalizeResource.StartGame, Theme.SmallFontSize, Theme.Accent);
        call.SetParent(card);
        call.AnchorMin = Vector2.Zero;
        call.AnchorMax = new Vector2(1f, 0f);
        // Both anchors lie on the card's bottom edge, so the y offsets are heights above it: the
        // call fills 30 to 130, the rule sits at 140 and the story starts at 150. Move them
        // together.
        call.SetOffsets(new Vector2(30, 30), new Vector2(-30, 130));

        var next = ViewKit.Button("NextButton", LocalizeResource.TapToStart);
        ViewKit.Place(next.Face, page, new Vector2(0.5f, 0f), next.Face.SizeDelta, new Vector2(0, 170));
        next.Button.Click += _ => opening.OnNextButtonClicked();
        opening.nextButton = next.Button;

        PageKit.MenuButton(page, opening.OnSettingsButtonClicked);
        return page;
    }

    public void OnNextButtonClicked() => Navigator?.NavigateTo(PrefabNames.GamePage, null, true, false);

    public void OnSettingsButtonClicked()
    {
        if (Navigator is { } navigator)
        {
            Routine.Forget(navigator.OpenAsync(PrefabNames.SettingsDialog, PrefabNames.TitlePage), "the menu");
        }
    }
}
