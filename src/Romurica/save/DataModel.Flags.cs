/*
 * Turns each property marked with the progress-flag attribute into a named entry in the flag
 * store, with no backing field of its own. A getter or setter calls FlagOf or SetFlagOf, which
 * receives the property's name from the compiler, looks up its stored key in a table and passes
 * that key to GetFlag or SetFlag. The table is built once by reflection when the type is
 * initialised, and the key list is taken from it. A new flag therefore needs only the attribute
 * and the same two accessors.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Romurica.Save;

/// <summary>
/// Progress flags: each written as 1 or 0 at once when it changes. A flag is declared once, by its
/// property; its stored key is the property's name with a lower-case first letter ("PopCracker" is
/// stored as "popCracker"), and load and new-game reset walk the flags in declaration order.
/// </summary>
public partial class DataModel
{
    /// <summary>
    /// The property name is the storage contract: SeeHint1 is kept under "seeHint1", so renaming
    /// the property makes it look under a different key and miss values saved before.
    /// </summary>
    [ProgressFlag]
    public bool SeeHint1 { get => FlagOf(); set => SetFlagOf(value); }

    [ProgressFlag]
    public bool SeeHint2 { get => FlagOf(); set => SetFlagOf(value); }

    [ProgressFlag]
    public bool SeeHint3 { get => FlagOf(); set => SetFlagOf(value); }

    [ProgressFlag]
    public bool SeeHint4 { get => FlagOf(); set => SetFlagOf(value); }

    [ProgressFlag]
    public bool SeeHint5 { get => FlagOf(); set => SetFlagOf(value); }

    [ProgressFlag]
    public bool SeeHint6 { get => FlagOf(); set => SetFlagOf(value); }

    [ProgressFlag]
    public bool SeeHint7 { get => FlagOf(); set => SetFlagOf(value); }

    [ProgressFlag]
    public bool SeeHint8 { get => FlagOf(); set => SetFlagOf(value); }

    [ProgressFlag]
    public bool SeeHint9 { get => FlagOf(); set => SetFlagOf(value); }

    [ProgressFlag]
    public bool SeeHint10 { get => FlagOf(); set => SetFlagOf(value); }

    [ProgressFlag]
    public bool SeeHint11 { get => FlagOf(); set => SetFlagOf(value); }

    [ProgressFlag]
    public bool SeeHint12 { get => FlagOf(); set => SetFlagOf(value); }

    [ProgressFlag]
    public bool SeeHint13 { get => FlagOf(); set => SetFlagOf(value); }

    [ProgressFlag]
    public bool SeeHint14 { get => FlagOf(); set => SetFlagOf(value); }

    [ProgressFlag]
    public bool PopCracker { get => FlagOf(); set => SetFlagOf(value); }

    [ProgressFlag]
    public bool TreeLight { get => FlagOf(); set => SetFlagOf(value); }

    [ProgressFlag]
    public bool WreathM { get => FlagOf(); set => SetFlagOf(value); }

    [ProgressFlag]
    public bool WreathC { get => FlagOf(); set => SetFlagOf(value); }

    [ProgressFlag]
    public bool SantaMoon { get => FlagOf(); set => SetFlagOf(value); }

    [ProgressFlag]
    public bool SantaStar { get => FlagOf(); set => SetFlagOf(value); }

    [ProgressFlag]
    public bool GetCracker { get => FlagOf(); set => SetFlagOf(value); }

    /// <summary>
    /// Only the first letter is lowered, so GetM becomes "getM" with its final capital kept.
    /// </summary>
    [ProgressFlag]
    public bool GetM { get => FlagOf(); set => SetFlagOf(value); }

    [ProgressFlag]
    public bool GetC { get => FlagOf(); set => SetFlagOf(value); }

    [ProgressFlag]
    public bool GetPlug { get => FlagOf(); set => SetFlagOf(value); }

    [ProgressFlag]
    public bool GetMoon { get => FlagOf(); set => SetFlagOf(value); }

    [ProgressFlag]
    public bool GetStar { get => FlagOf(); set => SetFlagOf(value); }

    /// <summary>
    /// The leading zero belongs to the key: this flag is stored as "solvedPuzzle01", not
    /// "solvedPuzzle1".
    /// </summary>
    [ProgressFlag]
    public bool SolvedPuzzle01 { get => FlagOf(); set => SetFlagOf(value); }

    [ProgressFlag]
    public bool SolvedPuzzle02 { get => FlagOf(); set => SetFlagOf(value); }

    [ProgressFlag]
    public bool SolvedPuzzle03 { get => FlagOf(); set => SetFlagOf(value); }

    [ProgressFlag]
    public bool SolvedPuzzle04 { get => FlagOf(); set => SetFlagOf(value); }

    [ProgressFlag]
    public bool SolvedPuzzle05 { get => FlagOf(); set => SetFlagOf(value); }

    [ProgressFlag]
    public bool SolvedPuzzle06 { get => FlagOf(); set => SetFlagOf(value); }

    [ProgressFlag]
    public bool SolvedPuzzle07 { get => FlagOf(); set => SetFlagOf(value); }

    [ProgressFlag]
    public bool SolvedPuzzle08 { get => FlagOf(); set => SetFlagOf(value); }

    [ProgressFlag]
    public bool SolvedPuzzle09 { get => FlagOf(); set => SetFlagOf(value); }

    [ProgressFlag]
    public bool SolvedPuzzle10 { get => FlagOf(); set => SetFlagOf(value); }

    [ProgressFlag]
    public bool SolvedPuzzle11 { get => FlagOf(); set => SetFlagOf(value); }

    [ProgressFlag]
    public bool SolvedPuzzle12 { get => FlagOf(); set => SetFlagOf(value); }

    /// <summary>
    /// Reflection promises no order for GetProperties, so the metadata token, which follows
    /// declaration order, sorts the flags. Only public instance properties are found; a private or
    /// static one would be absent here even with the attribute, and its accessors would throw.
    /// Looking keys up here also spares each access from building the string again.
    /// </summary>
    private static readonly Dictionary<string, string> flagKeyOfProperty = typeof(DataModel)
        .GetProperties(BindingFlags.Public | BindingFlags.Instance)
        .Where(property => property.IsDefined(typeof(ProgressFlagAttribute)))
        .OrderBy(property => property.MetadataToken)
        .ToDictionary(property => property.Name, property => PropertyKey(property.Name), StringComparer.Ordinal);

    /// <summary>
    /// Must stay below the dictionary, because static initialisers run in textual order and this
    /// one reads it. The values come out in the order they were inserted, as nothing is removed
    /// from the dictionary.
    /// </summary>
    private static readonly string[] flagKeys = [.. flagKeyOfProperty.Values];

    /// <summary>Every progress flag's stored key, in declaration order.</summary>
    public static IReadOnlyList<string> FlagKeys => flagKeys;

    /// <summary>The stored key of the flag or puzzle input property named <paramref name="property"/>.</summary>
    public static string PropertyKey(string property) => char.ToLowerInvariant(property[0]) + property[1..];

    /// <summary>
    /// Call this only from a flag's own accessor with the argument left out: inside PopCracker the
    /// name arrives as "PopCracker" and maps to "popCracker". Any caller whose name is not in the
    /// table gets a KeyNotFoundException.
    /// </summary>
    private bool FlagOf([CallerMemberName] string property = "") => GetFlag(flagKeyOfProperty[property]);

    /// <summary>
    /// The optional name must stay last, so that a setter passes just its value and the compiler
    /// supplies the rest.
    /// </summary>
    private void SetFlagOf(bool value, [CallerMemberName] string property = "") => SetFlag(flagKeyOfProperty[property], value);
}
