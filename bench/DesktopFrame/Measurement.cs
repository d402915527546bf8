using System.Diagnostics;
using System.Globalization;

namespace Romurica.Bench.DesktopFrame;

/// <summary>Counts frames after a warm-up and reports start-up time and CPU and wall time per frame.</summary>
public sealed class Measurement(int warmupFrames, int measuredFrames)
{
    private readonly Process process = Process.GetCurrentProcess();
    private int frames;
    private TimeSpan cpuAtStart;
    private long wallAtStart;

    public double StartupMilliseconds { get; private set; } = double.NaN;

    /// <summary>Called after every drawn frame; true once enough frames were measured.</summary>
    public bool FrameDrawn()
    {
        frames++;
        if (frames == 1)
        {
            StartupMilliseconds = (DateTime.Now - process.StartTime).TotalMilliseconds;
        }
        if (frames == warmupFrames)
        {
            process.Refresh();
            cpuAtStart = process.TotalProcessorTime;
            wallAtStart = Stopwatch.GetTimestamp();
        }
        return frames >= warmupFrames + measuredFrames;
    }

    /// <summary>One line the script reads: start-up ms, CPU ms per frame, wall ms per frame.</summary>
    public string Report()
    {
        process.Refresh();
        var cpu = (process.TotalProcessorTime - cpuAtStart).TotalMilliseconds / measuredFrames;
        var wall = Stopwatch.GetElapsedTime(wallAtStart).TotalMilliseconds / measuredFrames;
        return string.Create(CultureInfo.InvariantCulture, $"RESULT startup_ms={StartupMilliseconds:0.0} cpu_ms_per_frame={cpu:0.00} wall_ms_per_frame={wall:0.00}");
    }
}
