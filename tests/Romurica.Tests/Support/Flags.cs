/*
 * Finds the progress flags of DataModel by reflection and sets them by name. A new writable bool
 * property whose name fits IsProgress joins All without an edit here.
 */
using Romurica.Save;

namespace Romurica.Tests.Support;

/// <summary>Sets progress flags by property name, for tables of flag combinations.</summary>
public static class Flags
{
    public static readonly string[] All = typeof(DataModel).GetProperties()
        .Where(property => property.PropertyType == typeof(bool) && property.CanWrite && IsProgress(property.Name))
        .Select(property => property.Name)
        .ToArray();

    public static void Set(DataModel data, IEnumerable<string> names, bool value = true)
    {
        foreach (var name in names)
        {
            // Throwing on an unknown name keeps a misspelt flag from passing as one left unset.
            var property = typeof(DataModel).GetProperty(name) ?? throw new ArgumentException($"No flag {name}", nameof(names));
            property.SetValue(data, value);
        }
    }

    /// <summary>
    /// MuteBGM is also a bool but matches none of these, so All leaves it out.
    /// </summary>
    private static bool IsProgress(string name) =>
        name.StartsWith("SeeHint", StringComparison.Ordinal) || name.StartsWith("Solved", StringComparison.Ordinal)
        || name.StartsWith("Get", StringComparison.Ordinal) || name.StartsWith("Wreath", StringComparison.Ordinal)
        || name.StartsWith("Santa", StringComparison.Ordinal) || name is "PopCracker" or "TreeLight";
}
