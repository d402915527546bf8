using Romurica.Engine.Graphics;
using Romurica.Engine.MonoGame.Drawing;
using Romurica.Resources;

namespace Romurica.Desktop.Resources;

/// <summary>Uploads the provider's pictures to the GPU and hands its fonts to the text renderer.</summary>
public sealed class DesktopResourceDevice(ITextureFactory uploader, FontLibrary fonts) : IResourceDevice
{
    private readonly TextureFactoryDevice device = new(uploader, font => fonts.Register(font.Path, font.Faces));

    public ITexture CreateTexture(string path, RgbaImage image) => device.CreateTexture(path, image);

    public bool RegisterFont(FontAsset font) => device.RegisterFont(font);
}
