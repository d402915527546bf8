using Romurica.Engine.Graphics;
using Romurica.Engine.MonoGame.Drawing;
using Romurica.Resources;

namespace Romurica.Desktop.Resources;

/// <summary>Uploads the provider's pictures to the GPU and hands its fonts to the text renderer.</summary>
public sealed class DesktopResourceDevice(TextureUploader uploader, FontLibrary fonts) : IResourceDevice
{
    public ITexture CreateTexture(string path, RgbaImage image) => uploader.FromRgba(image.Pixels, image.Width, image.Height, path, image.IsPremultiplied);

    public bool RegisterFont(FontAsset font) => fonts.Register(font.Path, font.Faces);
}
