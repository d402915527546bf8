using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Romurica.Engine.MonoGame.Events;

/// <summary>
/// Mouse buttons as events, straight from the window system's event queue. The framework only offers the
/// button state once per frame, which loses a click whose press and release arrive within one frame.
/// The same watch notes when the window system wants the window painted again (<see cref="TakeRepaint"/>).
/// </summary>
public sealed class SdlMouseEvents : IDisposable
{
    private const uint MouseMotion = 0x400;
    private const uint MouseButtonDown = 0x401;
    private const uint MouseButtonUp = 0x402;
    private const uint WindowEvent = 0x200;
    private const byte LeftButton = 1;
    private const byte RightButton = 3;
    private const byte BackButton = 4;

    // SDL_WindowEventID: shown, exposed, moved, maximized, restored, focus gained. Without a compositor the
    // window system keeps no copy of the window: whatever covered it stays on screen until the game shows
    // its picture again.
    private static readonly byte[] repaintEvents = [1, 3, 4, 8, 9, 12];
    private static int repaintWanted;

    private static readonly EventFilter watch = OnEvent;
    private static readonly ConcurrentQueue<PointerEvent> queue = new();
    private static int installed;

    private SdlMouseEvents()
    {
    }

    private delegate int EventFilter(IntPtr userData, IntPtr sdlEvent);

    /// <summary>Starts listening; null (and a log line) when the window system's library cannot be reached.</summary>
    public static SdlMouseEvents? Install(Action<string> log)
    {
        if (Interlocked.Exchange(ref installed, 1) == 1)
        {
            return new SdlMouseEvents();
        }
        try
        {
            SdlLibrary.EnsureResolver();
            AddEventWatch(watch, IntPtr.Zero);
            return new SdlMouseEvents();
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException or InvalidOperationException)
        {
            installed = 0;
            log($"Input: mouse events unavailable, falling back to polling ({exception.Message})");
            return null;
        }
    }

    /// <summary>Hands over the events that arrived since the last call, oldest first.</summary>
    public static void Drain(List<PointerEvent> into)
    {
        while (queue.TryDequeue(out var pointerEvent))
        {
            into.Add(pointerEvent);
        }
    }

    /// <summary>True once after the window system asked for the window to be painted again.</summary>
    public static bool TakeRepaint() => Interlocked.Exchange(ref repaintWanted, 0) == 1;

    public void Dispose()
    {
        if (Interlocked.Exchange(ref installed, 0) == 1)
        {
            DelEventWatch(watch, IntPtr.Zero);
        }
    }

    internal static int OnEvent(IntPtr userData, IntPtr sdlEvent)
    {
        // SDL_MouseButtonEvent: type, timestamp, windowID, which (4 bytes each), button, state, clicks, padding, x, y.
        // SDL_MouseMotionEvent: the same head, a 4-byte button state, then x and y at the same offsets.
        // SDL_WindowEvent: type, timestamp, windowID, then the event's id in one byte.
        var type = (uint)Marshal.ReadInt32(sdlEvent);
        var button = type is MouseButtonDown or MouseButtonUp ? Marshal.ReadByte(sdlEvent, 16) : (byte)0;
        if (button == LeftButton)
        {
            var action = type == MouseButtonDown ? PointerAction.Press : PointerAction.Release;
            queue.Enqueue(new PointerEvent(action, Marshal.ReadInt32(sdlEvent, 20), Marshal.ReadInt32(sdlEvent, 24)));
        }
        else if (type == MouseButtonUp && button is RightButton or BackButton)
        {
            var action = button == RightButton ? PointerAction.SecondaryClick : PointerAction.BackClick;
            queue.Enqueue(new PointerEvent(action, Marshal.ReadInt32(sdlEvent, 20), Marshal.ReadInt32(sdlEvent, 24)));
        }
        else if (type == WindowEvent && Array.IndexOf(repaintEvents, Marshal.ReadByte(sdlEvent, 12)) >= 0)
        {
            Interlocked.Exchange(ref repaintWanted, 1);
        }
        else if (type == MouseMotion)
        {
            queue.Enqueue(new PointerEvent(PointerAction.Move, Marshal.ReadInt32(sdlEvent, 20), Marshal.ReadInt32(sdlEvent, 24)));
        }
        return 1;
    }

    [DllImport(SdlLibrary.Name, EntryPoint = "SDL_AddEventWatch", CallingConvention = CallingConvention.Cdecl)]
    private static extern void AddEventWatch(EventFilter filter, IntPtr userData);

    [DllImport(SdlLibrary.Name, EntryPoint = "SDL_DelEventWatch", CallingConvention = CallingConvention.Cdecl)]
    private static extern void DelEventWatch(EventFilter filter, IntPtr userData);
}
