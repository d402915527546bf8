/*
 * Pins down when DataModel writes to its preference store and in what text or number form. Each
 * test gets a new model over an empty in-memory store, changes properties, then reads the store
 * directly by key. The store's flush count stands for the number of disk writes, so a test can
 * tell a changed value from a repeated one and a batched write from a separate one. Keys written
 * out as literals, such as "seeHint2", also hold the saved names fixed.
 */
using Romurica.Core;
using Romurica.Engine.Storage;
using Romurica.Model;
using Romurica.Save;

namespace Romurica.Tests.Save;

public class DataModelWriteTests
{
    private readonly MemoryPreferenceStore store = new();
    /// <summary>
    /// Built on the store above, so whatever the setters write can be read back through it without
    /// a second model.
    /// </summary>
    private readonly DataModel data;

    public DataModelWriteTests()
    {
        data = new DataModel(store, new FixedSystemLanguageSource(true));
    }

    [Fact]
    public void Construction_writes_nothing()
    {
        Assert.Empty(store.Values);
        Assert.Equal(0, store.FlushCount);
    }

    [Fact]
    public void A_changed_flag_is_written_and_flushed_once_and_an_unchanged_one_not_at_all()
    {
        data.SeeHint2 = true;
        data.SeeHint2 = true;

        Assert.Equal(1, store.GetInt("seeHint2"));
        Assert.Equal(1, store.FlushCount);

        // Going back to false is a change too: it stores 0 instead of removing the key, and brings
        // the total to two flushes.
        data.SeeHint2 = false;
        Assert.Equal(0, store.GetInt("seeHint2"));
        Assert.Equal(2, store.FlushCount);
    }

    [Fact]
    public void Numbers_are_written_at_once_when_they_change()
    {
        data.CurrentState = State.Zoom37;
        // Direction.None is stored as 0, the number a missing key might also suggest. The three
        // flushes counted below prove that this assignment counted as a change.
        data.CurrentDirection = Direction.None;
        data.Language = Language.English;

        Assert.Equal(38, store.GetInt(DataModel.CurrentStateKey));
        Assert.Equal(0, store.GetInt(DataModel.CurrentDirectionKey));
        Assert.Equal(1, store.GetInt(DataModel.LanguageKey));
        Assert.Equal(3, store.FlushCount);
    }

    [Fact]
    public void The_memo_index_is_written_without_a_flush()
    {
        data.MemoIndex = 2;

        Assert.Equal(2, store.GetInt(DataModel.MemoIndexKey));
        Assert.Equal(0, store.FlushCount);
    }

    [Fact]
    public void Collections_are_written_when_a_new_object_is_assigned_not_when_changed_in_place()
    {
        // Adding in place bypasses the property setter, so the store hears nothing until a new set
        // is assigned or a save method is called.
        data.Items.Add(Item.Cracker);
        Assert.False(store.HasKey(DataModel.ItemsKey));

        // The stored text keeps insertion order, not numeric order: Cracker, Plug and None become
        // "1,4,0".
        data.Items = new OrderedSet<Item>([Item.Cracker, Item.Plug, Item.None]);
        Assert.Equal("1,4,0", store.GetString(DataModel.ItemsKey));

        data.UnlockHints.Add(HintImage.HintPuzzle05);
        data.SaveUnlockHints();
        Assert.Equal("5", store.GetString(DataModel.UnlockHintsKey));

        // An empty list still creates its key with empty text, so the test checks HasKey as well
        // as the text.
        data.CurrentSubImages = [];
        Assert.Equal(string.Empty, store.GetString(DataModel.CurrentSubImagesKey));
        Assert.True(store.HasKey(DataModel.CurrentSubImagesKey));
    }

    [Fact]
    public void Memos_are_joined_by_slashes()
    {
        // Commas separate the images within a memo and slashes separate memos, so two memos of two
        // and three images give "28,29/45,46,47".
        data.Memos = [[StateImage.Zoom01, StateImage.Zoom01A], [StateImage.Zoom07, StateImage.Zoom07A, StateImage.Zoom07B]];

        Assert.Equal("28,29/45,46,47", store.GetString(DataModel.MemosKey));
    }

    [Fact]
    public void Assigning_equal_puzzle_input_contents_writes_nothing()
    {
        // Four zeros equal the starting contents, and null leaves the store untouched as well, so
        // neither assignment creates the key.
        data.InputPuzzle02 = [0, 0, 0, 0];
        data.InputPuzzle02 = null!;
        Assert.False(store.HasKey("inputPuzzle02"));

        data.InputPuzzle02 = [3, 1, 0, 2];
        // A second array with the same numbers is a different object, so the single flush shows
        // that contents are compared, not references.
        data.InputPuzzle02 = [3, 1, 0, 2];
        Assert.Equal("3,1,0,2", store.GetString("inputPuzzle02"));
        Assert.Equal(1, store.FlushCount);
    }

    [Fact]
    public void The_consent_answer_is_written_when_it_first_gets_a_value()
    {
        // The answer starts without a value, so even false is a change and must be stored as 0;
        // otherwise a refusal would look like no answer.
        data.IsPersonalizable = false;

        Assert.Equal(0, store.GetInt("isPersonalizable"));
        Assert.Equal(1, store.FlushCount);
    }

    [Fact]
    public void The_full_save_writes_exactly_its_keys()
    {
        data.Save();

        // Keys are sorted ordinally because the store's own order doesn't matter. The list is
        // exact, so a full save that gains or loses a key fails here.
        Assert.Equal(
            ["confirmMovieReward", "confirmStartMessage", "direction", "images", "items", "language", "levelBGM", "levelSound", "memo", "memoIndex", "muteBGM", "muteSound", "state"],
            store.Values.Keys.Order(StringComparer.Ordinal));
        Assert.Equal("0", store.GetString(DataModel.ItemsKey));
        Assert.Equal(1, store.GetInt(DataModel.CurrentStateKey));
        Assert.True(data.ExistsSaveData);
    }

    [Fact]
    public void A_new_game_resets_progress_but_keeps_settings_and_hints()
    {
        data.Language = Language.English;
        data.MuteSound = true;
        data.SolvedPuzzle03 = true;
        data.GetItem(Item.Moon);
        data.InputPuzzle05 = [1, 3, 2];
        data.UnlockHints.Add(HintImage.HintPuzzle03);
        data.ConfirmHints.Add(LocalizeResource.HintPuzzle03);
        data.Items = new OrderedSet<Item>([Item.Moon, Item.None]);
        // The histories are filled so that the reset has something to clear; a new model would
        // pass the emptiness check anyway.
        data.StateHistories.Push(State.Spot02);
        data.DirectionHistories.Push(Direction.West);
        data.CurrentState = State.Zoom25;

        data.Initialize();

        Assert.False(data.SolvedPuzzle03);
        Assert.Equal(0, store.GetInt("solvedPuzzle03"));
        Assert.False(data.IsGetItem(Item.Moon));
        // The input returns to zeros at its full length of three, rather than to an empty text.
        Assert.Equal("0,0,0", store.GetString("inputPuzzle05"));
        Assert.Equal(State.Spot01, data.CurrentState);
        Assert.Equal([Item.None], data.Items);
        Assert.Empty(data.StateHistories);
        Assert.Equal(Language.English, data.Language);
        Assert.True(data.MuteSound);
        Assert.Equal([HintImage.HintPuzzle03], data.UnlockHints);
        Assert.Equal([LocalizeResource.HintPuzzle03], data.ConfirmHints);
    }

    [Theory]
    [InlineData(Item.Cracker, "getCracker")]
    [InlineData(Item.M, "getM")]
    [InlineData(Item.C, "getC")]
    [InlineData(Item.Plug, "getPlug")]
    [InlineData(Item.Moon, "getMoon")]
    [InlineData(Item.Star, "getStar")]
    public void Each_item_has_its_obtained_flag(Item item, string key)
    {
        data.GetItem(item);

        Assert.True(data.IsGetItem(item));
        Assert.Equal(1, store.GetInt(key));
    }

    [Fact]
    public void The_empty_item_has_no_obtained_flag()
    {
        data.GetItem(Item.None);

        Assert.False(data.IsGetItem(Item.None));
        // An empty store shows that None is ignored without touching another item's flag.
        Assert.Empty(store.Values);
    }

    [Fact]
    public void Loading_writes_true_flags_back_and_nothing_else()
    {
        store.SetInt("solvedPuzzle12", 1);
        // Only 1 is read as true here: a stored 3 loads as false. The single flush at the end
        // therefore belongs to the puzzle flag alone.
        store.SetInt("seeHint14", 3);

        data.Load();

        Assert.True(data.SolvedPuzzle12);
        Assert.True(data.IsSolved(Puzzle.Puzzle12));
        Assert.False(data.SeeHint14);
        Assert.Equal(1, store.FlushCount);
    }
}
