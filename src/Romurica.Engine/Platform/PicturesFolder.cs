using System.Text;
using Romurica.Engine.Storage;

namespace Romurica.Engine.Platform;

/// <summary>The user's pictures folder: the XDG pictures directory on Linux, the usual folder elsewhere.</summary>
public static class PicturesFolder
{
    public static string Resolve()
    {
        var isXdg = OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD();
        // Not asked of .NET where the user-dirs file decides: it reads that file itself, unchecked, and a pipe there
        // would block the caller for good.
        return Resolve(
            isXdg,
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
            Environment.GetEnvironmentVariable("XDG_CONFIG_HOME"),
            isXdg ? null : Environment.GetFolderPath(Environment.SpecialFolder.MyPictures),
            Diagnostics.EngineLog.Warning);
    }

    /// <summary>The same rule with everything it reads given, so it can be checked anywhere.</summary>
    public static string Resolve(bool isXdg, string home, string? configHome, string? systemPictures, Action<string>? log = null)
    {
        if (isXdg)
        {
            var config = string.IsNullOrEmpty(configHome) ? Path.Combine(home, ".config") : configHome;
            return FromUserDirs(Path.Combine(config, "user-dirs.dirs"), home, log) ?? Path.Combine(home, "Pictures");
        }
        return string.IsNullOrEmpty(systemPictures) ? Path.Combine(home, "Pictures") : systemPictures;
    }

    /// <summary>Far above any real user-dirs file; a bigger one is not read.</summary>
    public const int MaxUserDirsBytes = 64 * 1024;

    // Sharing waits for this on the main thread: a file that does not answer must not freeze the game.
    private static readonly TimeSpan readBound = TimeSpan.FromSeconds(1);

    /// <summary>
    /// XDG_PICTURES_DIR="$HOME/Pictures" from the user-dirs file; null when it is missing, is not an ordinary
    /// small file (a pipe there would block), or says nothing usable. The file is the user's own and may be a
    /// link into their dotfiles, so it is not held to its folder.
    /// </summary>
    internal static string? FromUserDirs(string file, string home, Action<string>? log = null)
    {
        var contents = RegularFile.Read(file, MaxUserDirsBytes, timeBound: readBound);
        if (contents.Bytes is not { } bytes)
        {
            if (contents.Exists)
            {
                log?.Invoke($"Pictures: {file} is not read ({contents.Problem}); pictures go to {Path.Combine(home, "Pictures")}");
            }
            return null;
        }
        foreach (var raw in new UTF8Encoding(false).GetString(bytes).Split('\n'))
        {
            var line = raw.Trim();
            if (!line.StartsWith("XDG_PICTURES_DIR=", StringComparison.Ordinal))
            {
                continue;
            }
            var value = line["XDG_PICTURES_DIR=".Length..].Trim('"');
            value = value.Replace("$HOME", home, StringComparison.Ordinal);
            // The file's own rule: only absolute paths or ones under $HOME; "$HOME/" alone means the feature is off.
            return Path.IsPathRooted(value) && Path.GetFullPath(value).TrimEnd('/') != home.TrimEnd('/') ? value : null;
        }
        return null;
    }
}
