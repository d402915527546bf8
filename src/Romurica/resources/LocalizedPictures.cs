using Romurica.Model;

namespace Romurica.Resources;

/// <summary>The pictures that carry text, one per language; the title is the only one.</summary>
public static class LocalizedPictures
{
    public sealed record Entry(Language Language, LocalizeResource Key, string Path);

    /// <summary>In load order: Japanese first, then English.</summary>
    public static IReadOnlyList<Entry> All { get; } =
    [
        new(Language.Japanese, LocalizeResource.Title, "Textures/Localize/Title_jp"),
        new(Language.English, LocalizeResource.Title, "Textures/Localize/Title_en"),
    ];
}
