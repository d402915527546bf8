/*
 * Keeps the values in memory and the preference store in step. A setter here compares the new
 * value with the one held, returns if they match, and otherwise updates memory, writes the key and
 * flushes. Flags and puzzle inputs sit in dictionaries that the constructor fills with their
 * declared keys first, because looking up an absent key throws.
 */
namespace Romurica.Save;

/// <summary>Write-through helpers: every setter writes its key and flushes only on a change.</summary>
public partial class DataModel
{
    private bool GetFlag(string key) => flags[key];

    private void SetFlag(string key, bool value)
    {
        if (flags[key] == value)
        {
            return;
        }

        flags[key] = value;
        WriteFlag(key, value);
    }

    private void SetFlag(ref bool field, bool value, string key)
    {
        if (field == value)
        {
            return;
        }

        field = value;
        WriteFlag(key, value);
    }

    private void SetNumber<T>(ref T field, T value, string key)
        where T : struct, Enum
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }

        field = value;
        store.SetInt(key, Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture));
        store.Flush();
    }

    private void SetLevel(ref int field, int value, string key)
    {
        // Rounding comes before the comparison: 94 becomes 90 and writes nothing if the level is
        // already 90, while 95 becomes 100.
        value = ClampLevel(value);
        if (field == value)
        {
            return;
        }

        field = value;
        store.SetInt(key, value);
        store.Flush();
    }

    /// <summary>A level on the scale: within 0 … 100 and on a step, as a damaged file might not be.</summary>
    internal static int ClampLevel(int value) => (Math.Clamp(value, 0, MaxLevel) + (LevelStep / 2)) / LevelStep * LevelStep;

    // Collections are compared by reference: changing one in place is the caller's to save.
    private void SetCollection<T>(ref T field, T value, string key, Func<T, string> encode)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(value);
        if (ReferenceEquals(field, value))
        {
            return;
        }

        field = value;
        WriteText(key, encode(value));
    }

    private int[] GetInput(string key) => inputs[key];

    private void SetInput(string key, int[]? value)
    {
        // Null is ignored, and arrays are compared by content. The array itself is kept, so one
        // edited in place and set again equals itself and is not written; pass a new array.
        if (value is null || inputs[key].AsSpan().SequenceEqual(value))
        {
            return;
        }

        inputs[key] = value;
        WriteText(key, ListText.Join(value));
    }

    /// <summary>
    /// A missing key reads as false, as does any stored number but 1.
    /// </summary>
    private bool ReadFlag(string key) => store.HasKey(key) && store.GetInt(key) == 1;

    private void WriteFlag(string key, bool value)
    {
        store.SetInt(key, value ? 1 : 0);
        store.Flush();
    }

    private void WriteText(string key, string text)
    {
        store.SetString(key, text);
        store.Flush();
    }
}
