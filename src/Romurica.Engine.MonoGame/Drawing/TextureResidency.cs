using System.Diagnostics;
using Romurica.Engine.Graphics;

namespace Romurica.Engine.MonoGame.Drawing;

/// <summary>
/// Keeps the GPU copies of pictures that can be made again within a budget of bytes: after each drawn
/// frame the pictures drawn longest ago are let go until the rest fit. What the current frame drew always
/// stays, so the view on screen and the ones seen just before it (where the player goes back to) stay loaded.
/// A picture let go is read again on a worker; the main thread only uploads it, a few milliseconds' worth a
/// frame, and a frame that needs a picture not back yet is not drawn: the one before stays on screen.
/// Main thread only, like the GL context.
/// </summary>
public sealed class TextureResidency(Action<string> log) : ITexturePrefetch
{
    /// <summary>Main-thread time a frame may spend uploading pictures made again (at least one is uploaded).</summary>
    public static readonly TimeSpan UploadBudget = TimeSpan.FromMilliseconds(6);

    /// <summary>Frames a view waits for its pictures before they are read on the main thread after all.</summary>
    public const int MaxHeldFrames = 30;

    private readonly List<MonoGameTexture> textures = [];
    private readonly List<MonoGameTexture> ahead = [];
    private readonly List<MonoGameTexture> wanted = [];
    private readonly Stopwatch uploading = new();
    private const int AheadFrames = 60;
    // The framework deletes a disposed texture in the second present after it; the memory is free only then.
    private const int PresentsUntilDeleted = 2;
    private long frame;
    private long aheadSince;
    private int restored;
    private int presentsUntilHandBack;
    private int heldFrames;

    /// <summary>Bytes of releasable pictures kept on the GPU; unlimited until the host sets it.</summary>
    public long BudgetBytes { get; set; } = long.MaxValue;

    /// <summary>
    /// Pictures no larger than this are never let go (they still count against the budget): an icon or a control
    /// read back made a page's first frame wait for next to no memory saved.
    /// </summary>
    public long KeptBytes { get; set; }

    /// <summary>Called once pictures let go are deleted by the renderer, so the host can hand the freed memory back.</summary>
    public Action? LetGo { get; set; }

    public bool IsFetching => heldFrames > 0 || ahead.Any(texture => texture.IsMissing);

    /// <remarks>A plain loop: still pages ask every tick, and must not make garbage doing it.</remarks>
    public long ResidentBytes
    {
        get
        {
            var bytes = 0L;
            foreach (var texture in textures)
            {
                bytes += texture.IsResident ? texture.Bytes : 0;
            }
            return bytes;
        }
    }

    internal void Add(MonoGameTexture texture)
    {
        // Not drawn yet: the first to go, before any picture that was on screen.
        texture.LastDrawn = -1;
        textures.Add(texture);
    }

    /// <summary>Starts reading the pictures of <paramref name="coming"/> that were let go; they are uploaded as the next frames are drawn.</summary>
    public void Prefetch(IEnumerable<ITexture?> coming)
    {
        ahead.Clear();
        aheadSince = frame;
        foreach (var texture in coming.OfType<MonoGameTexture>().Where(each => each.CanRelease).Distinct())
        {
            texture.LastDrawn = frame;
            texture.StartReading();
            ahead.Add(texture);
        }
    }

    /// <summary>
    /// Gets the pictures of <paramref name="drawn"/> ready before the frame's drawing starts (an upload in the
    /// middle of a sprite batch waits for the renderer to finish what it was given so far). False when some
    /// are still being read or wait for the next frame's uploads: the frame should not be drawn yet.
    /// </summary>
    public bool Prepare(IEnumerable<ITexture?> drawn)
    {
        frame++;
        restored = 0;
        uploading.Restart();
        wanted.Clear();
        foreach (var texture in drawn)
        {
            if (texture is MonoGameTexture gpu)
            {
                gpu.LastDrawn = frame;
                if (gpu.IsMissing)
                {
                    gpu.StartReading();
                    wanted.Add(gpu);
                }
            }
        }
        // Waited long enough (a disk that stalls): read the rest here, as a frame without them would be wrong.
        var force = heldFrames >= MaxHeldFrames;
        var missing = Finish(wanted, force);
        // Pictures asked for ahead get one upload in a frame that made none of its own, so the uploads spread over
        // the fade; they count as drawn until their view shows, so those frames do not let them go again, and a
        // guess never drawn is let be after a while.
        if (restored == 0)
        {
            Finish(ahead, force: false, limit: 1);
        }
        foreach (var texture in ahead)
        {
            texture.LastDrawn = frame;
        }
        if (frame - aheadSince > AheadFrames)
        {
            ahead.Clear();
        }
        uploading.Stop();
        if (restored > 0)
        {
            log($"Textures: {restored} pictures made again for this frame in {uploading.Elapsed.TotalMilliseconds:F0} ms.");
        }
        if (missing > 0 && heldFrames == 0)
        {
            log($"Textures: a frame waits for {missing} pictures being read again.");
        }
        heldFrames = missing > 0 ? heldFrames + 1 : 0;
        return missing == 0;
    }

    /// <summary>Uploads those whose pixels are in, while the frame's budget lasts; returns how many are still missing.</summary>
    private int Finish(List<MonoGameTexture> list, bool force, int limit = int.MaxValue)
    {
        var missing = 0;
        foreach (var texture in list.Where(each => each.IsMissing))
        {
            if (restored >= limit)
            {
                missing++;
                continue;
            }
            if (force)
            {
                // The getter waits for a read still running.
                _ = texture.Texture;
                restored++;
            }
            else if (texture.IsReadyToFinish && (restored == 0 || uploading.Elapsed < UploadBudget))
            {
                texture.FinishReading();
                restored++;
            }
            missing += texture.IsMissing ? 1 : 0;
        }
        return missing;
    }

    /// <summary>Marks a picture drawn in this frame (making it again if <see cref="Prepare"/> did not).</summary>
    internal Microsoft.Xna.Framework.Graphics.Texture2D? Draw(MonoGameTexture texture)
    {
        texture.LastDrawn = frame;
        return texture.Texture;
    }

    internal void EndFrame() => Trim();

    /// <summary>Lets go of the pictures drawn longest ago (or never, since they were loaded) until the rest fit the budget.</summary>
    public void Trim() => Trim(BudgetBytes);

    /// <summary>
    /// As <see cref="Trim()"/>, only once more than a quarter over the budget: a load behind a still page then lets
    /// pictures go in batches, each followed by the two presents that delete them, not in every tick.
    /// </summary>
    public void TrimLoad() => Trim(BudgetBytes + (BudgetBytes / 4));

    private void Trim(long over)
    {
        var resident = ResidentBytes;
        if (resident <= over)
        {
            return;
        }
        foreach (var texture in textures.Where(each => each.CanRelease && each.IsResident && each.LastDrawn < frame && each.Bytes > KeptBytes).OrderBy(each => each.LastDrawn).ToList())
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

    /// <summary>Pictures were let go and the renderer deletes them only in the presents still to come.</summary>
    public bool AwaitsPresents => presentsUntilHandBack > 0;

    /// <summary>Called after each present of the window: hands memory back once the textures let go are really deleted.</summary>
    public void Presented()
    {
        if (presentsUntilHandBack > 0 && --presentsUntilHandBack == 0)
        {
            LetGo?.Invoke();
        }
    }
}
