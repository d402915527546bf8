using Microsoft.Xna.Framework.Graphics;
using Romurica.Engine.Graphics;

namespace Romurica.Engine.MonoGame.Drawing;

/// <summary>
/// An engine texture backed by a GPU texture. One that can be made again (<see cref="TextureResidency"/>)
/// may let its GPU copy go while it is not drawn; its pixels are then read again on a worker and uploaded
/// on the main thread, which owns the GL context. A cropped picture keeps only its painted <see cref="Region"/>
/// on the GPU; its size stays the whole picture's.
/// </summary>
public sealed class MonoGameTexture : ITexture, IDisposable
{
    private readonly Func<byte[]?>? read;
    private readonly Func<byte[], Texture2D>? upload;
    private Texture2D? texture;
    private Task<byte[]?>? reading;
    private bool failed;

    public MonoGameTexture(Texture2D texture, string name)
        : this(texture, name, texture.Width, texture.Height, PixelRegion.Whole(texture.Width, texture.Height))
    {
    }

    internal MonoGameTexture(Texture2D? texture, string name, int width, int height, PixelRegion region)
    {
        this.texture = texture;
        Name = name;
        Width = width;
        Height = height;
        Region = region;
    }

    /// <param name="read">Gives the premultiplied pixels of <paramref name="region"/> again, or null; called on a worker.</param>
    /// <param name="upload">Makes the GPU texture from them; called on the main thread.</param>
    /// <param name="texture">The GPU copy, or null for a picture not read yet: it is read when first drawn.</param>
    internal MonoGameTexture(Texture2D? texture, string name, int width, int height, PixelRegion region, Func<byte[]?> read, Func<byte[], Texture2D> upload)
        : this(texture, name, width, height, region)
    {
        this.read = read;
        this.upload = upload;
    }

    /// <summary>
    /// The GPU texture; one that was let go is made again first, waiting for its pixels if they are still being
    /// read (the residency starts that earlier, so a frame seldom waits here). Null when it cannot be made again.
    /// </summary>
    public Texture2D? Texture
    {
        get
        {
            if (texture is null && CanRelease && !failed)
            {
                StartReading();
#pragma warning disable RS0030 // This frame cannot be drawn without the picture; the residency reads ahead, so this seldom waits.
                reading!.Wait();
#pragma warning restore RS0030
                FinishReading();
            }
            return texture;
        }
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The part of the picture the GPU texture holds (all of it unless cropped); the rest is transparent.</summary>
    public PixelRegion Region { get; }

    public PixelRegion PaintedRegion => Region;

    internal bool IsResident => texture is not null;

    internal bool CanRelease => read is not null;

    /// <summary>Let go, and neither made again nor known to be impossible to make again.</summary>
    internal bool IsMissing => texture is null && CanRelease && !failed;

    /// <summary>Its pixels have been read (or failed to be) and only the upload is left.</summary>
    internal bool IsReadyToFinish => reading is { IsCompleted: true };

    internal long Bytes => 4L * Region.Width * Region.Height;

    /// <summary>The residency frame it was last drawn (or asked for ahead) in.</summary>
    internal long LastDrawn { get; set; }

    /// <summary>Starts reading the pixels of a picture that was let go on a worker; nothing when it is on the GPU or being read.</summary>
    internal void StartReading()
    {
        if (IsMissing && reading is null)
        {
            var reader = read!;
            reading = Task.Run(reader);
        }
    }

    /// <summary>Uploads the pixels a finished read gave; the main thread's part of making it again.</summary>
    internal void FinishReading()
    {
        if (reading is not { IsCompleted: true } done)
        {
            return;
        }
        reading = null;
#pragma warning disable RS0030 // The read has completed (checked above): nothing is waited for.
        var pixels = done.IsCompletedSuccessfully ? done.Result : null;
#pragma warning restore RS0030
        if (pixels is null || pixels.Length != Region.Width * Region.Height * 4)
        {
            failed = true;
            var why = done.Exception?.InnerException?.Message ?? "no pixels of its size";
            Diagnostics.EngineLog.Warning($"Texture {Name} could not be made again ({why}); it is not drawn.");
            return;
        }
        texture = upload!(pixels);
    }

    /// <summary>Lets the GPU copy go, and pixels read ahead that were not uploaded yet.</summary>
    internal void Release()
    {
        texture?.Dispose();
        texture = null;
        if (reading is { IsCompleted: true })
        {
            reading = null;
        }
    }

    public void Dispose() => Release();

    public override string ToString() => $"{Name} {Width}x{Height}";
}
