/*
 * Reads the alpha channel of rendered pictures and checks where they are clear and where they are
 * solid. The sprite test takes its paths from the catalogue, while the two item tests build theirs
 * from a fixed list of names and PictureSet.ItemFolder. Each test walks the pixels it needs
 * through PictureSet.Alpha, where 0 is clear and 255 is solid; the values between count as ink at
 * a border or corner but not as solid.
 */
namespace Romurica.Content.Tests;

/// <summary>Item pictures and control icons: each thing drawn whole, with clear ground around it.</summary>
public sealed class SpriteTests
{
    /// <summary>
    /// Written out instead of read from the catalogue, so an item whose picture is gone still gets
    /// its test case and fails at the Contains check.
    /// </summary>
    public static TheoryData<string> Items() => new("Cracker", "M", "C", "Plug", "Moon", "Star");

    public static TheoryData<string> Sprites() => new(
        PictureCatalog.Paths.Where(p => p.StartsWith("Textures/Items/", StringComparison.Ordinal) || p.StartsWith("Textures/UI/", StringComparison.Ordinal)));


    [Theory]
    [MemberData(nameof(Sprites))]
    public void A_sprite_is_clear_at_its_border_and_solid_somewhere_inside(string path)
    {
        var rgba = PictureSet.Pixels(path);
        var border = 0;
        var solid = 0;
        for (var y = 0; y < PictureSet.Size; y++)
        {
            for (var x = 0; x < PictureSet.Size; x++)
            {
                var alpha = PictureSet.Alpha(rgba, x, y);
                // The border is a band two pixels wide on all four sides.
                var onBorder = x < 2 || y < 2 || x >= PictureSet.Size - 2 || y >= PictureSet.Size - 2;
                border += onBorder && alpha != 0 ? 1 : 0;
                solid += alpha == 255 ? 1 : 0;
            }
        }

        // A cut-off edge would show as a hard line where the slot or the dialog scales the picture.
        Assert.Equal(0, border);
        // More than a fiftieth (2 %) of the frame must be solid, which stops an empty picture from
        // passing on its clear border alone.
        Assert.True(solid > PictureSet.Size * PictureSet.Size / 50, $"{path} draws only {solid} solid pixels");
    }

    [Theory]
    [MemberData(nameof(Items))]
    public void An_item_is_clear_at_its_corners_and_solid_at_its_centre(string item)
    {
        var path = PictureSet.ItemFolder + item;
        Assert.True(PictureCatalog.Contains(path), $"{item} has no picture");
        var rgba = PictureSet.Pixels(path);
        const int Corner = 24;
        const int Last = PictureSet.Size - 1;
        var cornerInk = 0;
        for (var y = 0; y < Corner; y++)
        {
            for (var x = 0; x < Corner; x++)
            {
                // Last - x and Last - y mirror one loop onto all four corners: x = 0 reads the
                // first and the last column. Alpha is not negative, so the sum is 0 only when each
                // pixel read is clear.
                cornerInk += PictureSet.Alpha(rgba, x, y) + PictureSet.Alpha(rgba, Last - x, y) + PictureSet.Alpha(rgba, x, Last - y) + PictureSet.Alpha(rgba, Last - x, Last - y);
            }
        }

        Assert.Equal(0, cornerInk);

        // The middle half of the frame is largely the object itself (the C's hole and the M's notch included).
        var solid = 0;
        const int From = PictureSet.Size / 4;
        const int To = PictureSet.Size * 3 / 4;
        for (var y = From; y < To; y++)
        {
            for (var x = From; x < To; x++)
            {
                solid += PictureSet.Alpha(rgba, x, y) == 255 ? 1 : 0;
            }
        }

        // The cast to float comes before the division; with integers the share would drop to 0 for
        // anything but a full square.
        var share = solid / (float)((To - From) * (To - From));
        Assert.True(share > 0.25f, $"{item}: only {share:P0} of the middle is solid");
    }

    [Theory]
    [MemberData(nameof(Items))]
    public void An_item_fills_most_of_the_frame_and_sits_in_its_middle(string item)
    {
        var rgba = PictureSet.Pixels(PictureSet.ItemFolder + item);
        // The bounds start inside out, so the first solid pixel sets all four. With no solid pixel
        // the width and height come out negative and the size check below fails.
        int left = PictureSet.Size, top = PictureSet.Size, right = -1, bottom = -1;
        for (var y = 0; y < PictureSet.Size; y++)
        {
            for (var x = 0; x < PictureSet.Size; x++)
            {
                // Soft shadows do not count: only what is drawn solid.
                if (PictureSet.Alpha(rgba, x, y) == 255)
                {
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
                }
            }
        }

        var (width, height) = (right - left + 1, bottom - top + 1);
        // Only the longer side has to pass 60 % of the frame, so a tall, narrow item is accepted.
        Assert.True(Math.Max(width, height) > PictureSet.Size * 0.6f, $"{item} spans only {width} × {height}");
        // 256 is the middle of a 512 pixel frame and does not follow PictureSet.Size. Bounds of
        // 100 and 411 give 255.5, well inside the 24 pixels allowed either way.
        Assert.InRange((left + right) / 2f, 256 - 24, 256 + 24);
        Assert.InRange((top + bottom) / 2f, 256 - 24, 256 + 24);
    }
}
