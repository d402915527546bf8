/*
 * Checks the opening page by playing through it and by measuring it. The first test opens and
 * closes its menu, then follows the next button into the game. The second shows the page in each
 * language and compares text sizes, colours and world boxes, with Contrast and Overlap as
 * stateless helpers. The language is set on both the data and the resources before the page is
 * shown.
 */
using Romurica.Core;
using Romurica.Dialogs;
using Romurica.Engine.Geometry;
using Romurica.Engine.Graphics;
using Romurica.Engine.Nodes;
using Romurica.Model;
using Romurica.Pages;

namespace Romurica.Tests.Pages;

public sealed class OpeningPageTests
{
    [Fact]
    public void TheStoryIsToldItsMenuHasNoWayBackAndNextEntersTheGameWithoutAnInterstitial()
    {
        var rig = new PagesFixture();
        var opening = rig.Show<OpeningPage>(PrefabNames.OpeningPage);
        Assert.Equal(rig.Text(LocalizeResource.OpeningText), PagesFixture.TextOf(opening.Node, "OpeningText"));

        rig.Tap(opening, "SettingsButton");
        var settings = rig.Top<SettingsDialog>()!;
        Assert.False(settings.BackToTitleButton.Node.ActiveInHierarchy);
        rig.Tap(settings, "CloseButton");
        rig.Host.RunFrame();

        // Counted after the menu has closed, so the comparison below covers the page change alone.
        var interstitials = rig.Advertising.Interstitials;
        rig.Tap(opening, "NextButton");
        // Waits for input to come back as well as for the page, so an interstitial shown late in
        // the change is still counted.
        Assert.True(rig.Host.RunUntil(() => rig.Current is GamePageStand && rig.View.IsInteractable, 120));
        Assert.Equal(interstitials, rig.Advertising.Interstitials);
    }

    [Theory]
    [InlineData(Language.Japanese)]
    [InlineData(Language.English)]
    public void TheStoryIsLargeDarkOnItsCardAndFitsBesideItsPictureWithNothingOverlapping(Language language)
    {
        var rig = new PagesFixture();
        rig.Data.Language = language;
        rig.Resources.ChangeLanguage(language);
        var opening = rig.Show<OpeningPage>(PrefabNames.OpeningPage);
        var story = (TextNode)opening.Node.FindDescendant("OpeningText")!;
        Assert.Equal(rig.Text(LocalizeResource.OpeningText), story.Text);

        // 540 pixels show 720 units: a story under 26 units is under 20 pixels, small print on a phone-shaped window.
        Assert.True(story.FontSize >= 26f, $"the story is set at {story.FontSize}");
        var card = (ImageNode)opening.Node.FindDescendant("Card")!;
        var contrast = Contrast(story.Color, card.Color);
        Assert.True(contrast >= 7, $"the story's contrast with its card is {contrast:0.0}:1");
        foreach (var text in opening.Node.SelfAndDescendants().OfType<TextNode>().Where(text => text.Text.Length > 0))
        {
            Assert.True(text.PreferredSize.X <= text.Rect.Width && text.PreferredSize.Y <= text.Rect.Height,
                $"{text.Name} needs {text.PreferredSize} of {text.Rect.Width} x {text.Rect.Height}");
        }

        // These four must stay inside the card; the two buttons added below need only stay inside
        // the page.
        string[] onCard = ["OpeningImage", "OpeningText", "Rule", "StartGame"];
        string[] parts = [.. onCard, "NextButton", "SettingsButton"];
        var boxes = parts.Select(name => (name, box: ((RectNode)opening.Node.FindDescendant(name)!).WorldBounds)).ToList();
        foreach (var (name, box) in boxes)
        {
            var within = onCard.Contains(name) ? card.WorldBounds : ((RectNode)opening.Node).WorldBounds;
            Assert.True(within.Contains(box.Min) && within.Contains(box.Max), $"{name} leaves {(onCard.Contains(name) ? "the card" : "the page")}");
            foreach (var (other, otherBox) in boxes.Where(pair => pair.name != name))
            {
                Assert.False(Overlap(box, otherBox), $"{name} overlaps {other}");
            }
        }
        // The card is not one of the boxes, because its own parts lie inside it and would count as
        // overlaps. The next button is therefore held against it separately.
        Assert.False(Overlap(card.WorldBounds, boxes.Single(pair => pair.name == "NextButton").box), "the card runs under the next button");
    }

    /// <summary>
    /// The comparisons are strict, so boxes that merely touch do not overlap: one ending at 10 and
    /// one starting at 10 fail 10 &lt; 10.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) =>
        a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;

    // The contrast ratio of two colours from their relative luminance, as in the common accessibility guidance.
    private static double Contrast(Color a, Color b)
    {
        double Luminance(Color c)
        {
            // Channels run from 0 to 1. A value of 0.02 takes the straight part and gives about
            // 0.0015; 0.5 takes the curve and gives about 0.214.
            static double Linear(float v) => v <= 0.03928 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
            return (0.2126 * Linear(c.R)) + (0.7152 * Linear(c.G)) + (0.0722 * Linear(c.B));
        }

        // Sorted by luminance, so the order of the arguments does not matter. Black and white give
        // 1.05 / 0.05 = 21, the highest ratio possible.
        var (light, dark) = (Math.Max(Luminance(a), Luminance(b)), Math.Min(Luminance(a), Luminance(b)));
        return (light + 0.05) / (dark + 0.05);
    }
}
