using System.Globalization;
using System.Text.Json;

namespace Romurica.Services.Analytics;

/// <summary>
/// Reads a remote-configuration answer: one JSON object of known keys with the type each must have. A
/// value of the wrong type, or anything that is not such an object, makes the whole answer unusable,
/// so a half-understood answer never mixes with the defaults. Keys nobody knows are ignored.
/// A number outside the range its use can have (an interval of centuries) is as unusable as a wrong type.
/// </summary>
public static class RemoteValues
{
    /// <summary>The longest an ad interval may be: a day, far beyond any pacing, and safely a time span.</summary>
    public const long MaxIntervalSeconds = 24 * 60 * 60;

    /// <summary>The longest version text taken; a real one is a few characters.</summary>
    public const int MaxTextLength = 32;

    /// <summary>What each known key must hold: a short string, or a whole number within its range.</summary>
    public static readonly IReadOnlyDictionary<string, ValueRule> Schema = new Dictionary<string, ValueRule>(StringComparer.Ordinal)
    {
        [AnalyticsKeys.LatestVersion] = ValueRule.Text(MaxTextLength),
        [AnalyticsKeys.InterstitialInterval] = ValueRule.Number(0, MaxIntervalSeconds),
        [AnalyticsKeys.RewardInterval] = ValueRule.Number(0, MaxIntervalSeconds),
    };

    /// <summary>A string of at most <see cref="MaxLength"/> characters, or a whole number from <see cref="Min"/> to <see cref="Max"/>.</summary>
    public sealed record ValueRule(Type Type, long Min, long Max, int MaxLength)
    {
        public static ValueRule Text(int maxLength) => new(typeof(string), 0, 0, maxLength);

        public static ValueRule Number(long min, long max) => new(typeof(long), min, max, 0);

        public string Describe() => Type == typeof(long)
            ? string.Format(CultureInfo.InvariantCulture, "a whole number from {0} to {1}", Min, Max)
            : string.Format(CultureInfo.InvariantCulture, "a string of at most {0} characters", MaxLength);
    }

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
                if (!Schema.TryGetValue(property.Name, out var rule))
                {
                    continue;
                }
                var value = Read(property.Value, rule);
                if (value is null)
                {
                    reason = string.Format(CultureInfo.InvariantCulture, "\"{0}\" is not {1}", property.Name, rule.Describe());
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

    private static object? Read(JsonElement element, ValueRule rule)
    {
        if (rule.Type == typeof(string))
        {
            return element.ValueKind == JsonValueKind.String && element.GetString() is { } text && text.Length <= rule.MaxLength ? text : null;
        }
        return element.ValueKind == JsonValueKind.Number && element.TryGetInt64(out var number) && number >= rule.Min && number <= rule.Max ? number : null;
    }
}
