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
        var key = KeyOf(path);
        return cache.TryLoad(key, width, height) ?? PaintAndKeep(path, key, width, height).Image;
    }

    /// <summary>
    /// A picture in the cache is answered with its shape from the entry's header; one that is not is painted and
    /// kept, and answered with its shape too, so its pixels need not stay in memory until it is drawn.
    /// </summary>
    public PreparedPicture? PreparePicture(string path, int width, int height)
    {
        var key = KeyOf(path);
        if (cache.TryReadShape(key, width, height) is { } shape)
        {
            return PreparedPicture.ReadLater(shape);
        }
        var (image, kept) = PaintAndKeep(path, key, width, height);
        return image is null ? null : kept ? PreparedPicture.ReadLater(new PictureShape(image.Width, image.Height, image.Region)) : PreparedPicture.Of(image);
    }

    private string KeyOf(string path) => marks?.Marks(path) == true ? path + "+marks" : path;

    private (RgbaImage? Image, bool Kept) PaintAndKeep(string path, string key, int width, int height)
    {
        var painted = painter.LoadPicture(path, width, height);
        // Only pictures painted at the size asked for are kept; the key says that size.
        if (painted is null || painted.Width != width || painted.Height != height || painted.IsPremultiplied)
        {
            return (painted, false);
        }
        var kept = croppable(path) ? painted.CropToPainted() : painted;
        return (kept, cache.Store(key, kept));
    }

    public byte[]? LoadSound(string path) => painter.LoadSound(path);

    public byte[]? LoadFont(string path) => painter.LoadFont(path);

    public AnimationSource? LoadAnimation(string path) => painter.LoadAnimation(path);
}
