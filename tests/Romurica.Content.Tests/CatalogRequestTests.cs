/*
 * Checks PictureCatalog at its edges: refused paths and sizes, the Empty picture, the path list
 * and the PNG header. The refusal test installs its own PictureCatalog.Log hook, which is shared
 * state, so it does this while holding LogGate.Lock and clears the hook before releasing it.
 */
namespace Romurica.Content.Tests;

/// <summary>How the catalog answers good and bad requests.</summary>
public sealed class CatalogRequestTests
{
    [Theory]
    [InlineData("Textures/NoSuchPicture", 64, 64, "not found")]
    [InlineData("Textures/SubImages/Empty", 0, 64, "size")]
    [InlineData("Textures/SubImages/Empty", 64, -3, "size")]
    [InlineData("Textures/Spot01_1", 100_000, 100_000, "size")]
    public void A_refused_request_gives_null_and_one_log_line(string path, int width, int height, string reason)
    {
        var lines = new List<string>();
        lock (LogGate.Lock)
        {
            PictureCatalog.Log = lines.Add;
            try
            {
                Assert.Null(PictureCatalog.Render(path, width, height));
                Assert.Null(PictureCatalog.RenderPng(path, width, height));
            }
            finally
            {
                // Cleared even when an assertion throws, so later refusals do not write into this
                // test's list.
                PictureCatalog.Log = null;
            }
        }

        // One line each from Render and RenderPng; a refusal reported twice would push the count
        // past two.
        Assert.Equal(2, lines.Count);
        Assert.All(lines, l => Assert.Contains(reason, l, StringComparison.Ordinal));
        Assert.All(lines, l => Assert.Contains(path, l, StringComparison.Ordinal));
    }

    [Fact]
    public void Empty_is_fully_transparent_at_any_size()
    {
        var image = PictureCatalog.Render("Textures/SubImages/Empty", 37, 19);
        Assert.NotNull(image);
        // Four bytes per pixel with no row padding: 37 * 19 * 4 = 2812.
        Assert.Equal(37 * 19 * 4, image.Rgba.Length);
        Assert.All(image.Rgba, b => Assert.Equal(0, b));
    }

    [Fact]
    public void Paths_are_unique_and_every_one_is_contained()
    {
        Assert.Equal(PictureCatalog.Paths.Count, PictureCatalog.Paths.Distinct().Count());
        Assert.All(PictureCatalog.Paths, p => Assert.True(PictureCatalog.Contains(p)));
        Assert.False(PictureCatalog.Contains("Textures/Zoom36"));
    }

    [Fact]
    public void Png_bytes_are_a_png_of_the_asked_size()
    {
        var png = PictureCatalog.RenderPng("Textures/SubImages/Empty", 300, 200);
        Assert.NotNull(png);
        Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' }, png[..4]);
        // Width follows the 8-byte signature and the IHDR chunk's 4-byte length and 4-byte type,
        // big-endian: 300 is 00 00 01 2C.
        var width = (png[16] << 24) | (png[17] << 16) | (png[18] << 8) | png[19];
        var height = (png[20] << 24) | (png[21] << 16) | (png[22] << 8) | png[23];
        Assert.Equal((300, 200), (width, height));
    }
}

/// <summary>The catalog's log hook is process-wide; tests that set it take turns.</summary>
internal static class LogGate
{
    public static readonly object Lock = new();
}
