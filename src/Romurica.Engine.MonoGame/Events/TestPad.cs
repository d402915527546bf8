using System.Globalization;
using System.Runtime.InteropServices;

namespace Romurica.Engine.MonoGame.Events;

/// <summary>
/// For end-to-end tests only: a virtual controller the window system believes in, played from a file of commands
/// that a test appends to while the game runs, one a line: a button's name ("A", "DPadDown", "RightShoulder") presses
/// and releases it; "stick X Y" leans the left stick (each −1 … 1, y up) and "stick 0 0" lets it go; "unplug" and
/// "plug" take the controller away and bring it back. The game reads the controller as it reads any other, so this
/// covers the whole path from the pad to the game.
/// </summary>
public sealed class TestPad
{
    // The virtual controller's layout: buttons and axes in the window system's controller order.
    private static readonly Dictionary<string, int> buttons = new(StringComparer.Ordinal)
    {
        ["A"] = 0,
        ["B"] = 1,
        ["X"] = 2,
        ["Y"] = 3,
        ["Back"] = 4,
        ["Start"] = 6,
        ["LeftShoulder"] = 9,
        ["RightShoulder"] = 10,
        ["DPadUp"] = 11,
        ["DPadDown"] = 12,
        ["DPadLeft"] = 13,
        ["DPadRight"] = 14,
    };

    private const int ControllerType = 1;
    private const int Axes = 6;
    private const int ButtonCount = 15;

    // A button stays down this many ticks, and the next command waits as long again, so every poll sees each state.
    private const int HoldTicks = 4;

    private readonly string script;
    private readonly Queue<string> waiting = new();
    private IntPtr joystick;
    private int device = -1;
    private bool working;
    private long readUpTo;
    private string partial = "";
    private int? releasing;
    private int ticks;

    private TestPad(string script)
    {
        this.script = script;
    }

    /// <summary>The environment variable naming the command file; without it there is no test pad.</summary>
    public const string Variable = "ROMURICA_TEST_PAD";

    /// <summary>A test pad when <see cref="Variable"/> names a file, else null.</summary>
    public static TestPad? FromEnvironment() =>
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } path ? new TestPad(path) : null;

    /// <summary>Attaches the virtual controller; call on the main thread once the window exists.</summary>
    public void Attach()
    {
        try
        {
            SdlLibrary.EnsureResolver();
            Plug();
            working = joystick != IntPtr.Zero;
            Diagnostics.EngineLog.Info(joystick == IntPtr.Zero ? "Test pad: the virtual controller could not be attached." : $"Test pad: attached, reading {script}.");
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            Diagnostics.EngineLog.Info($"Test pad: no virtual controller ({exception.Message}).");
        }
    }

    /// <summary>Carries on with the commands; call on the main thread once a tick.</summary>
    public void Tick()
    {
        if (!working)
        {
            return;
        }
        if (ticks > 0)
        {
            ticks--;
            if (ticks == HoldTicks && releasing is { } button)
            {
                SetButton(joystick, button, 0);
                releasing = null;
            }
            return;
        }
        ReadNewLines();
        if (waiting.TryDequeue(out var command))
        {
            Perform(command);
        }
    }

    private void Plug()
    {
        device = AttachVirtual(ControllerType, Axes, ButtonCount, 0);
        joystick = device < 0 ? IntPtr.Zero : JoystickOpen(device);
    }

    private void Perform(string command)
    {
        var words = command.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words is ["unplug"] && joystick != IntPtr.Zero)
        {
            JoystickClose(joystick);
            DetachVirtual(device);
            (joystick, device) = (IntPtr.Zero, -1);
            ticks = HoldTicks;
        }
        else if (words is ["plug"] && joystick == IntPtr.Zero)
        {
            Plug();
            ticks = HoldTicks;
        }
        else if (joystick == IntPtr.Zero)
        {
            Diagnostics.EngineLog.Info($"Test pad: \"{command}\" with no controller plugged in.");
            return;
        }
        else if (words is ["stick", var x, var y]
            && float.TryParse(x, NumberStyles.Float, CultureInfo.InvariantCulture, out var right)
            && float.TryParse(y, NumberStyles.Float, CultureInfo.InvariantCulture, out var up))
        {
            // The window system's stick axes run down for positive y.
            SetAxis(joystick, 0, Axis(right));
            SetAxis(joystick, 1, Axis(-up));
            ticks = HoldTicks;
        }
        else if (words is [var name] && buttons.TryGetValue(name, out var button))
        {
            SetButton(joystick, button, 1);
            releasing = button;
            ticks = 2 * HoldTicks;
        }
        else
        {
            Diagnostics.EngineLog.Info($"Test pad: cannot do \"{command}\".");
            return;
        }
        Diagnostics.EngineLog.Info($"Test pad: {command}.");
    }

    private static short Axis(float value) => (short)Math.Clamp(value * 32767f, -32768f, 32767f);

    private void ReadNewLines()
    {
        try
        {
            using var stream = new FileStream(script, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            if (stream.Length <= readUpTo)
            {
                return;
            }
            stream.Seek(readUpTo, SeekOrigin.Begin);
            using var reader = new StreamReader(stream);
            var text = partial + reader.ReadToEnd();
            readUpTo = stream.Length;
            var lines = text.Split('\n');
            partial = lines[^1];
            foreach (var line in lines[..^1].Select(line => line.Trim()).Where(line => line.Length > 0))
            {
                waiting.Enqueue(line);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Not written yet: the next tick looks again.
        }
    }

    [DllImport(SdlLibrary.Name, EntryPoint = "SDL_JoystickAttachVirtual", CallingConvention = CallingConvention.Cdecl)]
    private static extern int AttachVirtual(int type, int axes, int buttons, int hats);

    [DllImport(SdlLibrary.Name, EntryPoint = "SDL_JoystickDetachVirtual", CallingConvention = CallingConvention.Cdecl)]
    private static extern int DetachVirtual(int deviceIndex);

    [DllImport(SdlLibrary.Name, EntryPoint = "SDL_JoystickClose", CallingConvention = CallingConvention.Cdecl)]
    private static extern void JoystickClose(IntPtr joystick);

    [DllImport(SdlLibrary.Name, EntryPoint = "SDL_JoystickOpen", CallingConvention = CallingConvention.Cdecl)]
    private static extern IntPtr JoystickOpen(int deviceIndex);

    [DllImport(SdlLibrary.Name, EntryPoint = "SDL_JoystickSetVirtualButton", CallingConvention = CallingConvention.Cdecl)]
    private static extern int SetButton(IntPtr joystick, int button, byte value);

    [DllImport(SdlLibrary.Name, EntryPoint = "SDL_JoystickSetVirtualAxis", CallingConvention = CallingConvention.Cdecl)]
    private static extern int SetAxis(IntPtr joystick, int axis, short value);
}
