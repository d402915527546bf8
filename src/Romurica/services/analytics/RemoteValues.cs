using System.Globalization;
using System.Text.Json;

namespace Romurica.Services.Analytics;

/// <summary>
/// Reads a remote-configuration answer: one JSON object of known keys with the type each must have. A
/// value of the wrong type, or anything that is not such an object, makes the whole answer unusable,
/// so a half-understood answer never mixes with the defaults. Keys nobody knows are ignored.
/// </summary>
public static class RemoteValues
{
    /// <summary>The type each known key must have: a string, or a whole number of at least 0.</summary>
    public static readonly IReadOnlyDictionary<string, Type> Schema = new Dictionary<string, Type>(StringComparer.Ordinal)
    {
        [AnalyticsKeys.LatestVersion] = typeof(string),
        [AnalyticsKeys.InterstitialInterval] = typeof(long),
        [AnalyticsKeys.RewardInterval] = typeof(long),
    };

    /// <summary>The values of <paramref name="json"/>, or null with the reason when the answer cannot be used.</summary>
    public static Dictionary<string, object>? Parse(string json, out string reason)
    {
        reason = "";
        try
        {
            using var document = JsonDocument.Parse(json, new JsonDocumentOptions { MaxDepth = 8 });
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                reason = "the answer is not a JSON object";
                return null;
            }
            var values = new Dictionary<string, object>(StringComparer.Ordinal);
            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (!Schema.TryGetValue(property.Name, out var type))
                {
                    continue;
                }
                var value = Read(property.Value, type);
                if (value is null)
                {
                    reason = string.Format(CultureInfo.InvariantCulture, "\"{0}\" is not a {1}", property.Name, type == typeof(long) ? "whole number of 0 or more" : "string");
                    return null;
                }
                values[property.Name] = value;
            }
            return values;
        }
        catch (JsonException exception)
        {
            reason = "the answer is not valid JSON: " + exception.Message;
            return null;
        }
    }

    /// <summary>The values as JSON, in the form <see cref="Parse"/> reads.</summary>
    public static void Write(Utf8JsonWriter writer, IReadOnlyDictionary<string, object> values)
    {
        ArgumentNullException.ThrowIfNull(writer);
        ArgumentNullException.ThrowIfNull(values);
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            switch (value)
            {
                case long number:
                    writer.WriteNumber(key, number);
                    break;
                case string text:
                    writer.WriteString(key, text);
                    break;
            }
        }
        writer.WriteEndObject();
    }

    private static object? Read(JsonElement element, Type type)
    {
        if (type == typeof(string))
        {
            return element.ValueKind == JsonValueKind.String ? element.GetString() : null;
        }
        return element.ValueKind == JsonValueKind.Number && element.TryGetInt64(out var number) && number >= 0 ? number : null;
    }
}
