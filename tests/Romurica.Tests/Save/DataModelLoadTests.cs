/*
 * Checks how DataModel turns stored preferences into a usable game state, above all when the
 * stored values are damaged, incomplete or contradict each other. A test writes raw integers and
 * texts to the shared in-memory store, calls Load to build a new model over it, and compares the
 * properties. Values must be in the store before Load, since the model reads them there. The raw
 * numbers in the cases are enum values, so renumbering a stored enum breaks these tests just as it
 * would break saved games.
 */
using Romurica.Engine.Storage;
using Romurica.Model;
using Romurica.Save;

namespace Romurica.Tests.Save;

public class DataModelLoadTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each one starts with an
    /// empty store, while repeated loads within a test share it.
    /// </summary>
    private readonly MemoryPreferenceStore store = new();

    /// <summary>
    /// Builds a new model on each call, so a second call sees only what was written to the store
    /// and nothing left in the memory of the first. The argument sets the system language, which
    /// counts only when no valid language is stored.
    /// </summary>
    private DataModel Load(bool japanese = true)
    {
        var data = new DataModel(store, new FixedSystemLanguageSource(japanese));
        data.Load();
        return data;
    }

    [Theory]
    [InlineData(true, Language.Japanese)]
    [InlineData(false, Language.English)]
    public void An_empty_store_loads_the_defaults_with_the_system_language(bool japanese, Language expected)
    {
        var data = Load(japanese);

        Assert.Equal(expected, data.Language);
        Assert.Equal(State.Spot01, data.CurrentState);
        Assert.Equal(Direction.North, data.CurrentDirection);
        // Even an empty inventory holds None; code that walks the items has to expect it as the
        // last entry.
        Assert.Equal([Item.None], data.Items);
        // Null means never answered, which is different from a stored false.
        Assert.Null(data.IsPersonalizable);
        Assert.False(data.ExistsSaveData);
        Assert.Empty(data.StateHistories);
        Assert.Empty(data.Memos);
        Assert.Equal(new int[10], data.InputPuzzle06);
    }

    /// <summary>
    /// 0 is Japanese and 1 is English. 7 and -1 match no language, so they count as not stored and
    /// the system language decides.
    /// </summary>
    [Theory]
    [InlineData(0, true, Language.Japanese)]
    [InlineData(1, true, Language.English)]
    [InlineData(0, false, Language.Japanese)]
    [InlineData(7, false, Language.English)]
    [InlineData(-1, true, Language.Japanese)]
    public void A_saved_language_wins_over_the_system_one_unless_it_is_unknown(int stored, bool japanese, Language expected)
    {
        store.SetInt(DataModel.LanguageKey, stored);

        Assert.Equal(expected, Load(japanese).Language);
    }

    /// <summary>
    /// Place and direction live in two stacks that are pushed in step; an entry in one is
    /// meaningless without its partner at the same height.
    /// </summary>
    [Fact]
    public void A_history_is_stored_bottom_first_and_pops_in_the_same_order_after_a_reload()
    {
        var data = Load();
        data.StateHistories.Push(State.Spot01);
        data.DirectionHistories.Push(Direction.East);
        data.StateHistories.Push(State.Zoom02);
        data.DirectionHistories.Push(Direction.None);
        data.StateHistories.Push(State.Zoom05);
        data.DirectionHistories.Push(Direction.None);
        data.SaveHistories();

        // A Stack enumerates from the top, so writing it as it stands would give 7,4,1. The stored
        // text runs from the bottom, which lets a load push the pieces in reading order.
        Assert.Equal("1,4,7", store.GetString(DataModel.StateHistoriesKey));
        Assert.Equal("2,0,0", store.GetString(DataModel.DirectionHistoriesKey));
        var reloaded = Load();
        Assert.Equal(State.Zoom05, reloaded.StateHistories.Pop());
        Assert.Equal(State.Zoom02, reloaded.StateHistories.Pop());
        Assert.Equal(State.Spot01, reloaded.StateHistories.Pop());
        Assert.Equal([Direction.None, Direction.None, Direction.East], reloaded.DirectionHistories);
    }

    /// <summary>
    /// Both keys are planted first, so the test shows them being removed and not merely never
    /// written.
    /// </summary>
    [Fact]
    public void Saving_an_empty_history_deletes_both_keys()
    {
        store.SetString(DataModel.StateHistoriesKey, "1");
        store.SetString(DataModel.DirectionHistoriesKey, "2");
        var data = Load();
        data.StateHistories.Clear();
        data.DirectionHistories.Clear();

        data.SaveHistories();

        Assert.False(store.HasKey(DataModel.StateHistoriesKey));
        Assert.False(store.HasKey(DataModel.DirectionHistoriesKey));
    }

    /// <summary>
    /// Columns are the stored places, the stored directions and the two expected stacks. The texts
    /// run from the bottom and the expected arrays from the top, so "1,4" comes back as Zoom02,
    /// Spot01.
    /// </summary>
    public static TheoryData<string, string, State[], Direction[]> Histories => new()
    {
        // Well-formed.
        { "1,4", "2,0", [State.Zoom02, State.Spot01], [Direction.None, Direction.East] },
        // Stacks of different heights keep the pairs they share, from the bottom.
        { "1,4,7", "2", [State.Spot01], [Direction.East] },
        { "1", "2,0,0", [State.Spot01], [Direction.East] },
        // An unreadable piece reads as 0, which is no place; the pairs below it survive.
        { "2,x,9", "3,0,0", [State.Spot02], [Direction.South] },
        // A room with no direction could not draw a wall.
        { "4,1", "0,0", [State.Zoom02], [Direction.None] },
        { "99", "0", [], [] },
        { "", "", [], [] },
    };

    [Theory]
    [MemberData(nameof(Histories))]
    public void A_stored_history_loads_only_pairs_that_can_be_returned_to(string states, string directions, State[] expectedStates, Direction[] expectedDirections)
    {
        // Standing in a close-up, which none of the histories ends with.
        store.SetInt(DataModel.CurrentStateKey, (int)State.Zoom50);
        // If the current place were also the top entry, the load would drop that entry as an
        // interrupted step and blur what is tested here.
        store.SetString(DataModel.StateHistoriesKey, states);
        store.SetString(DataModel.DirectionHistoriesKey, directions);

        var data = Load();

        Assert.Equal(expectedStates, data.StateHistories);
        Assert.Equal(expectedDirections, data.DirectionHistories);
    }

    /// <summary>
    /// None is put last wherever 0 stood, repeats keep their first position, and unknown numbers
    /// such as 9 or -2 are skipped. An unreadable piece ends the reading: "1,x,4" keeps Cracker but
    /// loses Plug, although a 0 in the same place would not stop it.
    /// </summary>
    public static TheoryData<string, Item[]> ItemTexts => new()
    {
        { "1,x,4", [Item.Cracker, Item.None] },
        { "1,4,0", [Item.Cracker, Item.Plug, Item.None] },
        { "4,4,1,0,0", [Item.Plug, Item.Cracker, Item.None] },
        { "", [Item.None] },
        { "  ", [Item.None] },
        { "9,1,-2,3,4,5,6,2,8", [Item.Cracker, Item.C, Item.Plug, Item.Moon, Item.Star, Item.M, Item.None] },
        { "0,0,0,0,0,0,0,3", [Item.C, Item.None] },
        { "3,4,3,5,2,6,4,1", [Item.C, Item.Plug, Item.Moon, Item.M, Item.Star, Item.Cracker, Item.None] },
        { "2147483647,-2147483648,5", [Item.Moon, Item.None] },
    };

    [Theory]
    [MemberData(nameof(ItemTexts))]
    public void Item_texts_load_into_an_ordered_set(string text, Item[] expected)
    {
        store.SetString(DataModel.ItemsKey, text);

        Assert.Equal(expected, Load().Items);
    }

    /// <summary>
    /// In "28,29//45" slashes separate memos and commas separate the pictures within one. The empty
    /// piece between the two slashes yields no memo, so two remain.
    /// </summary>
    [Fact]
    public void Memo_text_skips_empty_pieces_and_reads_the_index_only_with_memos()
    {
        store.SetString(DataModel.MemosKey, "28,29//45");
        store.SetInt(DataModel.MemoIndexKey, 3);
        var data = Load();
        Assert.Equal(2, data.Memos.Count);
        Assert.Equal([StateImage.Zoom01, StateImage.Zoom01A], data.Memos[0]);
        Assert.Equal([StateImage.Zoom07], data.Memos[1]);
        // The slot may lie beyond the two memos present: it is a position in the ring, not an
        // index into the loaded list.
        Assert.Equal(3, data.MemoIndex);

        // The index key still holds 3, but without memos it is ignored and the slot starts at 0.
        store.DeleteKey(DataModel.MemosKey);
        Assert.Equal(0, Load().MemoIndex);

        // The ring holds seven; a damaged text of more keeps the first seven.
        store.SetString(DataModel.MemosKey, string.Join("/", Enumerable.Range(1, 100_000)));
        Assert.Equal(Enumerable.Range(1, 7).Select(n => new List<StateImage> { (StateImage)n }), Load().Memos);
    }

    /// <summary>
    /// Slots 0 to 6 are valid and anything else becomes 0. Taking the remainder by seven would not
    /// do, since -1 would stay -1 in C#.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(6, 6)]
    [InlineData(7, 0)]
    [InlineData(-1, 0)]
    [InlineData(int.MinValue, 0)]
    public void A_memo_slot_outside_the_ring_starts_the_ring_again(int stored, int expected)
    {
        // The capture dialog writes the slot it is given; a damaged one would index past the ring.
        store.SetString(DataModel.MemosKey, "28,29/45");
        store.SetInt(DataModel.MemoIndexKey, stored);

        Assert.Equal(expected, Load().MemoIndex);
    }

    /// <summary>
    /// The key for the music mute stands for both settings: in the second case the sound mute is
    /// stored as 1 but reads false because the music key is absent. The third case shows that 2
    /// does not count as true.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 1, true, true)]
    [InlineData(false, 0, 1, false, false)]
    [InlineData(true, 0, 2, false, false)]
    public void Mutes_are_read_only_when_the_music_mute_was_saved(bool hasMusicKey, int music, int sound, bool expectedMusic, bool expectedSound)
    {
        if (hasMusicKey)
        {
            store.SetInt(DataModel.MuteBGMKey, music);
        }

        store.SetInt(DataModel.MuteSoundKey, sound);
        var data = Load();

        Assert.Equal(expectedMusic, data.MuteBGM);
        Assert.Equal(expectedSound, data.MuteSound);
    }

    /// <summary>
    /// Covers a plain flag and the nullable one together. With the key present the nullable one
    /// reads false for 0 or 2, and not null as in an empty store.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void A_flag_is_true_only_for_the_integer_one(int stored, bool expected)
    {
        store.SetInt("popCracker", stored);
        store.SetInt("isPersonalizable", stored);

        var data = Load();

        Assert.Equal(expected, data.PopCracker);
        Assert.Equal(expected, data.IsPersonalizable);
    }

    /// <summary>
    /// The type of the stored value counts: the text "1" is not converted to the integer 1.
    /// </summary>
    [Fact]
    public void A_flag_stored_as_text_reads_false()
    {
        store.SetString("treeLight", "1");

        Assert.False(Load().TreeLight);
    }

    /// <summary>
    /// The length is not enforced, so "1,2" gives an array of two and readers must not assume five.
    /// One bad piece resets the whole input to five zeros, unlike the histories and items, which
    /// keep what came before it.
    /// </summary>
    [Theory]
    [InlineData("1,2,3,4,5", new[] { 1, 2, 3, 4, 5 })]
    [InlineData("1,2", new[] { 1, 2 })]
    [InlineData("1,x,3,4,5", new[] { 0, 0, 0, 0, 0 })]
    [InlineData("", new[] { 0, 0, 0, 0, 0 })]
    public void A_puzzle_input_loads_whatever_its_length_and_a_malformed_one_starts_from_zero(string text, int[] expected)
    {
        store.SetString("inputPuzzle01", text);

        Assert.Equal(expected, Load().InputPuzzle01);
    }

    /// <summary>
    /// State 0 and 64 are no places, Spot01 needs a direction, and 9 is no direction. The last case
    /// falls back to the first room too, although its place, Spot02, is valid: the pair is judged
    /// as a whole.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(64, 1)]
    [InlineData(1, 0)]
    [InlineData(2, 9)]
    public void A_saved_position_the_world_cannot_show_falls_back_to_the_first_room(int state, int direction)
    {
        store.SetInt(DataModel.CurrentStateKey, state);
        store.SetInt(DataModel.CurrentDirectionKey, direction);

        var data = Load();

        Assert.Equal(State.Spot01, data.CurrentState);
        Assert.Equal(Direction.North, data.CurrentDirection);
    }

    /// <summary>
    /// Columns are a description, the stored place and direction, the two history texts, and the
    /// expected place, direction and remaining history. In the last row 23 is Zoom21 itself, so
    /// only that entry goes and Spot01 stays as the way back.
    /// </summary>
    public static TheoryData<string, int, int, string, string, State, Direction, State[]> PositionsWithoutAWayBack => new()
    {
        // A close-up whose history was lost falls back to the room it belongs to.
        { "a close-up of the first room", (int)State.Zoom21, (int)Direction.West, "", "", State.Spot01, Direction.North, [] },
        { "a close-up of the second room", (int)State.Zoom24, (int)Direction.None, "", "", State.Spot02, Direction.North, [] },
        { "a puzzle of the second room", (int)State.Puzzle07, (int)Direction.None, "", "", State.Spot02, Direction.North, [] },
        { "a puzzle of the first room", (int)State.Puzzle05, (int)Direction.None, "", "", State.Spot01, Direction.North, [] },
        // A step interrupted after its history push: the top entry is where the player still stands.
        { "a room with itself on top", (int)State.Spot01, (int)Direction.West, "1", "4", State.Spot01, Direction.West, [] },
        { "a close-up with itself on top", (int)State.Zoom21, (int)Direction.None, "1,23", "4,0", State.Zoom21, Direction.None, [State.Spot01] },
    };

    [Theory]
    [MemberData(nameof(PositionsWithoutAWayBack))]
    public void A_position_the_back_control_cannot_leave_is_repaired(string because, int state, int direction, string states, string directions, State expectedState, Direction expectedDirection, State[] expectedHistory)
    {
        store.SetInt(DataModel.CurrentStateKey, state);
        store.SetInt(DataModel.CurrentDirectionKey, direction);
        store.SetString(DataModel.StateHistoriesKey, states);
        store.SetString(DataModel.DirectionHistoriesKey, directions);

        var data = Load();

        // Assert.True is used for its message, which names the failing case by its description.
        Assert.True(expectedState == data.CurrentState, because);
        Assert.True(expectedDirection == data.CurrentDirection, because);
        Assert.Equal(expectedHistory, data.StateHistories);
        // Repair must drop entries from both stacks together, or later returns would pair a place
        // with the wrong direction.
        Assert.Equal(data.StateHistories.Count, data.DirectionHistories.Count);
    }

    /// <summary>
    /// A room needs no history to be kept, unlike a close-up. The position keys alone are enough
    /// for the model to report that save data exists.
    /// </summary>
    [Fact]
    public void A_saved_position_is_restored()
    {
        store.SetInt(DataModel.CurrentStateKey, (int)State.Spot02);
        store.SetInt(DataModel.CurrentDirectionKey, (int)Direction.West);

        var data = Load();

        Assert.Equal(State.Spot02, data.CurrentState);
        Assert.Equal(Direction.West, data.CurrentDirection);
        Assert.True(data.ExistsSaveData);
    }

    /// <summary>
    /// The first occurrence sets the order, so "3,1,3" gives Puzzle03 and then Puzzle01. The two
    /// sets use different enums: unlocked hints are pictures, confirmed ones are text resources, so
    /// their numbers cannot be compared.
    /// </summary>
    [Fact]
    public void Hint_sets_load_in_stored_order_without_repeats()
    {
        store.SetString(DataModel.UnlockHintsKey, "3,1,3");
        store.SetString(DataModel.ConfirmHintsKey, "50,51");

        var data = Load();

        Assert.Equal([HintImage.HintPuzzle03, HintImage.HintPuzzle01], data.UnlockHints);
        Assert.Equal([LocalizeResource.HintNeedMove, LocalizeResource.HintPuzzle01], data.ConfirmHints);
    }
}
