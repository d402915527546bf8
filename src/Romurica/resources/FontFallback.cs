using Romurica.Core;
using Romurica.Model;

namespace Romurica.Resources;

/// <summary>The faces that draw a language's texts, in the order a glyph is looked for.</summary>
public static class FontFallback
{
    /// <summary>
    /// English texts carry a few Japanese marks (【iOS】, ・・・) that Latin faces lack,
    /// so the Japanese face backs the English one up.
    /// </summary>
    public static IReadOnlyList<string> PathsFor(Language language) => language == Language.English
        ? [Constants.Fonts[Language.English], Constants.Fonts[Language.Japanese]]
        : [Constants.Fonts[Language.Japanese]];
}
