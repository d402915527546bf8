namespace Romurica.Services.Ads;

/// <summary>One ad request: the network reads its extras (such as "npa" = "1" for non-personalised ads).</summary>
public sealed class AdRequest
{
    private readonly Dictionary<string, string> extras = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, string> Extras => extras;

    public AdRequest AddExtra(string key, string value)
    {
        extras[key] = value;
        return this;
    }
}
