/*
 * Makes several sources usable as one: every load runs the same search, so a source earlier in the
 * list overrides later ones.
 */
namespace Romurica.Resources;

/// <summary>Asks its sources in order; the first that has something at the path wins.</summary>
public sealed class ResourceChain(params IReadOnlyList<IResourceSource> sources) : IResourceSource
{
    public IReadOnlyList<IResourceSource> Sources { get; } = sources;

    public RgbaImage? LoadPicture(string path, int width, int height) => First(source => source.LoadPicture(path, width, height));

    /// <summary>
    /// Forwarded explicitly because the interface's default would go through LoadPicture and lose a
    /// source's shape-only answer.
    /// </summary>
    public PreparedPicture? PreparePicture(string path, int width, int height) => First(source => source.PreparePicture(path, width, height));

    public byte[]? LoadSound(string path) => First(source => source.LoadSound(path));

    public byte[]? LoadFont(string path) => First(source => source.LoadFont(path));

    public AnimationSource? LoadAnimation(string path) => First(source => source.LoadAnimation(path));

    /// <summary>
    /// Only null moves on to the next source; an exception ends the search and reaches the caller.
    /// </summary>
    private T? First<T>(Func<IResourceSource, T?> load)
        where T : class
    {
        foreach (var source in Sources)
        {
            if (load(source) is { } found)
            {
                return found;
            }
        }
        // Also the result for an empty chain.
        return null;
    }
}
