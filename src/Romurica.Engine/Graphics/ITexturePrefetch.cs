namespace Romurica.Engine.Graphics;

/// <summary>
/// Told which pictures are about to be drawn (the next view's, while the current one fades out), a
/// backend that lets unseen pictures go starts making those again at once rather than when drawn.
/// </summary>
public interface ITexturePrefetch
{
    void Prefetch(IEnumerable<ITexture?> textures);

    /// <summary>True while pictures named ahead, or those a frame waits for, are still being read or wait for their upload.</summary>
    bool IsFetching { get; }
}
