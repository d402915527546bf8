/*
 * Applies the same rules to the whole catalogue, with no folder left out, at RenderedPicture's 256
 * × 256 test size. The region decides which rules a picture meets: null makes it a base, a
 * non-empty list an overlay, and an empty list puts it in neither group. A newly registered
 * picture is therefore picked up without any change here.
 */
namespace Romurica.Content.Tests.Pictures;

/// <summary>Rules every registered picture keeps, whoever painted it.</summary>
public sealed class PictureRulesTests
{
    public static TheoryData<string> Bases() => new(PictureCatalog.Paths.Where(p => PictureCatalog.Find(p)!.Region is null));

    public static TheoryData<string> Overlays() =>
        new(PictureCatalog.Paths.Where(p => PictureCatalog.Find(p)!.Region is { Count: > 0 }));

    [Theory]
    [MemberData(nameof(Bases))]
    public void A_base_is_opaque_everywhere(string path)
    {
        var picture = RenderedPicture.Of(path);

        // Each index is one pixel, and its alpha is the fourth of its four bytes.
        var seeThrough = Enumerable.Range(0, RenderedPicture.Size * RenderedPicture.Size)
            .Count(i => picture.Image.Rgba[(i * 4) + 3] != 255);
        Assert.Equal(0, seeThrough);
    }

    [Theory]
    [MemberData(nameof(Overlays))]
    public void An_overlay_paints_inside_its_region_and_nowhere_else(string path)
    {
        var region = PictureCatalog.Find(path)!.Region!;
        var picture = RenderedPicture.Of(path);

        var outside = 0;
        var painted = 0;
        for (var y = 0; y < RenderedPicture.Size; y++)
        {
            for (var x = 0; x < RenderedPicture.Size; x++)
            {
                var alpha = picture.Alpha(x, y);
                // ClearOf widens each rectangle by one pixel, so antialiased edge pixels fall into
                // the other branch and are not taken for stray paint.
                if (RenderedPicture.ClearOf(region, x, y))
                {
                    outside += alpha != 0 ? 1 : 0;
                }
                else
                {
                    painted += alpha != 0 ? 1 : 0;
                }
            }
        }

        Assert.Equal(0, outside);
        Assert.True(painted > 40, $"{path} paints only {painted} pixels inside its region");
    }

    [Theory]
    [MemberData(nameof(Bases))]
    [MemberData(nameof(Overlays))]
    public void Rendering_twice_gives_the_same_pixels(string path)
    {
        // RenderedPicture.Of keeps no cache and calls Render each time; Assert.Equal then compares
        // the two arrays byte by byte.
        Assert.Equal(RenderedPicture.Of(path).Image.Rgba, RenderedPicture.Of(path).Image.Rgba);
    }
}
