using R3;
using Romurica.Engine.Hosting;
using Romurica.Resources;

namespace Romurica.Desktop.Resources;

/// <summary>Builds the resource chain the desktop game loads from.</summary>
public static class GameResources
{
    /// <summary>The folder of the game's own files: "Resources" beside the program.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "Resources");

    /// <summary>
    /// Files in <paramref name="folder"/> first (shipped files and replacements dropped in under the
    /// same path), then the system's fonts, then everything made in code (behind the caches given).
    /// </summary>
    public static IResourceSource CreateSource(string folder, Action<string> log, PictureDiskCache? cache = null, SoundDiskCache? sounds = null, ColourMarksSwitch? marks = null)
    {
        IResourceSource made = new ContentResourceSource(marks);
        if (sounds is not null)
        {
            made = new CachedSoundSource(made, sounds);
        }
        if (cache is not null)
        {
            made = new CachedPictureSource(made, cache, PictureSizes.IsCroppable, marks);
        }
        return new ResourceChain(new FolderResourceSource(folder, new SkiaPictureDecoder(), log), new SystemFontSource(log), made);
    }

    /// <summary>The cache of painted pictures in the user's cache folder, keyed by the code and the fonts that paint them.</summary>
    public static PictureDiskCache CreateCache(Action<string> log) =>
        new(PictureDiskCache.DefaultRoot(), CacheFingerprints.Pictures, log);

    public static string PictureFingerprint() => PictureDiskCache.Fingerprint(
        [typeof(Romurica.Content.PictureCatalog).Assembly, typeof(SkiaSharp.SKCanvas).Assembly],
        Romurica.Content.BundledFonts.PaintingFiles);

    /// <summary>The cache of synthesised sounds in the user's cache folder, keyed by the code that makes them.</summary>
    public static SoundDiskCache CreateSoundCache(Action<string> log) =>
        new(SoundDiskCache.DefaultRoot(), CacheFingerprints.Sounds, log);

    public static string SoundFingerprint() => PictureDiskCache.Fingerprint(typeof(Romurica.Content.Audio.SoundCatalog).Assembly);

    /// <summary>
    /// The provider for the desktop game; <paramref name="pictureScale"/> is the canvas's pixels per
    /// canvas unit at start-up (the render target's height over 1280), so pictures are drawn for it.
    /// </summary>
    public static ResourceProvider CreateProvider(string folder, IResourceDevice device, TemplateRegistry templates, Action<string> log, float pictureScale = 1f, PictureDiskCache? cache = null, SoundDiskCache? sounds = null)
    {
        var marks = new ColourMarksSwitch(Romurica.Content.PictureCatalog.CarriesColourMarks);
        var source = CreateSource(folder, log, cache, sounds, marks);
        var provider = new ResourceProvider(source, device, templates, log)
        {
            PictureSize = path => PictureSizes.For(path, pictureScale),
            ColourMarks = marks,
        };
        if (cache is not null && device is DesktopResourceDevice desktop)
        {
            // With the cache a picture let go is read back in milliseconds, not painted again.
            desktop.Reload = path =>
            {
                var (width, height) = provider.PictureSize(path);
                return source.LoadPicture(path, width, height);
            };
        }
        provider.Initialized.Subscribe(_ => HeapCompaction.AfterLoad());
        provider.LoadCompleted.Subscribe(_ => HeapCompaction.AfterLoad());
        return provider;
    }
}
