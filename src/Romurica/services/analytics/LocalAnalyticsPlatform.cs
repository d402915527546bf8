using Romurica.Core;
using Romurica.Engine.Storage;

namespace Romurica.Services.Analytics;

/// <summary>
/// The game's own analytics backend: events go to a JSON-lines file in the data folder while collection
/// is on (the switch is kept there too), and remote configuration comes over HTTP. Without a folder it
/// keeps nothing and writes nothing.
/// </summary>
public sealed class LocalAnalyticsPlatform : IAnalyticsPlatform
{
    public const string EventsFileName = "analytics.jsonl";
    public const string CollectionOffFileName = "analytics-off";
    public const string RemoteCacheFileName = "remote-config.json";

    private readonly string? folder;
    private readonly EventLogFile? events;
    private readonly Func<DateTimeOffset> now;
    private bool collecting;
    private bool reportedWriteFailure;

    /// <param name="folder">The data folder; null keeps everything in memory and logs nothing.</param>
    /// <param name="remote">Remote configuration; by default none (every fetch fails).</param>
    public LocalAnalyticsPlatform(string? folder = null, IRemoteConfig? remote = null, Func<DateTimeOffset>? now = null, long maxEventBytes = EventLogFile.DefaultMaxBytes)
    {
        this.folder = folder;
        this.now = now ?? (() => DateTimeOffset.UtcNow);
        RemoteConfig = remote ?? new HttpRemoteConfig(null, null, this.now);
        if (folder is not null)
        {
            events = new EventLogFile(Path.Combine(folder, EventsFileName), maxEventBytes);
        }
        collecting = folder is null || !File.Exists(Path.Combine(folder, CollectionOffFileName));
    }

    public string LoginEventName => "login";

    public string ShareEventName => "share";

    public IRemoteConfig RemoteConfig { get; }

    /// <summary>The data folder must be there to keep events in; a missing one is made.</summary>
    public Task<bool> CheckDependenciesAsync()
    {
        if (folder is null)
        {
            return Task.FromResult(true);
        }
        try
        {
            Directory.CreateDirectory(folder);
            return Task.FromResult(true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Logger.LogErrorFormat("Analytics: the data folder {0} cannot be made: {1}", folder, exception.Message);
            return Task.FromResult(false);
        }
    }

    public void SetLogLevelErrorsOnly()
    {
    }

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        if (!collecting || events is null)
        {
            return;
        }
        try
        {
            events.Append(now(), name, parameters);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Once: a file that cannot be added to now will not be added to on the next event either.
            if (!reportedWriteFailure)
            {
                reportedWriteFailure = true;
                Logger.LogErrorFormat("Analytics: events are not kept: {0}", exception.Message);
            }
        }
    }

    public void SetCollectionEnabled(bool enabled)
    {
        collecting = enabled;
        if (folder is null)
        {
            return;
        }
        var marker = Path.Combine(folder, CollectionOffFileName);
        try
        {
            if (enabled)
            {
                File.Delete(marker);
            }
            else
            {
                // Replaced whole in the folder: a link left at the name is replaced, not written through.
                DurableFile.Replace(marker, marker + ".tmp", "Analytics collection is off: the player declined.\n"u8.ToArray());
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Logger.LogErrorFormat("Analytics: the collection switch could not be kept in {0}: {1}", marker, exception.Message);
        }
        Logger.LogFormat("Analytics collection {0}.", enabled ? "on" : "off");
    }
}
