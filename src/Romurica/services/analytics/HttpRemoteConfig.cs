using System.Globalization;
using System.Text;
using System.Text.Json;
using Romurica.Core;
using Romurica.Engine.Storage;

namespace Romurica.Services.Analytics;

/// <summary>
/// Remote configuration fetched over HTTP from one address, cached in a file with the time it was
/// fetched. The answer is read defensively: a time-out, a size limit, redirects only to http or https,
/// and <see cref="RemoteValues"/>' rule per key; whatever goes wrong is a failed fetch that caches nothing
/// and one log line (the server's own words escaped), never an exception.
/// </summary>
public sealed class HttpRemoteConfig : IRemoteConfig
{
    public const int DefaultMaxBytes = 16 * 1024;

    /// <summary>Redirects followed before the fetch is given up.</summary>
    public const int MaxRedirects = 3;

    // The cache is read on the way to the title: a disk that does not answer must not hold it up.
    private static readonly TimeSpan cacheReadBound = TimeSpan.FromSeconds(2);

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
            Logger.LogErrorFormat("Remote configuration: the answer was not used: {0}.", LogText.Escape(reason));
            return;
        }
        fetched = values;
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
        NetworkRequests++;
        using var cancel = new CancellationTokenSource(Timeout);
        // Redirects are followed here, not by the client, so each new address is checked like the first.
        using var client = handler is null
            ? new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false }, disposeHandler: true)
            : new HttpClient(handler, disposeHandler: false);
        client.Timeout = System.Threading.Timeout.InfiniteTimeSpan;
        try
        {
            for (var redirects = 0; ; redirects++)
            {
                using var response = await client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, cancel.Token).ConfigureAwait(false);
                if ((int)response.StatusCode is >= 300 and < 400)
                {
                    var next = RedirectTarget(uri, response, redirects);
                    if (next is null)
                    {
                        return null;
                    }
                    uri = next;
                    continue;
                }
                if (!response.IsSuccessStatusCode)
                {
                    Logger.LogErrorFormat("Remote configuration: the server answered {0}.", (int)response.StatusCode);
                    return null;
                }
                if (response.Content.Headers.ContentLength > MaxBytes)
                {
                    Logger.LogErrorFormat("Remote configuration: the answer of {0} bytes is over the limit of {1}.", response.Content.Headers.ContentLength, MaxBytes);
                    return null;
                }
                await using var stream = await response.Content.ReadAsStreamAsync(cancel.Token).ConfigureAwait(false);
                return await ReadLimitedAsync(stream, cancel.Token).ConfigureAwait(false);
            }
        }
        catch (OperationCanceledException)
        {
            Logger.LogErrorFormat("Remote configuration: no answer within {0} s.", Timeout.TotalSeconds);
            return null;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Logger.LogErrorFormat("Remote configuration: the fetch failed: {0}", LogText.Escape(exception.Message));
            return null;
        }
    }

    /// <summary>Where a redirect leads when it may be followed; null, after one log line, when it may not.</summary>
    private static Uri? RedirectTarget(Uri from, HttpResponseMessage response, int redirects)
    {
        var location = response.Headers.Location;
        if (location is null)
        {
            Logger.LogErrorFormat("Remote configuration: the server answered {0} without an address to go to.", (int)response.StatusCode);
            return null;
        }
        if (redirects >= MaxRedirects)
        {
            Logger.LogErrorFormat("Remote configuration: more than {0} redirects; the fetch is given up.", MaxRedirects);
            return null;
        }
        if (!Uri.TryCreate(from, location, out var next) || next.Scheme is not ("http" or "https"))
        {
            Logger.LogErrorFormat("Remote configuration: a redirect to {0} is refused: only http and https are followed.", LogText.Escape(location.OriginalString));
            return null;
        }
        return next;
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
        if (cacheFile is null)
        {
            return null;
        }
        var file = RegularFile.Read(cacheFile, MaxBytes * 2, Path.GetDirectoryName(Path.GetFullPath(cacheFile)), cacheReadBound);
        if (!file.Exists)
        {
            return null;
        }
        if (file.Bytes is not { } bytes)
        {
            Logger.LogFormat("Remote configuration: the cache {0} is not read ({1}); fetching anew.", cacheFile, file.Problem);
            return null;
        }
        try
        {
            using var document = JsonDocument.Parse(bytes, new JsonDocumentOptions { MaxDepth = 8 });
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object
                || !root.TryGetProperty("fetchedAt", out var at) || at.ValueKind != JsonValueKind.String || !at.TryGetDateTimeOffset(out var fetchedAt)
                || !root.TryGetProperty("values", out var values))
            {
                Logger.LogFormat("Remote configuration: the cache {0} has no fetch time or values; fetching anew.", cacheFile);
                return null;
            }
            var age = now() - fetchedAt;
            // A cache from the future (a clock set back) is as good as stale.
            if (age < TimeSpan.Zero || age >= expiration)
            {
                return null;
            }
            var cached = RemoteValues.Parse(values.GetRawText(), out var reason);
            if (cached is null)
            {
                Logger.LogFormat("Remote configuration: the cache {0} is not usable ({1}); fetching anew.", cacheFile, LogText.Escape(reason));
            }
            return cached;
        }
        catch (JsonException exception)
        {
            Logger.LogFormat("Remote configuration: the cache {0} is not usable ({1}); fetching anew.", cacheFile, LogText.Escape(exception.Message));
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
            using var bytes = new MemoryStream();
            using (var writer = new Utf8JsonWriter(bytes))
            {
                writer.WriteStartObject();
                writer.WriteString("fetchedAt", now());
                writer.WritePropertyName("values");
                RemoteValues.Write(writer, values);
                writer.WriteEndObject();
            }
            // Replaced whole in its folder: never a half-written cache, never a write through a link.
            DurableFile.Replace(cacheFile, cacheFile + ".tmp", bytes.ToArray());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Logger.LogFormat("Remote configuration: could not keep the answer in {0}: {1}", cacheFile, exception.Message);
        }
    }
}
