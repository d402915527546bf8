/*
 * Builds the screen shown when the game is won and runs its short closing routine. The static
 * Build lays out the node tree, attaches an EndingPage behaviour and hands it the hint-count text,
 * which is empty at first. Start then launches CelebrateAsync, which after a pause swaps the music
 * for a sound, fills in that text and changes the navigator's transition. The button handlers open
 * dialogs through the navigator or pass the click on to StoreActions.
 */
using System.Globalization;
using System.Numerics;
using Romurica.Core;
using Romurica.Dialogs;
using Romurica.Engine.Graphics;
using Romurica.Engine.Nodes;
using Romurica.Engine.Scheduling;
using Romurica.Model;
using Romurica.Resources;
using Romurica.UI;

namespace Romurica.Pages;

/// <summary>The treat is found: how many hints it took, the cat of the last keyword and its story, share, review, other apps and the menu.</summary>
public sealed class EndingPage : NavigatableBase
{
    /// <summary>
    /// Hex 10 is 16 per channel, the same shade as GamePage's FadeShade; change both together or
    /// the two fades will differ.
    /// </summary>
    public const string FadeColor = "#101010FF";
    public const float FadeSeconds = 0.4f;

    /// <summary>
    /// Filled by Build, not by a constructor, so an instance made any other way fails once
    /// CelebrateAsync reaches it.
    /// </summary>
    private LocalizeText hintCountText = null!;

    public LocalizeText HintCountText => hintCountText;

    /// <summary>The routine the page runs as it starts, for whoever wants to see it end.</summary>
    public Task? Running { get; private set; }

    public static RectNode Build()
    {
        var page = PageKit.Page("EndingPage", Theme.Background);
        // Attached before the controls exist because their click handlers below capture it.
        var ending = page.AddBehaviour(new EndingPage());

        // Top to bottom: the find, the picture, the hints it took, the story of the cat, then the buttons.
        var heading = ViewKit.Text("AcquiredTrusts", LocalizeResource.AcquiredTrusts, Theme.TitleFontSize * 0.85f, Theme.Gold);
        // Offsets count down from the top edge (-138, -350, -548, -605, -775), so making one block
        // taller means moving those under it.
        ViewKit.Place(heading, page, new Vector2(0.5f, 1f), new Vector2(540, 80), new Vector2(0, -138));

        var picture = new RawImageNode("EndingImage") { RaycastTarget = false, Color = Color.White };
        ViewKit.Place(picture, page, new Vector2(0.5f, 1f), new Vector2(340, 340), new Vector2(0, -350));
        picture.AddBehaviour(new EndingPicture());

        var count = ViewKit.Text("HintCountText", LocalizeResource.Empty, Theme.BodyFontSize, Theme.Cream);
        ViewKit.Place(count, page, new Vector2(0.5f, 1f), new Vector2(680, 50), new Vector2(0, -548));
        ending.hintCountText = count.GetBehaviour<LocalizeText>()!;

        var prefix = ViewKit.Text("CatPrefix", LocalizeResource.CatPrefix, Theme.TitleFontSize * 0.6f, Theme.Gold);
        ViewKit.Place(prefix, page, new Vector2(0.5f, 1f), new Vector2(680, 56), new Vector2(0, -605));

        var description = ViewKit.Text("CatDescription", LocalizeResource.CatDescription, 21f, Theme.Cream, TextAlignment.UpperLeft);
        description.LineSpacing = 1.25f;
        ViewKit.Place(description, page, new Vector2(0.5f, 1f), new Vector2(640, 270), new Vector2(0, -775));

        var keyword = ViewKit.Button("LastPuzzleKeywordButton", LocalizeResource.LastPuzzleKeyword, 600, 80);
        keyword.Label.FontSize = 28f;
        keyword.Face.GetBehaviour<ButtonLook>()!.Normal = Theme.Pine;
        // Anchored to the bottom edge, unlike the blocks above, so the gap to the description
        // changes with the page height.
        ViewKit.Place(keyword.Face, page, new Vector2(0.5f, 0f), keyword.Face.SizeDelta, new Vector2(0, 175));
        keyword.Button.Click += _ => ending.OnLastPuzzleKeywordButtonClicked();

        PageKit.StoreButtonRow(page, 70, ending.OnShareButtonClicked, ending.OnReviewButtonClicked, ending.OnOtherAppsButtonClicked);

        PageKit.MenuButton(page, ending.OnSettingsButtonClicked);
        return page;
    }

    public void OnSettingsButtonClicked()
    {
        if (Navigator is { } navigator)
        {
            Routine.Forget(navigator.OpenAsync(PrefabNames.SettingsDialog), "the menu");
        }
    }

    public void OnLastPuzzleKeywordButtonClicked()
    {
        if (Navigator is { } navigator)
        {
            Routine.Forget(navigator.OpenAsync(PrefabNames.ExplanationDialog), "the keyword's explanation");
        }
    }

    public void OnOtherAppsButtonClicked() => StoreActions.OpenOtherApps();

    public void OnReviewButtonClicked() => StoreActions.OpenReview();

    public void OnShareButtonClicked() => Routine.Forget(StoreActions.ShareAsync(Settings), "sharing");

    protected override void Start()
    {
        // Kept in Running before it goes to Routine.Forget, so a caller can await the same task
        // that runs here.
        Running = CelebrateAsync();
        Routine.Forget(Running, "the ending");
        base.Start();
    }

    private async Task CelebrateAsync()
    {
        await Delay.RealAsync(1000);
        Sound?.StopMusic();
        Sound?.PlaySound(AudioNames.Dora);
        // UnlockHints and ConfirmHints are added up: 3 and 2 show as 5. Without Data the count is
        // 0 and the no-hints text appears.
        var count = (Data?.UnlockHints.Count ?? 0) + (Data?.ConfirmHints.Count ?? 0);
        if (count == 0)
        {
            hintCountText.Parameters = null;
            hintCountText.ResourceKey = LocalizeResource.ClearWithoutHints;
        }
        else
        {
            hintCountText.Parameters = [count.ToString(CultureInfo.InvariantCulture)];
            hintCountText.ResourceKey = LocalizeResource.ClearWithHintsFormat;
        }
        hintCountText.Refresh();
        // Set only after the pause, so a page change in the first second still finds the
        // transition's earlier colour and duration.
        Navigator?.Transition.SetColor(FadeColor);
        Navigator?.Transition.SetDuration(FadeSeconds);
    }

    /// <summary>Shows the ending picture.</summary>
    private sealed class EndingPicture : Behaviour
    {
        protected override void Start()
        {
            if (Node is RawImageNode image)
            {
                // Looked up when the behaviour starts rather than in Build; with no resources or
                // no such entry the texture is null.
                image.Texture = DependencyObject.Resources?.UiImages.GetValueOrDefault(UiTextureNames.Ending);
            }
            base.Start();
        }
    }
}
