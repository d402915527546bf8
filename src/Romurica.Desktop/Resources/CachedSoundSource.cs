using Romurica.Resources;

namespace Romurica.Desktop.Resources;

/// <summary>A source of synthesised sounds behind a disk cache: a sound is made once, then read back.</summary>
public sealed class CachedSoundSource(IResourceSource synthesiser, SoundDiskCache cache) : IResourceSource
{
    public byte[]? LoadSound(string path)
    {
        if (cache.TryLoad(path) is { } cached)
        {
            return cached;
        }
        var made = synthesiser.LoadSound(path);
        if (made is not null)
        {
            cache.Store(path, made);
        }
        return made;
    }

    public RgbaImage? LoadPicture(string path, int width, int height) => synthesiser.LoadPicture(path, width, height);

    public byte[]? LoadFont(string path) => synthesiser.LoadFont(path);

    public AnimationSource? LoadAnimation(string path) => synthesiser.LoadAnimation(path);
}
