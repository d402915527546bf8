using System.Diagnostics;
using System.Globalization;

namespace Romurica.Bench.DesktopFrame;

/// <summary>Counts frames after a warm-up and reports start-up time and CPU and wall time per frame.</summary>
public sealed class Measurement(int warmupFrames, int measuredFrames)
{
    private readonly Process process = Process.GetCurrentProcess();
    private int frames;
    private TimeSpan cpuAtStart;
    private double mainThreadTicksAtStart;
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
            mainThreadTicksAtStart = MainThreadTicks();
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
        // Clock ticks are 10 ms; over a few hundred frames that is precise enough.
        var main = (MainThreadTicks() - mainThreadTicksAtStart) * 10.0 / measuredFrames;
        return string.Create(CultureInfo.InvariantCulture,
            $"RESULT startup_ms={StartupMilliseconds:0.0} cpu_ms_per_frame={cpu:0.00} main_thread_cpu_ms_per_frame={main:0.00} wall_ms_per_frame={wall:0.00}");
    }

    /// <summary>User and system clock ticks of the calling thread (the window's thread), from /proc; 0 elsewhere.</summary>
    private static double MainThreadTicks()
    {
        try
        {
            var fields = File.ReadAllText("/proc/thread-self/stat").Split(')')[1].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // After the command name: state is field 3, utime 14 and stime 15 of the whole line.
            return double.Parse(fields[11], CultureInfo.InvariantCulture) + double.Parse(fields[12], CultureInfo.InvariantCulture);
        }
        catch (IOException)
        {
            return 0;
        }
    }
}
