namespace Romurica.Content.Tests;

/// <summary>Item pictures and control icons: each thing drawn whole, with clear ground around it.</summary>
public sealed class SpriteTests
{
    public static TheoryData<string> Sprites() => new(
        PictureCatalog.Paths.Where(p => p.StartsWith("Textures/Items/", StringComparison.Ordinal) || p.StartsWith("Textures/UI/", StringComparison.Ordinal)));

    [Fact]
    public void Every_item_has_its_picture()
    {
        string[] items = ["Cracker", "M", "C", "Plug", "Moon", "Star"];

        Assert.All(items, item => Assert.True(PictureCatalog.Contains("Textures/Items/" + item), item));
    }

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
                var onBorder = x < 2 || y < 2 || x >= PictureSet.Size - 2 || y >= PictureSet.Size - 2;
                border += onBorder && alpha != 0 ? 1 : 0;
                solid += alpha == 255 ? 1 : 0;
            }
        }

        // A cut-off edge would show as a hard line where the slot or the dialog scales the picture.
        Assert.Equal(0, border);
        Assert.True(solid > PictureSet.Size * PictureSet.Size / 50, $"{path} draws only {solid} solid pixels");
    }
}
