using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Romurica.Content;
using Romurica.Engine.Scenes;
using Romurica.Resources;

namespace RenderBench;

/// <summary>
/// What a first start's painting costs: every picture of the catalog at the size the game asks for in a window of
/// the given size (540x960 by default), painted by as many workers as the game's loads use, in one process.
/// Prints the process's CPU seconds (user + system) and wall time, then the dearest pictures and painter families
/// by the CPU time of the thread that painted them.
/// </summary>
internal static partial class PaintCost
{
    public static void Run(string[] args)
    {
        var window = args.Length > 0 && !args[0].StartsWith("--", StringComparison.Ordinal) ? args[0] : "540x960";
        var scale = PictureScale(window);
        var workers = Option(args, "--workers", FrameBudget.Default.Workers);
        var top = Option(args, "--top", 20);
        // --only PREFIX paints the pictures under one path alone (to profile a family), --repeat N paints them N times.
        var only = Array.IndexOf(args, "--only") is var at and >= 0 ? args[at + 1] : "";
        var repeat = Option(args, "--repeat", 1);
        var paths = Enumerable.Repeat(PictureCatalog.Paths.Where(p => p.StartsWith(only, StringComparison.Ordinal)), repeat).SelectMany(p => p).ToArray();
        var startCpu = Process.GetCurrentProcess().TotalProcessorTime;

        // What any first picture pays once: the drawing library, the typefaces, the tables of the catalog.
        var warm = Stopwatch.StartNew();
        _ = PictureCatalog.Render("Textures/Items/Cracker", 64, 64);
        var warmWall = warm.Elapsed.TotalSeconds;
        var warmCpu = (Process.GetCurrentProcess().TotalProcessorTime - startCpu).TotalSeconds;

        var costs = new double[paths.Length];
        var next = -1;
        var before = Process.GetCurrentProcess().TotalProcessorTime;
        var wall = Stopwatch.StartNew();
        var threads = Enumerable.Range(0, workers).Select(worker => new Thread(() =>
        {
            int index;
            while ((index = Interlocked.Increment(ref next)) < paths.Length)
            {
                var (width, height) = PictureSizes.For(paths[index], scale);
                var start = ThreadCpuSeconds();
                _ = PictureCatalog.Render(paths[index], width, height);
                costs[index] = ThreadCpuSeconds() - start;
            }
        })).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
        var paintWall = wall.Elapsed.TotalSeconds;
        var paintCpu = (Process.GetCurrentProcess().TotalProcessorTime - before).TotalSeconds;

        var (side, _) = PictureSizes.For("Textures/Zoom01", scale);
        Console.WriteLine($"{paths.Length} pictures for a {window} window (scale {scale:0.##}, rooms {side} px), {workers} workers");
        Console.WriteLine($"  warm-up          : {warmCpu,6:F2} CPU s {warmWall,6:F2} wall s");
        Console.WriteLine($"  painting         : {paintCpu,6:F2} CPU s {paintWall,6:F2} wall s  (threads' own: {costs.Sum():F2} s)");
        Console.WriteLine($"  total CPU s {warmCpu + paintCpu:F2}  wall s {warmWall + paintWall:F2}");
        Console.WriteLine($"  dearest pictures (thread CPU ms):");
        foreach (var (path, cost) in paths.Zip(costs).OrderByDescending(pair => pair.Second).Take(top))
        {
            Console.WriteLine($"    {cost * 1000,7:F1}  {path}");
        }

        Console.WriteLine($"  dearest families (thread CPU ms, pictures):");
        foreach (var family in paths.Zip(costs).GroupBy(pair => Family(pair.First)).OrderByDescending(g => g.Sum(p => p.Second)).Take(top))
        {
            Console.WriteLine($"    {family.Sum(p => p.Second) * 1000,7:F1}  {family.Count(),3}  {family.Key}");
        }
    }

    /// <summary>"Textures/SubImages/Zoom07A" and "Textures/Zoom07" are both "Zoom07": an overlay paints its base's scene.</summary>
    private static string Family(string path)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        if (path.StartsWith(PictureSizes.ClipFolder, StringComparison.Ordinal))
        {
            return path[..path.LastIndexOf('/')];
        }
        if (path.StartsWith("Textures/Hints/", StringComparison.Ordinal) || path.StartsWith("Textures/Items/", StringComparison.Ordinal))
        {
            return path[..path.LastIndexOf('/')];
        }
        // The lettered overlays of a base: "Zoom07A" … "Zoom07K", "Spot01_2A" … "Spot01_2I".
        var end = name.Length;
        while (end > 1 && char.IsAsciiLetterUpper(name[end - 1]) && (char.IsAsciiDigit(name[end - 2]) || char.IsAsciiLetterUpper(name[end - 2])))
        {
            end--;
        }
        return char.IsAsciiDigit(name[end - 1]) ? name[..end] : name;
    }

    /// <summary>
    /// The game's picture scale for a window: the canvas is the largest 9:16 rectangle in it, rendered at least
    /// 1280 pixels high, and pictures are painted for the render height over 1280.
    /// </summary>
    private static float PictureScale(string window)
    {
        var sides = window.Split('x');
        var (width, height) = (int.Parse(sides[0], CultureInfo.InvariantCulture), int.Parse(sides[1], CultureInfo.InvariantCulture));
        var canvasWidth = Math.Min(width, height * 9 / 16);
        var (_, renderHeight) = RenderResolution.For(canvasWidth, Math.Min(height, canvasWidth * 16 / 9));
        return renderHeight / RenderResolution.MaxHeight;
    }

    private static int Option(string[] args, string name, int fallback)
    {
        var at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length ? int.Parse(args[at + 1], CultureInfo.InvariantCulture) : fallback;
    }

    private static double ThreadCpuSeconds()
    {
        const int ThreadCpuClock = 3;
        _ = ClockGetTime(ThreadCpuClock, out var time);
        return time.Seconds + (time.Nanoseconds / 1e9);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);
}
