namespace Romurica.Services;

/// <summary>
/// Store addresses as the desktop opens them: a phone store's "market://details?id=…" address, or a bare
/// application id, becomes the store's web page; web addresses stay as they are; anything else is dropped.
/// </summary>
public static class StoreAddress
{
    public const string MarketPrefix = "market://details?id=";

    /// <param name="address">A store, web or id address from the settings.</param>
    /// <param name="webFormat">The store's web page for an id, with {0} where the id goes.</param>
    public static string? ToWeb(string? address, string? webFormat)
    {
        if (string.IsNullOrWhiteSpace(address))
        {
            return null;
        }
        if (address.StartsWith("http://", StringComparison.OrdinalIgnoreCase) || address.StartsWith("https://", StringComparison.OrdinalIgnoreCase))
        {
            return address;
        }
        var id = address.StartsWith(MarketPrefix, StringComparison.OrdinalIgnoreCase) ? address[MarketPrefix.Length..].Split('&')[0] : address;
        if (string.IsNullOrEmpty(webFormat) || !IsApplicationId(id))
        {
            return null;
        }
        return webFormat.Replace("{0}", Uri.EscapeDataString(id), StringComparison.Ordinal);
    }

    // Package names: letters, digits, dots and underscores; anything else is not an id we made.
    private static bool IsApplicationId(string id) =>
        id.Length is > 0 and <= 150 && id.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '_');
}
