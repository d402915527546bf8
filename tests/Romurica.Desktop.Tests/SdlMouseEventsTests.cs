/*
 * Feeds hand-built native event records to SdlMouseEvents.OnEvent and checks what comes out the
 * other side. Pointer input is queued and collected with Drain, while a request to repaint is kept
 * as a flag that TakeRepaint reads and resets. Both are static and outlive a test, so the tests
 * empty them before feeding anything. The last test covers HeldKeys, which tells a first key press
 * from a repeat.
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
        // Whatever an earlier test left in the static queue is drained into this list and dropped,
        // so only the events fed below are returned.
        var received = new List<PointerEvent>();
        SdlMouseEvents.Drain(received);
        received.Clear();
        var buffer = Marshal.AllocHGlobal(56);
        try
        {
            foreach (var (type, button, x, y) in events)
            {
                // The one buffer serves each event and AllocHGlobal does not zero it, so it is
                // wiped to keep stale bytes out of the fields not written here.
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
        // 0x401 is the press, 0x400 the motion and 0x402 the release; the motion's 0 is an empty
        // button mask, and the move is still reported.
        var events = Feed((0x401, 1, 120, 340), (0x400, 0, 125, 342), (0x402, 1, 126, 343));

        Assert.Equal(
            [new PointerEvent(PointerAction.Press, 120, 340), new PointerEvent(PointerAction.Move, 125, 342), new PointerEvent(PointerAction.Release, 126, 343)],
            events);
    }

    [Fact]
    public void Other_buttons_and_other_events_are_ignored()
    {
        // The right button's press, the middle button, a key, the wheel, quitting.
        var events = Feed((0x401, 3, 10, 10), (0x402, 2, 10, 10), (0x300, 0, 0, 0), (0x403, 0, 0, 1), (0x100, 0, 0, 0));

        Assert.Empty(events);
    }

    [Fact]
    public void The_right_and_back_buttons_arrive_as_clicks_of_their_own_on_release()
    {
        // The presses add nothing to the queue, and each click carries the release position: 11,
        // 12 rather than 10, 10.
        var events = Feed((0x401, 3, 10, 10), (0x402, 3, 11, 12), (0x401, 4, 0, 0), (0x402, 4, 5, 6));

        Assert.Equal([new PointerEvent(PointerAction.SecondaryClick, 11, 12), new PointerEvent(PointerAction.BackClick, 5, 6)], events);
    }

    [Theory]
    [InlineData(1, true)] // shown
    [InlineData(3, true)] // exposed: uncovered by another window
    [InlineData(4, true)] // moved
    [InlineData(9, true)] // restored
    [InlineData(12, true)] // the focus came back
    [InlineData(5, false)] // resized: the layout's own path shows the picture again
    [InlineData(13, false)] // the focus went
    [InlineData(10, false)] // the pointer entered
    public void The_window_system_asking_for_the_picture_again_is_noted_once(byte windowEvent, bool repaint)
    {
        // Clears a request still pending from an earlier test, which would make the false cases
        // fail.
        SdlMouseEvents.TakeRepaint();
        var buffer = Marshal.AllocHGlobal(56);
        try
        {
            Marshal.Copy(new byte[56], 0, buffer, 56);
            Marshal.WriteInt32(buffer, 0, 0x200);
            // The kind of window event is one byte at offset 12, after the type, timestamp and
            // window id of four bytes each.
            Marshal.WriteByte(buffer, 12, windowEvent);
            SdlMouseEvents.OnEvent(IntPtr.Zero, buffer);
        }
        finally
        {
            Marshal.FreeHGlobal(buffer);
        }

        Assert.Equal(repaint, SdlMouseEvents.TakeRepaint());
        // The first call took the request, so a second finds none.
        Assert.False(SdlMouseEvents.TakeRepaint());
    }

    [Fact]
    public void A_key_down_for_a_key_still_held_is_a_repeat_and_losing_the_focus_forgets_held_keys()
    {
        var held = new HeldKeys();
        Assert.False(held.Down(Microsoft.Xna.Framework.Input.Keys.Right));
        Assert.True(held.Down(Microsoft.Xna.Framework.Input.Keys.Right));
        Assert.False(held.Down(Microsoft.Xna.Framework.Input.Keys.Left));
        held.Up(Microsoft.Xna.Framework.Input.Keys.Right);
        Assert.False(held.Down(Microsoft.Xna.Framework.Input.Keys.Right));

        // Left is still held from its first Down above, so the false that follows shows that Clear
        // forgot it.
        held.Clear();
        Assert.False(held.Down(Microsoft.Xna.Framework.Input.Keys.Left));
    }
}
