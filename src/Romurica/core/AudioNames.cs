/*
 * Fixes the resource path of each sound clip as a constant and gathers the same constants in one
 * private array. Code that plays a single clip can name its constant, while code that needs the
 * whole set walks the array through GetItems. The two are kept in step by hand, so a new clip
 * needs both a constant and an array entry.
 */
namespace Romurica.Core;

/// <summary>Resource paths of every sound clip; <see cref="Bgm"/> is the background music.</summary>
public static class AudioNames
{
    /// <summary>
    /// As public constants these values are copied into the assemblies that use them, so after a
    /// path changes those must be rebuilt too.
    /// </summary>
    public const string Bingo = "Audios/Common/bingo";
    public const string Camera = "Audios/Common/camera";
    public const string Cancel = "Audios/Common/cancel";
    public const string Clear = "Audios/Common/clear";
    public const string Click = "Audios/Common/click";
    public const string Close = "Audios/Common/close";
    public const string Correct = "Audios/Common/correct";
    public const string Dora = "Audios/Common/dora";
    public const string Get = "Audios/Common/get";
    public const string Hint = "Audios/Common/hint";
    public const string Knock = "Audios/Common/knock";
    public const string Meow = "Audios/Common/meow";
    public const string Meow2 = "Audios/Common/meow2";
    public const string Meow3 = "Audios/Common/meow3";
    public const string Reset = "Audios/Common/reset";
    public const string Roll = "Audios/Common/roll";
    public const string Switch = "Audios/Common/switch";
    public const string Tap = "Audios/Common/tap";
    public const string Unlock = "Audios/Common/unlock";
    public const string Whiff = "Audios/Common/whiff";
    /// <summary>
    /// From here on the clips sit directly under Audios; the twenty above share Audios/Common.
    /// </summary>
    public const string Bgm = "Audios/Bgm";
    public const string Flee = "Audios/flee";
    public const string Open1 = "Audios/open1";
    public const string Open2 = "Audios/open2";
    public const string Open3 = "Audios/open3";
    public const string Open4 = "Audios/open4";
    public const string Open5 = "Audios/open5";
    public const string Open6 = "Audios/open6";
    public const string Open7 = "Audios/open7";
    public const string Open8 = "Audios/open8";
    public const string OpeningRegister = "Audios/opening-register";
    public const string PopCracker = "Audios/pop-cracker";
    public const string Set = "Audios/set";
    public const string SocketInsert = "Audios/socket-insert";
    public const string StandbyCracker = "Audios/standby-cracker";
    public const string StepCracker = "Audios/step-cracker";

    /// <summary>
    /// Follows the order of the constants: 20 clips from Audios/Common, then 16 from Audios, which
    /// makes 36. A constant left out here still compiles, but GetItems does not yield it.
    /// </summary>
    private static readonly string[] items =
    [
        Bingo, Camera, Cancel, Clear, Click, Close, Correct, Dora, Get, Hint, Knock, Meow, Meow2, Meow3, Reset, Roll,
        Switch, Tap, Unlock, Whiff, Bgm, Flee, Open1, Open2, Open3, Open4, Open5, Open6, Open7, Open8,
        OpeningRegister, PopCracker, Set, SocketInsert, StandbyCracker, StepCracker,
    ];

    /// <summary>All 36 paths, in load order.</summary>
    public static IEnumerable<string> GetItems() => items;
}
