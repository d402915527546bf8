/*
 * Builds the consent page and carries out the player's choice. Build wires both answer buttons to
 * Answer, which lets one answer run at a time and starts AnswerAsync. That stores the choice,
 * passes it to analytics, brings advertising up or refreshes it, and only then goes to the title
 * page. The privacy policy link and the menu button leave the choice untouched.
 */
using System.Numerics;
using Romurica.Core;
using Romurica.Dialogs;
using Romurica.Engine.Nodes;
using Romurica.Engine.Scheduling;
using Romurica.Model;
using Romurica.UI;

namespace Romurica.Pages;

/// <summary>
/// Asks whether the player's data may be used for personalised ads and usage analysis; the answer
/// is saved, applied to analytics and advertising, and the title follows.
/// </summary>
public sealed class OptoutPage : NavigatableBase
{
    /// <summary>
    /// True from an accepted tap until AnswerAsync ends, whether it succeeds or throws.
    /// </summary>
    private bool answering;

    /// <summary>The running answer, for whoever wants to see it end.</summary>
    public Task? Answering { get; private set; }

    public static RectNode Build()
    {
        var page = PageKit.Page("OptoutPage", Theme.Background);
        var optout = page.AddBehaviour(new OptoutPage());

        var rim = ViewKit.Place(new ImageNode("CardRim") { Color = Theme.CreamRim, RaycastTarget = false }, page, new Vector2(0.5f, 0.5f), new Vector2(672, 920), new Vector2(0, -50));
        var card = new ImageNode("Card") { Color = Theme.Cream, RaycastTarget = false };
        card.SetParent(rim);
        card.Stretch();
        card.SetOffsets(new Vector2(6, 6), new Vector2(-6, -6));

        Block(card, "ConsentTitle", LocalizeResource.ConsentTitle, 40f, Theme.Accent, 390, 80);
        Block(card, "ConsentSummary", LocalizeResource.ConsentSummary, 24f, Theme.Ink, 285, 120);
        Block(card, "ConsentConfirmination", LocalizeResource.ConsentConfirmination, 26f, Theme.Ink, 175, 90);
        Block(card, "ConsentNote", LocalizeResource.ConsentNote, 20f, Theme.InkSoft, 65, 110);

        var learnMore = ViewKit.Text("ConsentLearnMore", LocalizeResource.ConsentLearnMore, 22f, Theme.Pine);
        // The link has the card's own cream, so only its text and underline stand out. The
        // underline spans anchors 0.1 to 0.9, which is 80% of the link's width, and ignores
        // raycasts so that a press on it still reaches the link.
        var link = ViewKit.Row(new ImageNode("PrivacyPolicyButton") { Color = Theme.Cream }, card, -35, 64, 40);
        learnMore.SetParent(link);
        learnMore.Stretch();
        var underline = new ImageNode("Underline") { Color = Theme.Pine, RaycastTarget = false, AnchorMin = new Vector2(0.1f, 0f), AnchorMax = new Vector2(0.9f, 0f), SizeDelta = new Vector2(0, 2), AnchoredPosition = new Vector2(0, 6) };
        underline.SetParent(link);
        link.AddBehaviour(new Button()).Click += _ => optout.OnPlivacyPolicyButtonClicked();

        var yes = ViewKit.Button("YesButton", LocalizeResource.ConsentYes, 580, 100);
        yes.Label.FontSize = 28f;
        ViewKit.Place(yes.Face, card, new Vector2(0.5f, 0.5f), yes.Face.SizeDelta, new Vector2(0, -145));
        yes.Button.Click += _ => optout.OnYesButtonClicked();
        Block(card, "ConsentDescription", LocalizeResource.ConsentDescription, 20f, Theme.InkSoft, -222, 40);

        var no = ViewKit.Button("NoButton", LocalizeResource.ConsentNo, 580, 100);
        no.Label.FontSize = 28f;
        no.Face.GetBehaviour<ButtonLook>()!.Normal = Theme.Pine;
        ViewKit.Place(no.Face, card, new Vector2(0.5f, 0.5f), no.Face.SizeDelta, new Vector2(0, -310));
        no.Button.Click += _ => optout.OnNoButtonClicked();

        // Moves the button 26 units up from the −60 that PageKit.MenuButton gives it.
        PageKit.MenuButton(page, optout.OnSettingsButtonClicked).Face.AnchoredPosition = new Vector2(-110, -34);
        return page;
    }

    public void OnYesButtonClicked() => Answer(true);

    public void OnNoButtonClicked() => Answer(false);

    public void OnPlivacyPolicyButtonClicked()
    {
        // Input is blocked only while Show runs; the finally gives it back even if Show throws, so
        // the page can't stay locked.
        Model?.ChangeInteractable(false);
        try
        {
            if (Advertising is { } advertising)
            {
                advertising.IsSkipInterstitial = true;
            }
            PrivacyPolicyDialog.Show(Settings, Navigator);
        }
        finally
        {
            Model?.ChangeInteractable(true);
        }
    }

    public void OnSettingsButtonClicked()
    {
        if (Navigator is { } navigator)
        {
            Routine.Forget(navigator.OpenAsync(PrefabNames.SettingsDialog, PrefabNames.TitlePage), "the menu");
        }
    }

    private void Answer(bool answer)
    {
        // One answer at a time: a second tap while advertising starts would navigate twice.
        if (answering)
        {
            return;
        }
        // Must be set before the call: when nothing has to be awaited, AnswerAsync runs to its
        // end, clearing the flag, before it returns here. Setting it afterwards would leave the
        // flag on and block later answers.
        answering = true;
        Answering = AnswerAsync(answer);
        Routine.Forget(Answering, "the consent answer");
    }

    private async Task AnswerAsync(bool answer)
    {
        try
        {
            if (Data is { } data)
            {
                // Stored before the steps that can fail, so an error in analytics or advertising
                // doesn't lose the choice.
                data.IsPersonalizable = answer;
            }
            // A failure in analytics is logged and goes no further, so advertising and the move to
            // the title still happen.
            try
            {
                Analytics?.SetAnalytics(answer);
            }
            catch (Exception exception) when (exception is not OutOfMemoryException)
            {
                Logger.LogError(exception);
            }
            if (Advertising is { } advertising)
            {
                // A first start is awaited, so the title waits for it; if it throws, the page
                // stays and the cleared flag lets the player answer again. Once advertising is
                // running, as when the page is reopened from the title, a refresh is enough and
                // nothing is awaited.
                if (advertising.Initialized)
                {
                    advertising.RefreshRequest();
                }
                else
                {
                    await advertising.InitializeAsync();
                }
            }
            Navigator?.NavigateTo(PrefabNames.TitlePage, null, false, true);
        }
        finally
        {
            answering = false;
        }
    }

    private static void Block(RectNode card, string name, LocalizeResource key, float size, Engine.Graphics.Color color, float y, float height) =>
        ViewKit.Row(ViewKit.Text(name, key, size, color), card, y, height, 40);
}
