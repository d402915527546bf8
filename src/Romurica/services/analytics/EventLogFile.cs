using System.Text;
using System.Text.Json;

namespace Romurica.Services.Analytics;

/// <summary>
/// Analytics events as JSON lines in one file (time, name, parameters), kept under a size limit: when
/// it grows past the limit, the older half of its lines is dropped.
/// </summary>
public sealed class EventLogFile(string path, long maxBytes = EventLogFile.DefaultMaxBytes)
{
    public const long DefaultMaxBytes = 256 * 1024;

    public string Path { get; } = path;

    public void Append(DateTimeOffset time, string name, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        ArgumentNullException.ThrowIfNull(parameters);
        using (var stream = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.Read))
        {
            using (var writer = new Utf8JsonWriter(stream))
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
            stream.WriteByte((byte)'\n');
        }
        if (new FileInfo(Path).Length > maxBytes)
        {
            DropOlderHalf();
        }
    }

    private void DropOlderHalf()
    {
        var lines = File.ReadAllLines(Path, Encoding.UTF8);
        var kept = lines[(lines.Length / 2)..];
        var temporary = Path + ".tmp";
        File.WriteAllLines(temporary, kept, new UTF8Encoding(false));
        File.Move(temporary, Path, overwrite: true);
    }
}
