namespace Romurica.Engine.Storage;

/// <summary>Where this user's saves live: the platform's per-user data folder, or the folder given on the command line.</summary>
public static class UserDataFolder
{
    public static string Resolve(string? overrideFolder = null) =>
        Resolve(overrideFolder, Environment.GetEnvironmentVariable, OperatingSystem.IsLinux());

    internal static string Resolve(string? overrideFolder, Func<string, string?> environment, bool isLinux)
    {
        if (!string.IsNullOrWhiteSpace(overrideFolder))
        {
            return Path.GetFullPath(overrideFolder);
        }
        if (isLinux)
        {
            // XDG asks us to ignore a relative XDG_DATA_HOME.
            var xdg = environment("XDG_DATA_HOME");
            var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
                ? xdg
                : Path.Combine(environment("HOME") ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
            return Path.Combine(root, EngineInfo.ApplicationId);
        }
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), EngineInfo.ApplicationId);
    }
}
