using Romurica.Engine.Graphics;

namespace Romurica.Engine.Tests.Graphics;

/// <summary>The painted part of a picture: what a cropped overlay keeps, with a transparent pixel around it.</summary>
public sealed class PaintedBoundsTests
{
    [Theory]
    // Painted pixels (x, y) in an 8 x 6 picture → the region kept.
    [InlineData("", 0, 0, 0, 0)]
    [InlineData("3,2", 2, 1, 3, 3)]
    [InlineData("0,0", 0, 0, 2, 2)]
    [InlineData("7,5", 6, 4, 2, 2)]
    [InlineData("1,4 6,1", 0, 0, 8, 6)]
    [InlineData("2,1 4,3", 1, 0, 5, 5)]
    public void The_region_holds_every_painted_pixel_and_one_transparent_pixel_around_it(string painted, int x, int y, int width, int height)
    {
        var pixels = Picture(8, 6, painted);

        Assert.Equal(new PixelRegion(x, y, width, height), PaintedBounds.Of(pixels, 8, 6));
    }

    [Fact]
    public void A_copied_region_expands_back_to_the_same_whole_picture()
    {
        var pixels = Picture(8, 6, "2,1 4,3 5,2");
        var region = PaintedBounds.Of(pixels, 8, 6);

        var kept = PaintedBounds.Copy(pixels, 8, region);

        Assert.Equal(region.Width * region.Height * 4, kept.Length);
        Assert.Equal(pixels, PaintedBounds.Expand(kept, 8, 6, region));
    }

    // Painted pixels get a colour that depends on where they are, so a shifted copy would not match.
    private static byte[] Picture(int width, int height, string painted)
    {
        var pixels = new byte[width * height * 4];
        foreach (var point in painted.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (px, py) = (int.Parse(point.Split(',')[0]), int.Parse(point.Split(',')[1]));
            var at = ((py * width) + px) * 4;
            pixels[at] = (byte)(10 + px);
            pixels[at + 1] = (byte)(20 + py);
            pixels[at + 2] = 7;
            pixels[at + 3] = (byte)(100 + px + py);
        }
        return pixels;
    }
}
