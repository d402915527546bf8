using System.Runtime.InteropServices;
using System.Text;
using Romurica.Engine.Platform;

namespace Romurica.Engine.MonoGame.Events;

/// <summary>The clipboard of the window system, through the library the window already runs on. Main thread only.</summary>
public sealed class SdlClipboard : IClipboard
{
    public bool TrySetText(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        try
        {
            SdlLibrary.EnsureResolver();
            var bytes = Encoding.UTF8.GetBytes(text + "\0");
            return SetClipboardText(bytes) == 0;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [DllImport(SdlLibrary.Name, EntryPoint = "SDL_SetClipboardText", CallingConvention = CallingConvention.Cdecl)]
    private static extern int SetClipboardText(byte[] utf8Text);
}
