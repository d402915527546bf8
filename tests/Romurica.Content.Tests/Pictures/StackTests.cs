/*
 * Composites layers at 256 × 256 and compares the stack before and after an overlay is added.
 * Stack lays the pictures over one another from the bottom up, calling Over for each pixel, and
 * returns colours indexed by x, then y. Rectangles are in picture units, and RenderedPicture's
 * helpers convert them to pixels.
 */
using SkiaSharp;

namespace Romurica.Content.Tests.Pictures;

/// <summary>Overlays drawn over their base in the order the close-ups stack them.</summary>
public sealed class StackTests
{
    /// <summary>
    /// In picture units, not pixels: x runs from 154 to 360 and y from 332 to 438.
    /// </summary>
    private static readonly SKRect popperArea = SKRect.Create(154, 332, 206, 106);

    [Fact]
    public void Taking_the_popper_changes_only_where_it_lay()
    {
        var opened = Stack("Textures/Zoom13", "Textures/SubImages/Zoom13A");
        var taken = Stack("Textures/Zoom13", "Textures/SubImages/Zoom13A", "Textures/SubImages/Zoom13B");

        var changedOutside = 0;
        var changedInside = 0;
        for (var py = 0; py < RenderedPicture.Size; py++)
        {
            for (var px = 0; px < RenderedPicture.Size; px++)
            {
                // Distance is the largest difference in one channel, so a difference of up to 3
                // passes as equal.
                var differs = RenderedPicture.Distance(opened[px, py], taken[px, py]) > 3;
                // Pixels touching the area's edge, or within one pixel of it, count as inside, so
                // a soft edge can't fail the outside check.
                if (RenderedPicture.ClearOf([popperArea], px, py))
                {
                    changedOutside += differs ? 1 : 0;
                }
                else
                {
                    changedInside += differs ? 1 : 0;
                }
            }
        }

        Assert.Equal(0, changedOutside);
        Assert.True(changedInside > 300, $"only {changedInside} pixels changed where the popper lay");
    }

    [Theory]
    [InlineData("Textures/Zoom12", "Textures/SubImages/Zoom12A")]
    [InlineData("Textures/Zoom13", "Textures/SubImages/Zoom13A")]
    public void An_opened_box_hides_its_lock_completely(string basePath, string openedPath)
    {
        // The lock's coloured window frames must not show through the opened box.
        var closed = Stack(basePath);
        var opened = Stack(basePath, openedPath);
        var lockArea = SKRect.Create(54, 56, 394, 396);

        // The frame pixels are located in the closed picture, then the same positions are read in
        // the opened one.
        var frames = RenderedPicture.PixelsWithin(lockArea).Where(p => IsWindowFrame(closed[p.X, p.Y])).ToList();
        // With no frame pixels found, the check below would pass without testing anything.
        Assert.NotEmpty(frames);
        Assert.DoesNotContain(frames, p => IsWindowFrame(opened[p.X, p.Y]));
    }

    // Frame colours of the two digit locks (red, blue, orange, purple, green), shading included.
    private static bool IsWindowFrame(SKColor c) =>
        new SKColor[] { new(0xD8, 0x3A, 0x34), new(0x2F, 0x6F, 0xD0), new(0xF0, 0x8A, 0x24), new(0x8A, 0x4F, 0xBF), new(0x3F, 0x9E, 0x4D) }
            .Any(f => RenderedPicture.Distance(c, f) < 12);

    /// <summary>Straight-alpha "over" of the layers, first at the bottom.</summary>
    private static SKColor[,] Stack(params string[] layers)
    {
        // A new array holds fully transparent colours, so the first layer lands on nothing and
        // keeps its own colour.
        var result = new SKColor[RenderedPicture.Size, RenderedPicture.Size];
        foreach (var layer in layers)
        {
            var picture = RenderedPicture.Of(layer);
            for (var py = 0; py < RenderedPicture.Size; py++)
            {
                for (var px = 0; px < RenderedPicture.Size; px++)
                {
                    result[px, py] = Over(picture.Colour(px, py), result[px, py]);
                }
            }
        }

        return result;
    }

    private static SKColor Over(SKColor top, SKColor under)
    {
        var a = top.Alpha / 255f;
        // The lower layer counts only as far as the top lets it through. Top alpha 128 over an
        // opaque pixel gives a ≈ 0.502 and b ≈ 0.498, so red 200 over red 100 becomes 150.
        var b = under.Alpha / 255f * (1 - a);
        var alpha = a + b;
        // Two fully transparent pixels give 0 here, and Mix would divide by it.
        if (alpha <= 0)
        {
            return SKColors.Transparent;
        }

        // Dividing by the combined alpha turns the weighted sum back into a straight colour, which
        // the next Over call expects.
        byte Mix(byte t, byte u) => (byte)Math.Round(((t * a) + (u * b)) / alpha);
        return new SKColor(Mix(top.Red, under.Red), Mix(top.Green, under.Green), Mix(top.Blue, under.Blue), (byte)Math.Round(alpha * 255));
    }
}
