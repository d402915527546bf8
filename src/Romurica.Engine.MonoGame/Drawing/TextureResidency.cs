using System.Diagnostics;

namespace Romurica.Engine.MonoGame.Drawing;

/// <summary>
/// Keeps the GPU copies of pictures that can be made again within a budget of bytes: after each drawn
/// frame the pictures drawn longest ago are let go until the rest fit. What the current frame drew always
/// stays, so the view on screen and the ones seen just before it (where the player goes back to) stay loaded.
/// Main thread only, like the GL context.
/// </summary>
public sealed class TextureResidency(Action<string> log)
{
    private readonly List<MonoGameTexture> textures = [];
    private readonly Stopwatch restoring = new();
    // The framework deletes a disposed texture in the second present after it; the memory is free only then.
    private const int PresentsUntilDeleted = 2;
    private long frame;
    private int restored;
    private int presentsUntilHandBack;

    /// <summary>Bytes of releasable pictures kept on the GPU; unlimited until the host sets it.</summary>
    public long BudgetBytes { get; set; } = long.MaxValue;

    /// <summary>Called once pictures let go are deleted by the renderer, so the host can hand the freed memory back.</summary>
    public Action? LetGo { get; set; }

    public long ResidentBytes => textures.Where(texture => texture.IsResident).Sum(texture => texture.Bytes);

    internal void Add(MonoGameTexture texture)
    {
        // Not drawn yet: the first to go, before any picture that was on screen.
        texture.LastDrawn = -1;
        textures.Add(texture);
    }

    /// <summary>
    /// Makes again, before the frame's drawing starts, every picture of <paramref name="textures"/> that was let go:
    /// an upload in the middle of a sprite batch waits for the renderer to finish what it was given so far.
    /// </summary>
    public void Prepare(IEnumerable<Romurica.Engine.Graphics.ITexture?> textures)
    {
        frame++;
        restored = 0;
        restoring.Restart();
        foreach (var texture in textures)
        {
            if (texture is MonoGameTexture gpu)
            {
                gpu.LastDrawn = frame;
                if (!gpu.IsResident && gpu.CanRelease)
                {
                    _ = gpu.Texture;
                    restored++;
                }
            }
        }
        restoring.Stop();
    }

    /// <summary>Marks a picture drawn in this frame (making it again if <see cref="Prepare"/> did not).</summary>
    internal Microsoft.Xna.Framework.Graphics.Texture2D? Draw(MonoGameTexture texture)
    {
        texture.LastDrawn = frame;
        return texture.Texture;
    }

    internal void EndFrame()
    {
        if (restored > 0)
        {
            log($"Textures: {restored} pictures made again for this frame in {restoring.Elapsed.TotalMilliseconds:F0} ms.");
        }
        Trim();
    }

    /// <summary>Lets go of the pictures drawn longest ago (or never, since they were loaded) until the rest fit the budget.</summary>
    public void Trim()
    {
        var resident = ResidentBytes;
        if (resident <= BudgetBytes)
        {
            return;
        }
        foreach (var texture in textures.Where(each => each.CanRelease && each.IsResident && each.LastDrawn < frame).OrderBy(each => each.LastDrawn).ToList())
        {
            texture.Release();
            resident -= texture.Bytes;
            if (resident <= BudgetBytes)
            {
                break;
            }
        }
        presentsUntilHandBack = PresentsUntilDeleted;
    }

    /// <summary>Called after each present of the window: hands memory back once the textures let go are really deleted.</summary>
    public void Presented()
    {
        if (presentsUntilHandBack > 0 && --presentsUntilHandBack == 0)
        {
            LetGo?.Invoke();
        }
    }
}
