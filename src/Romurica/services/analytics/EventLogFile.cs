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
                writer.WriteString(key, value?.ToString());
            }
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        line.WriteByte((byte)'\n');
        // A file cut mid-line would glue this event to the cut one: it starts a line of its own.
        var bytes = EndsMidLine() ? [(byte)'\n', .. line.ToArray()] : line.ToArray();
        // The length is the file's own, not a link's: nothing but the file itself is ever written.
        if (AppendFile.Append(Path, bytes) > maxBytes)
        {
            KeepNewerHalf();
        }
    }

    private bool EndsMidLine()
    {
        var opened = RegularFile.Open(Path, long.MaxValue);
        if (opened.Stream is not { } stream)
        {
            return false;
        }
        using (stream)
        {
            if (opened.Length == 0)
            {
                return false;
            }
            stream.Position = opened.Length - 1;
            return stream.ReadByte() != '\n';
        }
    }

    // Only the newest whole lines that fit in half the limit are kept, read from the end as bytes: however large
    // the file grew and whatever it starts with, nothing more is read, and nothing is re-read in another encoding.
    private void KeepNewerHalf()
    {
        var budget = maxBytes / 2;
        var opened = RegularFile.Open(Path, long.MaxValue);
        if (opened.Stream is not { } stream)
        {
            return;
        }
        byte[] tail;
        using (stream)
        {
            var from = Math.Max(0, opened.Length - budget);
            stream.Position = from;
            tail = new byte[opened.Length - from];
            stream.ReadExactly(tail);
            if (from > 0)
            {
                // The first line is cut at its start (or is the end of the line before): it goes.
                tail = tail[(Array.IndexOf(tail, (byte)'\n') + 1)..];
            }
        }
        DurableFile.Replace(Path, Path + ".tmp", tail);
    }
}
