namespace Romurica.Engine.Platform;

/// <summary>The user's pictures folder: the XDG pictures directory on Linux, the usual folder elsewhere.</summary>
public static class PicturesFolder
{
    public static string Resolve() => Resolve(
        OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD(),
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
        Environment.GetEnvironmentVariable("XDG_CONFIG_HOME"),
        Environment.GetFolderPath(Environment.SpecialFolder.MyPictures));

    /// <summary>The same rule with everything it reads given, so it can be checked anywhere.</summary>
    public static string Resolve(bool isXdg, string home, string? configHome, string? systemPictures)
    {
        if (isXdg)
        {
            var config = string.IsNullOrEmpty(configHome) ? Path.Combine(home, ".config") : configHome;
            return FromUserDirs(Path.Combine(config, "user-dirs.dirs"), home) ?? Path.Combine(home, "Pictures");
        }
        return string.IsNullOrEmpty(systemPictures) ? Path.Combine(home, "Pictures") : systemPictures;
    }

    /// <summary>XDG_PICTURES_DIR="$HOME/Pictures" from the user-dirs file; null when it is missing or says nothing usable.</summary>
    internal static string? FromUserDirs(string file, string home)
    {
        try
        {
            if (!File.Exists(file))
            {
                return null;
            }
            foreach (var raw in File.ReadLines(file))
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
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        return null;
    }
}
