using System.Globalization;
using Romurica.Engine.Nodes;

namespace Romurica.UI.Ads;

/// <summary>The video card's countdown in real seconds: the number on the dial, then the reward and a close button.</summary>
internal sealed class VideoCountdown(HouseAdCardParts parts, TimeSpan length, TimeSpan startedAt, Action earned)
{
    private int shownSeconds = -1;
    private bool finished;
    private TimeSpan? pausedAt;

    /// <summary>Seconds still to watch, as the dial shows them.</summary>
    public int ShownSeconds => shownSeconds;

    /// <summary>The player looks away (the window lost the focus): the countdown stands still until <see cref="Resume"/>.</summary>
    public void Pause(TimeSpan now) => pausedAt ??= now;

    public void Resume(TimeSpan now)
    {
        if (pausedAt is { } since)
        {
            // The time away does not count as watched.
            startedAt += now - since;
            pausedAt = null;
        }
    }

    public void Tick(TimeSpan now)
    {
        if (finished || pausedAt is not null)
        {
            return;
        }
        var left = length - (now - startedAt);
        if (left <= TimeSpan.Zero)
        {
            Finish();
            return;
        }
        var seconds = (int)Math.Ceiling(left.TotalSeconds);
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            SetDial(seconds.ToString(CultureInfo.InvariantCulture));
            parts.Caption.Text = HouseAdTexts.Remaining(seconds);
        }
    }

    private void Finish()
    {
        finished = true;
        SetDial("0");
        parts.Caption.Text = HouseAdTexts.Earned;
        parts.Button.Label.Text = HouseAdTexts.Close;
        parts.Button.Face.Name = "CloseButton";
        parts.Button.Face.GetBehaviour<ButtonLook>()!.Normal = Theme.Accent;
        earned();
    }

    private void SetDial(string text)
    {
        if (parts.Panel.FindDescendant("Seconds") is TextNode number)
        {
            number.Text = text;
        }
    }
}
