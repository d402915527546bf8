using System.Buffers;
using K4os.Compression.LZ4;
using Romurica.Engine;
using Romurica.Engine.Graphics;
using Romurica.Engine.Storage;
using Romurica.Resources;

namespace Romurica.Desktop.Resources;

/// <summary>
/// Pictures painted in code, kept on disk so a later start reads them instead of painting them again.
/// Entries live in a folder named by the painting code's fingerprint (a new build paints afresh and
/// clears older folders) and are named by picture and size. Each file carries a hash of its name, its
/// sizes and its pixels, checked on every read, and the length of its compressed pixels, so a damaged,
/// cut-short or grown file, or one moved under another picture's name, is deleted and the picture painted
/// again. Only an ordinary file inside the cache folder is read (a pipe there would hang the title). A file
/// holds the painted part of its picture only (see <see cref="RgbaImage.CropToPainted"/>); one written in
/// an older layout is treated as damaged.
/// Any disk error costs only the cache, never the picture. Safe to use from several workers at once.
/// </summary>
public sealed class PictureDiskCache
{
    // Magic, then the whole picture's width and height, the kept region (x, y, width, height), the compressed
    // pixels' length and the check: a hash of the entry's name, those numbers and the pixels. Pixels are kept in a
    // fast block compression and checked with a fast hash: the cache guards against damage, not against someone
    // who can write the user's own files, and reading a picture back sits between a turn and its frame.
    private static readonly byte[] magic = "RPC5"u8.ToArray();
    private const int CheckLength = 8;
    private const int HeaderLength = 4 + (6 * 4) + 8 + CheckLength;
    private const int LengthOffset = 4 + (6 * 4);
    private const int CheckOffset = LengthOffset + 8;
    private readonly string folder;
    private readonly Action<string> log;
    private int reportedFailure;

    public PictureDiskCache(string root, string fingerprint, Action<string> log)
    {
        folder = Path.Combine(root, fingerprint);
        this.log = log;
        Task.Run(() => CacheFiles.RemoveStaleFolders(root, fingerprint));
    }

    /// <summary>The per-user cache folder of the game: XDG's on Linux, the local application-data folder elsewhere.</summary>
    public static string DefaultRoot()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        var root = OperatingSystem.IsLinux()
            ? !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache")
            : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        return Path.Combine(root, EngineInfo.ApplicationId, "pictures");
    }

    /// <summary>A fingerprint of the code that paints: the files of the given assemblies, so any change to them misses the cache.</summary>
    public static string Fingerprint(params System.Reflection.Assembly[] painters) => Fingerprint(painters, []);

    /// <summary>
    /// A fingerprint of the code that paints and of the font files it paints with (a missing font counts as
    /// its own state), so a change to any of them misses the cache.
    /// </summary>
    public static string Fingerprint(IEnumerable<System.Reflection.Assembly> painters, IEnumerable<string> fonts)
    {
        var hash = 0UL;
        foreach (var assembly in painters)
        {
            hash = EntryCheck.Hash(System.Text.Encoding.UTF8.GetBytes(assembly.FullName ?? ""), hash);
            if (assembly.Location is { Length: > 0 } location && File.Exists(location))
            {
                hash = EntryCheck.Hash(File.ReadAllBytes(location), hash);
            }
        }
        foreach (var font in fonts)
        {
            hash = EntryCheck.Hash(System.Text.Encoding.UTF8.GetBytes(Path.GetFileName(font)), hash);
            hash = FontHead(font, hash);
        }
        return hash.ToString("x16", System.Globalization.CultureInfo.InvariantCulture);
    }

    // A font's length and its first bytes: the table directory there holds every table's checksum, so another
    // face or version changes them, without hashing megabytes of glyphs on every start.
    private static ulong FontHead(string font, ulong hash)
    {
        try
        {
            using var stream = new FileStream(font, FileMode.Open, FileAccess.Read, FileShare.Read);
            var head = new byte[(int)Math.Min(stream.Length, 64 << 10)];
            stream.ReadExactly(head);
            return EntryCheck.Hash(head, EntryCheck.Hash(BitConverter.GetBytes(stream.Length), hash));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return EntryCheck.Hash("missing"u8, hash);
        }
    }

    /// <summary>The cached picture, or null when there is none or it did not pass its check.</summary>
    public RgbaImage? TryLoad(string path, int width, int height)
    {
        var file = FileOf(path, width, height);
        var opened = RegularFile.Open(file, MaxEntryBytes(width, height), folder);
        if (!opened.Exists)
        {
            return null;
        }
        if (opened.Stream is not { } stream)
        {
            return Discard(file, $"cannot be read ({opened.Problem})");
        }
        try
        {
            using (stream)
            {
                var header = new byte[HeaderLength];
                stream.ReadExactly(header);
                if (HeaderProblem(header, width, height, opened.Length, out var region) is { } problem)
                {
                    return Discard(file, problem);
                }
                var pixels = new byte[region.Width * region.Height * 4];
                var packed = ArrayPool<byte>.Shared.Rent((int)(opened.Length - HeaderLength));
                try
                {
                    var length = (int)(opened.Length - HeaderLength);
                    stream.ReadExactly(packed, 0, length);
                    if (LZ4Codec.Decode(packed, 0, length, pixels, 0, pixels.Length) != pixels.Length)
                    {
                        return Discard(file, "does not unpack to its picture");
                    }
                }
                finally
                {
                    ArrayPool<byte>.Shared.Return(packed);
                }
                return Check(FileName(path, width, height), header, pixels).AsSpan().SequenceEqual(header.AsSpan(CheckOffset, CheckLength))
                    ? RgbaImage.Cropped(width, height, region, pixels)
                    : Discard(file, "does not match its check");
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return Discard(file, $"cannot be read ({exception.Message})");
        }
    }

    /// <summary>
    /// The shape of a cached picture from its header alone, or null when there is no entry or its header does not
    /// fit. The pixels are not read, so their check waits for <see cref="TryLoad"/>, which paints the picture
    /// again if it fails.
    /// </summary>
    public PictureShape? TryReadShape(string path, int width, int height)
    {
        var file = FileOf(path, width, height);
        var opened = RegularFile.Open(file, MaxEntryBytes(width, height), folder);
        if (opened.Stream is not { } stream)
        {
            return null;
        }
        try
        {
            using (stream)
            {
                var header = new byte[HeaderLength];
                stream.ReadExactly(header);
                return HeaderProblem(header, width, height, opened.Length, out var region) is null ? new PictureShape(width, height, region) : null;
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    // What is wrong with an entry's header for a picture of this size in a file of this length, or null.
    private static string? HeaderProblem(byte[] header, int width, int height, long fileLength, out PixelRegion region)
    {
        region = new PixelRegion(BitConverter.ToInt32(header, 12), BitConverter.ToInt32(header, 16), BitConverter.ToInt32(header, 20), BitConverter.ToInt32(header, 24));
        if (!header.AsSpan(0, magic.Length).SequenceEqual(magic)
            || BitConverter.ToInt32(header, 4) != width || BitConverter.ToInt32(header, 8) != height || !region.FitsIn(width, height))
        {
            return "has another size or format";
        }
        return BitConverter.ToInt64(header, LengthOffset) != fileLength - HeaderLength ? "is not as long as its header says" : null;
    }

    /// <summary>
    /// Keeps a freshly painted picture (straight RGBA); written beside its name and renamed, so a reader never sees
    /// half a file. False when it could not be kept.
    /// </summary>
    public bool Store(string path, RgbaImage image)
    {
        var header = new byte[HeaderLength];
        magic.CopyTo(header, 0);
        var numbers = new[] { image.Width, image.Height, image.Region.X, image.Region.Y, image.Region.Width, image.Region.Height };
        for (var i = 0; i < numbers.Length; i++)
        {
            BitConverter.GetBytes(numbers[i]).CopyTo(header, 4 + (i * 4));
        }
        Check(FileName(path, image.Width, image.Height), header, image.Pixels).CopyTo(header, CheckOffset);
        var packed = ArrayPool<byte>.Shared.Rent(LZ4Codec.MaximumOutputSize(image.Pixels.Length));
        string? problem;
        try
        {
            var length = LZ4Codec.Encode(image.Pixels, 0, image.Pixels.Length, packed, 0, packed.Length, LZ4Level.L00_FAST);
            BitConverter.GetBytes((long)length).CopyTo(header, LengthOffset);
            problem = length <= 0 ? "the pixels could not be packed" : CacheFiles.TryWriteWhole(FileOf(path, image.Width, image.Height), stream =>
            {
                stream.Write(header);
                stream.Write(packed, 0, length);
            });
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(packed);
        }
        if (problem is not null && Interlocked.Exchange(ref reportedFailure, 1) == 0)
        {
            log($"Resources: the picture cache in {folder} cannot be written ({problem}); pictures are painted on every start.");
        }
        return problem is null;
    }

    // The pixels compressed can grow a little past their size (incompressible noise), never far.
    private static long MaxEntryBytes(int width, int height)
    {
        var pixels = (long)Math.Max(0, width) * Math.Max(0, height) * 4;
        return HeaderLength + pixels + (pixels / 128) + 1024;
    }

    // The name is in the check: an entry copied over another of the same size fails it. The compressed length
    // is not: the file's own length is held to it instead.
    private static byte[] Check(string name, byte[] header, byte[] pixels) =>
        BitConverter.GetBytes(EntryCheck.Hash(pixels, EntryCheck.Hash(header.AsSpan(0, LengthOffset), EntryCheck.Hash(System.Text.Encoding.UTF8.GetBytes(name)))));

    private string FileOf(string path, int width, int height) => Path.Combine(folder, FileName(path, width, height));

    private static string FileName(string path, int width, int height) => $"{path.Replace('/', '_')}-{width}x{height}.px";

    private RgbaImage? Discard(string file, string why)
    {
        log($"Resources: the cached picture {Path.GetFileName(file)} {why}; it is painted again.");
        CacheFiles.TryDelete(file);
        return null;
    }
}
