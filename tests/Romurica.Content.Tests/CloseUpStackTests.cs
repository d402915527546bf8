/*
 * Composes close-up pictures from a base and its overlays with PictureSet.Stack and examines the
 * resulting RGBA bytes pixel by pixel. One test compares an opened container with and without its
 * item, one compares stacked overlays with the same scene painted in one go by a Painter, and one
 * looks for a closed lock's frame colours in the opened picture. Layers are listed base first, and
 * the colour thresholds leave room for small drawing differences.
 */
using SkiaSharp;

namespace Romurica.Content.Tests;

/// <summary>Close-up overlays stacked in every order the game can draw them.</summary>
public sealed class CloseUpStackTests
{
    // A close-up whose opened container holds an item, and the item's tap rectangle.
    public static TheoryData<string, int, int, int, int> TakenItems => new()
    {
        { "Zoom13", 154, 332, 206, 106 },
        { "Zoom39", 186, 406, 147, 91 },
        { "Zoom40", 72, 350, 389, 140 },
        { "Zoom41", 186, 406, 147, 91 },
        { "Zoom42", 188, 362, 118, 69 },
    };

    [Theory]
    [MemberData(nameof(TakenItems))]
    public void Taking_an_item_changes_its_container_only_where_it_lay(string closeUp, int x, int y, int width, int height)
    {
        var itemArea = SKRect.Create(x, y, width, height);
        var opened = PictureSet.Stack("Textures/" + closeUp, $"Textures/SubImages/{closeUp}A");
        // The two stacks differ only by the B overlay, so the differences counted below come from
        // it.
        var taken = PictureSet.Stack("Textures/" + closeUp, $"Textures/SubImages/{closeUp}A", $"Textures/SubImages/{closeUp}B");

        var changedOutside = 0;
        var changedInside = 0;
        for (var py = 0; py < PictureSet.Size; py++)
        {
            for (var px = 0; px < PictureSet.Size; px++)
            {
                var i = ((py * PictureSet.Size) + px) * 4;
                // Summed over red, green and blue; a shift of 2 in each channel gives 6 and is
                // ignored.
                var differs = Math.Abs(opened[i] - taken[i]) + Math.Abs(opened[i + 1] - taken[i + 1]) + Math.Abs(opened[i + 2] - taken[i + 2]) > 6;
                // Tested at the pixel's centre, so no pixel sits on the rectangle's edge and each
                // falls clearly on one side.
                if (itemArea.Contains(px + 0.5f, py + 0.5f))
                {
                    changedInside += differs ? 1 : 0;
                }
                else
                {
                    changedOutside += differs ? 1 : 0;
                }
            }
        }

        // Outside, no seam either: the emptied container repaints exactly what was under the item.
        Assert.Equal(0, changedOutside);
        // Shows that the item is visible at all, since an empty B overlay would pass the check
        // above. The smallest rectangle, 118 by 69, has 8142 pixels, so 1500 is about 18 % of it.
        Assert.True(changedInside > 1500, $"{closeUp}: only {changedInside} pixels changed where the item lay");
    }

    // Overlays of independent groups drawn together, and the scene they must add up to.
    public static TheoryData<string, string> CombinedStacks => new()
    {
        { "Zoom38+Zoom38C+Zoom38D+Zoom38F", "cabinet: 39, 40 with the plug, 41 open, drawer out" },
        { "Zoom38+Zoom38A+Zoom38E+Zoom38F", "cabinet: all doors open, plug taken" },
        { "Zoom44+Zoom44A+Zoom44D+Zoom44B+Zoom44C", "sideboard: chest open, both gifts, belly open" },
        { "Zoom44+Zoom44B+Zoom44C", "sideboard: both gifts, belly still shut" },
    };

    [Theory]
    [MemberData(nameof(CombinedStacks))]
    public void Independent_overlays_drawn_together_show_the_combined_scene(string layers, string scene)
    {
        // The scene text is also the key: an arm must match the theory data letter for letter, and
        // any other text falls through to the last arm, both gifts with the belly shut.
        Painter expected = scene switch
        {
            "cabinet: 39, 40 with the plug, 41 open, drawer out" => Pictures.Room2.Cabinet.CabinetFront.With(new(Open39: true, Open40: true, Open41: true, DrawerOut: true, PlugInNiche: true)),
            "cabinet: all doors open, plug taken" => Pictures.Room2.Cabinet.CabinetFront.With(new(Open39: true, Open40: true, Open41: true)),
            "sideboard: chest open, both gifts, belly open" => Pictures.Room2.Sideboard.SideboardCloseUps.Top(chestOpen: true, doll: new(Moon: true, Star: true, BellyOpen: true)),
            _ => Pictures.Room2.Sideboard.SideboardCloseUps.Top(doll: new(Moon: true, Star: true)),
        };
        var stacked = PictureSet.Stack([.. layers.Split('+').Select(Layers.PathOf)]);
        // Four bytes per pixel in R, G, B, A order, so one index addresses the same pixel in both
        // pictures below.
        using var bitmap = new SKBitmap(new SKImageInfo(PictureSet.Size, PictureSet.Size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        {
            expected(canvas);
        }

        var truth = bitmap.Bytes;
        var wrong = 0;
        for (var i = 0; i < truth.Length; i += 4)
        {
            var d = Math.Abs(stacked[i] - truth[i]) + Math.Abs(stacked[i + 1] - truth[i + 1]) + Math.Abs(stacked[i + 2] - truth[i + 2]);
            // A summed difference of 90, for example 30 per channel, still passes as the same
            // colour.
            wrong += d > 90 ? 1 : 0;
        }

        // Region seams antialias a few pixels; a foot painted over or a panel cut off is hundreds.
        Assert.True(wrong <= 40, $"{scene}: {wrong} pixels differ");
    }

    [Theory]
    [InlineData("Textures/Zoom12", "Textures/SubImages/Zoom12A")]
    [InlineData("Textures/Zoom13", "Textures/SubImages/Zoom13A")]
    [InlineData("Textures/Zoom13", "Textures/SubImages/Zoom13A", "Textures/SubImages/Zoom13B")]
    [InlineData("Textures/Zoom41", "Textures/SubImages/Zoom41A")]
    public void An_opened_box_hides_its_lock_completely(params string[] layers)
    {
        // None of the lock's coloured window frames may show through the opened box.
        var closed = PictureSet.Pixels(layers[0]);
        var opened = PictureSet.Stack(layers);
        var frames = 0;
        var stillShowing = 0;
        // The scanned area, x 54 to 447 and y 56 to 451, equals the lock's tap rectangle in boxes
        // 12 and 13 and lies inside that of door 41.
        for (var y = 56; y < 452; y++)
        {
            for (var x = 54; x < 448; x++)
            {
                var i = ((y * PictureSet.Size) + x) * 4;
                // Only places that were frame when closed are looked at, so an item of a similar
                // colour elsewhere in the box does not count.
                if (IsWindowFrame(closed, i))
                {
                    frames++;
                    stillShowing += IsWindowFrame(opened, i) ? 1 : 0;
                }
            }
        }

        // Without this, a closed picture with no recognised frames would let the zero check below
        // pass on nothing.
        Assert.True(frames > 500, $"the closed lock shows only {frames} frame pixels");
        Assert.Equal(0, stillShowing);
    }

    // Frame colours of the digit locks: red, blue, orange, purple, green, yellow.
    private static bool IsWindowFrame(byte[] rgba, int i) =>
        new (int R, int G, int B)[] { (0xD8, 0x3A, 0x34), (0x2F, 0x6F, 0xD0), (0xF0, 0x8A, 0x24), (0x8A, 0x4F, 0xBF), (0x3F, 0x9E, 0x4D), (0xF2, 0xC2, 0x30) }
            .Any(f => Math.Abs(rgba[i] - f.R) < 12 && Math.Abs(rgba[i + 1] - f.G) < 12 && Math.Abs(rgba[i + 2] - f.B) < 12);
}
