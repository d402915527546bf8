namespace Romurica.Services.Analytics;

/// <summary>Remote configuration: in-app defaults, a fetch with a cache, activation and typed reads.</summary>
public interface IRemoteConfig
{
    /// <summary>Whether the last fetch got values (from the network or from a fresh cache).</summary>
    bool LastFetchSucceeded { get; }

    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Fetches, serving values fetched less than <paramref name="cacheExpiration"/> ago from the cache. Never throws for a bad answer.</summary>
    Task FetchAsync(TimeSpan cacheExpiration);

    /// <summary>Makes the fetched values the ones read.</summary>
    void Activate();

    /// <summary>The active value of <paramref name="key"/>, else its default, else 0.</summary>
    long GetLong(string key);

    /// <summary>The active value of <paramref name="key"/>, else its default, else "".</summary>
    string GetString(string key);
}
