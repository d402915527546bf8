/*
 * Calls SDL and OpenGL functions directly, using the native library found by a resolver registered
 * for the whole assembly. Each public query or action calls EnsureResolver before its first native
 * call, and other classes that import from the same library name must do so too. A missing library
 * or function is turned into an empty or false result, so callers need no exception handling for
 * it. The resolver flag is the only state kept here.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Romurica.Engine.MonoGame.Events;

/// <summary>Finds the window system library the framework ships, for the few calls it does not wrap.</summary>
internal static class SdlLibrary
{
    /// <summary>
    /// The imports use this name and Resolve compares against it; it is not a file name, which
    /// differs by platform.
    /// </summary>
    public const string Name = "SDL2";

    private static int resolverSet;

    /// <summary>
    /// The runtime accepts one resolver per assembly and throws on a second, so the exchange lets
    /// only the first call register it. It is an int flag because it is swapped atomically.
    /// </summary>
    public static void EnsureResolver()
    {
        if (Interlocked.Exchange(ref resolverSet, 1) == 0)
        {
            NativeLibrary.SetDllImportResolver(typeof(SdlLibrary).Assembly, Resolve);
        }
    }

    /// <summary>"x11", "wayland", "windows", "offscreen" …; "" when it cannot be asked.</summary>
    public static string CurrentVideoDriver()
    {
        try
        {
            EnsureResolver();
            // SDL gives a null pointer when no video driver is running, which becomes "". The text
            // belongs to SDL, so it is copied and not freed.
            return Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) ?? "";
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return "";
        }
    }

    /// <summary>The desktop area of every screen, in the window system's pixels; empty when it cannot be asked.</summary>
    public static IReadOnlyList<Romurica.Engine.Geometry.Rect> DisplayBounds()
    {
        var screens = new List<Romurica.Engine.Geometry.Rect>();
        try
        {
            EnsureResolver();
            var count = GetNumVideoDisplays();
            // A negative count, SDL's sign of an error, skips the loop and leaves the list empty.
            for (var i = 0; i < count; i++)
            {
                // Zero means success. A screen that cannot be asked is left out, so a position in
                // the list need not be SDL's display index.
                if (GetDisplayBounds(i, out var rect) == 0)
                {
                    screens.Add(new Romurica.Engine.Geometry.Rect(rect.X, rect.Y, rect.W, rect.H));
                }
            }
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            screens.Clear();
        }
        return screens;
    }

    /// <summary>Gives the window its icon from straight-alpha RGBA bytes; false when the window system would not.</summary>
    public static bool SetWindowIcon(IntPtr window, byte[] rgba, int width, int height)
    {
        // Four bytes a pixel are needed, so 32 by 32 takes at least 4096; a longer array is
        // accepted and its tail ignored.
        if (window == IntPtr.Zero || rgba.Length < width * height * 4)
        {
            return false;
        }
        try
        {
            EnsureResolver();
            // The surface points at this array instead of copying it, so the garbage collector
            // must not move the array until the surface is freed.
            var pinned = GCHandle.Alloc(rgba, GCHandleType.Pinned);
            try
            {
                // Bytes R, G, B, A in memory: on a little-endian machine red is the lowest byte of each pixel.
                var surface = CreateRGBSurfaceFrom(pinned.AddrOfPinnedObject(), width, height, 32, width * 4, 0x000000FF, 0x0000FF00, 0x00FF0000, 0xFF000000);
                if (surface == IntPtr.Zero)
                {
                    return false;
                }
                // SDL keeps its own copy of the icon, so the surface can be freed straight away.
                // The call reports nothing back: true means the icon was handed over, not that the
                // desktop shows it.
                SetWindowIconNative(window, surface);
                FreeSurface(surface);
                return true;
            }
            finally
            {
                // Runs after the surface is freed, and also when no surface could be made.
                pinned.Free();
            }
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>
    /// Called by the runtime when an import of this assembly is bound. A zero handle passes the
    /// search on to the runtime's usual lookup, which is what other libraries get.
    /// </summary>
    private static IntPtr Resolve(string name, Assembly assembly, DllImportSearchPath? searchPath)
    {
        if (name != Name)
        {
            return IntPtr.Zero;
        }
        // The framework's own copy sits beside the program and is usually loaded already.
        var fileName = OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
        // Tried in order, the first that loads wins: beside the program, then the native folder
        // for the exact runtime identifier, then the general Linux one (linux-x64 for an X64
        // process), which helps when the identifier names a distribution. The bare file name comes
        // last and leaves the search to the system.
        var candidates = new[]
        {
            Path.Combine(AppContext.BaseDirectory, fileName),
            Path.Combine(AppContext.BaseDirectory, "runtimes", RuntimeInformation.RuntimeIdentifier, "native", fileName),
            Path.Combine(AppContext.BaseDirectory, "runtimes", $"linux-{RuntimeInformation.ProcessArchitecture.ToString().ToLowerInvariant()}", "native", fileName),
            fileName,
        };
        foreach (var candidate in candidates)
        {
            if (NativeLibrary.TryLoad(candidate, out var handle))
            {
                return handle;
            }
        }
        return IntPtr.Zero;
    }

    /// <summary>
    /// Waits until the GPU has carried out every drawing command so far (glFinish of the current
    /// context). False when it cannot be asked.
    /// </summary>
    public static bool FinishGraphics()
    {
        try
        {
            EnsureResolver();
            // The address is asked for through SDL, so a GL context must be current on the calling
            // thread. It is looked up on each call, not kept from an earlier context.
            var address = GetProcAddress("glFinish");
            if (address == IntPtr.Zero)
            {
                return false;
            }
            // Blocks the calling thread until the GPU is done.
            Marshal.GetDelegateForFunctionPointer<GlFinish>(address)();
            return true;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void GlFinish();

    [DllImport(Name, EntryPoint = "SDL_GetCurrentVideoDriver", CallingConvention = CallingConvention.Cdecl)]
    private static extern IntPtr GetCurrentVideoDriver();

    [DllImport(Name, EntryPoint = "SDL_GL_GetProcAddress", CallingConvention = CallingConvention.Cdecl)]
    private static extern IntPtr GetProcAddress([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    /// <summary>
    /// SDL writes straight into this struct, so the four 32-bit fields must keep the order and size
    /// of its own rectangle.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct SdlRect
    {
        public int X;
        public int Y;
        public int W;
        public int H;
    }

    [DllImport(Name, EntryPoint = "SDL_GetNumVideoDisplays", CallingConvention = CallingConvention.Cdecl)]
    private static extern int GetNumVideoDisplays();

    [DllImport(Name, EntryPoint = "SDL_GetDisplayBounds", CallingConvention = CallingConvention.Cdecl)]
    private static extern int GetDisplayBounds(int displayIndex, out SdlRect rect);

    /// <summary>
    /// The pitch is the number of bytes in a row, here width times 4 as the rows have no padding.
    /// </summary>
    [DllImport(Name, EntryPoint = "SDL_CreateRGBSurfaceFrom", CallingConvention = CallingConvention.Cdecl)]
    private static extern IntPtr CreateRGBSurfaceFrom(IntPtr pixels, int width, int height, int depth, int pitch, uint redMask, uint greenMask, uint blueMask, uint alphaMask);

    [DllImport(Name, EntryPoint = "SDL_SetWindowIcon", CallingConvention = CallingConvention.Cdecl)]
    private static extern void SetWindowIconNative(IntPtr window, IntPtr icon);

    [DllImport(Name, EntryPoint = "SDL_FreeSurface", CallingConvention = CallingConvention.Cdecl)]
    private static extern void FreeSurface(IntPtr surface);
}
