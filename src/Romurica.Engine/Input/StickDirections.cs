namespace Romurica.Engine.Input;

/// <summary>
/// Turns the left stick's position into presses of its four directions: a direction goes down when the stick leans
/// past <see cref="PressAt"/> that way, more than the other way, and up again once it comes back under
/// <see cref="ReleaseAt"/>, so a stick resting near the threshold does not chatter.
/// </summary>
public sealed class StickDirections
{
    public const float PressAt = 0.6f;
    public const float ReleaseAt = 0.35f;

    private PadButton? held;

    /// <summary>The presses and releases the new position (x right, y up, each −1 … 1) makes, in order.</summary>
    public IReadOnlyList<(PadButton Button, bool Down)> Move(float x, float y)
    {
        var changes = new List<(PadButton, bool)>();
        if (held is { } current && Lean(current, x, y) < ReleaseAt)
        {
            changes.Add((current, false));
            held = null;
        }
        if (held is null)
        {
            var (button, lean) = Math.Abs(x) > Math.Abs(y)
                ? (x > 0 ? PadButton.StickRight : PadButton.StickLeft, Math.Abs(x))
                : (y > 0 ? PadButton.StickUp : PadButton.StickDown, Math.Abs(y));
            if (lean >= PressAt)
            {
                held = button;
                changes.Add((button, true));
            }
        }
        return changes;
    }

    private static float Lean(PadButton direction, float x, float y) => direction switch
    {
        PadButton.StickRight => x,
        PadButton.StickLeft => -x,
        PadButton.StickUp => y,
        _ => -y,
    };
}
