/*
 * Gives each view template one path constant, so that the code registering a template and the code
 * asking for it use the same string. DialogTemplates registers its builders under these paths, and
 * StartupOptions takes its default title page from here. GetItems lists the same constants for
 * loading, from an array kept by hand beside them.
 */
namespace Romurica.Core;

/// <summary>Resource paths of every view template: pages, dialogs, puzzles and the two small parts.</summary>
public static class PrefabNames
{
    public const string CaptureDialog = "Prefabs/Dialogs/CaptureDialog";
    public const string ExplanationDialog = "Prefabs/Dialogs/ExplanationDialog";
    public const string HintDialog = "Prefabs/Dialogs/HintDialog";
    public const string ImageDialog = "Prefabs/Dialogs/ImageDialog";
    public const string InstructionDialog = "Prefabs/Dialogs/InstructionDialog";
    public const string KeyListDialog = "Prefabs/Dialogs/KeyListDialog";
    public const string MemoDialog = "Prefabs/Dialogs/MemoDialog";
    public const string MessageDialog = "Prefabs/Dialogs/MessageDialog";
    public const string PrivacyPolicyDialog = "Prefabs/Dialogs/PrivacyPolicyDialog";
    public const string SettingsDialog = "Prefabs/Dialogs/SettingsDialog";
    public const string EndingPage = "Prefabs/Pages/EndingPage";
    public const string GamePage = "Prefabs/Pages/GamePage";
    public const string OpeningPage = "Prefabs/Pages/OpeningPage";
    public const string OptoutPage = "Prefabs/Pages/OptoutPage";
    public const string TitlePage = "Prefabs/Pages/TitlePage";
    /// <summary>
    /// Puzzle numbers have two digits, so a name joined to PuzzleFolder must keep the leading zero:
    /// "Puzzle01", not "Puzzle1".
    /// </summary>
    public const string Puzzle01 = "Prefabs/Puzzles/Puzzle01";
    public const string Puzzle02 = "Prefabs/Puzzles/Puzzle02";
    public const string Puzzle03 = "Prefabs/Puzzles/Puzzle03";
    public const string Puzzle04 = "Prefabs/Puzzles/Puzzle04";
    public const string Puzzle05 = "Prefabs/Puzzles/Puzzle05";
    public const string Puzzle06 = "Prefabs/Puzzles/Puzzle06";
    public const string Puzzle07 = "Prefabs/Puzzles/Puzzle07";
    public const string Puzzle08 = "Prefabs/Puzzles/Puzzle08";
    public const string Puzzle09 = "Prefabs/Puzzles/Puzzle09";
    public const string Puzzle10 = "Prefabs/Puzzles/Puzzle10";
    public const string Puzzle11 = "Prefabs/Puzzles/Puzzle11";
    public const string Puzzle12 = "Prefabs/Puzzles/Puzzle12";
    /// <summary>
    /// These two sit directly under Prefabs, so neither folder prefix below can build their paths.
    /// </summary>
    public const string HintImageButton = "Prefabs/HintImageButton";
    public const string TapAreaOverlay = "Prefabs/TapAreaOverlay";

    /// <summary>Folder of the page templates; the page's name follows.</summary>
    public const string PageFolder = "Prefabs/Pages/";

    /// <summary>Folder of the puzzle templates; the puzzle's name follows.</summary>
    public const string PuzzleFolder = "Prefabs/Puzzles/";

    /// <summary>
    /// A new constant is not picked up by itself: it must be added here too, or GetItems leaves it
    /// out. The rows hold 10 dialogs, 5 pages, 12 puzzles and 2 small parts, which make the 29
    /// paths; the order within this array is the order callers receive.
    /// </summary>
    private static readonly string[] items =
    [
        CaptureDialog, ExplanationDialog, HintDialog, ImageDialog, InstructionDialog, KeyListDialog, MemoDialog, MessageDialog, PrivacyPolicyDialog, SettingsDialog,
        EndingPage, GamePage, OpeningPage, OptoutPage, TitlePage,
        Puzzle01, Puzzle02, Puzzle03, Puzzle04, Puzzle05, Puzzle06, Puzzle07, Puzzle08, Puzzle09, Puzzle10, Puzzle11, Puzzle12,
        HintImageButton, TapAreaOverlay,
    ];

    /// <summary>All 29 paths, in load order.</summary>
    public static IEnumerable<string> GetItems() => items;
}
