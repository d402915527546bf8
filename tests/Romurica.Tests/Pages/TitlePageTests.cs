/*
 * Plays the title page in a PagesFixture, with recorded stores, adverts, analytics and native
 * calls to check against. Each test builds its own fixture, sets the saved game or consent it
 * needs, shows the page, taps buttons by node name and advances host time before it asserts.
 * Pictures load on workers, so a test that must get past loading waits with RunWithWorkersUntil,
 * while the others use plain host time. What was set before Show is what the page opens with, so
 * that order matters.
 */
using Romurica.Core;
using Romurica.Model;
using Romurica.Pages;

namespace Romurica.Tests.Pages;

public sealed class TitlePageTests
{
    [Fact]
    public void FirstLaunchOffersNoContinueAndNewGameWaitsBehindTheLoadingIndicatorForEveryPicture()
    {
        var rig = new PagesFixture();
        // Holds the pictures back, so loading cannot end until Open is called further down and the
        // wait in between can be observed.
        rig.Source.Close();
        var title = rig.Show<TitlePage>(PrefabNames.TitlePage);

        Assert.False(rig.Data.ExistsSaveData);
        Assert.False(title.ContinueButton.IsInteractable());
        // A tap on the disabled button must do nothing, and the second that follows gives a wrong
        // page change or loading indicator time to appear.
        rig.Tap(title, "ContinueButton");
        rig.Host.Advance(TimeSpan.FromSeconds(1));
        Assert.Same(title, rig.Current);
        Assert.False(rig.View.IsLoading);

        rig.Tap(title, "NewGameButton");
        Assert.True(rig.Data.ExistsSaveData, "the new game is written before anything is shown");
        // Two seconds pass with the source still closed, so only the missing pictures can be
        // keeping the title in place.
        rig.Host.Advance(TimeSpan.FromSeconds(2));
        Assert.True(rig.View.IsLoading);
        Assert.Same(title, rig.Current);

        rig.Source.Open();
        Assert.True(rig.RunWithWorkersUntil(() => rig.Current is OpeningPage && rig.View.IsInteractable));
        Assert.True(rig.Resources.IsLoadCompleted);
        Assert.False(rig.View.IsLoading);
        Assert.Equal(1, rig.Advertising.BannerShows);
        Assert.Equal(0, rig.Advertising.Interstitials);
    }

    [Fact]
    public void ContinueKeepsTheSavedGameAndGoesToTheGamePageOnceTheStageHasRunBefore()
    {
        var rig = new PagesFixture();
        rig.Data.Save();
        // A new game starts at Spot01, so finding Zoom07 again after the tap shows that Continue
        // did not reset the save.
        rig.Data.CurrentState = State.Zoom07;
        var first = rig.Show<TitlePage>(PrefabNames.TitlePage);
        Assert.True(rig.RunWithWorkersUntil(() => rig.Resources.IsLoadCompleted));

        // Back at the title (after a game, say): the stage does not run again.
        var title = rig.Show<TitlePage>(PrefabNames.TitlePage);
        Assert.NotSame(first, title);
        Assert.True(title.ContinueButton.IsInteractable());
        // Counted just before the tap, so that only an interstitial caused by Continue itself
        // would change the number.
        var interstitials = rig.Advertising.Interstitials;
        rig.Tap(title, "ContinueButton");
        // The pictures are already loaded, so the host's own frames are enough here and no workers
        // have to be waited for.
        Assert.True(rig.Host.RunUntil(() => rig.Current is GamePageStand && rig.View.IsInteractable, 120));
        Assert.Equal(State.Zoom07, rig.Data.CurrentState);
        Assert.Equal(interstitials, rig.Advertising.Interstitials);
    }

    [Fact]
    public void ANewGameStartsWithNothingSelectedEvenIfTheLastGameHadAnItemInHand()
    {
        var rig = new PagesFixture();
        // The item goes in through the model and is looked for in the data afterwards, so both the
        // selection and the stored items must be cleared.
        rig.Model.AddItem(Item.Plug);
        rig.Model.SelectedItem = Item.Plug;
        var title = rig.Show<TitlePage>(PrefabNames.TitlePage);

        rig.Tap(title, "NewGameButton");

        Assert.Equal(Item.None, rig.Model.SelectedItem);
        Assert.DoesNotContain(Item.Plug, rig.Data.Items);
    }

    [Fact]
    public void NewGameOverAGameInProgressAsksFirstWithNoFocusedAndNoLeavesTheSaveUntouched()
    {
        var rig = new PagesFixture();
        rig.Data.Save();
        rig.Data.CurrentState = State.Zoom07;
        rig.Data.PopCracker = true;
        var title = rig.Show<TitlePage>(PrefabNames.TitlePage);
        Assert.True(rig.RunWithWorkersUntil(() => rig.Resources.IsLoadCompleted));
        // A copy, because comparing the live store with itself would always pass. The flush count
        // is kept as well, since a rewrite of the same values would leave the contents equal.
        var saved = new Dictionary<string, object>(rig.Store.Values);
        var flushes = rig.Store.FlushCount;

        rig.Tap(title, "NewGameButton");
        var question = rig.Top<Dialogs.MessageDialog>();
        Assert.NotNull(question);
        Assert.Equal(rig.Text(LocalizeResource.ConfirmNewGame), PagesFixture.TextOf(question.Node, "Message"));
        // Focus is read only after a frame has run with the dialog open.
        rig.Host.RunFrame();
        var keys = rig.View.Node.GetBehaviour<KeyboardPlay.KeyboardControl>()!;
        // OptionButton1 is No and OptionButton0 is Yes, which is the one tapped below to start
        // over.
        Assert.Equal("OptionButton1", keys.Focus.Focused?.Node.Name);

        // A bare Enter takes the safe answer.
        rig.Host.Key(Engine.Input.Key.Enter);
        rig.Host.Advance(TimeSpan.FromSeconds(1));
        Assert.Null(rig.TopDialog);
        Assert.Same(title, rig.Current);
        Assert.Equal(flushes, rig.Store.FlushCount);
        Assert.Equal(saved, new Dictionary<string, object>(rig.Store.Values));

        // Asking again and answering Yes shows that the first answer did not use the question up,
        // and that Yes replaces both values set above: Zoom07 becomes Spot01 and PopCracker goes
        // back to false.
        rig.Tap(title, "NewGameButton");
        rig.Tap(rig.TopDialog!, "OptionButton0");
        Assert.True(rig.RunWithWorkersUntil(() => rig.Current is OpeningPage && rig.View.IsInteractable));
        Assert.Equal(State.Spot01, rig.Data.CurrentState);
        Assert.False(rig.Data.PopCracker);
    }

    [Fact]
    public void AFirstNewGameAsksNothing()
    {
        var rig = new PagesFixture();
        var title = rig.Show<TitlePage>(PrefabNames.TitlePage);

        // Nothing has been saved in this fixture, so there is no game to lose; the save must exist
        // straight after the tap, with no dialog in between.
        rig.Tap(title, "NewGameButton");

        Assert.Null(rig.TopDialog);
        Assert.True(rig.Data.ExistsSaveData);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheConsentButtonIsThereOnlyWhereTheRegionAsks(bool required)
    {
        var rig = new PagesFixture();
        // Set before Show, because the button's visibility is checked as soon as the page is up.
        rig.Advertising.Consent = required;
        var title = rig.Show<TitlePage>(PrefabNames.TitlePage);
        Assert.Equal(required, title.OptoutButton.ActiveInHierarchy);
        // Where consent is not required the hidden button is the whole check; otherwise it must
        // also lead to the opt-out page without an interstitial.
        if (required)
        {
            rig.Tap(title, "OptoutButton");
            Assert.True(rig.Host.RunUntil(() => rig.Current is OptoutPage && rig.View.IsInteractable, 60));
            Assert.Equal(0, rig.Advertising.Interstitials);
        }
    }

    [Theory]
    [InlineData("OtherAppsButton", "publisher")]
    [InlineData("ReviewButton", "review")]
    public void StoreButtonsLogOtherAppsAndLeaveWithoutAnInterstitialOnReturn(string button, string call)
    {
        // Both buttons log the same event and set the same skip flag, so only the native call
        // tells them apart.
        var rig = new PagesFixture();
        var title = rig.Show<TitlePage>(PrefabNames.TitlePage);
        rig.Tap(title, button);
        Assert.Equal(["other_apps"], rig.Analytics.Events);
        Assert.True(rig.Advertising.IsSkipInterstitial);
        Assert.Equal([call], rig.Native.Calls);
    }

    [Fact]
    public void ShareSendsTheJapaneseTextWithBothStoreLinksAndAFreshCaptureOfTheScreen()
    {
        var rig = new PagesFixture();
        var title = rig.Show<TitlePage>(PrefabNames.TitlePage);
        var picture = Path.Combine(rig.Native.CaptureFolder!, "image.png");
        // An old file is planted so its absence later proves the deletion; the test platform only
        // records the capture path and writes no picture there.
        File.WriteAllText(picture, "an old capture");

        rig.Tap(title, "ShareButton");
        Assert.Equal(["share"], rig.Analytics.Events);
        // The steps bracket the timing: no capture at 400 ms, a capture by 600 ms with nothing
        // shared yet, and the share done by 1400 ms.
        rig.Host.Advance(TimeSpan.FromMilliseconds(400));
        Assert.Empty(rig.Platform.CapturePaths);
        rig.Host.Advance(TimeSpan.FromMilliseconds(200));
        Assert.Equal([picture], rig.Platform.CapturePaths);
        Assert.False(File.Exists(picture), "the old capture is removed before the new one");
        Assert.Null(rig.Native.Shared);
        rig.Host.Advance(TimeSpan.FromMilliseconds(800));

        var (text, link, image) = rig.Native.Shared!.Value;
        Assert.StartsWith("脱出ゲーム", text, StringComparison.Ordinal);
        Assert.Contains("https://store.example/ios/romurica13", text, StringComparison.Ordinal);
        Assert.Contains("https://store.example/android/romurica13", text, StringComparison.Ordinal);
        Assert.Equal("", link);
        Assert.Equal(picture, image);
        Assert.True(rig.Advertising.IsSkipInterstitial);
    }
}
