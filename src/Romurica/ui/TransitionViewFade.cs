/*
 * Covers and uncovers the screen by driving the alpha of a Group on a full-screen image. Build
 * makes the tree and hands the image and its group to the behaviour on the root. HideAsync raises
 * the alpha and leaves the cover active; ShowAsync lowers it and then deactivates the cover. Both
 * advance once per frame, and cancelling either jumps to its end state instead of throwing.
 */
using Romurica.Core;
using Romurica.Engine.Graphics;
using Romurica.Engine.Nodes;
using Romurica.Engine.Scheduling;

namespace Romurica.UI;

/// <summary>
/// A full-screen cover of one colour whose opacity follows the frame time. The behaviour sits on an
/// always-active root; the cover below it is active only while it is in use.
/// </summary>
public sealed class TransitionViewFade : TransitionViewBase
{
    private readonly ImageNode fade;
    private readonly Group group;

    public TransitionViewFade(ImageNode fade, Group group)
    {
        this.fade = fade;
        this.group = group;
    }

    /// <summary>Seconds per fade.</summary>
    public float Duration { get; set; } = 0.4f;

    public Color FadeColor
    {
        get => fade.Color;
        set => fade.Color = value;
    }

    public Group Group => group;

    /// <summary>
    /// Follows the active flag, not the opacity, so it is already true on the first frame of
    /// HideAsync, when the alpha is still 0.
    /// </summary>
    public bool IsCovering => group.Node.ActiveSelf;

    /// <summary>A root that fills its parent, with the cover inactive under it.</summary>
    public static RectNode Build()
    {
        var root = new RectNode("TransitionView");
        root.Stretch();
        var cover = new ImageNode("Fade") { Color = Theme.FadeColor };
        cover.Stretch();
        cover.SetParent(root);
        var group = cover.AddBehaviour(new Group());
        cover.SetActive(false);
        root.AddBehaviour(new TransitionViewFade(cover, group));
        return root;
    }

    public override void HideImmediately()
    {
        group.Alpha = 1f;
        group.Interactable = false;
        group.Node.SetActive(true);
    }

    public override async Task HideAsync(CancellationToken ct)
    {
        group.Alpha = 0f;
        group.Interactable = false;
        group.Node.SetActive(true);
        // Read once, so a new Duration takes effect from the next fade. With 0 the loop is
        // skipped, which also avoids dividing by zero, and the cover turns opaque at once.
        var max = Duration;
        var t = 0f;
        try
        {
            while (!ct.IsCancellationRequested && t < max)
            {
                // With a Duration of 0.4 and frames of 0.1 s, the alpha goes through 0, 0.25, 0.5
                // and 0.75; the finally block then sets exactly 1.
                group.Alpha = t / max;
                await Frames.NextAsync();
                t += (float)Time.DeltaTime.TotalSeconds;
            }
        }
        finally
        {
            group.Alpha = 1f;
        }
    }

    public override async Task ShowAsync(CancellationToken ct)
    {
        // Starts from a full cover whatever the state before, so a screen that was not covered
        // turns opaque first.
        HideImmediately();
        var max = Duration;
        var t = max;
        try
        {
            while (!ct.IsCancellationRequested && t > 0f)
            {
                group.Alpha = MathF.Max(0f, t / max);
                await Frames.NextAsync();
                t -= (float)Time.DeltaTime.TotalSeconds;
            }
        }
        finally
        {
            group.Alpha = 0f;
            group.Interactable = true;
            // Deactivated last and in the finally block, so a cancelled fade cannot leave an
            // invisible cover active over the page.
            group.Node.SetActive(false);
        }
    }

    protected internal override void ApplyColor(string htmlColorString)
    {
        if (Color.TryParseHtml(htmlColorString, out var color))
        {
            FadeColor = color;
        }
        else
        {
            Logger.LogErrorFormat("The fade colour \"{0}\" is not #RRGGBBAA; the colour stays {1}.", htmlColorString, FadeColor);
        }
        base.ApplyColor(htmlColorString);
    }

    protected internal override void ApplyDuration(float duration)
    {
        Duration = duration;
        base.ApplyDuration(duration);
    }
}
