/*
 * Plays a shutter animation when the dialog starts, then offers two ways out: keep the current
 * view as a memo, or just close. Start launches RunShutterAsync without waiting for it and exposes
 * its task through Shutter. The routine keeps ui inactive until the blades have opened and any
 * first-time instruction has been answered. OnApplyButtonClicked writes into the ring in Data that
 * MemoDialog later reads, so both depend on the same RingSize and the same meaning of MemoIndex:
 * the slot to write next.
 */
using System.Numerics;
using Romurica.Core;
using Romurica.Engine.Nodes;
using Romurica.Engine.Scheduling;
using Romurica.Model;
using Romurica.UI;

namespace Romurica.Dialogs;

/// <summary>
/// The in-game camera. A shutter closes and opens over the view; then the player keeps the view
/// as a memo (its picture layers, not its pixels) or closes the camera.
/// </summary>
public sealed partial class CaptureDialog : DialogBase, ISupressCloseSoundDialog
{
    public const int RingSize = Constants.MemoRingSize;
    public const float CloseSeconds = 0.12f;
    public const float OpenSeconds = 0.18f;

    private Node ui = null!;
    private Node animation = null!;
    private RectNode top = null!;
    private RectNode bottom = null!;

    public Node UI => ui;

    public Node Animation => animation;

    public RectNode Top => top;

    /// <summary>The shutter routine, for whoever wants to see it end.</summary>
    public Task? Shutter { get; private set; }

    /// <summary>
    /// Input is blocked while the memo is stored, and the finally block gives it back even if
    /// saving throws. Without Model or Data nothing is stored, but the dialog still closes.
    /// </summary>
    public void OnApplyButtonClicked()
    {
        Model?.ChangeInteractable(false);
        try
        {
            Sound?.PlaySound(AudioNames.Click);
            if (Model is { } model && Data is { } data)
            {
                // ToList takes a separate list of the layers, so the memo holds its own
                // collection.
                var memo = model.CurrentState.GetImages().ToList();
                var memos = data.Memos;
                // The list grows by appending until MemoIndex points at an existing entry; from
                // then on that entry is overwritten in place.
                if (data.MemoIndex < memos.Count)
                {
                    memos[data.MemoIndex] = memo;
                }
                else
                {
                    memos.Add(memo);
                }
                // MemoIndex moves on to the next slot and wraps: after slot RingSize - 1 comes
                // slot 0. MemoDialog steps back one from here to find the latest memo.
                data.MemoIndex = (data.MemoIndex + 1) % RingSize;
                data.SaveMemos();
            }
            Close.OnNext(null);
        }
        finally
        {
            Model?.ChangeInteractable(true);
        }
    }

    public void OnCloseButtonClicked()
    {
        Close.OnNext(null);
        Sound?.PlaySound(AudioNames.Close);
    }

    protected override void Start()
    {
        // The routine runs at once up to its first wait, so ui is already hidden and the blades
        // are at zero height before base.Start is called.
        Shutter = RunShutterAsync();
        Routine.Forget(Shutter, "the camera shutter");
        base.Start();
    }

    private async Task RunShutterAsync()
    {
        ui.SetActive(false);
        animation.SetActive(true);
        Sound?.PlaySound(AudioNames.Camera);

        // The step expression runs after the awaited frame, so t grows by that frame's time and
        // the speed doesn't depend on the frame rate. At t = 0.03 the blades have a vertical scale
        // of 0.03 / 0.12 = 0.25.
        for (var t = 0f; t < CloseSeconds; t += (float)Frames.Time.DeltaTime.TotalSeconds)
        {
            SetBlades(new Vector2(1f, t / CloseSeconds));
            await Frames.NextAsync();
        }
        // The loop ends before a scale of 1 is ever set, so the fully closed position is set here.
        SetBlades(Vector2.One);
        await Delay.GameAsync(1000);

        // Counting down reuses the same ratio for opening: at t = 0.09 the scale is 0.09 / 0.18 =
        // 0.5.
        for (var t = OpenSeconds; t > 0f; t -= (float)Frames.Time.DeltaTime.TotalSeconds)
        {
            SetBlades(new Vector2(1f, t / OpenSeconds));
            await Frames.NextAsync();
        }
        SetBlades(Vector2.Zero);
        animation.SetActive(false);

        // Only a player whose data lacks the flag gets the instruction; without Data it is
        // skipped. The flag is set after the message task completes, and ui appears only after
        // that.
        if (Data is { SeeCameraInstruction: false } data)
        {
            await Delay.GameAsync(1000);
            if (Navigator is { } navigator)
            {
                await navigator.OpenMessageAsync(LocalizeResource.CameraInstruction);
            }
            data.SeeCameraInstruction = true;
        }
        ui.SetActive(true);
    }

    /// <summary>
    /// Both blades take the same scale; where each one grows from depends on how its node is laid
    /// out.
    /// </summary>
    private void SetBlades(Vector2 scale)
    {
        top.Scale = scale;
        bottom.Scale = scale;
    }
}
