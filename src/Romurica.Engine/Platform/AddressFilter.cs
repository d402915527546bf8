namespace Romurica.Engine.Platform;

/// <summary>
/// Decides which addresses may leave the game for the system's opener: web pages and mail only. Addresses come from
/// settings and remote configuration, so everything else (files, scripts, custom schemes) is refused.
/// </summary>
public static class AddressFilter
{
    public const int MaxLength = 2048;

    // Legal in some addresses but never in ours, and special to the shells that some openers run underneath.
    private static readonly char[] refusedCharacters = [';', '`', '$', '|', '\\', '"', '\'', '<', '>'];

    /// <summary>The address in its normalised form, safe to pass as one argument, or null with the reason it was refused.</summary>
    public static string? Check(string? address, out string reason)
    {
        reason = "";
        if (string.IsNullOrEmpty(address))
        {
            reason = "empty address";
            return null;
        }
        if (address.Length > MaxLength)
        {
            reason = "address too long";
            return null;
        }
        if (address.Any(character => char.IsWhiteSpace(character) || char.IsControl(character)))
        {
            reason = "address contains spaces or control characters";
            return null;
        }
        if (address.IndexOfAny(refusedCharacters) >= 0)
        {
            reason = "address contains a character reserved by shells";
            return null;
        }
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri))
        {
            reason = "not an absolute address";
            return null;
        }
        var accepted = uri.Scheme switch
        {
            "http" or "https" => CheckWeb(uri, out reason),
            "mailto" => CheckMail(uri, out reason),
            _ => Refuse($"scheme \"{uri.Scheme}\" is not allowed", out reason),
        };
        return accepted ? uri.AbsoluteUri : null;
    }

    private static bool CheckWeb(Uri uri, out string reason)
    {
        reason = "";
        if (string.IsNullOrEmpty(uri.Host))
        {
            return Refuse("no host", out reason);
        }
        // Credentials in a link are a classic way to disguise where it really goes.
        return string.IsNullOrEmpty(uri.UserInfo) || Refuse("user name in address", out reason);
    }

    private static bool CheckMail(Uri uri, out string reason)
    {
        reason = "";
        var recipient = uri.AbsoluteUri["mailto:".Length..].Split('?')[0];
        return recipient.Contains('@', StringComparison.Ordinal) || Refuse("no mail recipient", out reason);
    }

    private static bool Refuse(string why, out string reason)
    {
        reason = why;
        return false;
    }
}
