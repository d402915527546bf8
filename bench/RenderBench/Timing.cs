/*
 * Picks the first room's pictures out of the catalogue by path, then times rendering them all in
 * sequence and in parallel. Measure does the timing and keeps the best round, so the two totals
 * can be divided to give the speed-up. Afterwards each picture is timed once on its own and the
 * five slowest are listed.
 */
using System.Diagnostics;
using Romurica.Content;

namespace RenderBench;

/// <summary>How long the first room's pictures take to render at 720 × 720, on one thread and on all cores.</summary>
internal static class Timing
{
    public static void Run(int size, int rounds)
    {
        var paths = PictureCatalog.Paths.Where(IsFirstRoom).ToArray();

        // Warm up the drawing library and the typefaces once.
        _ = PictureCatalog.Render(paths[0], size, size);

        var single = Measure(rounds, () =>
        {
            foreach (var path in paths)
            {
                _ = PictureCatalog.Render(path, size, size);
            }
        });
        // ForEach returns only when every picture is done, so the measured time covers the whole
        // batch.
        var parallel = Measure(rounds, () => Parallel.ForEach(paths, path => PictureCatalog.Render(path, size, size)));
        // The query is lazy: the single renders run when the loop below enumerates it, after the
        // totals are printed. Enumerating it again would measure everything again.
        var slowest = paths
            .Select(p => (Path: p, Ms: Measure(1, () => PictureCatalog.Render(p, size, size))))
            .OrderByDescending(x => x.Ms)
            .Take(5);

        Console.WriteLine($"{paths.Length} pictures of room 1 at {size}x{size}, best of {rounds}");
        Console.WriteLine($"  single thread : {single,8:F1} ms  ({single / paths.Length:F1} ms a picture)");
        Console.WriteLine($"  {Environment.ProcessorCount,2} cores      : {parallel,8:F1} ms  ({single / parallel:F1}x)");
        Console.WriteLine("  slowest:");
        foreach (var (path, ms) in slowest)
        {
            Console.WriteLine($"    {path,-32} {ms,6:F1} ms");
        }
    }

    // The first room: its walls, close-ups 1 … 23 with their overlays, the backgrounds of puzzles 1 … 5 and the sleep clip.
    private static bool IsFirstRoom(string path)
    {
        if (path.StartsWith("Animations/Sleep/", StringComparison.Ordinal))
        {
            return true;
        }
        // Accepts Textures/X and Textures/SubImages/X, but no other subfolder and nothing deeper.
        if (!path.StartsWith("Textures/", StringComparison.Ordinal) || path.Count(c => c == '/') > 2
            || (path.Count(c => c == '/') == 2 && !path.StartsWith("Textures/SubImages/", StringComparison.Ordinal)))
        {
            return false;
        }
        var name = path[(path.LastIndexOf('/') + 1)..];
        return name.StartsWith("Spot01", StringComparison.Ordinal)
            || name == "Empty"
            || (name.StartsWith("Zoom", StringComparison.Ordinal) && Number(name, 4) is >= 1 and <= 23)
            || (name.StartsWith("Puzzle", StringComparison.Ordinal) && Number(name, 6) is >= 1 and <= 5);
    }

    /// <summary>
    /// Reads exactly two digits at start, so overlays count with their base: Zoom07A gives 7. A
    /// name that is too short, such as Zoom7, or has other characters there gives -1, which falls
    /// outside both ranges.
    /// </summary>
    private static int Number(string name, int start) =>
        name.Length >= start + 2 && int.TryParse(name.AsSpan(start, 2), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var number) ? number : -1;

    /// <summary>
    /// The minimum is used because other work on the machine can only make a round slower. With
    /// zero rounds the result would be double.MaxValue.
    /// </summary>
    private static double Measure(int rounds, Action action)
    {
        var best = double.MaxValue;
        for (var i = 0; i < rounds; i++)
        {
            var watch = Stopwatch.StartNew();
            action();
            best = Math.Min(best, watch.Elapsed.TotalMilliseconds);
        }

        return best;
    }
}
