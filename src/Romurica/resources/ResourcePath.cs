using Romurica.Engine.Storage;

namespace Romurica.Resources;

/// <summary>
/// Rules for resource paths ("Textures/Zoom07", "Audios/Common/get"): relative, '/'-separated,
/// without extension. A path that could reach outside the resource folder is refused.
/// </summary>
public static class ResourcePath
{
    private static readonly char[] forbidden = ['\\', ':', '\0', '*', '?', '"', '<', '>', '|'];

    /// <summary>True when <paramref name="path"/> is a plain relative path made of ordinary names.</summary>
    public static bool IsSafe(string? path)
    {
        if (string.IsNullOrEmpty(path) || path.IndexOfAny(forbidden) >= 0 || path.Any(char.IsControl))
        {
            return false;
        }
        foreach (var segment in path.Split('/'))
        {
            // Empty segments catch a leading '/' (rooted) and "a//b"; dots catch "." and "..".
            if (segment.Length == 0 || segment == "." || segment == ".." || segment.Trim().Length != segment.Length)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// The file <paramref name="path"/> + <paramref name="extension"/> inside <paramref name="root"/>,
    /// or null when the path is unsafe or would resolve outside the folder.
    /// </summary>
    public static string? Resolve(string root, string path, string extension)
    {
        if (!IsSafe(path))
        {
            return null;
        }
        var folder = Path.GetFullPath(root);
        var file = Path.GetFullPath(Path.Combine(folder, path + extension));
        return IsInside(folder, file) ? file : null;
    }

    /// <summary>
    /// Where <paramref name="file"/> really is once every link on the way is followed, or null when that is
    /// outside <paramref name="root"/> (itself taken with its links followed) or a link leads nowhere.
    /// </summary>
    public static string? RealPathInside(string root, string file)
    {
        var realRoot = RealPath.Of(Path.GetFullPath(root));
        var realFile = RealPath.Of(Path.GetFullPath(file));
        return realRoot is not null && realFile is not null && IsInside(realRoot, realFile) ? realFile : null;
    }

    private static bool IsInside(string folder, string file)
    {
        var prefix = Path.EndsInDirectorySeparator(folder) ? folder : folder + Path.DirectorySeparatorChar;
        return file.StartsWith(prefix, StringComparison.Ordinal);
    }
}
