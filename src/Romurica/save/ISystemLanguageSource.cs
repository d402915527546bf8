namespace Romurica.Save;

/// <summary>The device's language, asked only when no language has been saved yet.</summary>
public interface ISystemLanguageSource
{
    /// <summary>True when the system language is Japanese.</summary>
    bool IsJapanese { get; }
}
