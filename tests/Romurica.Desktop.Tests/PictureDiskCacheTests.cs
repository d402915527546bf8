/*
 * Loads pictures through CachedPictureSource and PictureDiskCache over a temporary root, and uses
 * CountingPainter's count to tell a read from disk from a new painting. Most tests store an entry
 * with one source, change the file or the fingerprint, and load again with a new source.
 * LoadPicture returns pixels, while PreparePicture makes sure the entry is kept and returns its
 * shape, carrying pixels only if the cache could not keep them. The painter and the log are shared
 * by all sources within a test.
 */
using Romurica.Desktop.Resources;
using Romurica.Engine.Graphics;
using Romurica.Resources;

namespace Romurica.Desktop.Tests;

/// <summary>The disk cache of painted pictures: a second load reads instead of painting, and nothing damaged is ever shown.</summary>
public sealed class PictureDiskCacheTests : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("romurica-cache-");
    private readonly List<string> log = [];
    private readonly CountingPainter painter = new();

    public void Dispose() => root.Delete(recursive: true);

    [Fact]
    public void A_picture_is_painted_once_and_read_back_the_same_on_later_loads()
    {
        var first = Source("code-a").LoadPicture("Textures/Zoom07", 4, 2)!;
        var again = Source("code-a").LoadPicture("Textures/Zoom07", 4, 2)!;

        Assert.Equal(1, painter.Painted);
        Assert.Equal(first.Pixels, again.Pixels);
        // Reading back must not change how the colours relate to alpha, or the picture would blend
        // differently on a second start.
        Assert.False(again.IsPremultiplied);
        Assert.Empty(log);
    }

    [Fact]
    public void Another_size_or_changed_painting_code_paints_again_and_the_old_code_s_folder_is_cleared()
    {
        Source("code-a").LoadPicture("Textures/Zoom07", 4, 2);
        Source("code-a").LoadPicture("Textures/Zoom07", 8, 4);
        Source("code-b").LoadPicture("Textures/Zoom07", 4, 2);

        // One painting each for the first size, the second size and the second fingerprint; none
        // of the three may answer for another.
        Assert.Equal(3, painter.Painted);
        // The old folder may disappear after the load has returned, so the test polls for up to
        // five seconds.
        Assert.True(SpinWait.SpinUntil(() => !Directory.Exists(Path.Combine(root.FullName, "code-a")), TimeSpan.FromSeconds(5)));
    }

    [Theory]
    [InlineData("flip a pixel")]
    [InlineData("cut short")]
    [InlineData("other size in the header")]
    [InlineData("empty file")]
    public void A_damaged_entry_is_logged_deleted_and_painted_again(string damage)
    {
        var painted = Source("code-a").LoadPicture("Textures/Zoom07", 4, 2)!;
        // Single also asserts that one picture leaves exactly one file, with no temporary file
        // beside it.
        var file = Directory.GetFiles(Path.Combine(root.FullName, "code-a")).Single();
        var bytes = File.ReadAllBytes(file);
        File.WriteAllBytes(file, damage switch
        {
            "flip a pixel" => Flipped(bytes, bytes.Length - 6),
            "cut short" => bytes[..(bytes.Length / 2)],
            "other size in the header" => Flipped(bytes, 4),
            _ => [],
        });

        var again = Source("code-a").LoadPicture("Textures/Zoom07", 4, 2)!;

        // The caller gets the right pixels in the same load that finds the damage; the count of 2
        // below is the first painting plus this repair.
        Assert.Equal(painted.Pixels, again.Pixels);
        Assert.Equal(2, painter.Painted);
        Assert.Contains(log, line => line.Contains("is painted again", StringComparison.Ordinal));
        // Stored afresh: the next load reads it without a word.
        log.Clear();
        Source("code-a").LoadPicture("Textures/Zoom07", 4, 2);
        Assert.Equal(2, painter.Painted);
        Assert.Empty(log);
    }

    [Fact]
    public void An_overlay_is_kept_and_read_back_as_its_painted_part_only()
    {
        painter.Overlay = true;
        // Painted directly, without the cache, to have the whole uncropped sheet to compare with.
        var painted = painter.LoadPicture("Textures/SubImages/Zoom07_A", 40, 30)!;

        var first = Source("code-a").LoadPicture("Textures/SubImages/Zoom07_A", 40, 30)!;
        var again = Source("code-a").LoadPicture("Textures/SubImages/Zoom07_A", 40, 30)!;

        // The painted part covers x 10 to 15 and y 5 to 7, which is 6 x 3 pixels. The kept region
        // has one more transparent pixel on each side: it starts at 9, 4 and measures 6 + 2 = 8 by
        // 3 + 2 = 5.
        Assert.Equal(new PixelRegion(9, 4, 8, 5), first.Region);
        Assert.Equal((40, 30), (again.Width, again.Height));
        Assert.Equal(first.Region, again.Region);
        // WholePixels puts the cropped part back on its 40 x 30 sheet, so cropping must lose
        // nothing.
        Assert.Equal(painted.Pixels, again.WholePixels());
        Assert.Empty(log);
        // An icon, drawn scaled, stays whole.
        Assert.False(Source("code-a").LoadPicture("Textures/UI/Hint", 40, 30)!.IsCropped);
    }

    [Fact]
    public void A_file_in_the_older_whole_picture_layout_is_painted_again()
    {
        var painted = Source("code-a").LoadPicture("Textures/Zoom07", 4, 2)!;
        var file = Directory.GetFiles(Path.Combine(root.FullName, "code-a")).Single();
        // The older layout: "RPC1", width, height, the hash, then the whole picture.
        using (var stream = File.Create(file))
        {
            // Size, hash and pixels are all correct for this picture, so the layout itself is the
            // reason to refuse the file.
            stream.Write("RPC1"u8);
            stream.Write(BitConverter.GetBytes(4));
            stream.Write(BitConverter.GetBytes(2));
            stream.Write(System.Security.Cryptography.SHA256.HashData(painted.Pixels));
            // Declared inside the block, so it is disposed before the file stream and its last
            // compressed bytes still reach the file.
            using var deflate = new System.IO.Compression.ZLibStream(stream, System.IO.Compression.CompressionLevel.Fastest);
            deflate.Write(painted.Pixels);
        }

        var again = Source("code-a").LoadPicture("Textures/Zoom07", 4, 2)!;

        Assert.Equal(painted.Pixels, again.Pixels);
        Assert.Equal(2, painter.Painted);
        // The wording shows that the file was turned down for its format, not as a damaged entry.
        Assert.Contains(log, line => line.Contains("has another size or format", StringComparison.Ordinal));
    }

    [Fact]
    public void A_cache_folder_that_cannot_be_written_costs_the_cache_only()
    {
        var source = BlockedSource();

        // Both loads go through the same source and both must paint, since nothing could be stored
        // in between.
        Assert.NotNull(source.LoadPicture("Textures/Zoom07", 4, 2));
        Assert.NotNull(source.LoadPicture("Textures/Zoom07", 4, 2));
        Assert.Equal(2, painter.Painted);
        // Two failed writes give one line: a cache that cannot write reports it once, not for each
        // picture.
        Assert.Single(log, line => line.Contains("cannot be written", StringComparison.Ordinal));
    }

    [Fact]
    public void A_picture_made_ready_for_later_is_kept_and_answered_with_its_shape_and_a_damaged_entry_is_painted_when_read()
    {
        painter.Overlay = true;
        const string overlay = "Textures/SubImages/Zoom07_A";

        var painted = Source("code-a").PreparePicture(overlay, 40, 30)!;
        var cached = Source("code-a").PreparePicture(overlay, 40, 30)!;

        // Once the picture is on disk its pixels are not handed back, even by the call that
        // painted it; the caller gets the shape and loads the pixels later.
        Assert.Null(painted.Image);
        Assert.Null(cached.Image);
        Assert.Equal(new PictureShape(40, 30, new PixelRegion(9, 4, 8, 5)), cached.Shape);
        Assert.Equal(painted.Shape, cached.Shape);
        Assert.Equal(1, painter.Painted);

        // The header alone gives the shape; the pixels' check comes with the read, which paints a damaged one again.
        var file = Directory.GetFiles(Path.Combine(root.FullName, "code-a")).Single();
        var bytes = File.ReadAllBytes(file);
        // Changes a byte near the end and leaves the header intact, so preparing still succeeds
        // without painting and the damage shows up at the load.
        File.WriteAllBytes(file, Flipped(bytes, bytes.Length - 6));
        Assert.Equal(cached.Shape, Source("code-a").PreparePicture(overlay, 40, 30)!.Shape);
        Assert.Equal(1, painter.Painted);
        var read = Source("code-a").LoadPicture(overlay, 40, 30)!;
        // The repaired picture must have the region announced earlier, because a caller may
        // already have relied on that shape.
        Assert.Equal(cached.Shape.Region, read.Region);
        Assert.Equal(2, painter.Painted);
        Assert.Contains(log, line => line.Contains("is painted again", StringComparison.Ordinal));
    }

    [Fact]
    public void Where_the_cache_cannot_keep_a_picture_it_is_made_ready_with_its_pixels()
    {
        var source = BlockedSource();

        // With no entry to read later, dropping the pixels would mean painting the picture twice.
        Assert.NotNull(source.PreparePicture("Textures/Zoom07", 4, 2)!.Image);
        Assert.Equal(1, painter.Painted);
    }

    // A cache whose folder cannot be made: a file stands at its name.
    private CachedPictureSource BlockedSource()
    {
        var blocked = Path.Combine(root.FullName, "file-not-folder");
        // A folder cannot be created where a file of that name exists, so this blocks the cache
        // without relying on permissions.
        File.WriteAllText(blocked, "");
        return new CachedPictureSource(painter, new PictureDiskCache(blocked, "code-a", log.Add), PictureSizes.IsCroppable);
    }

    /// <summary>
    /// A new source and cache for each call, so a picture found again comes from the disk. The
    /// fingerprint names the folder under the root, which is how code-a and code-b stay apart.
    /// </summary>
    private CachedPictureSource Source(string fingerprint) => new(painter, new PictureDiskCache(root.FullName, fingerprint, log.Add), PictureSizes.IsCroppable);

    private static byte[] Flipped(byte[] bytes, int at)
    {
        var copy = bytes.ToArray();
        // XOR with a nonzero value changes the byte whatever it held, so the damage can never be a
        // no-op.
        copy[at] ^= 0x5A;
        return copy;
    }

    private sealed class CountingPainter : IResourceSource
    {
        public int Painted { get; private set; }

        /// <summary>Paints a small object (x 10 to 15, y 5 to 7) on a transparent sheet instead of a full picture.</summary>
        public bool Overlay { get; set; }

        public RgbaImage? LoadPicture(string path, int width, int height)
        {
            Painted++;
            var pixels = new byte[width * height * 4];
            for (var i = 0; i < pixels.Length; i++)
            {
                // Four bytes make a pixel, so i / 4 is the pixel's index. On a sheet 40 wide, i =
                // 840 is pixel 210, at x = 210 % 40 = 10 and y = 210 / 40 = 5, the first painted
                // one of an overlay.
                var (x, y) = (i / 4 % width, i / 4 / width);
                // Outside the object all four channels are zero, alpha included, which is what
                // lets the sheet be cropped. Adding the width makes the same picture differ
                // between sizes.
                pixels[i] = Overlay && (x is < 10 or > 15 || y is < 5 or > 7) ? (byte)0 : (byte)((i * 37) + width);
            }
            return new RgbaImage(width, height, pixels);
        }

        public byte[]? LoadSound(string path) => null;

        public byte[]? LoadFont(string path) => null;

        public AnimationSource? LoadAnimation(string path) => null;
    }
}
