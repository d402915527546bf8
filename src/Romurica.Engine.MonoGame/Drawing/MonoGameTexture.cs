using Microsoft.Xna.Framework.Graphics;
using Romurica.Engine.Graphics;

namespace Romurica.Engine.MonoGame.Drawing;

/// <summary>An engine texture backed by a GPU texture.</summary>
public sealed class MonoGameTexture(Texture2D texture, string name) : ITexture, IDisposable
{
    public Texture2D Texture { get; } = texture;

    public string Name { get; } = name;

    public int Width => Texture.Width;

    public int Height => Texture.Height;

    public void Dispose() => Texture.Dispose();

    public override string ToString() => $"{Name} {Width}x{Height}";
}
