/*
 * Checks that a region fits a 100 by 100 picture only when it has a width and starts and ends
 * inside it.
 */
using Romurica.Engine.Graphics;

namespace Romurica.Engine.Tests.Graphics;

public sealed class PixelRegionTests
{
    /// <summary>
    /// In plain int arithmetic int.MaxValue - 5 + 10 wraps to a negative number, which would pass
    /// for a right edge inside the picture.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 10, true)]
    [InlineData(90, 90, 10, 10, true)]
    [InlineData(91, 0, 10, 10, false)]
    [InlineData(int.MaxValue - 5, 0, 10, 10, false)]
    [InlineData(0, int.MaxValue - 5, 10, 10, false)]
    [InlineData(5, 5, int.MaxValue, 1, false)]
    [InlineData(-1, 0, 10, 10, false)]
    [InlineData(0, 0, 0, 10, false)]
    public void A_region_fits_only_when_it_lies_inside_even_at_the_end_of_the_number_range(int x, int y, int width, int height, bool fits) =>
        Assert.Equal(fits, new PixelRegion(x, y, width, height).FitsIn(100, 100));
}
