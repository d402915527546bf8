using Romurica.Engine.Graphics;

namespace Romurica.Resources;

/// <summary>Where loaded data becomes something the platform draws. Called on the main thread only.</summary>
public interface IResourceDevice
{
    /// <summary>Uploads a picture (straight or premultiplied, as it says); <paramref name="path"/> names it in logs and captures.</summary>
    ITexture CreateTexture(string path, RgbaImage image);

    /// <summary>
    /// True when a picture of this size may be made without its pixels, to be read again when it is first drawn
    /// (<see cref="CreateUnreadTexture"/>). May be asked on a worker.
    /// </summary>
    bool ReadsLater(int width, int height) => false;

    /// <summary>A picture of <paramref name="shape"/> whose pixels are read when it is first drawn; only where <see cref="ReadsLater"/> said so.</summary>
    ITexture CreateUnreadTexture(string path, PictureShape shape) =>
        throw new NotSupportedException($"This device reads every picture at once; {path} came without its pixels.");

    /// <summary>Makes <paramref name="font"/> drawable under its path; false when none of its faces can be used.</summary>
    bool RegisterFont(FontAsset font);
}
