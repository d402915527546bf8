namespace Romurica.Engine.Platform;

/// <summary>What the game asks of the operating system.</summary>
public interface IPlatform
{
    /// <summary>Wall-clock time since the game started, unaffected by pausing or time scale.</summary>
    TimeSpan RealtimeSinceStartup { get; }

    /// <summary>Whether a network connection looks available. A cheap local check: true does not promise a server answers.</summary>
    bool IsInternetReachable { get; }

    /// <summary>The user's language as a two-letter code ("ja", "en").</summary>
    string SystemLanguage { get; }

    /// <summary>The user's region as a two-letter upper-case code ("JP", "DE"), or "" when unknown.</summary>
    string RegionCode { get; }

    string ApplicationId { get; }

    /// <summary>Hands an http, https or mailto address to the system; false (and a log line) for any other address.</summary>
    bool OpenAddress(string address);

    /// <summary>Writes the next finished frame to a PNG file; completes with false when that was not possible.</summary>
    Task<bool> CaptureScreenAsync(string pngPath);
}
