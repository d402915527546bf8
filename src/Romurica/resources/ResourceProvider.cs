using Romurica.Model;

namespace Romurica.Resources;

/// <summary>
/// Resources by path and the localized texts. The resource piece provides the implementation; the
/// game logic only switches the language at start-up and reads message texts.
/// </summary>
public abstract class ResourceProvider
{
    public abstract Language Language { get; }

    /// <summary>The texts of the current language.</summary>
    public abstract IReadOnlyDictionary<LocalizeResource, string> CurrentLocalizeTexts { get; }

    /// <summary>Switches every localized text and picture; persisting the choice is the caller's business.</summary>
    public abstract void ChangeLanguage(Language language);
}
