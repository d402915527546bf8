using FontStashSharp;

namespace Romurica.Engine.MonoGame.Drawing;

/// <summary>
/// Fonts by file path, loaded on first use. A font that cannot be loaded (missing, or a .ttc collection the
/// rasteriser cannot open) is reported once and replaced by the fallback font.
/// </summary>
public sealed class FontLibrary(string? fallbackPath, Action<string> log) : IDisposable
{
    // A font's glyphs go into atlas textures of this side, a new one when one is full. The game's texts
    // need a fraction of one; an atlas of 2048 costs 16 MB on the GPU however little it holds.
    private const int AtlasSide = 1024;

    // Far above any real face; a bigger file is not read.
    private const int MaxFontBytes = 64 << 20;
    private readonly Dictionary<string, FontSystem?> systems = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> files = new(StringComparer.Ordinal);

    /// <summary>A font was made known or replaced: texts already drawn in it may look different now.</summary>
    public event Action? Changed;

    /// <summary>Lets texts name a font by resource path ("Fonts/Title") instead of by file.</summary>
    public void Register(string fontPath, string file)
    {
        files[fontPath] = file;
        systems.Remove(fontPath);
    }

    /// <summary>The font at <paramref name="path"/> in <paramref name="pixelSize"/>, the fallback, or null when neither loads.</summary>
    public SpriteFontBase? Get(string path, float pixelSize)
    {
        var system = Load(path) ?? (fallbackPath is null ? null : Load(fallbackPath));
        return system?.GetFont(Math.Clamp(pixelSize, 1f, 512f));
    }

    /// <summary>
    /// Makes a font of <paramref name="faces"/> (font file bytes, best first: a glyph the first lacks
    /// comes from the next) known under <paramref name="path"/>, a resource path such as "Fonts/…".
    /// False, with a log line, when the faces cannot be used.
    /// </summary>
    public bool Register(string path, IEnumerable<byte[]> faces)
    {
        FontSystem? system = null;
        try
        {
            system = NewSystem();
            foreach (var face in faces)
            {
                system.AddFont(face);
            }
            system.GetFont(16).MeasureString("A");
        }
        catch (Exception exception)
        {
            log($"Text: cannot use the font for {path}: {exception.Message}");
            system?.Dispose();
            return false;
        }
        if (systems.TryGetValue(path, out var previous))
        {
            previous?.Dispose();
        }
        systems[path] = system;
        Changed?.Invoke();
        return true;
    }

    /// <summary>
    /// Lets go of the font that <see cref="Get"/> gives for <paramref name="path"/> after it failed while a text was
    /// made (a damaged glyph table passes the first glyph and fails on a later one): that path draws in the fallback
    /// from now on, or in nothing when the fallback itself failed. One log line; false when nothing was left to let go.
    /// </summary>
    public bool Drop(string path, Exception exception)
    {
        ArgumentNullException.ThrowIfNull(exception);
        var failed = systems.GetValueOrDefault(path) is not null ? path : fallbackPath;
        if (failed is null || systems.GetValueOrDefault(failed) is null)
        {
            return false;
        }
        // Not disposed: this frame's drawing may still hold its atlas.
        systems[failed] = null;
        log(failed == path && failed != fallbackPath
            ? $"Text: the font for {path} failed while drawing ({exception.GetType().Name}: {exception.Message}); its texts use the fallback font"
            : $"Text: the fallback font failed while drawing ({exception.GetType().Name}: {exception.Message}); texts it drew stay blank");
        return true;
    }

    public void Dispose()
    {
        foreach (var system in systems.Values)
        {
            system?.Dispose();
        }
        systems.Clear();
    }

    private static FontSystem NewSystem() => new(new FontSystemSettings { TextureWidth = AtlasSide, TextureHeight = AtlasSide });

    private FontSystem? Load(string path)
    {
        if (systems.TryGetValue(path, out var known))
        {
            return known;
        }
        FontSystem? system = null;
        try
        {
            var file = files.GetValueOrDefault(path, path);
            var read = Storage.RegularFile.Read(file, MaxFontBytes);
            var bytes = read.Bytes ?? throw new IOException(read.Exists ? read.Problem : $"{file} does not exist");
            system = NewSystem();
            system.AddFont(bytes);
            // Collections and broken files only fail when the first glyph is made: find out now, not mid-game.
            system.GetFont(16).MeasureString("A");
        }
        catch (Exception exception)
        {
            log($"Text: cannot use font {path}: {exception.Message}");
            system?.Dispose();
            system = null;
        }
        systems[path] = system;
        return system;
    }
}
