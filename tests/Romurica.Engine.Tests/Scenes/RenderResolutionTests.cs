using Romurica.Engine.Scenes;

namespace Romurica.Engine.Tests.Scenes;

public class RenderResolutionTests
{
    [Theory]
    [InlineData(720, 1280, 720, 1280)]
    [InlineData(540, 960, 720, 1280)]
    [InlineData(480, 854, 719, 1280)]
    [InlineData(1080, 2340, 1080, 2340)]
    [InlineData(1280, 720, 2275, 1280)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(-10, 720, 0, 720)]
    public void Short_screens_are_scaled_up_to_1280_high_and_tall_ones_keep_theirs(
        int width, int height, int expectedWidth, int expectedHeight)
    {
        Assert.Equal((expectedWidth, expectedHeight), RenderResolution.For(width, height));
    }
}
