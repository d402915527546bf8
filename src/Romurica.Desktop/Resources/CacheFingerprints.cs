namespace Romurica.Desktop.Resources;

/// <summary>
/// The fingerprints that name the picture and sound cache folders. They hash whole program files and bring up
/// the hashing library, which took the main thread 15–25 ms before the first frame: they are made on a thread
/// of their own as soon as the process starts, and taken once the caches are made.
/// </summary>
public static class CacheFingerprints
{
    private static Task<(string Pictures, string Sounds)>? ahead;

    /// <summary>Starts making both fingerprints; a later call does nothing.</summary>
    public static void Start() =>
        ahead ??= Task.Factory.StartNew(Make, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    public static string Pictures => Take().Pictures;

    public static string Sounds => Take().Sounds;

    private static (string Pictures, string Sounds) Make() =>
        (GameResources.PictureFingerprint(), GameResources.SoundFingerprint());

    private static (string Pictures, string Sounds) Take()
    {
        Start();
#pragma warning disable RS0030 // Started with the process: by the time the caches are made it is long done.
        return ahead!.GetAwaiter().GetResult();
#pragma warning restore RS0030
    }
}
