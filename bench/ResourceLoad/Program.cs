/*
 * Sets up an engine runtime and a resource provider over a temporary folder, then passes each of
 * the provider's two load stages to Measure. Measure starts the load on the runtime's loop and
 * runs frames until its task completes, gathering the figures in a Stage that Report sorts and
 * prints. CpuUploadDevice stands in for the graphics device and keeps its own upload count and
 * longest time. The stages share the provider, device and loop, so they run one after the other.
 */
using System.Diagnostics;
using System.Globalization;
using Romurica.Desktop.Resources;
using Romurica.Engine.Graphics;
using Romurica.Engine.Hosting;
using Romurica.Engine.Scheduling;
using Romurica.Resources;

// Runs the two load stages as the game does, on a frame loop paced at 60 Hz in real time, and
// reports the wall time of each stage and how long the longest frame took while it ran.
// The device copies and premultiplies each picture as the GPU upload does, without a GPU.
var workers = Arg("--workers", FrameBudget.Default.Workers);
var perFrame = Arg("--per-frame", FrameBudget.Default.MaxItemsPerFrame);
var folder = Directory.CreateTempSubdirectory("romurica-bench-").FullName;
var missing = new List<string>();
var runtime = new EngineRuntime(new StopwatchClock());
runtime.Loop.MakeCurrent();
var device = new CpuUploadDevice();
var provider = new ResourceProvider(GameResources.CreateSource(folder, missing.Add), device, runtime.Templates, missing.Add)
{
    Budget = FrameBudget.Default with { Workers = workers, MaxItemsPerFrame = perFrame },
};

Console.WriteLine($"resource load: {Environment.ProcessorCount} cores, {workers} workers, at most {perFrame} uploads a frame, 60 Hz frames");
// Arguments are evaluated from left to right, so the sounds are counted after the stage has
// finished.
Report("first stage ", Measure(provider.InitializeAsync), provider.Audios.Count(entry => entry.Value is not null) + " sounds");
// The device's counter is never reset, so the second stage's uploads are found by subtraction.
var uploadsBefore = device.Uploads;
var second = Measure(provider.AdditionalLoadAsync);
var pictures = provider.StateImages.Values.Concat(provider.HintImages.Values).Concat(provider.ItemImages.Values);
Report("second stage", second, $"{device.Uploads - uploadsBefore} pictures uploaded (longest upload {device.LongestMs:0.0} ms), {pictures.Count(texture => texture is null)} missing");
Directory.Delete(folder, recursive: true);

// Rethrows a failure of the load. The wall time also holds the sleeps between frames and the start
// of the load, neither of which is in the frame times.
Stage Measure(Func<Task> load)
{
    var frames = new List<double>();
    var pausedBefore = GC.GetTotalPauseDuration();
    var fullBefore = GC.CollectionCount(2);
    var wall = Stopwatch.StartNew();
    Task? task = null;
    // The delegate has to have run by the time Invoke returns, because the loop below reads task
    // at once.
    runtime.Loop.Invoke(() => task = load());
    var frame = new Stopwatch();
    var next = TimeSpan.Zero;
    while (!task!.IsCompleted)
    {
        frame.Restart();
        runtime.RunFrame();
        frames.Add(frame.Elapsed.TotalMilliseconds);
        // Deadlines are fixed multiples of 1/60 s, so sleep errors don't add up. After a 50 ms
        // first frame, the next two, due at 33.3 and 50 ms, follow without sleeping until the
        // schedule is caught up.
        next += TimeSpan.FromSeconds(1.0 / 60);
        var wait = next - wall.Elapsed;
        if (wait > TimeSpan.Zero)
        {
            Thread.Sleep(wait);
        }
    }
    // The task is already complete, so this doesn't block; it throws the load's own exception if
    // there was one.
    task.GetAwaiter().GetResult();
    return new Stage(wall.Elapsed.TotalMilliseconds, frames, (GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds, GC.CollectionCount(2) - fullBefore);
}

void Report(string name, Stage stage, string what)
{
    var sorted = stage.Frames.Order().ToList();
    // Picks the value at share × count, held to the last index: of 40 frames, 0.5 gives index 20
    // and 1 gives 39, the longest. No frames gives 0.
    double At(double share) => sorted.Count == 0 ? 0 : sorted[Math.Min(sorted.Count - 1, (int)(share * sorted.Count))];
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"{name}: {stage.WallMs:0} ms wall, {sorted.Count} frames, longest frame {At(1):0.0} ms, 95th percentile {At(0.95):0.0} ms, median {At(0.5):0.00} ms, {sorted.Count(ms => ms > 1000.0 / 60):0} over 16.7 ms; garbage collection paused {stage.GcPauseMs:0} ms ({stage.FullCollections} full); {what}"));
}

// Returns the number following the named option, or the fallback if the option is absent, comes
// last or isn't followed by an integer.
int Arg(string name, int fallback)
{
    var at = Array.IndexOf(args, name);
    return at >= 0 && at + 1 < args.Length && int.TryParse(args[at + 1], out var value) ? value : fallback;
}

internal sealed record Stage(double WallMs, List<double> Frames, double GcPauseMs, int FullCollections);

/// <summary>Does the main-thread share of an upload as the desktop one does (a copy, premultiplied if not yet) and keeps no pixels.</summary>
internal sealed class CpuUploadDevice : IResourceDevice
{
    public int Uploads { get; private set; }

    public double LongestMs { get; private set; }

    public ITexture CreateTexture(string path, RgbaImage image)
    {
        var started = Stopwatch.GetTimestamp();
        try
        {
            return Upload(path, image);
        }
        finally
        {
            // In the finally block, so an upload that throws is timed too, though Uploads counts
            // only completed ones.
            LongestMs = Math.Max(LongestMs, Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }
    }

    private BlankTexture Upload(string path, RgbaImage image)
    {
        // Works on a copy, so the caller's pixels stay as they were.
        var pixels = (byte[])image.Pixels.Clone();
        if (!image.IsPremultiplied)
        {
            for (var i = 0; i < pixels.Length; i += 4)
            {
                var alpha = pixels[i + 3];
                // Adding 127 rounds to the nearest value: 200 at alpha 128 gives 25727 / 255 =
                // 100. Alpha 255 leaves a colour unchanged and alpha 0 makes it 0.
                pixels[i] = (byte)(((pixels[i] * alpha) + 127) / 255);
                pixels[i + 1] = (byte)(((pixels[i + 1] * alpha) + 127) / 255);
                pixels[i + 2] = (byte)(((pixels[i + 2] * alpha) + 127) / 255);
            }
        }
        Uploads++;
        return new BlankTexture(image.Width, image.Height, path);
    }

    public bool RegisterFont(FontAsset font) => true;
}
