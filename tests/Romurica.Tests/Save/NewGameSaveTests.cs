/*
 * Compares two save folders: one where an old game was played before the new one, and one that
 * only ever saw a new game. Each stage reopens the folder through Reload, so only what reached the
 * JSON file passes from one stage to the next. The test then checks the reloaded model and
 * compares both files as sorted text, leaving out the carried-over keys and zero values. Anything
 * else the old game left behind shows up as a difference.
 */
using System.Text.Json.Nodes;
using Romurica.Engine.Storage;
using Romurica.Model;
using Romurica.Save;

namespace Romurica.Tests.Save;

/// <summary>
/// A new game over an old one, saved to the real file and read back as a restart would: nothing of
/// the old game may come back, and only the settings and hints carry over.
/// </summary>
public sealed class NewGameSaveTests : IDisposable
{
    /// <summary>
    /// The old game sets several of these and the fresh folder does not, so they would differ by
    /// design. A further key that a new game keeps belongs here if PlayOldGame sets it.
    /// </summary>
    private static readonly string[] carriedOver =
    [
        DataModel.LanguageKey, DataModel.MuteBGMKey, DataModel.MuteSoundKey, DataModel.ConfirmMovieRewardKey,
        DataModel.SeeCameraInstructionKey, DataModel.UnlockHintsKey, DataModel.ConfirmHintsKey, "isPersonalizable",
    ];

    /// <summary>
    /// The test class is constructed anew for each data row, so each row gets its own folder, which
    /// Dispose removes.
    /// </summary>
    private readonly string root = Directory.CreateTempSubdirectory("romurica-new-game-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// The stale indexes are the first, a middle and the last slot of the ring. They are valid, so
    /// loading would not repair them by range.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 3)]
    [InlineData(false, 6)]
    [InlineData(true, 0)]
    [InlineData(true, 3)]
    [InlineData(true, 6)]
    public void Quitting_a_new_game_over_an_old_one_stores_what_a_first_new_game_stores(bool moveFirst, int staleMemoIndex)
    {
        var old = Path.Combine(root, "old");
        PlayOldGame(old, staleMemoIndex);
        StartNewGameAndQuit(old, moveFirst);
        var fresh = Path.Combine(root, "fresh");
        StartNewGameAndQuit(fresh, moveFirst);

        var data = Reload(old);
        Assert.Equal(moveFirst ? 1 : 0, data.StateHistories.Count);
        Assert.Equal(0, data.MemoIndex);
        Assert.Empty(data.Memos);
        Assert.False(data.ConfirmStartMessage);
        Assert.Equal(moveFirst ? State.Zoom01 : State.Spot01, data.CurrentState);
        // The raw comparison catches what the model hides: with no memos the index loads as 0,
        // even if the file still held 3.
        Assert.Equal(WithoutCarriedOver(fresh), WithoutCarriedOver(old));

        // What a new game keeps is still there.
        Assert.Equal(Language.English, data.Language);
        Assert.True(data.MuteSound);
        Assert.Equal([HintImage.HintPuzzle03], data.UnlockHints);
    }

    private static void PlayOldGame(string folder, int memoIndex)
    {
        var data = Reload(folder);
        data.Language = Language.English;
        data.MuteBGM = true;
        data.MuteSound = true;
        data.Save();
        data.ConfirmStartMessage = true;
        data.SolvedPuzzle03 = true;
        data.UnlockHints.Add(HintImage.HintPuzzle03);
        data.SaveUnlockHints();
        // The last pair is Spot01, while the position set below is Spot02. The top entry therefore
        // differs from the current place and would survive a reload if the new game failed to
        // clear it.
        foreach (var (state, direction) in new[] { (State.Spot01, Direction.North), (State.Zoom07, Direction.None), (State.Spot01, Direction.East) })
        {
            data.StateHistories.Push(state);
            data.DirectionHistories.Push(direction);
        }

        data.SaveHistories();
        data.CurrentState = State.Spot02;
        data.CurrentDirection = Direction.West;
        data.Memos = [.. Enumerable.Range(0, 7).Select(_ => new List<StateImage> { StateImage.Spot01_1 })];
        data.MemoIndex = memoIndex;
        // Setting the index does not flush, so the save comes after it.
        data.SaveMemos();
    }

    // The title page's new-game action, then one step into the room, as the game model takes it.
    private static void StartNewGameAndQuit(string folder, bool moveFirst)
    {
        var data = Reload(folder);
        data.Initialize();
        data.Save();
        if (moveFirst)
        {
            // The place being left is pushed before CurrentState changes; the other order would
            // put Zoom01 on top of itself.
            data.StateHistories.Push(data.CurrentState);
            data.DirectionHistories.Push(data.CurrentDirection);
            data.SaveHistories();
            data.CurrentState = State.Zoom01;
        }
    }

    private static DataModel Reload(string folder)
    {
        // The system language is Japanese, so the English expected at the end can come only from
        // the file.
        var data = new DataModel(JsonFilePreferenceStore.Open(folder), new FixedSystemLanguageSource(isJapanese: true));
        data.Load();
        return data;
    }

    private static string WithoutCarriedOver(string folder)
    {
        var values = JsonNode.Parse(File.ReadAllText(Path.Combine(folder, JsonFilePreferenceStore.FileName)))!.AsObject();
        // A flag or puzzle input written back to zero reads as one never written.
        var kept = values
            .Where(pair => !carriedOver.Contains(pair.Key) && !IsZero(pair.Value))
            .OrderBy(pair => pair.Key, StringComparer.Ordinal);
        return string.Join("\n", kept.Select(pair => $"{pair.Key}={pair.Value?.ToJsonString()}"));
    }

    /// <summary>
    /// A number counts as zero if it is 0, a text if its comma-separated pieces are all "0", so
    /// "0,0,0" is dropped and "1,0" kept. An empty text is not zero and stays in the comparison.
    /// </summary>
    private static bool IsZero(JsonNode? value) =>
        value is JsonValue number && number.TryGetValue<int>(out var n) ? n == 0
        : value is JsonValue text && text.TryGetValue<string>(out var s) && s.Length > 0 && s.Split(',').All(piece => piece == "0");
}
