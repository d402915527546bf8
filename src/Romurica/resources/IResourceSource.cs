namespace Romurica.Resources;

/// <summary>
/// Somewhere resources come from, by resource path without extension: a folder of files,
/// the system's fonts, the pictures and sounds made in code. Every method may run on a worker
/// thread and returns null when this source has nothing at the path.
/// </summary>
public interface IResourceSource
{
    /// <summary>A picture; <paramref name="width"/> × <paramref name="height"/> is the size wanted on screen, a hint that files may ignore.</summary>
    RgbaImage? LoadPicture(string path, int width, int height);

    /// <summary>
    /// A picture for a load that need not hold its pixels (one not drawn yet): a source that can give them again
    /// cheaply at the first draw answers with its shape only; any other answers with the picture, as
    /// <see cref="LoadPicture"/> does.
    /// </summary>
    PreparedPicture? PreparePicture(string path, int width, int height) =>
        LoadPicture(path, width, height) is { } image ? PreparedPicture.Of(image) : null;

    /// <summary>The bytes of a WAV file.</summary>
    byte[]? LoadSound(string path);

    /// <summary>The bytes of a single-face TrueType or OpenType font.</summary>
    byte[]? LoadFont(string path);

    /// <summary>A flip-book clip: its frames name pictures to be loaded like any other.</summary>
    AnimationSource? LoadAnimation(string path);
}
