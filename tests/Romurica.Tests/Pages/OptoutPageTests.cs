/*
 * Checks the consent page: an answer is saved, handed to analytics, passed on to advertising and
 * followed by the title page. Whether advertising is started or merely refreshed depends on
 * whether it is already initialized. The recording doubles of PagesFixture count these calls and
 * can be told to fail.
 */
using Romurica.Core;
using Romurica.Pages;

namespace Romurica.Tests.Pages;

public sealed class OptoutPageTests
{
    [Theory]
    [InlineData("YesButton", true)]
    [InlineData("NoButton", false)]
    public void AnAnswerIsSavedAppliedToAnalyticsStartsAdvertisingAndShowsTheTitle(string button, bool answer)
    {
        var rig = new PagesFixture();
        var page = rig.Show<OptoutPage>(PrefabNames.OptoutPage);
        // Null stands for no answer yet, distinct from the false that NoButton stores.
        Assert.Null(rig.Data.IsPersonalizable);

        rig.Tap(page, button);
        Assert.True(rig.Host.RunUntil(() => rig.Current is TitlePage && rig.View.IsInteractable, 120));
        Assert.Equal(answer, rig.Data.IsPersonalizable);
        Assert.Equal([answer], rig.Analytics.Collection);
        Assert.Equal(1, rig.Advertising.Initializations);
        // A first answer starts advertising, and a refresh on top of that is not expected.
        Assert.Equal(0, rig.Advertising.Refreshes);
    }

    [Fact]
    public void AnsweringAgainWhileAdvertisingRunsRefreshesItsRequestsEvenWhenAnalyticsFails()
    {
        var rig = new PagesFixture();
        // Marks advertising as running without counting a start, so the zero Initializations below
        // is meaningful.
        rig.Advertising.MarkInitialized();
        // The double records the call and then throws; the saved answer, the refresh and the move
        // to the title must happen regardless.
        rig.Analytics.FailSwitch = true;
        rig.Data.IsPersonalizable = true;
        var page = rig.Show<OptoutPage>(PrefabNames.OptoutPage);

        rig.Tap(page, "NoButton");
        Assert.True(rig.Host.RunUntil(() => rig.Current is TitlePage, 120));
        Assert.False(rig.Data.IsPersonalizable);
        Assert.Equal(1, rig.Advertising.Refreshes);
        Assert.Equal(0, rig.Advertising.Initializations);
    }

    [Fact]
    public void AFailedAdvertisingStartKeepsThePageSoThePlayerCanAnswerAgain()
    {
        var rig = new PagesFixture();
        rig.Advertising.FailInitialization = true;
        var page = rig.Show<OptoutPage>(PrefabNames.OptoutPage);

        rig.Tap(page, "YesButton");
        rig.Host.Advance(TimeSpan.FromSeconds(1));
        // After a second the same page object is still current, so its buttons can be tapped
        // again.
        Assert.Same(page, rig.Current);

        rig.Advertising.FailInitialization = false;
        rig.Tap(page, "YesButton");
        Assert.True(rig.Host.RunUntil(() => rig.Current is TitlePage, 120));
        // The double counts a start before it fails, so the failed and the successful attempt make
        // two.
        Assert.Equal(2, rig.Advertising.Initializations);
    }

    [Fact]
    public void ThePolicyLinkShowsThePolicyInTheGameAndSkipsTheNextInterstitial()
    {
        var rig = new PagesFixture();
        var page = rig.Show<OptoutPage>(PrefabNames.OptoutPage);
        rig.Tap(page, "PrivacyPolicyButton");
        // The flag is set by the tap itself, before the policy is looked at, and input must not
        // stay blocked.
        Assert.True(rig.Advertising.IsSkipInterstitial);
        Assert.True(rig.View.IsInteractable);
        Assert.Empty(rig.Sound.Names);
        SettingsDialogTests.PrivacyPolicyShows(rig);
        Assert.Same(page, rig.Current);
    }
}
