using Romurica.Engine.Storage;

namespace Romurica.Desktop.Resources;

/// <summary>
/// Sounds synthesised in code, kept on disk as WAV bytes so a later start reads them instead of
/// synthesising them again (the interface sounds were the longest step before the title). Entries live
/// in a folder named by the synthesising code's fingerprint; each carries a hash of its name and its
/// bytes, checked on every read, so one damaged or moved under another sound's name is deleted and made
/// again. Only an ordinary file inside the cache folder is read. A disk error costs only the cache.
/// </summary>
public sealed class SoundDiskCache
{
    /// <summary>Far above the longest sound (the music loop); a bigger entry is not read.</summary>
    private const int MaxEntryBytes = 256 << 20;

    // A fast hash: the check guards against damage, and the music's megabytes are read on every start.
    private static readonly byte[] magic = "RSC4"u8.ToArray();
    private const int CheckLength = 8;
    private static readonly int headerLength = magic.Length + 4 + CheckLength;
    private readonly string folder;
    private readonly Action<string> log;
    private int reportedFailure;

    public SoundDiskCache(string root, string fingerprint, Action<string> log)
    {
        folder = Path.Combine(root, fingerprint);
        this.log = log;
        Task.Run(() => CacheFiles.RemoveStaleFolders(root, fingerprint));
    }

    /// <summary>Beside the picture cache: …/romurica13/sounds.</summary>
    public static string DefaultRoot() => Path.Combine(Path.GetDirectoryName(PictureDiskCache.DefaultRoot())!, "sounds");

    /// <summary>The cached WAV bytes, or null when there are none or they did not pass their check.</summary>
    public byte[]? TryLoad(string path)
    {
        var file = FileOf(path);
        var read = RegularFile.Read(file, MaxEntryBytes, folder);
        if (!read.Exists)
        {
            return null;
        }
        if (read.Bytes is not { } bytes)
        {
            return Discard(file, $"cannot be read ({read.Problem})");
        }
        if (bytes.Length < headerLength || !bytes.AsSpan(0, magic.Length).SequenceEqual(magic)
            || BitConverter.ToInt32(bytes, magic.Length) != bytes.Length - headerLength)
        {
            return Discard(file, "is not a whole entry");
        }
        var wav = bytes[headerLength..];
        return Check(path, wav).AsSpan().SequenceEqual(bytes.AsSpan(magic.Length + 4, CheckLength))
            ? wav
            : Discard(file, "does not match its check");
    }

    /// <summary>Keeps freshly made WAV bytes; written beside the final name and renamed, so a reader never sees half an entry.</summary>
    public void Store(string path, byte[] wav)
    {
        var problem = CacheFiles.TryWriteWhole(FileOf(path), stream =>
        {
            stream.Write(magic);
            stream.Write(BitConverter.GetBytes(wav.Length));
            stream.Write(Check(path, wav));
            stream.Write(wav);
        });
        if (problem is not null && Interlocked.Exchange(ref reportedFailure, 1) == 0)
        {
            log($"Resources: the sound cache in {folder} cannot be written ({problem}); sounds are made on every start.");
        }
    }

    // The name is in the check: an entry copied over another sound's fails it.
    private static byte[] Check(string path, byte[] wav) =>
        BitConverter.GetBytes(EntryCheck.Hash(wav, EntryCheck.Hash(BitConverter.GetBytes(wav.Length), EntryCheck.Hash(System.Text.Encoding.UTF8.GetBytes(path)))));

    private string FileOf(string path) => Path.Combine(folder, path.Replace('/', '_') + ".snd");

    private byte[]? Discard(string file, string why)
    {
        log($"Resources: the cached sound {Path.GetFileName(file)} {why}; it is made again.");
        CacheFiles.TryDelete(file);
        return null;
    }
}
