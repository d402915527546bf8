/*
 * Holds the saved yes/no values of the game: their storage keys, the list that walks them and a
 * property over each key. The properties have no fields; they hand their key to GetFlag and
 * SetFlag, which work on the flags dictionary the constructor fills with false from flagKeys. Load
 * walks the same list to copy the store into memory, and Initialize walks it to clear the flags
 * for a new game. A new flag therefore needs a key, a row in flagKeys and a property; without the
 * row, the property throws KeyNotFoundException on both read and write.
 */
namespace Romurica.Save;

/// <summary>Progress flags: each written as 1 or 0 at once when it changes.</summary>
public partial class DataModel
{
    /// <summary>
    /// IsSeenHint builds this name from a number, 1 giving "seeHint1", so the hint keys share the
    /// prefix and take no leading zero.
    /// </summary>
    public const string SeeHint1Key = "seeHint1";

    public const string SeeHint2Key = "seeHint2";

    public const string SeeHint3Key = "seeHint3";

    public const string SeeHint4Key = "seeHint4";

    public const string SeeHint5Key = "seeHint5";

    public const string SeeHint6Key = "seeHint6";

    public const string SeeHint7Key = "seeHint7";

    public const string SeeHint8Key = "seeHint8";

    public const string SeeHint9Key = "seeHint9";

    public const string SeeHint10Key = "seeHint10";

    public const string SeeHint11Key = "seeHint11";

    public const string SeeHint12Key = "seeHint12";

    public const string SeeHint13Key = "seeHint13";

    /// <summary>
    /// The highest number IsSeenHint can take: 0 or 15 forms a key the dictionary lacks, and the
    /// lookup throws.
    /// </summary>
    public const string SeeHint14Key = "seeHint14";

    /// <summary>
    /// The string is what lies in players' stores. Change it and an existing save no longer
    /// matches: ReadFlag finds no key and the flag loads as false.
    /// </summary>
    public const string PopCrackerKey = "popCracker";

    public const string TreeLightKey = "treeLight";

    public const string WreathMKey = "wreathM";

    public const string WreathCKey = "wreathC";

    public const string SantaMoonKey = "santaMoon";

    public const string SantaStarKey = "santaStar";

    /// <summary>
    /// ObtainedKey picks this key for Item.Cracker, which is how GetItem and IsGetItem reach the
    /// flag. An item without a case there, such as Item.None, has no flag: GetItem does nothing and
    /// IsGetItem answers false.
    /// </summary>
    public const string GetCrackerKey = "getCracker";

    public const string GetMKey = "getM";

    public const string GetCKey = "getC";

    public const string GetPlugKey = "getPlug";

    public const string GetMoonKey = "getMoon";

    public const string GetStarKey = "getStar";

    /// <summary>
    /// SolvedKey rebuilds this name from the enum value plus one, padded to two digits: value 0
    /// gives 1, then "01". The padding must stay in step with these constants.
    /// </summary>
    public const string SolvedPuzzle01Key = "solvedPuzzle01";

    public const string SolvedPuzzle02Key = "solvedPuzzle02";

    public const string SolvedPuzzle03Key = "solvedPuzzle03";

    public const string SolvedPuzzle04Key = "solvedPuzzle04";

    public const string SolvedPuzzle05Key = "solvedPuzzle05";

    public const string SolvedPuzzle06Key = "solvedPuzzle06";

    public const string SolvedPuzzle07Key = "solvedPuzzle07";

    public const string SolvedPuzzle08Key = "solvedPuzzle08";

    public const string SolvedPuzzle09Key = "solvedPuzzle09";

    /// <summary>
    /// Enum value 9 gives 10, already two digits, so no zero is added.
    /// </summary>
    public const string SolvedPuzzle10Key = "solvedPuzzle10";

    public const string SolvedPuzzle11Key = "solvedPuzzle11";

    /// <summary>
    /// Enum value 11 ends here; a value of 12 would form "solvedPuzzle13", which has no entry, and
    /// IsSolved would throw.
    /// </summary>
    public const string SolvedPuzzle12Key = "solvedPuzzle12";

    // Load and new-game reset walk the flags in this order.
    private static readonly string[] flagKeys =
    [
        SeeHint1Key,
        SeeHint2Key,
        SeeHint3Key,
        SeeHint4Key,
        SeeHint5Key,
        SeeHint6Key,
        SeeHint7Key,
        SeeHint8Key,
        SeeHint9Key,
        SeeHint10Key,
        SeeHint11Key,
        SeeHint12Key,
        SeeHint13Key,
        SeeHint14Key,
        PopCrackerKey,
        TreeLightKey,
        WreathMKey,
        WreathCKey,
        SantaMoonKey,
        SantaStarKey,
        GetCrackerKey,
        GetMKey,
        GetCKey,
        GetPlugKey,
        GetMoonKey,
        GetStarKey,
        SolvedPuzzle01Key,
        SolvedPuzzle02Key,
        SolvedPuzzle03Key,
        SolvedPuzzle04Key,
        SolvedPuzzle05Key,
        SolvedPuzzle06Key,
        SolvedPuzzle07Key,
        SolvedPuzzle08Key,
        SolvedPuzzle09Key,
        SolvedPuzzle10Key,
        SolvedPuzzle11Key,
        SolvedPuzzle12Key,
    ];

    /// <summary>
    /// Cleared by a new game like the other flags, whereas Initialize leaves the UnlockHints and
    /// ConfirmHints sets alone.
    /// </summary>
    public bool SeeHint1
    {
        // Answers from memory, so it is false until Load has copied the stored value in.
        get => GetFlag(SeeHint1Key);
        // Setting the value already held stops in SetFlag before the store is touched; going from
        // false to true writes 1 and flushes.
        set => SetFlag(SeeHint1Key, value);
    }

    public bool SeeHint2
    {
        get => GetFlag(SeeHint2Key);
        set => SetFlag(SeeHint2Key, value);
    }

    public bool SeeHint3
    {
        get => GetFlag(SeeHint3Key);
        set => SetFlag(SeeHint3Key, value);
    }

    public bool SeeHint4
    {
        get => GetFlag(SeeHint4Key);
        set => SetFlag(SeeHint4Key, value);
    }

    public bool SeeHint5
    {
        get => GetFlag(SeeHint5Key);
        set => SetFlag(SeeHint5Key, value);
    }

    public bool SeeHint6
    {
        get => GetFlag(SeeHint6Key);
        set => SetFlag(SeeHint6Key, value);
    }

    public bool SeeHint7
    {
        get => GetFlag(SeeHint7Key);
        set => SetFlag(SeeHint7Key, value);
    }

    public bool SeeHint8
    {
        get => GetFlag(SeeHint8Key);
        set => SetFlag(SeeHint8Key, value);
    }

    public bool SeeHint9
    {
        get => GetFlag(SeeHint9Key);
        set => SetFlag(SeeHint9Key, value);
    }

    public bool SeeHint10
    {
        get => GetFlag(SeeHint10Key);
        set => SetFlag(SeeHint10Key, value);
    }

    public bool SeeHint11
    {
        get => GetFlag(SeeHint11Key);
        set => SetFlag(SeeHint11Key, value);
    }

    public bool SeeHint12
    {
        get => GetFlag(SeeHint12Key);
        set => SetFlag(SeeHint12Key, value);
    }

    public bool SeeHint13
    {
        get => GetFlag(SeeHint13Key);
        set => SetFlag(SeeHint13Key, value);
    }

    public bool SeeHint14
    {
        get => GetFlag(SeeHint14Key);
        set => SetFlag(SeeHint14Key, value);
    }

    /// <summary>
    /// Each changed flag is flushed by itself. When one player step sets several, open a Batch
    /// scope around them so that they reach the store together.
    /// </summary>
    public bool PopCracker
    {
        get => GetFlag(PopCrackerKey);
        set => SetFlag(PopCrackerKey, value);
    }

    public bool TreeLight
    {
        get => GetFlag(TreeLightKey);
        set => SetFlag(TreeLightKey, value);
    }

    public bool WreathM
    {
        get => GetFlag(WreathMKey);
        set => SetFlag(WreathMKey, value);
    }

    public bool WreathC
    {
        get => GetFlag(WreathCKey);
        set => SetFlag(WreathCKey, value);
    }

    public bool SantaMoon
    {
        get => GetFlag(SantaMoonKey);
        set => SetFlag(SantaMoonKey, value);
    }

    public bool SantaStar
    {
        get => GetFlag(SantaStarKey);
        set => SetFlag(SantaStarKey, value);
    }

    /// <summary>
    /// Shares its entry with GetItem(Item.Cracker), and GetItem(Item.Cracker, false) clears it. The
    /// Items set is separate: changing it does not change this flag, nor the reverse.
    /// </summary>
    public bool GetCracker
    {
        get => GetFlag(GetCrackerKey);
        set => SetFlag(GetCrackerKey, value);
    }

    public bool GetM
    {
        get => GetFlag(GetMKey);
        set => SetFlag(GetMKey, value);
    }

    public bool GetC
    {
        get => GetFlag(GetCKey);
        set => SetFlag(GetCKey, value);
    }

    public bool GetPlug
    {
        get => GetFlag(GetPlugKey);
        set => SetFlag(GetPlugKey, value);
    }

    public bool GetMoon
    {
        get => GetFlag(GetMoonKey);
        set => SetFlag(GetMoonKey, value);
    }

    public bool GetStar
    {
        get => GetFlag(GetStarKey);
        set => SetFlag(GetStarKey, value);
    }

    /// <summary>
    /// The same entry that IsSolved and SetSolved use for the puzzle with enum value 0, so either
    /// route sees the other's change at once.
    /// </summary>
    public bool SolvedPuzzle01
    {
        get => GetFlag(SolvedPuzzle01Key);
        set => SetFlag(SolvedPuzzle01Key, value);
    }

    public bool SolvedPuzzle02
    {
        get => GetFlag(SolvedPuzzle02Key);
        set => SetFlag(SolvedPuzzle02Key, value);
    }

    public bool SolvedPuzzle03
    {
        get => GetFlag(SolvedPuzzle03Key);
        set => SetFlag(SolvedPuzzle03Key, value);
    }

    public bool SolvedPuzzle04
    {
        get => GetFlag(SolvedPuzzle04Key);
        set => SetFlag(SolvedPuzzle04Key, value);
    }

    public bool SolvedPuzzle05
    {
        get => GetFlag(SolvedPuzzle05Key);
        set => SetFlag(SolvedPuzzle05Key, value);
    }

    public bool SolvedPuzzle06
    {
        get => GetFlag(SolvedPuzzle06Key);
        set => SetFlag(SolvedPuzzle06Key, value);
    }

    public bool SolvedPuzzle07
    {
        get => GetFlag(SolvedPuzzle07Key);
        set => SetFlag(SolvedPuzzle07Key, value);
    }

    public bool SolvedPuzzle08
    {
        get => GetFlag(SolvedPuzzle08Key);
        set => SetFlag(SolvedPuzzle08Key, value);
    }

    public bool SolvedPuzzle09
    {
        get => GetFlag(SolvedPuzzle09Key);
        set => SetFlag(SolvedPuzzle09Key, value);
    }

    public bool SolvedPuzzle10
    {
        get => GetFlag(SolvedPuzzle10Key);
        set => SetFlag(SolvedPuzzle10Key, value);
    }

    /// <summary>
    /// The only value saved under a key of puzzle 11, as inputKeys has no row for it.
    /// </summary>
    public bool SolvedPuzzle11
    {
        get => GetFlag(SolvedPuzzle11Key);
        set => SetFlag(SolvedPuzzle11Key, value);
    }

    public bool SolvedPuzzle12
    {
        get => GetFlag(SolvedPuzzle12Key);
        set => SetFlag(SolvedPuzzle12Key, value);
    }
}
