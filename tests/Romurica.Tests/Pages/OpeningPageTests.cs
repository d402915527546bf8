/*
 * Walks the opening page from its story text through its settings dialog to the game page, where
 * GamePageStand takes the place of the real one.
 */
using Romurica.Core;
using Romurica.Dialogs;
using Romurica.Pages;

namespace Romurica.Tests.Pages;

public sealed class OpeningPageTests
{
    [Fact]
    public void TheStoryIsToldItsMenuHasNoWayBackAndNextEntersTheGameWithoutAnInterstitial()
    {
        var rig = new PagesFixture();
        var opening = rig.Show<OpeningPage>(PrefabNames.OpeningPage);
        Assert.Equal(rig.Text(Romurica.Model.LocalizeResource.OpeningText), PagesFixture.TextOf(opening.Node, "OpeningText"));

        rig.Tap(opening, "SettingsButton");
        var settings = rig.Top<SettingsDialog>()!;
        Assert.False(settings.BackToTitleButton.Node.ActiveInHierarchy);
        rig.Tap(settings, "CloseButton");
        rig.Host.RunFrame();

        // The count is taken before leaving and compared afterwards, so the check covers just the
        // step into the game.
        var interstitials = rig.Advertising.Interstitials;
        rig.Tap(opening, "NextButton");
        Assert.True(rig.Host.RunUntil(() => rig.Current is GamePageStand && rig.View.IsInteractable, 120));
        Assert.Equal(interstitials, rig.Advertising.Interstitials);
    }
}
