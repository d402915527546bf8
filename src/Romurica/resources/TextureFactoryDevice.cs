using Romurica.Engine.Graphics;

namespace Romurica.Resources;

/// <summary>The device of a host that gives the game its texture factory and, if it draws text, a way to hand it fonts.</summary>
public sealed class TextureFactoryDevice(ITextureFactory textures, Func<FontAsset, bool>? registerFont = null) : IResourceDevice
{
    // A factory takes whole pictures only: a cropped one is given back its transparent margin.
    public ITexture CreateTexture(string path, RgbaImage image) =>
        textures.Create(path, image.WholePixels(), image.Width, image.Height, image.IsPremultiplied);

    // A host without text drawing takes any font: nothing is drawn with it anyway.
    public bool RegisterFont(FontAsset font) => registerFont?.Invoke(font) ?? true;
}
