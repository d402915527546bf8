using Microsoft.Xna.Framework.Graphics;
using Romurica.Engine.Graphics;

namespace Romurica.Engine.MonoGame.Drawing;

/// <summary>
/// An engine texture backed by a GPU texture. One that can be made again (<see cref="TextureResidency"/>)
/// may let its GPU copy go while it is not drawn; the next draw makes it again. A cropped picture keeps
/// only its painted <see cref="Region"/> on the GPU; its size stays the whole picture's.
/// </summary>
public sealed class MonoGameTexture : ITexture, IDisposable
{
    private readonly Func<Texture2D?>? restore;
    private Texture2D? texture;

    public MonoGameTexture(Texture2D texture, string name)
        : this(texture, name, texture.Width, texture.Height, PixelRegion.Whole(texture.Width, texture.Height), null)
    {
    }

    internal MonoGameTexture(Texture2D texture, string name, int width, int height, PixelRegion region, Func<Texture2D?>? restore)
    {
        this.texture = texture;
        this.restore = restore;
        Name = name;
        Width = width;
        Height = height;
        Region = region;
    }

    /// <summary>The GPU texture, made again first if it was let go; null when that failed.</summary>
    public Texture2D? Texture => texture ??= restore?.Invoke();

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The part of the picture the GPU texture holds (all of it unless cropped); the rest is transparent.</summary>
    public PixelRegion Region { get; }

    internal bool IsResident => texture is not null;

    internal bool CanRelease => restore is not null;

    internal long Bytes => 4L * Region.Width * Region.Height;

    /// <summary>The residency frame it was last drawn in.</summary>
    internal long LastDrawn { get; set; }

    internal void Release()
    {
        texture?.Dispose();
        texture = null;
    }

    public void Dispose() => Release();

    public override string ToString() => $"{Name} {Width}x{Height}";
}
