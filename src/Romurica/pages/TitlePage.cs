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

/// <summary>
/// The title: new game or continue, once the second load stage is in; share, review, other apps,
/// the menu, and the consent question where the region asks for it.
/// </summary>
public sealed class TitlePage : NavigatableBase
{
    private Node optoutButton = null!;
    private Button continueButton = null!;
    private bool starting;
    private bool asking;

    public Node OptoutButton => optoutButton;

    public Button ContinueButton => continueButton;

    /// <summary>The running start of a game, for whoever wants to see it end.</summary>
    public Task? Starting { get; private set; }

    public static RectNode Build()
    {
        var page = PageKit.Page("TitlePage", Theme.Background);
        var title = page.AddBehaviour(new TitlePage());

        var logo = new RawImageNode("TitleImage") { RaycastTarget = false, Color = Color.White };
        ViewKit.Place(logo, page, new Vector2(0.5f, 1f), new Vector2(600, 600), new Vector2(0, -370));
        logo.AddBehaviour(new LocalizeImage(LocalizeResource.Title));

        var newGame = ViewKit.Button("NewGameButton", LocalizeResource.NewGame);
        ViewKit.Place(newGame.Face, page, new Vector2(0.5f, 0f), newGame.Face.SizeDelta, new Vector2(0, 420));
        newGame.Button.Click += _ => title.OnNewGameButtonClicked();

        var resume = ViewKit.Button("ContinueButton", LocalizeResource.Continue);
        ViewKit.Place(resume.Face, page, new Vector2(0.5f, 0f), resume.Face.SizeDelta, new Vector2(0, 300));
        resume.Face.GetBehaviour<ButtonLook>()!.Normal = Theme.Pine;
        resume.Button.Click += _ => title.OnContinueButtonClicked();
        title.continueButton = resume.Button;

        PageKit.StoreButtonRow(page, 170, title.OnShareButtonClicked, title.OnReviewButtonClicked, title.OnOtherAppsButtonClicked);

        var optout = PageKit.SmallButton("OptoutButton", LocalizeResource.ConsentTitle, 440, 64);
        optout.Label.FontSize = 22f;
        ViewKit.Place(optout.Face, page, new Vector2(0.5f, 0f), optout.Face.SizeDelta, new Vector2(0, 70));
        optout.Button.Click += _ => title.OnOptoutButtonClicked();
        title.optoutButton = optout.Face;

        PageKit.MenuButton(page, title.OnSettingsButtonClicked);
        return page;
    }

    public void OnNewGameButtonClicked()
    {
        if (starting || asking)
        {
            return;
        }
        // A bug report (and the start-up benchmark) reads from here that the title took the press.
        Logger.Log("Title: New Game pressed.");
        if (Data?.ExistsSaveData == true && Navigator is { } navigator)
        {
            // One misclick must not wipe a game in progress: ask first, with the safe answer under the focus.
            Routine.Forget(AskThenStartAsync(navigator), "asking before a new game");
            return;
        }
        StartNewGame();
    }

    private async Task AskThenStartAsync(INavigator navigator)
    {
        asking = true;
        try
        {
            var request = new MessageRequest(LocalizeResource.ConfirmNewGame, [LocalizeResource.Yes, LocalizeResource.No]) { FocusedOption = 1 };
            if (await navigator.OpenAsync(PrefabNames.MessageDialog, request) == 0)
            {
                StartNewGame();
            }
        }
        finally
        {
            asking = false;
        }
    }

    private void StartNewGame()
    {
        if (Data is { } data)
        {
            // The reset and the fresh position reach the disk together: a crash never leaves half an old game.
            using (data.Batch())
            {
                data.Initialize();
                data.Save();
            }
        }
        // A selection from the game left behind would let the new game use an item it does not have.
        if (Model is { } model)
        {
            model.SelectedItem = Item.None;
        }
        BeginGame(PrefabNames.OpeningPage);
    }

    public void OnContinueButtonClicked()
    {
        if (!starting)
        {
            BeginGame(PrefabNames.GamePage);
        }
    }

    public void OnSettingsButtonClicked()
    {
        if (Navigator is { } navigator)
        {
            Routine.Forget(navigator.OpenAsync(PrefabNames.SettingsDialog, PrefabNames.TitlePage), "the menu");
        }
    }

    public void OnOptoutButtonClicked() => Navigator?.NavigateTo(PrefabNames.OptoutPage, null, false, false);

    public void OnOtherAppsButtonClicked() => StoreActions.OpenOtherApps();

    public void OnReviewButtonClicked() => StoreActions.OpenReview();

    public void OnShareButtonClicked() => Routine.Forget(StoreActions.ShareAsync(Settings), "sharing");

    protected override void Start()
    {
        optoutButton.SetActive(Advertising?.RequiredConsent == true);
        continueButton.Interactable = Data?.ExistsSaveData == true;
        Advertising?.HideBanner();
        if (Resources is { } resources)
        {
            Routine.Forget(resources.AdditionalLoadAsync(), "the second load stage");
        }
        base.Start();
    }

    private void BeginGame(string page)
    {
        starting = true;
        Starting = EnterAsync(page);
        Routine.Forget(Starting, "starting the game");
    }

    /// <summary>Holds the game behind the loading indicator until every picture is in, then goes on.</summary>
    private async Task EnterAsync(string page)
    {
        if (Navigator is not { } navigator)
        {
            return;
        }
        navigator.IsLoading = true;
        try
        {
            while (Resources is { IsLoadCompleted: false })
            {
                await Frames.NextAsync();
            }
        }
        finally
        {
            navigator.IsLoading = false;
        }
        navigator.NavigateTo(page, null, true, false);
        Advertising?.ShowBanner();
    }
}
