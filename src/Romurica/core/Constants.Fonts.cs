using Romurica.Model;

namespace Romurica.Core;

public static partial class Constants
{
    private static Dictionary<Language, string>? fonts;

    /// <summary>
    /// The font resource path of each language. English comes first: that is the order the provider
    /// loads them in (an insert-only dictionary enumerates in insertion order).
    /// </summary>
    public static IReadOnlyDictionary<Language, string> Fonts => fonts ??= new()
    {
        [Language.English] = "Fonts/Antonio-Regular",
        [Language.Japanese] = "Fonts/cinecaption2.28",
    };
}
