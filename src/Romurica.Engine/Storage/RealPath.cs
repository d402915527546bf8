namespace Romurica.Engine.Storage;

/// <summary>A path with every link in it followed, component by component.</summary>
public static class RealPath
{
    /// <summary>The real path, or null for a chain of links longer than the system's own limit (a loop).</summary>
    public static string? Of(string path) => Follow(path, 0);

    private static string? Follow(string path, int depth)
    {
        if (depth > 40)
        {
            return null;
        }
        var current = Path.GetPathRoot(path)!;
        foreach (var segment in path[current.Length..].Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries))
        {
            current = Path.Combine(current, segment);
            var info = new FileInfo(current);
            if (info.LinkTarget is null)
            {
                continue;
            }
            var target = Path.GetFullPath(info.LinkTarget, Path.GetDirectoryName(current)!);
            var resolved = Follow(target, depth + 1);
            if (resolved is null)
            {
                return null;
            }
            current = resolved;
        }
        return current;
    }
}
