using System.Reflection;
using Romurica.Model;
using Romurica.Save;

namespace Romurica.Tests.World;

/// <summary>Sets and reads progress flags by name, so test tables can list them as text.</summary>
internal static class Progress
{
    /// <summary>Every progress flag the world content reads or writes.</summary>
    public static readonly string[] AllFlags =
    [
        .. Enumerable.Range(1, 14).Select(n => $"SeeHint{n}"),
        "PopCracker", "TreeLight", "WreathM", "WreathC", "SantaMoon", "SantaStar",
        "GetCracker", "GetM", "GetC", "GetPlug", "GetMoon", "GetStar",
        .. Enumerable.Range(1, 12).Select(n => $"SolvedPuzzle{n:00}"),
    ];

    /// <summary>"S4" is short for SolvedPuzzle04, as in the design tables.</summary>
    public static string FullName(string flag) =>
        flag.Length <= 3 && flag[0] == 'S' && int.TryParse(flag[1..], out var puzzle) ? $"SolvedPuzzle{puzzle:00}" : flag;

    public static void Set(DataModel data, string flags)
    {
        foreach (var flag in Split(flags))
        {
            Property(flag).SetValue(data, true);
        }
    }

    public static bool Get(DataModel data, string flag) => (bool)Property(flag).GetValue(data)!;

    public static IEnumerable<string> Split(string flags) =>
        flags.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(FullName);

    public static StateImage[] Images(string names) =>
        [.. names.Split(',', StringSplitOptions.TrimEntries).Select(Enum.Parse<StateImage>)];

    private static PropertyInfo Property(string flag) =>
        typeof(DataModel).GetProperty(flag) ?? throw new ArgumentException($"No flag {flag}");
}
