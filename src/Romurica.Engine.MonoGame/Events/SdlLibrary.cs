using System.Reflection;
using System.Runtime.InteropServices;

namespace Romurica.Engine.MonoGame.Events;

/// <summary>Finds the window system library the framework ships, for the few calls it does not wrap.</summary>
internal static class SdlLibrary
{
    public const string Name = "SDL2";

    private static int resolverSet;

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
            return Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) ?? "";
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return "";
        }
    }

    private static IntPtr Resolve(string name, Assembly assembly, DllImportSearchPath? searchPath)
    {
        if (name != Name)
        {
            return IntPtr.Zero;
        }
        // The framework's own copy sits beside the program and is usually loaded already.
        var fileName = OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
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
            var address = GetProcAddress("glFinish");
            if (address == IntPtr.Zero)
            {
                return false;
            }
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
}
