namespace Romurica.Engine.Scheduling;

/// <summary>
/// The loop's source of time. Real time is wall-clock since start; game time runs at
/// <see cref="TimeScale"/> times real time (0 pauses it).
/// </summary>
public interface IClock
{
    TimeSpan RealTime { get; }

    TimeSpan GameTime { get; }

    /// <summary>How fast game time runs relative to real time; negative values are treated as 0.</summary>
    double TimeScale { get; set; }
}
