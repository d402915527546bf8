using Romurica.Resources;

namespace Romurica.Desktop.Resources;

/// <summary>
/// A source of painted pictures behind a disk cache: a picture is painted once, then read back. Only the
/// painted part of each picture is kept and handed on, so overlays (mostly transparent) cost little to
/// store, read and upload.
/// </summary>
public sealed class CachedPictureSource(IResourceSource painter, PictureDiskCache cache) : IResourceSource
{
    public RgbaImage? LoadPicture(string path, int width, int height)
    {
        if (cache.TryLoad(path, width, height) is { } cached)
        {
            return cached;
        }
        var painted = painter.LoadPicture(path, width, height);
        // Only pictures painted at the size asked for are kept; the key says that size.
        if (painted is null || painted.Width != width || painted.Height != height || painted.IsPremultiplied)
        {
            return painted;
        }
        var kept = painted.CropToPainted();
        cache.Store(path, kept);
        return kept;
    }

    public byte[]? LoadSound(string path) => painter.LoadSound(path);

    public byte[]? LoadFont(string path) => painter.LoadFont(path);

    public AnimationSource? LoadAnimation(string path) => painter.LoadAnimation(path);
}
