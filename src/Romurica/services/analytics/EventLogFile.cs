using System.Text.Json;
using Romurica.Engine.Storage;

namespace Romurica.Services.Analytics;

/// <summary>
/// Analytics events as JSON lines in one file (time, name, parameters), kept under a size limit: when
/// it grows past the limit, the older lines are dropped until the newer half fits. The file is only ever
/// appended to or replaced whole in its own folder: a link at its name is refused, never followed.
/// </summary>
public sealed class EventLogFile(string path, long maxBytes = EventLogFile.DefaultMaxBytes)
{
    public const long DefaultMaxBytes = 256 * 1024;

    public string Path { get; } = path;

    /// <summary>Appends the event; an <see cref="IOException"/> says why it could not be kept.</summary>
    public void Append(DateTimeOffset time, string name, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        ArgumentNullException.ThrowIfNull(parameters);
        using var line = new MemoryStream();
        using (var writer = new Utf8JsonWriter(line))
        {
            writer.WriteStartObject();
            writer.WriteString("time", time);
            writer.WriteString("name", name);
            writer.WriteStartObject("parameters");
            foreach (var (key, value) in parameters)
            {
                writer.WritePropertyName(key);
                JsonSerializer.Serialize(writer, value?.ToString());
            }
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        line.WriteByte((byte)'\n');
        // The length is the file's own, not a link's: nothing but the file itself is ever written.
        if (AppendFile.Append(Path, line.ToArray()) > maxBytes)
        {
            KeepNewerHalf();
        }
    }

    // Bytes, not text: whatever the file starts with, nothing is re-read in another encoding.
    private void KeepNewerHalf()
    {
        // A file far past the limit (one huge line, or grown by someone else) is not worth reading: it starts again.
        var bytes = RegularFile.Read(Path, (int)Math.Min(int.MaxValue, maxBytes * 4)).Bytes ?? [];
        var budget = maxBytes / 2;
        var start = bytes.Length;
        // Whole lines from the end while they fit; a line longer than the budget ends the search.
        while (start > 0)
        {
            var previousEnd = start >= 2 ? Array.LastIndexOf(bytes, (byte)'\n', start - 2) : -1;
            var lineStart = previousEnd + 1;
            if (bytes.Length - lineStart > budget)
            {
                break;
            }
            start = lineStart;
        }
        DurableFile.Replace(Path, Path + ".tmp", bytes[start..]);
    }
}
