using Microsoft.Xna.Framework.Graphics;
using Romurica.Engine.Graphics;

namespace Romurica.Engine.MonoGame.Drawing;

/// <summary>
/// An engine texture backed by a GPU texture. One that can be made again (<see cref="TextureResidency"/>)
/// may let its GPU copy go while it is not drawn; the next draw makes it again.
/// </summary>
public sealed class MonoGameTexture : ITexture, IDisposable
{
    private readonly Func<Texture2D?>? restore;
    private Texture2D? texture;

    public MonoGameTexture(Texture2D texture, string name)
    {
        this.texture = texture;
        Name = name;
        Width = texture.Width;
        Height = texture.Height;
    }

    internal MonoGameTexture(Texture2D texture, string name, Func<Texture2D?> restore)
        : this(texture, name) => this.restore = restore;

    /// <summary>The GPU texture, made again first if it was let go; null when that failed.</summary>
    public Texture2D? Texture => texture ??= restore?.Invoke();

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    internal bool IsResident => texture is not null;

    internal bool CanRelease => restore is not null;

    internal long Bytes => 4L * Width * Height;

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
