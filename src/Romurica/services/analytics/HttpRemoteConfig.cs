/*
 * Values pass through three stages: FetchAsync puts them in fetched, Activate makes them active,
 * and GetLong and GetString read active before defaults. A fetch tries the cache file first and
 * goes to the network only when that gives nothing, through DownloadAsync, ReadLimitedAsync and
 * RemoteValues.Parse. A successful download is then written back to the cache with its time.
 * Callers therefore need SetDefaults, FetchAsync and Activate before the reads reflect a fetch;
 * until Activate runs, the reads keep their earlier values.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Romurica.Core;

namespace Romurica.Services.Analytics;

/// <summary>
/// Remote configuration fetched over HTTP from one address, cached in a file with the time it was
/// fetched. The answer is read defensively: a time-out, a size limit, and <see cref="RemoteValues"/>'
/// types per key; whatever goes wrong is a failed fetch and a log line, never an exception.
/// </summary>
public sealed class HttpRemoteConfig : IRemoteConfig
{
    public const int DefaultMaxBytes = 16 * 1024;

    private readonly string? address;
    private readonly string? cacheFile;
    /// <summary>
    /// Both stamps the cache and measures its age, so the two times come from the same clock.
    /// </summary>
    private readonly Func<DateTimeOffset> now;
    private readonly HttpMessageHandler? handler;
    private Dictionary<string, object> defaults = new(StringComparer.Ordinal);
    /// <summary>
    /// Holds the last usable result until Activate; a failed fetch leaves it as it was.
    /// </summary>
    private Dictionary<string, object>? fetched;
    private Dictionary<string, object> active = new(StringComparer.Ordinal);

    /// <param name="address">An http or https address; empty or null means there is no server.</param>
    /// <param name="cacheFile">Where fetched values are kept between launches; null keeps them nowhere.</param>
    /// <param name="now">The wall clock the cache's age is measured on.</param>
    public HttpRemoteConfig(string? address, string? cacheFile, Func<DateTimeOffset>? now = null, HttpMessageHandler? handler = null)
    {
        this.address = address;
        this.cacheFile = cacheFile;
        this.now = now ?? (() => DateTimeOffset.UtcNow);
        this.handler = handler;
    }

    /// <summary>
    /// One limit for the whole exchange, headers and body together.
    /// </summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(5);

    public int MaxBytes { get; init; } = DefaultMaxBytes;

    public bool LastFetchSucceeded { get; private set; }

    /// <summary>How many requests went to the server, for whoever checks that the cache served.</summary>
    public int NetworkRequests { get; private set; }

    /// <summary>
    /// Copies the values, so later changes to the caller's dictionary do not show; a second call
    /// replaces the first set entirely.
    /// </summary>
    public void SetDefaults(IReadOnlyDictionary<string, object> values) => defaults = new Dictionary<string, object>(values, StringComparer.Ordinal);

    public async Task FetchAsync(TimeSpan cacheExpiration)
    {
        LastFetchSucceeded = false;
        // The cache comes before the address check, so a fresh cache still serves when no address
        // is set.
        if (ReadFreshCache(cacheExpiration) is { } cached)
        {
            fetched = cached;
            LastFetchSucceeded = true;
            return;
        }
        if (string.IsNullOrEmpty(address))
        {
            Logger.Log("Remote configuration: no address is set; the built-in values apply.");
            return;
        }
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Logger.LogErrorFormat("Remote configuration: {0} is not an http or https address.", address);
            return;
        }
        var answer = await DownloadAsync(uri).ConfigureAwait(false);
        if (answer is null)
        {
            return;
        }
        var values = RemoteValues.Parse(answer, out var reason);
        if (values is null)
        {
            Logger.LogErrorFormat("Remote configuration: the answer was not used: {0}.", reason);
            return;
        }
        fetched = values;
        // Set before the cache is written: failing to keep the values on disk does not make the
        // fetch a failure.
        LastFetchSucceeded = true;
        WriteCache(values);
    }

    public void Activate()
    {
        if (fetched is not null)
        {
            // Replaces the whole set rather than merging, so a key absent from the new values
            // falls back to its default, not to its earlier remote value.
            active = fetched;
        }
    }

    /// <summary>
    /// Text is converted when it is a whole number: "12" gives 12, while "1.2" gives 0.
    /// </summary>
    public long GetLong(string key) => Value(key) switch
    {
        long number => number,
        string text when long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) => number,
        _ => 0,
    };

    public string GetString(string key) => Value(key) switch
    {
        string text => text,
        long number => number.ToString(CultureInfo.InvariantCulture),
        _ => "",
    };

    /// <summary>
    /// A key present in active hides its default even when it cannot be converted, so GetLong on an
    /// active "1.2" gives 0 and not the default.
    /// </summary>
    private object? Value(string key) => active.TryGetValue(key, out var value) ? value : defaults.GetValueOrDefault(key);

    private async Task<string?> DownloadAsync(Uri uri)
    {
        // Counted before sending, so requests that time out or fail are included.
        NetworkRequests++;
        using var cancel = new CancellationTokenSource(Timeout);
        // A handler passed in stays the caller's to dispose and outlives this client, so further
        // fetches can use it.
        using var client = handler is null ? new HttpClient() : new HttpClient(handler, disposeHandler: false);
        // The client's own timeout is switched off so that the token above is the one deadline,
        // and it also covers reading the body.
        client.Timeout = System.Threading.Timeout.InfiniteTimeSpan;
        try
        {
            // Returning after the headers lets the size checks run before the body is buffered.
            using var response = await client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, cancel.Token).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
            {
                Logger.LogErrorFormat("Remote configuration: the server answered {0}.", (int)response.StatusCode);
                return null;
            }
            // A missing length compares as false here and goes on to ReadLimitedAsync, which
            // counts the actual bytes.
            if (response.Content.Headers.ContentLength > MaxBytes)
            {
                Logger.LogErrorFormat("Remote configuration: the answer of {0} bytes is over the limit of {1}.", response.Content.Headers.ContentLength, MaxBytes);
                return null;
            }
            await using var stream = await response.Content.ReadAsStreamAsync(cancel.Token).ConfigureAwait(false);
            return await ReadLimitedAsync(stream, cancel.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            Logger.LogErrorFormat("Remote configuration: no answer within {0} s.", Timeout.TotalSeconds);
            return null;
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException)
        {
            Logger.LogErrorFormat("Remote configuration: the fetch failed: {0}", exception.Message);
            return null;
        }
    }

    /// <summary>The body as UTF-8 text, or null when it runs past the limit (a length header can lie or be missing).</summary>
    private async Task<string?> ReadLimitedAsync(Stream stream, CancellationToken cancel)
    {
        // The extra byte tells a full body from an oversized one: with a limit of 16384, a body of
        // 16384 bytes passes and byte 16385 trips the check. It also keeps room in the buffer for
        // the next read, whose 0 then really means the end.
        var buffer = new byte[MaxBytes + 1];
        var length = 0;
        int read;
        while ((read = await stream.ReadAsync(buffer.AsMemory(length, buffer.Length - length), cancel).ConfigureAwait(false)) > 0)
        {
            length += read;
            if (length > MaxBytes)
            {
                Logger.LogErrorFormat("Remote configuration: the answer is over the limit of {0} bytes.", MaxBytes);
                return null;
            }
        }
        try
        {
            // Decoded in one go after the last read, so a character split between two reads stays
            // whole; invalid bytes throw instead of turning into replacement characters.
            return new UTF8Encoding(false, true).GetString(buffer, 0, length);
        }
        catch (DecoderFallbackException)
        {
            Logger.LogError("Remote configuration: the answer is not UTF-8 text.");
            return null;
        }
    }

    private Dictionary<string, object>? ReadFreshCache(TimeSpan expiration)
    {
        if (cacheFile is null || !File.Exists(cacheFile))
        {
            return null;
        }
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(cacheFile));
            var root = document.RootElement;
            if (!root.TryGetProperty("fetchedAt", out var at) || !at.TryGetDateTimeOffset(out var fetchedAt)
                || !root.TryGetProperty("values", out var values))
            {
                return null;
            }
            var age = now() - fetchedAt;
            // A cache from the future (a clock set back) is as good as stale.
            if (age < TimeSpan.Zero || age >= expiration)
            {
                return null;
            }
            // Cached values go through the same type checks as an answer; if they fail, the null
            // result sends FetchAsync to the network.
            return RemoteValues.Parse(values.GetRawText(), out _);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            Logger.LogFormat("Remote configuration: the cache {0} is not usable ({1}); fetching anew.", cacheFile, exception.Message);
            return null;
        }
    }

    private void WriteCache(IReadOnlyDictionary<string, object> values)
    {
        if (cacheFile is null)
        {
            return;
        }
        try
        {
            var temporary = cacheFile + ".tmp";
            // Writer and stream must both be closed before the move below, so that the JSON is
            // flushed and the file is complete when it takes the cache's name.
            using (var stream = File.Create(temporary))
            using (var writer = new Utf8JsonWriter(stream))
            {
                writer.WriteStartObject();
                writer.WriteString("fetchedAt", now());
                writer.WritePropertyName("values");
                RemoteValues.Write(writer, values);
                writer.WriteEndObject();
            }
            // The earlier cache stays in place until this point, so a write that fails halfway
            // does not damage it.
            File.Move(temporary, cacheFile, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Logger.LogFormat("Remote configuration: could not keep the answer in {0}: {1}", cacheFile, exception.Message);
        }
    }
}
