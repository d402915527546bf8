/*
 * Checks that the cache fingerprints change with what they are computed from: the painting
 * assemblies and the contents of the font files. One test varies a small stand-alone file, another
 * compares the game's own fingerprint with one that leaves the fonts out, and the last compares
 * the values CacheFingerprints prepares with those GameResources computes directly.
 */
using Romurica.Desktop.Resources;

namespace Romurica.Desktop.Tests;

/// <summary>The picture cache's key follows the fonts pictures are painted with, not only the painting code.</summary>
public sealed class PictureFingerprintTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("romurica-fingerprint-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_changed_or_missing_font_changes_the_fingerprint_and_the_same_fonts_keep_it()
    {
        var font = Path.Combine(folder.FullName, "face.ttf");
        File.WriteAllBytes(font, [1, 2, 3]);
        var painters = new[] { typeof(Romurica.Content.PictureCatalog).Assembly };
        var first = PictureDiskCache.Fingerprint(painters, [font]);
        var same = PictureDiskCache.Fingerprint(painters, [font]);
        // The new content has the same length, so a fingerprint built on file sizes alone would
        // fail here.
        File.WriteAllBytes(font, [1, 2, 4]);
        var changed = PictureDiskCache.Fingerprint(painters, [font]);
        File.Delete(font);
        var missing = PictureDiskCache.Fingerprint(painters, [font]);

        Assert.Equal(first, same);
        // A listed font that is missing must also differ from no font being listed, hence four
        // distinct values.
        Assert.Equal(4, new[] { first, changed, missing, PictureDiskCache.Fingerprint(painters) }.Distinct().Count());
    }

    [Fact]
    public void The_game_s_fingerprint_covers_every_font_pictures_are_painted_with()
    {
        var files = Romurica.Content.BundledFonts.PaintingFiles;

        Assert.All(files, file => Assert.True(File.Exists(file), $"{file} was not copied beside the program"));
        Assert.NotEqual(
            PictureDiskCache.Fingerprint(typeof(Romurica.Content.PictureCatalog).Assembly, typeof(SkiaSharp.SKCanvas).Assembly),
            GameResources.PictureFingerprint());
    }

    [Fact]
    public void The_fingerprints_made_ahead_are_those_the_caches_would_make_and_tell_pictures_from_sounds()
    {
        CacheFingerprints.Start();

        // A difference here would make the game look in a cache folder under another key than the
        // one its pictures belong to.
        Assert.Equal(GameResources.PictureFingerprint(), CacheFingerprints.Pictures);
        Assert.Equal(GameResources.SoundFingerprint(), CacheFingerprints.Sounds);
        Assert.NotEqual(CacheFingerprints.Pictures, CacheFingerprints.Sounds);
    }
}
