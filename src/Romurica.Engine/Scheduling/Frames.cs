namespace Romurica.Engine.Scheduling;

/// <summary>Waits counted in frames of the current loop.</summary>
public static class Frames
{
    /// <summary>The current loop's frame time: its number, game and real time, and how long the last frame took.</summary>
    public static FrameTime Time => Loop.Require().Time;

    /// <summary>Resumes in the next frame.</summary>
    public static Task NextAsync(CancellationToken cancellationToken = default) =>
        Loop.Require().WaitFramesAsync(1, cancellationToken);

    /// <summary>Resumes <paramref name="frames"/> frames later; 0 or less completes at once.</summary>
    public static Task WaitAsync(int frames, CancellationToken cancellationToken = default) =>
        Loop.Require().WaitFramesAsync(frames, cancellationToken);

    /// <summary>Resumes after the frame has been drawn, when a screen capture sees the finished picture.</summary>
    public static Task EndOfFrameAsync(CancellationToken cancellationToken = default) =>
        Loop.Require().WaitEndOfFrameAsync(cancellationToken);
}
