/*
 * Gives the awaitable facades the current frame loop, or throws InvalidOperationException when
 * there is none.
 */
namespace Romurica.Engine.Scheduling;

internal static class Loop
{
    public static FrameLoop Require() =>
        FrameLoop.Current ?? throw new InvalidOperationException(
            "No frame loop is current here: run inside a frame, or call FrameLoop.MakeCurrent first.");
}
