using Romurica.Resources;

namespace Romurica.Desktop.Resources;

/// <summary>
/// A source of painted pictures behind a disk cache: a picture is painted once, then read back. Of the
/// pictures <paramref name="croppable"/> picks, only the painted part is kept and handed on, so overlays
/// (mostly transparent) cost little to store, read and upload.
/// </summary>
/// <param name="croppable">Which pictures to keep as their painted part; the others stay whole.</param>
/// <param name="marks">The colour-marks setting: a picture painted with its marks is kept under a name of its own.</param>
public sealed class CachedPictureSource(IResourceSource painter, PictureDiskCache cache, Func<string, bool> croppable, ColourMarksSwitch? marks = null) : IResourceSource
{
    public RgbaImage? LoadPicture(string path, int width, int height)
    {
        var key = marks?.Marks(path) == true ? path + "+marks" : path;
        if (cache.TryLoad(key, width, height) is { } cached)
        {
            return cached;
        }
        var painted = painter.LoadPicture(path, width, height);
        // Only pictures painted at the size asked for are kept; the key says that size.
        if (painted is null || painted.Width != width || painted.Height != height || painted.IsPremultiplied)
        {
            return painted;
        }
        var kept = croppable(path) ? painted.CropToPainted() : painted;
        cache.Store(key, kept);
        return kept;
    }

    public byte[]? LoadSound(string path) => painter.LoadSound(path);

    public byte[]? LoadFont(string path) => painter.LoadFont(path);

    public AnimationSource? LoadAnimation(string path) => painter.LoadAnimation(path);
}
