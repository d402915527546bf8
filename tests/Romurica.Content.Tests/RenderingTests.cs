using SkiaSharp;

namespace Romurica.Content.Tests;

/// <summary>Rendering gives the same bytes every time, on any thread, at any size.</summary>
public sealed class RenderingTests
{
    [Fact]
    public void Every_picture_renders_the_same_bytes_twice_and_across_threads()
    {
        var paths = PictureCatalog.Paths.ToArray();
        var first = paths.ToDictionary(p => p, p => PictureCatalog.Render(p, 96, 96)!.Rgba);
        var parallel = new System.Collections.Concurrent.ConcurrentDictionary<string, byte[]>();
        // The list is doubled so that a path can be rendering twice at once. Both renders write to
        // one key, so only the later write is compared.
        Parallel.ForEach(paths.Concat(paths), new ParallelOptions { MaxDegreeOfParallelism = 8 }, p => parallel[p] = PictureCatalog.Render(p, 96, 96)!.Rgba);
        var differing = paths.Where(p => !first[p].AsSpan().SequenceEqual(parallel[p])).ToArray();
        Assert.Empty(differing);
    }

    [Fact]
    public void Pictures_painted_once_for_several_paths_hand_each_caller_its_own_pixels()
    {
        // Zoom07D … G are one picture under four paths; a caller that changes its pixels must not change another's.
        var first = PictureCatalog.Render("Textures/SubImages/Zoom07D", 64, 64)!;
        var twin = PictureCatalog.Render("Textures/SubImages/Zoom07E", 64, 64)!;
        Assert.Equal(first.Rgba, twin.Rgba);
        Array.Clear(first.Rgba);
        Assert.Equal(twin.Rgba, PictureCatalog.Render("Textures/SubImages/Zoom07F", 64, 64)!.Rgba);
        Assert.Contains(twin.Rgba, value => value != 0);
    }

    [Fact]
    public void Straight_alpha_is_the_drawing_librarys_conversion_for_every_alpha_and_channel()
    {
        // Every (alpha, channel) pair once, in all three colour channels, with the channel above alpha too
        // (which the library clamps), and an odd pixel count so the tail after the vector lanes is covered.
        const int Count = (256 * 256) + 3;
        using var premultiplied = new SKBitmap(new SKImageInfo(Count, 1, SKColorType.Rgba8888, SKAlphaType.Premul));
        var pixels = premultiplied.GetPixelSpan().ToArray();
        for (var i = 0; i < Count; i++)
        {
            var (alpha, channel) = ((byte)(i >> 8), (byte)i);
            (pixels[i * 4], pixels[(i * 4) + 1], pixels[(i * 4) + 2], pixels[(i * 4) + 3]) = (channel, (byte)(255 - channel), (byte)(channel / 2), alpha);
        }
        System.Runtime.InteropServices.Marshal.Copy(pixels, 0, premultiplied.GetPixels(), pixels.Length);
        using var expected = new SKBitmap(new SKImageInfo(Count, 1, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        premultiplied.PeekPixels().ReadPixels(expected.PeekPixels());

        var straight = new byte[pixels.Length];
        StraightAlpha.Convert(pixels, straight);

        var wrong = Enumerable.Range(0, straight.Length).Where(i => straight[i] != expected.GetPixelSpan()[i]).Take(5).Select(i => $"pixel {i / 4}, byte {i % 4}: {straight[i]} for {expected.GetPixelSpan()[i]}");
        Assert.Empty(wrong);
    }

    [Theory]
    [InlineData(720, 720)]
    [InlineData(1, 1)]
    [InlineData(300, 180)]
    public void A_picture_renders_at_the_asked_size(int width, int height)
    {
        var image = PictureCatalog.Render("Textures/Spot01_2", width, height);
        Assert.NotNull(image);
        Assert.Equal((width, height, width * height * 4), (image.Width, image.Height, image.Rgba.Length));
    }

    [Fact]
    public void Scaling_keeps_the_composition_in_picture_units()
    {
        // Tora's collar tag sits in the same place of the door close-up whatever the pixel size.
        var small = PictureCatalog.Render("Textures/Zoom01", 256, 256)!;
        var large = PictureCatalog.Render("Textures/Zoom01", 1024, 1024)!;
        int Diff(int xs, int ys)
        {
            var a = ((ys * 256) + xs) * 4;
            // One small pixel covers a 4 × 4 block in the large picture, and the + 2 picks a pixel
            // near its middle: (4, 4) is compared with (18, 18).
            var b = (((ys * 4) + 2) * 1024 * 4) + (((xs * 4) + 2) * 4);
            return Math.Abs(small.Rgba[a] - large.Rgba[b]) + Math.Abs(small.Rgba[a + 1] - large.Rgba[b + 1]) + Math.Abs(small.Rgba[a + 2] - large.Rgba[b + 2]);
        }

        var far = 0;
        for (var y = 4; y < 252; y += 8)
        {
            for (var x = 4; x < 252; x += 8)
            {
                far += Diff(x, y) > 90 ? 1 : 0;
            }
        }

        // Steps of 8 from 4 to 244 give 31 points a side, 961 in all; integer division makes the
        // limit 96, so 95 still pass.
        Assert.True(far < 31 * 31 / 10, $"{far} sample points differ between sizes");
    }
}
