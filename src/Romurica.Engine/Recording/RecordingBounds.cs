using Romurica.Engine.Input;

namespace Romurica.Engine.Recording;

/// <summary>
/// What a recording may hold: what a game can reach, with room to spare, so a crafted file cannot hold a replay
/// forever, fill memory, or ask the window system for a window no screen has. One rule per kind of event.
/// </summary>
public static class RecordingBounds
{
    /// <summary>The largest recording file read: a whole playthrough takes a small part of it.</summary>
    public const int MaxFileBytes = 64 << 20;

    /// <summary>Events in all; a whole playthrough has a few thousand.</summary>
    public const int MaxEvents = 1_000_000;

    /// <summary>Events in one frame; a person (or a window system) makes a handful.</summary>
    public const int MaxEventsPerFrame = 256;

    /// <summary>Frames are counted at 60 a second: a day of play.</summary>
    public const long MaxFrame = 60L * 60 * 60 * 24;

    /// <summary>The largest window or screen side taken; no screen is bigger.</summary>
    public const int MaxSide = 16384;

    /// <summary>How far outside the window a pointer may be recorded (a drag that left it).</summary>
    public const float MaxPointerReach = MaxSide * 4f;

    /// <summary>The longest typed text of one event.</summary>
    public const int MaxTextLength = 1024;

    /// <summary>Null when the event is one a game can have, else what is wrong with it.</summary>
    public static string? Problem(InputEvent input) => input.Frame > MaxFrame
        ? $"frame {input.Frame} is past {MaxFrame} (a day of play)"
        : input.Kind switch
        {
            InputKind.Screen or InputKind.Window when !IsSide(input.X) || !IsSide(input.Y) =>
                $"a size of {input.X} x {input.Y}: each side must be a whole number from 1 to {MaxSide}",
            InputKind.Press or InputKind.Release or InputKind.Move when Math.Abs(input.X) > MaxPointerReach || Math.Abs(input.Y) > MaxPointerReach =>
                $"a point at ({input.X}, {input.Y}) far off any screen",
            InputKind.Text when input.Text.Length > MaxTextLength => $"a text longer than {MaxTextLength} characters",
            InputKind.PadStick when Math.Abs(input.X) > 1 || Math.Abs(input.Y) > 1 => $"a stick at ({input.X}, {input.Y}): each axis is -1 to 1",
            _ => null,
        };

    private static bool IsSide(float side) => side >= 1 && side <= MaxSide && side == MathF.Floor(side);
}
