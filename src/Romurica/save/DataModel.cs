using Romurica.Core;
using Romurica.Engine.Storage;
using Romurica.Model;

namespace Romurica.Save;

/// <summary>
/// Everything that survives a restart. Values live in memory and are written through to the
/// preference store as they change, so an abrupt end loses at most the value being set.
/// </summary>
public partial class DataModel
{
    public const string LanguageKey = "language";
    public const string MuteBGMKey = "muteBGM";
    public const string MuteSoundKey = "muteSound";
    public const string ShowTapAreasKey = "showTapAreas";
    public const string ShowColourMarksKey = "showColourMarks";
    public const string BGMLevelKey = "levelBGM";
    public const string SoundLevelKey = "levelSound";

    /// <summary>Music and sound levels run from silent to full in steps of ten per cent.</summary>
    public const int MaxLevel = 100;
    public const int LevelStep = 10;
    public const string ConfirmStartMessageKey = "confirmStartMessage";
    public const string ConfirmMovieRewardKey = "confirmMovieReward";
    public const string CurrentStateKey = "state";
    public const string CurrentDirectionKey = "direction";
    public const string CurrentSubImagesKey = "images";
    public const string MemosKey = "memo";
    public const string MemoIndexKey = "memoIndex";
    public const string SeeCameraInstructionKey = "cameraInstruct";
    public const string ItemsKey = "items";
    public const string UnlockHintsKey = "hints";
    public const string ConfirmHintsKey = "confirmHints";
    public const string StateHistoriesKey = "stateHistory";
    public const string DirectionHistoriesKey = "directionHistory";

    private const string PersonalizableKey = "isPersonalizable";

    private readonly IPreferenceStore store;
    private readonly ISystemLanguageSource systemLanguage;
    private readonly Dictionary<string, bool> flags = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int[]> inputs = new(StringComparer.Ordinal);

    private Language language;
    private bool muteBGM;
    private bool muteSound;
    private bool showTapAreas;
    private bool showColourMarks;
    private int bgmLevel = MaxLevel;
    private int soundLevel = MaxLevel;
    private bool confirmStartMessage;
    private State currentState = State.Spot01;
    private Direction currentDirection = Direction.North;
    private List<StateImage> currentSubImages = [];
    private List<List<StateImage>> memos = [];
    private int memoIndex;
    private bool seeCameraInstruction;
    private OrderedSet<Item> items = NewItems();
    private OrderedSet<HintImage> unlockHints = [];
    private OrderedSet<LocalizeResource> confirmHints = [];
    private bool? isPersonalizable;

    public DataModel(IPreferenceStore store, ISystemLanguageSource? systemLanguage = null)
    {
        this.store = store;
        this.systemLanguage = systemLanguage ?? new CultureSystemLanguageSource();
        foreach (var key in flagKeys)
        {
            flags[key] = false;
        }

        foreach (var (key, length) in inputKeys)
        {
            inputs[key] = new int[length];
        }

        Initialize();
    }

    public Language Language
    {
        get => language;
        set => SetNumber(ref language, value, LanguageKey);
    }

    public bool MuteBGM
    {
        get => muteBGM;
        set => SetFlag(ref muteBGM, value, MuteBGMKey);
    }

    public bool MuteSound
    {
        get => muteSound;
        set => SetFlag(ref muteSound, value, MuteSoundKey);
    }

    /// <summary>The music's level in per cent (0 … 100, a multiple of ten); the mute switch stays apart and wins.</summary>
    public int BGMLevel
    {
        get => bgmLevel;
        set => SetLevel(ref bgmLevel, value, BGMLevelKey);
    }

    /// <summary>The sound effects' level, as <see cref="BGMLevel"/> is the music's.</summary>
    public int SoundLevel
    {
        get => soundLevel;
        set => SetLevel(ref soundLevel, value, SoundLevelKey);
    }

    /// <summary>Whether the game page outlines its tap areas, for players who need to see them.</summary>
    public bool ShowTapAreas
    {
        get => showTapAreas;
        set => SetFlag(ref showTapAreas, value, ShowTapAreasKey);
    }

    /// <summary>Every code colour also shows a shape of its own, for players who cannot tell the hues apart.</summary>
    public bool ShowColourMarks
    {
        get => showColourMarks;
        set => SetFlag(ref showColourMarks, value, ShowColourMarksKey);
    }

    public bool ConfirmStartMessage
    {
        get => confirmStartMessage;
        set => SetFlag(ref confirmStartMessage, value, ConfirmStartMessageKey);
    }

    /// <summary>Kept for the stored file only; written by the full save.</summary>
    public bool ConfirmMovieReward { get; set; }

    public State CurrentState
    {
        get => currentState;
        set => SetNumber(ref currentState, value, CurrentStateKey);
    }

    public Direction CurrentDirection
    {
        get => currentDirection;
        set => SetNumber(ref currentDirection, value, CurrentDirectionKey);
    }

    public List<StateImage> CurrentSubImages
    {
        get => currentSubImages;
        set => SetCollection(ref currentSubImages, value, CurrentSubImagesKey, ListText.Join);
    }

    public List<List<StateImage>> Memos
    {
        get => memos;
        set => SetCollection(ref memos, value, MemosKey, ListText.JoinMemos);
    }

    /// <summary>Written without a flush: the memo dialog saves the memos right after.</summary>
    public int MemoIndex
    {
        get => memoIndex;
        set
        {
            if (memoIndex == value)
            {
                return;
            }

            memoIndex = value;
            store.SetInt(MemoIndexKey, value);
        }
    }

    public bool SeeCameraInstruction
    {
        get => seeCameraInstruction;
        set => SetFlag(ref seeCameraInstruction, value, SeeCameraInstructionKey);
    }

    /// <summary>Carried items in item-bar order. Changing the set in place writes nothing.</summary>
    public OrderedSet<Item> Items
    {
        get => items;
        set => SetCollection(ref items, value, ItemsKey, ListText.Join);
    }

    public OrderedSet<HintImage> UnlockHints
    {
        get => unlockHints;
        set => SetCollection(ref unlockHints, value, UnlockHintsKey, ListText.Join);
    }

    public OrderedSet<LocalizeResource> ConfirmHints
    {
        get => confirmHints;
        set => SetCollection(ref confirmHints, value, ConfirmHintsKey, ListText.Join);
    }

    public Stack<State> StateHistories { get; } = new();

    public Stack<Direction> DirectionHistories { get; } = new();

    /// <summary>The consent answer for personalised advertising; null until answered.</summary>
    public bool? IsPersonalizable
    {
        get => isPersonalizable;
        set
        {
            if (isPersonalizable == value)
            {
                return;
            }

            isPersonalizable = value;
            if (value is { } answer)
            {
                WriteFlag(PersonalizableKey, answer);
            }
        }
    }

    /// <summary>
    /// Groups the writes of one player step into one durable write: a crash finds the step either done or not
    /// begun, never half of it. Dispose the scope when the step's values are all set.
    /// </summary>
    public IDisposable Batch() => store.Batch();

    /// <summary>True once any game has been started and saved.</summary>
    public bool ExistsSaveData => store.HasKey(CurrentStateKey);

    /// <summary>
    /// The full save of the new-game action. Every key <see cref="Initialize"/> resets is written, so a
    /// quit before the first move cannot bring back the previous game's back history or memo slot.
    /// </summary>
    public void Save()
    {
        store.SetInt(LanguageKey, (int)language);
        store.SetInt(MuteBGMKey, muteBGM ? 1 : 0);
        store.SetInt(MuteSoundKey, muteSound ? 1 : 0);
        store.SetInt(BGMLevelKey, bgmLevel);
        store.SetInt(SoundLevelKey, soundLevel);
        store.SetInt(ConfirmMovieRewardKey, ConfirmMovieReward ? 1 : 0);
        store.SetInt(CurrentStateKey, (int)currentState);
        store.SetInt(CurrentDirectionKey, (int)currentDirection);
        store.SetString(CurrentSubImagesKey, ListText.Join(currentSubImages));
        store.SetString(MemosKey, ListText.JoinMemos(memos));
        store.SetString(ItemsKey, ListText.Join(items));
        store.SetInt(MemoIndexKey, memoIndex);
        store.SetInt(ConfirmStartMessageKey, confirmStartMessage ? 1 : 0);
        WriteHistories();
        store.Flush();
    }

    /// <summary>Puts every value set so far on the disk now (quitting from the menu).</summary>
    public void Flush() => store.Flush();

    public void SaveCurrentState()
    {
        store.SetInt(CurrentStateKey, (int)currentState);
        store.SetInt(CurrentDirectionKey, (int)currentDirection);
        store.Flush();
    }

    /// <summary>Both stacks bottom first, so a reload pops in the same order.</summary>
    public void SaveHistories()
    {
        WriteHistories();
        store.Flush();
    }

    private void WriteHistories()
    {
        if (StateHistories.Count == 0)
        {
            store.DeleteKey(StateHistoriesKey);
            store.DeleteKey(DirectionHistoriesKey);
        }
        else
        {
            store.SetString(StateHistoriesKey, ListText.Join(StateHistories.Reverse()));
            store.SetString(DirectionHistoriesKey, ListText.Join(DirectionHistories.Reverse()));
        }
    }

    public void SaveMemos() => WriteText(MemosKey, ListText.JoinMemos(memos));

    public void SaveUnlockHints() => WriteText(UnlockHintsKey, ListText.Join(unlockHints));

    public void SaveConfirmHints() => WriteText(ConfirmHintsKey, ListText.Join(confirmHints));

    public void GetItem(Item item, bool isGet = true)
    {
        if (ObtainedKey(item) is { } key)
        {
            SetFlag(key, isGet);
        }
    }

    public bool IsGetItem(Item item) => ObtainedKey(item) is { } key && GetFlag(key);

    public bool IsSolved(Puzzle puzzle) => GetFlag(SolvedKey(puzzle));

    public void SetSolved(Puzzle puzzle, bool solved) => SetFlag(SolvedKey(puzzle), solved);

    /// <summary>The flag SeeHint1 … SeeHint14 of <paramref name="number"/>.</summary>
    public bool IsSeenHint(int number) => GetFlag($"seeHint{number}");

    private static OrderedSet<Item> NewItems() => new(Enumerable.Repeat(Item.None, Constants.MaxItemCount));

    private static string SolvedKey(Puzzle puzzle) => $"solvedPuzzle{(int)puzzle + 1:00}";

    private static string? ObtainedKey(Item item) => item switch
    {
        Item.Cracker => PropertyKey(nameof(GetCracker)),
        Item.M => PropertyKey(nameof(GetM)),
        Item.C => PropertyKey(nameof(GetC)),
        Item.Plug => PropertyKey(nameof(GetPlug)),
        Item.Moon => PropertyKey(nameof(GetMoon)),
        Item.Star => PropertyKey(nameof(GetStar)),
        _ => null,
    };
}
