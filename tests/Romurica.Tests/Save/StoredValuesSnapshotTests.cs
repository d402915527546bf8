/*
 * Compares the enumeration numbers and preference keys in the code with a text snapshot copied
 * beside the test assembly. CurrentValues turns each of them into one line of text by reflection
 * and from DataModel's key tables, and the test takes the difference both ways. Lines are compared
 * as sets, so their order in the snapshot doesn't matter, but their exact text does.
 */
using System.Reflection;
using Romurica.Model;
using Romurica.Save;

namespace Romurica.Tests.Save;

/// <summary>
/// Saves hold enumeration numbers and key texts. The snapshot lists every one of them, so that a
/// renumbered value or a renamed key fails here instead of misreading the players' saves.
/// Appending a value means appending its line to StoredValues.snapshot.txt.
/// </summary>
public class StoredValuesSnapshotTests
{
    /// <summary>
    /// An enumeration is guarded only if it is listed here, so a newly saved one has to be added.
    /// </summary>
    private static readonly Type[] storedEnumerations =
    [
        typeof(State), typeof(Direction), typeof(StateImage), typeof(Item), typeof(HintImage),
        typeof(LocalizeResource), typeof(Language), typeof(Puzzle), typeof(AnimationType),
    ];

    [Fact]
    public void Every_stored_value_and_key_matches_the_snapshot()
    {
        var expected = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "Save", "StoredValues.snapshot.txt"))
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .ToArray();
        var actual = CurrentValues().ToArray();

        // A renumbered value shows up on both sides: its old line is missing and its new line is
        // unlisted.
        var missing = expected.Except(actual).ToArray();
        var unlisted = actual.Except(expected).ToArray();
        Assert.True(
            missing.Length == 0 && unlisted.Length == 0,
            "Stored values changed: a new value or key is appended to Save/StoredValues.snapshot.txt; an existing one must never change."
            + $"\nIn the snapshot only:\n  {string.Join("\n  ", missing)}\nIn the code only:\n  {string.Join("\n  ", unlisted)}");
    }

    private static IEnumerable<string> CurrentValues()
    {
        foreach (var type in storedEnumerations)
        {
            foreach (var name in Enum.GetNames(type))
            {
                // Converting to a 64-bit integer prints the number whatever the enumeration's
                // underlying type; State.Zoom37, for instance, gives "State.Zoom37 = 38".
                var number = Convert.ToInt64(Enum.Parse(type, name), System.Globalization.CultureInfo.InvariantCulture);
                yield return $"{type.Name}.{name} = {number}";
            }
        }

        var keys = typeof(DataModel)
            .GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
            .Where(field => field.IsLiteral && field.Name.EndsWith("Key", StringComparison.Ordinal))
            .OrderBy(field => field.Name, StringComparer.Ordinal);
        foreach (var field in keys)
        {
            yield return $"key {field.Name} = {field.GetRawConstantValue()}";
        }

        foreach (var key in DataModel.FlagKeys)
        {
            yield return $"flag {key}";
        }

        foreach (var (key, length) in DataModel.InputKeys)
        {
            // The length is part of the line, so changing how many numbers a puzzle input holds
            // fails just as a renamed key does.
            yield return $"input {key} of {length}";
        }
    }
}
