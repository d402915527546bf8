using Romurica.Model;

namespace Romurica.Resources;

/// <summary>The built-in text table: one text per key and language.</summary>
public static class LocalizedTexts
{
    /// <summary>A fresh table for each language; every key but <see cref="LocalizeResource.Title"/> has a text.</summary>
    public static Dictionary<Language, Dictionary<LocalizeResource, string>> Create() => new()
    {
        [Language.Japanese] = JapaneseTexts.Create(),
        [Language.English] = EnglishTexts.Create(),
    };
}
