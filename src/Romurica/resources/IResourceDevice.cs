using Romurica.Engine.Graphics;

namespace Romurica.Resources;

/// <summary>Where loaded data becomes something the platform draws. Called on the main thread only.</summary>
public interface IResourceDevice
{
    /// <summary>Uploads a picture (straight or premultiplied, as it says); <paramref name="path"/> names it in logs and captures.</summary>
    ITexture CreateTexture(string path, RgbaImage image);

    /// <summary>Makes <paramref name="font"/> drawable under its path; false when none of its faces can be used.</summary>
    bool RegisterFont(FontAsset font);
}
