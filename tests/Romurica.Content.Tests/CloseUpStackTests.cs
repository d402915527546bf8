using SkiaSharp;

namespace Romurica.Content.Tests;

/// <summary>Close-up overlays stacked in every order the game can draw them.</summary>
public sealed class CloseUpStackTests
{
    private static readonly SKRect popperArea = SKRect.Create(154, 332, 206, 106);

    [Fact]
    public void Taking_the_popper_changes_box_13_only_where_it_lay()
    {
        var opened = PictureSet.Stack("Textures/Zoom13", "Textures/SubImages/Zoom13A");
        var taken = PictureSet.Stack("Textures/Zoom13", "Textures/SubImages/Zoom13A", "Textures/SubImages/Zoom13B");

        var changedOutside = 0;
        var changedInside = 0;
        for (var y = 0; y < PictureSet.Size; y++)
        {
            for (var x = 0; x < PictureSet.Size; x++)
            {
                var i = ((y * PictureSet.Size) + x) * 4;
                var differs = Math.Abs(opened[i] - taken[i]) + Math.Abs(opened[i + 1] - taken[i + 1]) + Math.Abs(opened[i + 2] - taken[i + 2]) > 6;
                if (popperArea.Contains(x + 0.5f, y + 0.5f))
                {
                    changedInside += differs ? 1 : 0;
                }
                else
                {
                    changedOutside += differs ? 1 : 0;
                }
            }
        }

        // Outside, no seam either: the empty box repaints exactly what was under it.
        Assert.Equal(0, changedOutside);
        Assert.True(changedInside > 2000, $"only {changedInside} pixels changed where the popper lay");
    }

    [Theory]
    [InlineData("Textures/Zoom12", "Textures/SubImages/Zoom12A")]
    [InlineData("Textures/Zoom13", "Textures/SubImages/Zoom13A")]
    [InlineData("Textures/Zoom13", "Textures/SubImages/Zoom13A", "Textures/SubImages/Zoom13B")]
    public void An_opened_box_hides_its_lock_completely(params string[] layers)
    {
        // None of the lock's coloured window frames may show through the opened box.
        var closed = PictureSet.Pixels(layers[0]);
        var opened = PictureSet.Stack(layers);
        var frames = 0;
        var stillShowing = 0;
        for (var y = 56; y < 452; y++)
        {
            for (var x = 54; x < 448; x++)
            {
                var i = ((y * PictureSet.Size) + x) * 4;
                if (IsWindowFrame(closed, i))
                {
                    frames++;
                    stillShowing += IsWindowFrame(opened, i) ? 1 : 0;
                }
            }
        }

        Assert.True(frames > 500, $"the closed lock shows only {frames} frame pixels");
        Assert.Equal(0, stillShowing);
    }

    // Frame colours of the two digit locks: red, blue, orange, purple, green.
    private static bool IsWindowFrame(byte[] rgba, int i) =>
        new (int R, int G, int B)[] { (0xD8, 0x3A, 0x34), (0x2F, 0x6F, 0xD0), (0xF0, 0x8A, 0x24), (0x8A, 0x4F, 0xBF), (0x3F, 0x9E, 0x4D) }
            .Any(f => Math.Abs(rgba[i] - f.R) < 12 && Math.Abs(rgba[i + 1] - f.G) < 12 && Math.Abs(rgba[i + 2] - f.B) < 12);
}
