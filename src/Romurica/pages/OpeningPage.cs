/*
 * Builds the story page shown between the title and the game, and reacts to its buttons. Build
 * assembles the node tree, attaches an OpeningPage to the root and wires the clicks to it; the
 * handlers then go through the inherited Navigator. Two nested behaviours supply what depends on
 * loaded resources: one sets the picture when it starts, the other sets the story's font size on
 * waking and again at each language change.
 */
using System.Numerics;
using R3;
using Romurica.Core;
using Romurica.Dialogs;
using Romurica.Engine.Graphics;
using Romurica.Engine.Nodes;
using Romurica.Engine.Scheduling;
using Romurica.Model;
using Romurica.Resources;
using Romurica.UI;

namespace Romurica.Pages;

/// <summary>The opening story, told by the cat whose dinner went missing; next goes into the game.</summary>
public sealed class OpeningPage : NavigatableBase
{
    /// <summary>
    /// Null until Build assigns it, despite the non-null type, so an OpeningPage created any other
    /// way has no button here.
    /// </summary>
    private Button nextButton = null!;

    public Button NextButton => nextButton;

    /// <summary>The story's size: large enough to read at a glance; a Japanese line has twice as wide a character.</summary>
    public const float EnglishStorySize = 38f;

    public const float JapaneseStorySize = 27f;

    public static RectNode Build()
    {
        var page = PageKit.Page("OpeningPage", Theme.Background);
        var opening = page.AddBehaviour(new OpeningPage());

        // From the top of the card: the picture of the story, the story, a rule and the call to start.
        var rim = ViewKit.Place(new ImageNode("CardRim") { Color = Theme.Gold, RaycastTarget = false }, page, new Vector2(0.5f, 1f), new Vector2(664, 790), new Vector2(0, -513));
        var card = new ImageNode("Card") { Color = Theme.Cream, RaycastTarget = false };
        card.SetParent(rim);
        card.Stretch();
        // Insets the stretched card by 6 units on each side, so the gold rim behind it shows as a
        // 6-unit border: 664 by 790 leaves a card of 652 by 778.
        card.SetOffsets(new Vector2(6, 6), new Vector2(-6, -6));

        var picture = new RawImageNode("OpeningImage") { RaycastTarget = false, Color = Color.White };
        ViewKit.Place(picture, card, new Vector2(0.5f, 1f), new Vector2(380, 380), new Vector2(0, -206));
        picture.AddBehaviour(new OpeningPicture());

        var story = ViewKit.Text("OpeningText", LocalizeResource.OpeningText, EnglishStorySize, Theme.Ink, TextAlignment.UpperCenter);
        story.LineSpacing = 1.45f;
        // Takes over the font size once awake; the English size passed above is only the starting
        // value.
        story.AddBehaviour(new StorySize());
        ViewKit.Place(story, card, new Vector2(0.5f, 1f), new Vector2(628, 280), new Vector2(0, -536));

        ViewKit.Place(new ImageNode("Rule") { Color = Theme.CreamRim, RaycastTarget = false }, card, new Vector2(0.5f, 0f), new Vector2(480, 4), new Vector2(0, 100));
        var call = ViewKit.Text("StartGame", LocalizeResource.StartGame, 30f, Theme.Accent);
        ViewKit.Place(call, card, new Vector2(0.5f, 0f), new Vector2(620, 70), new Vector2(0, 50));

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
            // Passes the title page's name, the same argument the title page itself gives this
            // dialog.
            Routine.Forget(navigator.OpenAsync(PrefabNames.SettingsDialog, PrefabNames.TitlePage), "the menu");
        }
    }

    /// <summary>Shows the picture of the story.</summary>
    private sealed class OpeningPicture : Behaviour
    {
        protected override void Start()
        {
            if (Node is RawImageNode image)
            {
                // A missing resource set or picture gives a null texture rather than an exception.
                image.Texture = DependencyObject.Resources?.UiImages.GetValueOrDefault(UiTextureNames.Opening);
            }
            base.Start();
        }
    }

    /// <summary>Keeps the story at its language's size.</summary>
    private sealed class StorySize : ViewBase
    {
        /// <summary>
        /// Holds the language subscription so that OnDestroy can end it; otherwise a later language
        /// change would still call Apply for a destroyed node.
        /// </summary>
        private readonly CompositeDisposable disposables = new();

        protected override void Awake()
        {
            Apply();
            Resources?.LanguageChanged.Subscribe(_ => Apply()).AddTo(disposables);
        }

        protected override void OnDestroy() => disposables.Dispose();

        private void Apply()
        {
            if (Node is TextNode text)
            {
                // Without resources the comparison is false, so the size falls back to 38; only
                // Japanese gets 27.
                text.FontSize = Resources?.Language == Language.Japanese ? JapaneseStorySize : EnglishStorySize;
            }
        }
    }
}
