using System.Text;
using System.Text.Json;
using System.Text.Unicode;

namespace Romurica.Engine.Storage;

/// <summary>The on-disk form of the preferences: one JSON object whose values are integers or texts.</summary>
internal static class PreferenceFile
{
    /// <summary>
    /// The largest file read or written. Our own saves stay far below it (a long back history is a few kilobytes);
    /// anything bigger is damage, and refusing it keeps a start-up from reading without end.
    /// </summary>
    public const int MaxBytes = 1 << 20;

    /// <summary>The most values a file may hold; the game uses about a hundred keys.</summary>
    public const int MaxKeys = 4096;

    public static byte[] Serialize(IReadOnlyDictionary<string, object> values)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                if (value is int number)
                {
                    writer.WriteNumber(key, number);
                }
                else
                {
                    writer.WriteString(key, (string)value);
                }
            }
            writer.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    /// <summary>The values in <paramref name="bytes"/>, or null with a reason when they are not a preference file.</summary>
    public static Dictionary<string, object>? TryParse(byte[] bytes, out string error)
    {
        error = "";
        if (!Utf8.IsValid(bytes))
        {
            error = "the file is not valid UTF-8 text";
            return null;
        }
        try
        {
            using var document = JsonDocument.Parse(bytes);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                error = "the top level is not an object";
                return null;
            }
            var values = new Dictionary<string, object>(StringComparer.Ordinal);
            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (values.Count >= MaxKeys)
                {
                    error = $"more than {MaxKeys} values";
                    return null;
                }
                switch (property.Value.ValueKind)
                {
                    case JsonValueKind.Number when property.Value.TryGetInt32(out var number):
                        values[property.Name] = number;
                        break;
                    case JsonValueKind.String:
                        values[property.Name] = property.Value.GetString()!;
                        break;
                    default:
                        error = $"the value of \"{property.Name}\" is neither an integer nor a text";
                        return null;
                }
            }
            return values;
        }
        // An escaped lone surrogate ("\ud800") passes the parser and only fails when the text is read.
        catch (Exception exception) when (exception is JsonException or DecoderFallbackException or ArgumentException or InvalidOperationException)
        {
            error = exception.Message;
            return null;
        }
    }
}
