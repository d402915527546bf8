using Romurica.Core;
using Romurica.Model;

namespace Romurica.Save;

/// <summary>Reading the store at start-up, and the reset of a new game.</summary>
public partial class DataModel
{
    public void Load()
    {
        LoadFlags();
        language = LoadLanguage();
        if (store.HasKey(PersonalizableKey))
        {
            isPersonalizable = ReadFlag(PersonalizableKey);
        }

        if (store.HasKey(ConfirmStartMessageKey))
        {
            confirmStartMessage = ReadFlag(ConfirmStartMessageKey);
        }

        if (store.HasKey(ConfirmMovieRewardKey))
        {
            ConfirmMovieReward = ReadFlag(ConfirmMovieRewardKey);
        }

        // Both mutes are read only when the music mute was ever saved.
        if (store.HasKey(MuteBGMKey))
        {
            muteBGM = ReadFlag(MuteBGMKey);
            muteSound = ReadFlag(MuteSoundKey);
        }

        // Levels came after the mutes: a save without them plays at full level, muted or not as it was.
        bgmLevel = store.HasKey(BGMLevelKey) ? ClampLevel(store.GetInt(BGMLevelKey)) : MaxLevel;
        soundLevel = store.HasKey(SoundLevelKey) ? ClampLevel(store.GetInt(SoundLevelKey)) : MaxLevel;

        if (store.HasKey(ShowTapAreasKey))
        {
            showTapAreas = ReadFlag(ShowTapAreasKey);
        }

        if (store.HasKey(ShowColourMarksKey))
        {
            showColourMarks = ReadFlag(ShowColourMarksKey);
        }

        if (store.HasKey(SeeCameraInstructionKey))
        {
            seeCameraInstruction = ReadFlag(SeeCameraInstructionKey);
        }

        LoadPosition();
        currentSubImages = [.. ReadList<StateImage>(CurrentSubImagesKey)];
        items = LoadItems();

        memos = [];
        if (store.HasKey(MemosKey))
        {
            // The camera keeps a ring of seven; more can only come from a damaged file.
            memos = ListText.ParseMemos<StateImage>(store.GetString(MemosKey), Constants.MemoRingSize + 1);
            if (memos.Count > Constants.MemoRingSize)
            {
                Logger.LogErrorFormat("Saved memos are more than the ring holds; kept the first {0}", Constants.MemoRingSize);
                memos.RemoveAt(Constants.MemoRingSize);
            }

            memoIndex = store.HasKey(MemoIndexKey) ? store.GetInt(MemoIndexKey) : 0;
            if (memoIndex is < 0 or >= Constants.MemoRingSize)
            {
                // The camera writes to the slot it is given; one outside the ring would break it.
                Logger.LogErrorFormat("Saved memo slot {0} is outside the ring; the next memo goes to slot 0", memoIndex);
                memoIndex = 0;
            }
        }

        unlockHints = new OrderedSet<HintImage>(ReadList<HintImage>(UnlockHintsKey));
        confirmHints = new OrderedSet<LocalizeResource>(ReadList<LocalizeResource>(ConfirmHintsKey));
        LoadHistories();
        LeaveNoDeadEnd();
    }

    /// <summary>Resets the data for a new game. Settings, unlocked hints and read hints carry over.</summary>
    public void Initialize()
    {
        InitializeFlags();
        currentState = State.Spot01;
        currentDirection = Direction.North;
        currentSubImages = [];
        confirmStartMessage = false;
        items = NewItems();
        memos = [];
        memoIndex = 0;
        StateHistories.Clear();
        DirectionHistories.Clear();
    }

    public void InitializeFlags()
    {
        foreach (var key in flagKeys)
        {
            SetFlag(key, false);
        }

        foreach (var (key, length) in inputKeys)
        {
            SetInput(key, new int[length]);
        }
    }

    public void LoadFlags()
    {
        // Through the setters, so a true flag is written back unchanged.
        foreach (var key in flagKeys)
        {
            SetFlag(key, ReadFlag(key));
        }

        foreach (var (key, _) in inputKeys)
        {
            if (!store.HasKey(key))
            {
                continue;
            }

            var values = ListText.Parse(store.GetString(key), out var complete);
            if (complete)
            {
                inputs[key] = values;
            }
            else
            {
                Logger.LogErrorFormat("Unreadable {0}; the puzzle starts from zero", key);
            }
        }
    }

    private Language LoadLanguage()
    {
        var fallback = systemLanguage.IsJapanese ? Language.Japanese : Language.English;
        if (!store.HasKey(LanguageKey))
        {
            return fallback;
        }

        var stored = (Language)store.GetInt(LanguageKey);
        if (Enum.IsDefined(stored))
        {
            return stored;
        }

        // No text table exists for an unknown language.
        Logger.LogErrorFormat("Unknown language {0}; using the system language", (int)stored);
        return fallback;
    }

    private void LoadPosition()
    {
        if (store.HasKey(CurrentStateKey))
        {
            currentState = (State)store.GetInt(CurrentStateKey);
        }

        if (store.HasKey(CurrentDirectionKey))
        {
            currentDirection = (Direction)store.GetInt(CurrentDirectionKey);
        }

        if (!WorldPosition.IsValid(currentState, currentDirection))
        {
            // The game could not be shown from there; the start of the house always can.
            Logger.LogErrorFormat("Saved position {0}/{1} is not a place in the house; starting in the first room", (int)currentState, (int)currentDirection);
            currentState = State.Spot01;
            currentDirection = Direction.North;
        }
    }

    private void LoadHistories()
    {
        StateHistories.Clear();
        DirectionHistories.Clear();
        var states = ReadList<State>(StateHistoriesKey).ToArray();
        var directions = ReadList<Direction>(DirectionHistoriesKey).ToArray();

        // The stacks are pushed and popped in pairs, bottom first. Keep the pairs up to the first
        // one that could not be returned to, so the back control never pops an empty or bogus entry.
        var count = Math.Min(states.Length, directions.Length);
        for (var i = 0; i < count; i++)
        {
            if (!WorldPosition.IsValid(states[i], directions[i]))
            {
                count = i;
                break;
            }

            StateHistories.Push(states[i]);
            DirectionHistories.Push(directions[i]);
        }

        if (count != states.Length || count != directions.Length)
        {
            Logger.LogErrorFormat("Back history kept {0} of {1} states and {2} directions", count, states.Length, directions.Length);
        }
    }

    /// <summary>Only real items, each once, packed in front of the one empty slot: the bar has seven places.</summary>
    private OrderedSet<Item> LoadItems()
    {
        var stored = ReadList<Item>(ItemsKey).ToArray();
        var known = GameModel.Pack(stored.Where(Enum.IsDefined));
        if (!stored.Where(item => item != Item.None).SequenceEqual(known.Where(item => item != Item.None)))
        {
            Logger.LogErrorFormat("Saved items {0} hold unknown or repeated items; kept {1}", stored.Length, known.Count - 1);
        }

        return known;
    }

    /// <summary>
    /// The back control must always lead somewhere. An interrupted step can leave the player's own position on
    /// top of the history, and a lost history leaves a close-up with no way out: the first is dropped, the
    /// second falls back to the room the close-up belongs to.
    /// </summary>
    private void LeaveNoDeadEnd()
    {
        while (StateHistories.Count > 0 && StateHistories.Peek() == currentState)
        {
            StateHistories.Pop();
            DirectionHistories.Pop();
        }

        if (StateHistories.Count == 0 && !WorldPosition.IsRoom(currentState))
        {
            Logger.LogErrorFormat("Saved position {0} has no way back; starting in its room", (int)currentState);
            currentState = WorldPosition.RoomOf(currentState);
            currentDirection = Direction.North;
        }
    }

    private IEnumerable<T> ReadList<T>(string key)
        where T : struct, Enum
    {
        var text = store.GetString(key);
        return string.IsNullOrWhiteSpace(text) ? [] : ListText.ParseAs<T>(text);
    }
}
