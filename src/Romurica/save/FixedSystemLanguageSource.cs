namespace Romurica.Save;

/// <summary>A system language decided by the caller (tests, a command-line override).</summary>
public sealed class FixedSystemLanguageSource(bool isJapanese) : ISystemLanguageSource
{
    public bool IsJapanese { get; } = isJapanese;
}
