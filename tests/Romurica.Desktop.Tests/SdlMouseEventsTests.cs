/*
 * Feeds hand-built native mouse events to SdlMouseEvents and checks which pointer events come out,
 * in what order and where. Feed writes each event into unmanaged memory, passes it to OnEvent as
 * the window system would, then drains the collected results.
 */
using System.Runtime.InteropServices;
using Romurica.Engine.MonoGame.Events;

namespace Romurica.Desktop.Tests;

public sealed class SdlMouseEventsTests
{
    // Builds the 56-byte event the window system hands its watchers: type, timestamp, window, which,
    // then for buttons: button, state, clicks, padding, x, y (for motion: a button mask, x, y).
    private static List<PointerEvent> Feed(params (uint Type, byte Button, int X, int Y)[] events)
    {
        var received = new List<PointerEvent>();
        // The queue is static, so whatever an earlier test left in it is drained and thrown away
        // first.
        SdlMouseEvents.Drain(received);
        received.Clear();
        var buffer = Marshal.AllocHGlobal(56);
        try
        {
            foreach (var (type, button, x, y) in events)
            {
                // Zeroes the whole buffer, so no field of the previous event survives into this
                // one.
                Marshal.Copy(new byte[56], 0, buffer, 56);
                Marshal.WriteInt32(buffer, 0, (int)type);
                Marshal.WriteByte(buffer, 16, button);
                Marshal.WriteInt32(buffer, 20, x);
                Marshal.WriteInt32(buffer, 24, y);
                SdlMouseEvents.OnEvent(IntPtr.Zero, buffer);
            }
        }
        finally
        {
            Marshal.FreeHGlobal(buffer);
        }
        SdlMouseEvents.Drain(received);
        return received;
    }

    [Fact]
    public void A_press_and_release_in_one_frame_both_arrive_in_order_with_their_positions()
    {
        var events = Feed((0x401, 1, 120, 340), (0x400, 0, 125, 342), (0x402, 1, 126, 343));

        Assert.Equal(
            [new PointerEvent(PointerAction.Press, 120, 340), new PointerEvent(PointerAction.Move, 125, 342), new PointerEvent(PointerAction.Release, 126, 343)],
            events);
    }

    [Fact]
    public void Other_buttons_and_other_events_are_ignored()
    {
        // Presses and releases of buttons 3 and 2, then two event types that are not mouse events.
        var events = Feed((0x401, 3, 10, 10), (0x402, 2, 10, 10), (0x300, 0, 0, 0), (0x100, 0, 0, 0));

        Assert.Empty(events);
    }
}
