using Romurica.Engine.Graphics;
using Romurica.Engine.MonoGame.Drawing;
using Romurica.Resources;

namespace Romurica.Desktop.Resources;

/// <summary>
/// Uploads the provider's pictures to the GPU and hands its fonts to the text renderer. With
/// <see cref="Reload"/> set, a picture's GPU copy may be let go while unseen and is loaded again
/// (from the picture cache, as at start-up) when it is drawn next.
/// </summary>
public sealed class DesktopResourceDevice(TextureUploader uploader, FontLibrary fonts) : IResourceDevice
{
    private readonly TextureFactoryDevice device = new(uploader, font => fonts.Register(font.Path, font.Faces));

    /// <summary>Loads a picture again by its path, as the provider loaded it; called on the main thread.</summary>
    public Func<string, RgbaImage?>? Reload { get; set; }

    public ITexture CreateTexture(string path, RgbaImage image) =>
        uploader.CreatePicture(path, image.Pixels, image.Region, image.Width, image.Height, image.IsPremultiplied, ReadAgain(path));

    public bool ReadsLater(int width, int height) => Reload is not null && uploader.ReadsLater(width, height);

    public ITexture CreateUnreadTexture(string path, PictureShape shape) =>
        uploader.CreateUnreadPicture(path, shape.Region, shape.Width, shape.Height, ReadAgain(path) ?? throw new InvalidOperationException($"Texture {path}: nothing reads it again."));

    private Func<(byte[] Rgba, PixelRegion Region, bool Premultiplied)?>? ReadAgain(string path) =>
        Reload is { } reload ? () => reload(path) is { } again ? (again.Pixels, again.Region, again.IsPremultiplied) : null : null;

    public bool RegisterFont(FontAsset font) => device.RegisterFont(font);
}
