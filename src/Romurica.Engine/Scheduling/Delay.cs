namespace Romurica.Engine.Scheduling;

/// <summary>Waits measured in milliseconds on the current loop's clock.</summary>
public static class Delay
{
    /// <summary>Game time: follows the time scale, stops while it is 0. 0 or less completes at once.</summary>
    public static Task GameAsync(int milliseconds, CancellationToken cancellationToken = default) =>
        Loop.Require().WaitGameTimeAsync(TimeSpan.FromMilliseconds(milliseconds), cancellationToken);

    /// <summary>Real time: ignores the time scale. 0 or less completes at once.</summary>
    public static Task RealAsync(int milliseconds, CancellationToken cancellationToken = default) =>
        Loop.Require().WaitRealTimeAsync(TimeSpan.FromMilliseconds(milliseconds), cancellationToken);
}
