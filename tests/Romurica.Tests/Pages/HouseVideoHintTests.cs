/*
 * Drives the hint dialog's video offer through the advertising service and the house network, with
 * the rest of the game on the PagesFixture rig. Start builds the rig, puts the ad layer into the
 * main scene and waits until a video is loaded; OpenWithOneButton opens the hint dialog;
 * StartWithCardPlaying joins the two and stops one second into the countdown. The tests then
 * finish, skip, pause or leave the card by key, and read the outcome from the layer's Card, the
 * saved UnlockHints and the sounds played.
 */
using Romurica.Core;
using Romurica.Dialogs;
using Romurica.Engine.Nodes;
using Romurica.Model;
using Romurica.Services.Ads;
using Romurica.UI.Ads;

namespace Romurica.Tests.Pages;

/// <summary>Hint pictures unlocked through the house network's video card, as the shipped game does it.</summary>
public sealed class HouseVideoHintTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Watching_the_card_to_the_end_unlocks_the_picture_online_or_offline(bool online)
    {
        var (rig, layer) = Start();
        // The video is already loaded when the connection is switched, so the offline case covers
        // playing it, not fetching it.
        rig.Platform.IsInternetReachable = online;
        var button = OpenWithOneButton(rig);

        rig.Host.Tap((RectNode)button.Node);
        Assert.Equal(rig.Text(LocalizeResource.MovieAdInstruction), PagesFixture.TextOf(rig.TopDialog!.Node, "Message"));
        rig.Tap(rig.TopDialog!, "OptionButton0");
        Assert.True(rig.RunWithWorkersUntil(() => layer.Card is not null, 100), "the video card did not show");
        Assert.True(rig.Sound.MusicSource.IsMuted, "the music is muted while the video plays");
        // The countdown runs five seconds: two gone leave "3", and the 3.1 further down go just
        // past the end. Nothing may be unlocked on the way.
        rig.Host.Advance(TimeSpan.FromSeconds(2));
        Assert.Equal("3", PagesFixture.TextOf(layer.Card!, "Seconds"));
        Assert.Empty(rig.Data.UnlockHints);

        rig.Host.Advance(TimeSpan.FromSeconds(3.1));
        Assert.Equal("報酬を獲得しました！", PagesFixture.TextOf(layer.Card!, "Caption"));
        rig.Tap(layer.Card!, "CloseButton");
        Assert.True(rig.RunWithWorkersUntil(() => rig.Top<ImageDialog>() is not null, 200), "the picture did not open");

        Assert.Null(layer.Card);
        Assert.Equal([HintImage.HintPuzzle01], rig.Data.UnlockHints);
        Assert.Contains(AudioNames.Hint, rig.Sound.Names);
    }

    [Fact]
    public void Skipping_the_card_unlocks_nothing_and_says_nothing()
    {
        var (rig, layer) = StartWithCardPlaying();

        // Skipped with about four seconds left. The view takes no input until the card's routine
        // has ended, so the wait below makes the checks read a settled state.
        rig.Tap(layer.Card!, "SkipButton");
        Assert.True(rig.RunWithWorkersUntil(() => rig.View.IsInteractable, 200), "input did not come back");

        Assert.Null(layer.Card);
        Assert.Empty(rig.Data.UnlockHints);
        Assert.IsType<HintDialog>(rig.TopDialog);
        Assert.DoesNotContain(AudioNames.Hint, rig.Sound.Names);
    }

    [Fact]
    public void The_card_over_everything_takes_the_keys_Tab_finds_its_button_and_Escape_leaves_it_as_the_button_would()
    {
        var (rig, layer) = StartWithCardPlaying();

        rig.Host.Key(Engine.Input.Key.Tab);
        var keys = rig.View.Node.GetBehaviour<KeyboardPlay.KeyboardControl>()!;
        Assert.Equal("SkipButton", keys.Focus.Focused?.Node.Name);
        // The name alone would not show that the focused button belongs to the card and not to the
        // dialog beneath it, so its ancestry is checked as well.
        Assert.True(keys.Focus.Focused!.Node.IsDescendantOf(layer.Card!), "the focus is not on the card");

        rig.Host.Key(Engine.Input.Key.Escape);
        Assert.True(rig.RunWithWorkersUntil(() => rig.View.IsInteractable, 200), "input did not come back");
        Assert.Null(layer.Card);
        Assert.Empty(rig.Data.UnlockHints);
        Assert.IsType<HintDialog>(rig.TopDialog);
    }

    [Fact]
    public void The_card_opens_with_its_button_focused_so_a_bare_Enter_leaves_it()
    {
        var (rig, layer) = Start();
        // Shown straight on the layer, without the hint dialog. An interstitial can be closed from
        // its first frame, so the focus lands on CloseButton where a running video offers
        // SkipButton.
        rig.Host.Invoke(() => layer.ShowInterstitial(() => { }));
        rig.Host.RunFrame();
        var keys = rig.View.Node.GetBehaviour<KeyboardPlay.KeyboardControl>()!;
        Assert.Equal("CloseButton", keys.Focus.Focused?.Node.Name);

        rig.Host.Key(Engine.Input.Key.Enter);
        Assert.Null(layer.Card);
    }

    [Fact]
    public void Away_from_the_window_the_countdown_stands_still_and_goes_on_on_return()
    {
        var (rig, layer) = StartWithCardPlaying();
        Assert.Equal(4, layer.CountdownSeconds);

        rig.Host.Runtime.SetApplicationPaused(true);
        // Thirty seconds are far more than the four left, so a countdown that ran on while paused
        // would end here. After the return 4 - 2 leaves 2, and the last 2.5 seconds pass the end.
        rig.Host.Advance(TimeSpan.FromSeconds(30));
        Assert.Equal(4, layer.CountdownSeconds);
        Assert.Empty(rig.Data.UnlockHints);

        rig.Host.Runtime.SetApplicationPaused(false);
        rig.Host.Advance(TimeSpan.FromSeconds(2));
        Assert.Equal(2, layer.CountdownSeconds);
        rig.Host.Advance(TimeSpan.FromSeconds(2.5));
        Assert.Equal(HouseAdTexts.Earned, PagesFixture.TextOf(layer.Card!, "Caption"));
    }

    /// <summary>The hint dialog's one button pressed, Yes chosen, and the card a second into its countdown.</summary>
    private static (PagesFixture Rig, HouseAdLayer Layer) StartWithCardPlaying()
    {
        var (rig, layer) = Start();
        var button = OpenWithOneButton(rig);
        rig.Host.Tap((RectNode)button.Node);
        rig.Tap(rig.TopDialog!, "OptionButton0");
        Assert.True(rig.RunWithWorkersUntil(() => layer.Card is not null, 100), "the video card did not show");
        rig.Host.Advance(TimeSpan.FromSeconds(1));
        return (rig, layer);
    }

    private static (PagesFixture Rig, HouseAdLayer Layer) Start()
    {
        var ads = new NetworkAdvertisingService(new HouseAdNetwork(loadDelay: TimeSpan.Zero), () => "JP");
        var rig = new PagesFixture(advertising: ads);
        // The layer is in the scene and has had a frame before the service is initialised; it is
        // the same layer that is resolved as IHouseAdScreen below.
        rig.Host.Invoke(() => rig.Host.Scenes.Find("Main")!.Add(HouseAdLayer.Build()));
        rig.Host.RunFrame();
        DependencyContainer.Instance.Register(new ProjectSettings { AndroidAdBannerId = "house/banner", AndroidAdInterstitialId = "house/interstitial", AndroidAdMovieId = "house/video" });
        rig.Host.Start(ads.InitializeAsync);
        // Loading needs both frames and workers to run. A test that went on without a loaded video
        // would have no card to show.
        Assert.True(rig.RunWithWorkersUntil(() => ads.IsMovieRewardLoaded, 500), "the house network loaded no video");
        var layer = (HouseAdLayer)DependencyContainer.Instance.Resolve<IHouseAdScreen>()!;
        return (rig, layer);
    }

    /// <summary>
    /// Assert.Single fails on no button as well as on several, so a caller gets the one hint there
    /// is to unlock.
    /// </summary>
    private static HintImageButton OpenWithOneButton(PagesFixture rig)
    {
        rig.Open(PrefabNames.HintDialog);
        return Assert.Single(rig.Top<HintDialog>()!.HintButtons);
    }
}
