/*
 * Builds the main scene at three portrait sizes and checks that the footer hangs under the
 * background, that the graphics in it ignore raycasts, and that their highest edge stops where the
 * page viewport begins.
 */
using Romurica.Engine.Nodes;

namespace Romurica.Tests.UI;

public class FestiveFooterTests
{
    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1080, 1920)]
    [InlineData(1170, 2532)]
    public void The_footer_stays_in_the_banner_strip_under_the_pages_and_catches_no_presses(int width, int height)
    {
        var shell = new ShellFixture(width, height);
        shell.Host.RunFrame();
        var scene = shell.Host.Scenes.ActiveScene;
        var footer = (RectNode)scene.Find("FestiveFooter")!;
        var viewport = (RectNode)scene.Find("Viewport")!;
        var background = scene.Find("Background")!;

        Assert.True(footer.IsDescendantOf(background));
        // Starts from the footer's children, so the footer node itself is not tested. The NotEmpty
        // check matters because Assert.All passes on an empty list.
        var graphics = footer.Children.SelectMany(Descendants).OfType<GraphicNode>().ToList();
        Assert.NotEmpty(graphics);
        Assert.All(graphics, graphic => Assert.False(graphic.RaycastTarget, graphic.Name));
        // Drawn behind the viewport and no higher than the viewport's lower edge.
        var top = graphics.Max(graphic => graphic.WorldBounds.Max.Y);
        Assert.True(top <= viewport.WorldBounds.Min.Y + 0.5f, $"the footer reaches {top}, the pages start at {viewport.WorldBounds.Min.Y}");
    }

    private static IEnumerable<Node> Descendants(Node node) => node.Children.SelectMany(Descendants).Prepend(node);
}
