using System.Text.Json;
using Romurica.Engine.Platform;

namespace Romurica.Engine.Storage;

/// <summary>
/// The window's placement in a small file of its own beside the save, replaced crash-safe like it.
/// A missing, damaged or incomplete file only means the window opens at its default place.
/// </summary>
public static class WindowPlacementFile
{
    public const string FileName = "window.json";

    /// <summary>Far above the few numbers the file holds; a bigger file is not read.</summary>
    public const int MaxBytes = 4096;

    /// <summary>The largest side a placement is taken with; no screen is bigger.</summary>
    public const int MaxSide = 16384;

    // Read on the way to the window: a disk that does not answer must not keep it shut.
    private static readonly TimeSpan readBound = TimeSpan.FromSeconds(2);

    /// <summary>
    /// The saved placement, or null (the default place) when the file is missing, is not an ordinary small file
    /// in the folder, or does not hold every value within its range: a partial placement is never guessed at.
    /// </summary>
    public static WindowPlacement? Load(string folder, Action<string> log)
    {
        ArgumentNullException.ThrowIfNull(log);
        var path = Path.Combine(folder, FileName);
        var file = RegularFile.Read(path, MaxBytes, folder, readBound);
        if (!file.Exists)
        {
            return null;
        }
        if (file.Bytes is not { } bytes)
        {
            log($"Window: {path} is not read ({file.Problem}); the window opens at its default place");
            return null;
        }
        try
        {
            using var document = JsonDocument.Parse(bytes, new JsonDocumentOptions { MaxDepth = 4 });
            var problem = Placement(document.RootElement, out var placement);
            if (problem is not null)
            {
                log($"Window: {path} {problem}; the window opens at its default place");
            }
            return placement;
        }
        catch (JsonException exception)
        {
            log($"Window: {path} cannot be read ({exception.Message}); the window opens at its default place");
            return null;
        }
    }

    // Every value must be there and within what a screen can have; a window off by a screen or two is moved back on.
    private static string? Placement(JsonElement root, out WindowPlacement? placement)
    {
        placement = null;
        if (root.ValueKind != JsonValueKind.Object)
        {
            return "holds no placement";
        }
        const int reach = MaxSide * 4;
        if (Number(root, "x", -reach, reach) is not { } x)
        {
            return Missing("x", -reach, reach);
        }
        if (Number(root, "y", -reach, reach) is not { } y)
        {
            return Missing("y", -reach, reach);
        }
        if (Number(root, "width", WindowPlacement.MinSide, MaxSide) is not { } width)
        {
            return Missing("width", WindowPlacement.MinSide, MaxSide);
        }
        if (Number(root, "height", WindowPlacement.MinSide, MaxSide) is not { } height)
        {
            return Missing("height", WindowPlacement.MinSide, MaxSide);
        }
        if (!root.TryGetProperty("fullScreen", out var full) || full.ValueKind is not (JsonValueKind.True or JsonValueKind.False))
        {
            return "has no \"fullScreen\" of true or false";
        }
        placement = new WindowPlacement(x, y, width, height, full.GetBoolean());
        return null;
    }

    private static int? Number(JsonElement root, string key, int min, int max) =>
        root.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) && number >= min && number <= max
            ? number
            : null;

    private static string Missing(string key, int min, int max) => $"has no \"{key}\" from {min} to {max}";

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
