/*
 * Checks the ending page through a PagesFixture built afresh in each test. Saved hints, language
 * and transition settings are put in place before the page is shown, then the host's clock is
 * advanced or a button is tapped and the result is read from the nodes, the sound double and the
 * dialogs. The layout test compares world bounds, with Overlap deciding whether two boxes collide.
 */
using Romurica.Core;
using Romurica.Engine.Geometry;
using Romurica.Engine.Nodes;
using Romurica.Model;
using Romurica.Pages;
using Romurica.UI;

namespace Romurica.Tests.Pages;

public sealed class EndingPageTests
{
    /// <summary>
    /// The second row has one unlocked picture and two hint messages read, and expects 3.
    /// HintPuzzle01 stands in both lists and counts twice, so pictures and messages are added up
    /// separately.
    /// </summary>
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
        // White and one second differ from the values expected at the end, so those asserts pass
        // only if the page itself changed the fade.
        rig.View.Transition.SetColor("#FFFFFFFF");
        rig.View.Transition.SetDuration(1f);

        var ending = rig.Show<EndingPage>(PrefabNames.EndingPage);
        // The first check falls at 800 ms and the second at 800 + 400 = 1200 ms, on either side of
        // the one-second mark with room for frame steps.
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

    [Theory]
    [InlineData(Language.Japanese)]
    [InlineData(Language.English)]
    public void TheCatAndItsStoryShowWithTheFindAndNothingOnThePageOverlaps(Language language)
    {
        var rig = new PagesFixture();
        rig.Data.Language = language;
        // The language is set in the save data and in the resources, both before the page is
        // shown.
        rig.Resources.ChangeLanguage(language);
        var ending = rig.Show<EndingPage>(PrefabNames.EndingPage);
        rig.Host.Advance(TimeSpan.FromMilliseconds(1200));

        Assert.Equal(rig.Text(LocalizeResource.CatPrefix), PagesFixture.TextOf(ending.Node, "CatPrefix"));
        Assert.Equal(rig.Text(LocalizeResource.CatDescription), PagesFixture.TextOf(ending.Node, "CatDescription"));

        // AcquiredTrusts must stay first: the snowflake check below takes boxes[0] as the heading.
        string[] parts = ["AcquiredTrusts", "EndingImage", "HintCountText", "CatPrefix", "CatDescription", "LastPuzzleKeywordButton", "ShareButton", "ReviewButton", "OtherAppsButton", "SettingsButton"];
        var boxes = parts.Select(name => (name, box: ((RectNode)ending.Node.FindDescendant(name)!).WorldBounds)).ToList();
        foreach (var (name, box) in boxes)
        {
            var page = ((RectNode)ending.Node).WorldBounds;
            // The boxes are upright rectangles, so two opposite corners inside the page mean the
            // whole box is inside.
            Assert.True(page.Contains(box.Min) && page.Contains(box.Max), $"{name} leaves the page");
            foreach (var (other, otherBox) in boxes.Where(pair => pair.name != name))
            {
                Assert.False(Overlap(box, otherBox), $"{name} overlaps {other}");
            }
        }
        // Wrapped text that is too long grows downwards, so its needed height is compared with the
        // height of its box.
        foreach (var text in ending.Node.SelfAndDescendants().OfType<TextNode>().Where(text => text.Wrap && text.Text.Length > 0))
        {
            Assert.True(text.PreferredSize.Y <= text.Rect.Height, $"{text.Name} needs {text.PreferredSize.Y} of {text.Rect.Height}");
        }

        // A snowflake among the heading's letters reads as a blot in the word.
        var heading = boxes[0].box;
        var flakes = ending.Node.SelfAndDescendants().OfType<RectNode>().Where(node => node.Name.StartsWith("Snow", StringComparison.Ordinal));
        Assert.All(flakes, flake => Assert.False(Overlap(flake.WorldBounds, heading), $"{flake.Name} {flake.WorldBounds} lies on the heading {heading}"));
    }

    /// <summary>
    /// The comparisons are strict, so boxes that only share an edge do not overlap: with a spanning
    /// 0 to 10 and b spanning 10 to 20, b.X &lt; a.Max.X is 10 &lt; 10, which is false.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) =>
        a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;
}
