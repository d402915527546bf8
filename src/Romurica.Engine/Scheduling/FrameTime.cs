namespace Romurica.Engine.Scheduling;

/// <summary>The clock as sampled at the start of a frame; the same for every step of that frame.</summary>
public readonly record struct FrameTime(
    long Frame,
    TimeSpan GameTime,
    TimeSpan RealTime,
    TimeSpan DeltaTime,
    TimeSpan UnscaledDeltaTime);
