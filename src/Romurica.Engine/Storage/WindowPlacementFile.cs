using System.Text.Json;
using Romurica.Engine.Platform;

namespace Romurica.Engine.Storage;

/// <summary>
/// The window's placement in a small file of its own beside the save, replaced crash-safe like it.
/// A missing or damaged file only means the window opens at its default place.
/// </summary>
public static class WindowPlacementFile
{
    public const string FileName = "window.json";

    public static WindowPlacement? Load(string folder, Action<string> log)
    {
        ArgumentNullException.ThrowIfNull(log);
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
        {
            return null;
        }
        try
        {
            var placement = JsonSerializer.Deserialize(File.ReadAllText(path), EngineJson.Default.WindowPlacement);
            if (placement is null)
            {
                log($"Window: {path} holds no placement; the window opens at its default place");
            }
            return placement;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            log($"Window: {path} cannot be read ({exception.Message}); the window opens at its default place");
            return null;
        }
    }

    /// <summary>Writes the placement; a disk that refuses is logged, never thrown: the game goes on.</summary>
    public static void Save(string folder, WindowPlacement placement, Action<string> log)
    {
        ArgumentNullException.ThrowIfNull(log);
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            var bytes = JsonSerializer.SerializeToUtf8Bytes(placement, EngineJson.Default.WindowPlacement);
            if (DurableFile.Replace(path, path + ".tmp", bytes) is { } folderProblem)
            {
                log($"Window: {folderProblem}");
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log($"Window: cannot write {path} ({exception.Message}); the placement is not remembered");
        }
    }
}
