using System.Globalization;

namespace Romurica.Save;

/// <summary>Reads the language of the process's user-interface culture.</summary>
public sealed class CultureSystemLanguageSource : ISystemLanguageSource
{
    public bool IsJapanese => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName == "ja";
}
