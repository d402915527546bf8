namespace Romurica.Engine.Scheduling;

/// <summary>A clock that only moves when told to: tests and the headless host.</summary>
public sealed class FakeClock : IClock
{
    private readonly ScaledTime scaled = new();

    public TimeSpan RealTime { get; private set; }

    public TimeSpan GameTime => scaled.GameTimeAt(RealTime);

    public double TimeScale
    {
        get => scaled.Scale;
        set => scaled.SetScale(value, RealTime);
    }

    /// <summary>Moves real time forward by <paramref name="elapsed"/>; game time follows at the time scale.</summary>
    public void Advance(TimeSpan elapsed)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(elapsed, TimeSpan.Zero);
        RealTime += elapsed;
    }
}
