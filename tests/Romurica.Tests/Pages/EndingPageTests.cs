using Romurica.Core;
using Romurica.Model;
using Romurica.Pages;
using Romurica.UI;

namespace Romurica.Tests.Pages;

public sealed class EndingPageTests
{
    public static TheoryData<HintImage[], LocalizeResource[], string> Counts => new()
    {
        { [], [], "(ノーヒントでクリア)" },
        { [HintImage.HintPuzzle01], [LocalizeResource.HintPuzzle01, LocalizeResource.HintCracker], "(3ヒントでクリア)" },
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void OneSecondInTheMusicStopsTheGongSoundsAndTheHintsUsedAreCounted(HintImage[] unlocked, LocalizeResource[] read, string line)
    {
        var rig = new PagesFixture();
        foreach (var hint in unlocked)
        {
            rig.Data.UnlockHints.Add(hint);
        }
        foreach (var hint in read)
        {
            rig.Data.ConfirmHints.Add(hint);
        }
        rig.View.Transition.SetColor("#FFFFFFFF");
        rig.View.Transition.SetDuration(1f);

        var ending = rig.Show<EndingPage>(PrefabNames.EndingPage);
        rig.Host.Advance(TimeSpan.FromMilliseconds(800));
        Assert.Equal(0, rig.Sound.MusicStops);
        Assert.DoesNotContain(AudioNames.Dora, rig.Sound.Names);

        rig.Host.Advance(TimeSpan.FromMilliseconds(400));
        Assert.Equal(1, rig.Sound.MusicStops);
        Assert.Contains(AudioNames.Dora, rig.Sound.Names);
        Assert.Equal(line, PagesFixture.TextOf(ending.Node, "HintCountText"));

        var fade = (TransitionViewFade)rig.View.Transition!;
        Assert.Equal(0.4f, fade.Duration);
        Assert.Equal(Engine.Graphics.Color.FromBytes(0x10, 0x10, 0x10), fade.FadeColor);
    }

    [Fact]
    public void TheKeywordButtonOpensTheExplanationAndTheMenuOffersTheWayBack()
    {
        var rig = new PagesFixture();
        var ending = rig.Show<EndingPage>(PrefabNames.EndingPage);

        rig.Tap(ending, "LastPuzzleKeywordButton");
        var explanation = rig.Top<Dialogs.ExplanationDialog>();
        Assert.NotNull(explanation);
        Assert.Contains(AudioNames.Hint, rig.Sound.Names);
        rig.Tap(explanation, "CloseButton");
        rig.Host.RunFrame();
        Assert.Null(rig.TopDialog);

        rig.Tap(ending, "SettingsButton");
        var settings = rig.Top<Dialogs.SettingsDialog>();
        Assert.NotNull(settings);
        Assert.True(settings.BackToTitleButton.Node.ActiveInHierarchy);
    }
}
