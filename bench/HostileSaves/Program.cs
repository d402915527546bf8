using System.Diagnostics;
using System.Globalization;
using HostileSaves;
using Romurica.Core;
using Romurica.Engine.Storage;
using Romurica.Model;
using Romurica.Save;

// Loads generated hostile save files one by one through the game's own start-up path (the preference store, the
// save data's load, the game model's world and carried items, the first save of the game page) and reports
// exceptions, starts that do not reach a playable position, repairs and the slowest load.
// Usage: bench/hostile-saves.sh [--count N] [--seed N]
var minimum = Arg("--count", 100_000);
var seed = Arg("--seed", 16);
var root = Path.Combine(Directory.Exists("/dev/shm") ? "/dev/shm" : Path.GetTempPath(), $"romurica-hostile-{Environment.ProcessId}");
var folder = Path.Combine(root, "save");
var total = 0;
var exceptions = new List<string>();
var failedStarts = new List<string>();
var repaired = 0;
var keptAside = 0;
var times = new List<(double Ms, string Kind)>();
// The first loads compile the code they run; every file would pay that alike, so it is left out of the figures.
for (var i = 0; i < 20; i++)
{
    Prepare(folder, new SaveCase("warm-up", SaveCases.Base()));
    Start(folder);
}
var wall = Stopwatch.StartNew();
foreach (var save in SaveCases.All(minimum, seed))
{
    Prepare(folder, save);
    var watch = Stopwatch.StartNew();
    var repairs = 0;
    string? problem;
    try
    {
        (problem, repairs) = Start(folder);
        watch.Stop();
        // Checked outside the timing: the position the start saved must read back.
        problem ??= JsonFilePreferenceStore.Open(folder).HasKey(DataModel.CurrentStateKey) ? null : "the position was not saved";
    }
    catch (Exception exception)
    {
        watch.Stop();
        exceptions.Add($"{save.Kind}: {exception.GetType().Name}: {exception.Message}");
        problem = null;
    }
    if (problem is not null)
    {
        failedStarts.Add($"{save.Kind}: {problem}");
    }
    var aside = Directory.GetFileSystemEntries(folder, "*.corrupt-*").Length > 0;
    keptAside += aside ? 1 : 0;
    repaired += aside || repairs > 0 ? 1 : 0;
    times.Add((watch.Elapsed.TotalMilliseconds, save.Kind));
    total++;
}
Directory.Delete(root, recursive: true);

var sorted = times.OrderBy(time => time.Ms).ToList();
var median = sorted[sorted.Count / 2].Ms;
var slowest = sorted[^1];
Console.WriteLine($"hostile saves: {total} files (seed {seed}) in {wall.Elapsed.TotalSeconds:0} s, loaded through the game's start-up");
Console.WriteLine($"  exceptions:          {exceptions.Count}");
Console.WriteLine($"  failed starts:       {failedStarts.Count}");
Console.WriteLine($"  repaired:            {repaired} ({keptAside} files kept aside, {repaired - keptAside} loaded with impossible values replaced)");
Console.WriteLine($"  load time:           median {median:0.00} ms, 99.9th percentile {sorted[(int)(sorted.Count * 0.999)].Ms:0.00} ms");
Console.WriteLine($"  slowest loads:       {string.Join(", ", sorted.TakeLast(5).Reverse().Select(time => $"{time.Ms:0.0} ms ({time.Kind})"))}");
Console.WriteLine($"  slowest load:        {slowest.Ms:0.0} ms, {slowest.Ms / median:0} x the median; the bound is 100 ms: {(slowest.Ms < 100 ? "held" : "NOT HELD")}");
foreach (var line in exceptions.Concat(failedStarts).Take(20))
{
    Console.WriteLine($"  {line}");
}
return exceptions.Count + failedStarts.Count == 0 ? 0 : 1;

// The start-up as the program runs it: the problem when the game does not stand in a playable position, and how
// many repairs the store and the load reported.
static (string? Problem, int Repairs) Start(string folder)
{
    var repairs = 0;
    Logger.Enable(_ => repairs++);
    var store = JsonFilePreferenceStore.Open(folder, _ => repairs++);
    var data = new DataModel(store, new FixedSystemLanguageSource(isJapanese: false));
    data.Load();
    Logger.Disable();
    DependencyContainer.ResetForTests();
    var model = new GameModel();
    DependencyContainer.Instance.Register(data);
    DependencyContainer.Instance.Register(model);
    model.InitializeAsync().GetAwaiter().GetResult();

    // What the game page does first: restore the direction, save the position, draw, offer targets and a hint.
    var state = model.CurrentState;
    state.Direction = data.CurrentDirection;
    data.SaveCurrentState();
    _ = state.GetImages().Count;
    _ = state.GetTransitableStates().Count;
    _ = model.GetMessageHint();
    return (Check(data, model), repairs);
}

static string? Check(DataModel data, GameModel model)
{
    if (!WorldPosition.IsValid(data.CurrentState, data.CurrentDirection) || !model.States.ContainsKey(data.CurrentState))
    {
        return $"position {(int)data.CurrentState}/{(int)data.CurrentDirection}";
    }
    if (!WorldPosition.IsRoom(data.CurrentState) && !model.IsBackMovable)
    {
        return $"no way back from {data.CurrentState}";
    }
    var items = data.Items;
    if (items.Count is < 1 or > Constants.MaxItemCount || items[^1] != Item.None || items.Take(items.Count - 1).Any(item => item == Item.None || !Enum.IsDefined(item)))
    {
        return $"items {string.Join(",", items)}";
    }
    if (data.StateHistories.Count != data.DirectionHistories.Count
        || data.StateHistories.Zip(data.DirectionHistories).Any(pair => !WorldPosition.IsValid(pair.First, pair.Second)))
    {
        return "a history entry that cannot be returned to";
    }
    if (data.MemoIndex is < 0 or >= Constants.MemoRingSize || !Enum.IsDefined(data.Language))
    {
        return $"memo slot {data.MemoIndex} or language {(int)data.Language}";
    }
    return null;
}

static void Prepare(string folder, SaveCase save)
{
    if (Directory.Exists(folder))
    {
        Directory.Delete(folder, recursive: true);
    }
    Directory.CreateDirectory(folder);
    var file = Path.Combine(folder, JsonFilePreferenceStore.FileName);
    switch (save.Special)
    {
        case null:
            File.WriteAllBytes(file, save.Bytes);
            break;
        case "directory":
            Directory.CreateDirectory(file);
            break;
        case "read-only":
            File.WriteAllBytes(file, save.Bytes);
            File.SetAttributes(file, FileAttributes.ReadOnly);
            break;
        case "link to /dev/zero":
            File.CreateSymbolicLink(file, "/dev/zero");
            break;
        case "link to /dev/urandom":
            File.CreateSymbolicLink(file, "/dev/urandom");
            break;
        case "fifo":
            using (var mkfifo = Process.Start("mkfifo", [file]))
            {
                mkfifo.WaitForExit();
            }
            break;
        case "dangling link":
            File.CreateSymbolicLink(file, Path.Combine(folder, "missing"));
            break;
        case "link to a directory":
            Directory.CreateDirectory(Path.Combine(folder, "elsewhere"));
            Directory.CreateSymbolicLink(file, Path.Combine(folder, "elsewhere"));
            break;
        default:
            throw new ArgumentException(save.Special);
    }
}

int Arg(string name, int fallback)
{
    var index = Array.IndexOf(args, name);
    return index >= 0 && index + 1 < args.Length ? int.Parse(args[index + 1], CultureInfo.InvariantCulture) : fallback;
}
