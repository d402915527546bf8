using System.Reflection;
using Romurica.Model;
using Romurica.Save;
using Romurica.Tests.Support;

namespace Romurica.Tests.World;

/// <summary>Progress flags and picture lists written as text, so test tables stay readable.</summary>
internal static class Progress
{
    /// <summary>"S4" is short for SolvedPuzzle04, as in the design tables.</summary>
    public static string FullName(string flag) =>
        flag.Length <= 3 && flag[0] == 'S' && int.TryParse(flag[1..], out var puzzle) ? $"SolvedPuzzle{puzzle:00}" : flag;

    public static void Set(DataModel data, string flags) => Flags.Set(data, Split(flags));

    public static bool Get(DataModel data, string flag) => (bool)Property(flag).GetValue(data)!;

    public static IEnumerable<string> Split(string flags) =>
        flags.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(FullName);

    public static StateImage[] Images(string names) =>
        [.. names.Split(',', StringSplitOptions.TrimEntries).Select(Enum.Parse<StateImage>)];

    private static PropertyInfo Property(string flag) =>
        typeof(DataModel).GetProperty(flag) ?? throw new ArgumentException($"No flag {flag}");
}
