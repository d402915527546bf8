/*
 * Offers a text hint on request and lays out a grid of hint pictures. Build creates the fixed
 * parts and an empty container; Start fills it, since the list depends on Model and Data. Each
 * picture is a HintImageButton that handles its own taps and unlocking, while the text hint runs
 * through ShowMessageHintAsync and is recorded in Data.
 */
using System.Numerics;
using Romurica.Core;
using Romurica.Engine.Nodes;
using Romurica.Engine.Scheduling;
using Romurica.Model;
using Romurica.UI;

namespace Romurica.Dialogs;

/// <summary>
/// Help for the stuck: a free message hint chosen from the progress, and a button for each hint
/// picture the progress unveils or the player unlocked before.
/// </summary>
public sealed class HintDialog : DialogBase
{
    public const int Columns = 3;

    /// <summary>
    /// Holds just the buttons that were really created, in grid order; its count also gives the
    /// next free cell.
    /// </summary>
    private readonly List<HintImageButton> hintButtons = [];
    private RectNode container = null!;

    public IReadOnlyList<HintImageButton> HintButtons => hintButtons;

    /// <summary>The running message-hint routine, for whoever wants to see it end.</summary>
    public Task? Running { get; private set; }

    public static RectNode Build()
    {
        var parts = UiKit.DialogPanel("HintDialog", 940);
        var dialog = parts.Root.AddBehaviour(new HintDialog());
        var panel = parts.Panel;

        var message = ViewKit.Button("SeeHintMessageButton", LocalizeResource.SeeHintMessage, 500, 100);
        ViewKit.Place(message.Face, panel, new Vector2(0.5f, 0.5f), message.Face.SizeDelta, new Vector2(0, 340));
        message.Face.GetBehaviour<ButtonLook>()!.Normal = Theme.Pine;
        message.Button.Click += _ => dialog.OnSeeMessageHintButtonClicked();

        ViewKit.Place(new ImageNode("Rule") { Color = Theme.CreamRim, RaycastTarget = false }, panel, new Vector2(0.5f, 0.5f), new Vector2(500, 4), new Vector2(0, 250));
        ViewKit.Row(ViewKit.Text("HintImagesLabel", LocalizeResource.HintImages, Theme.BodyFontSize, Theme.Ink), panel, 200, 60);

        // The container is three columns by four rows of cells. With a button size of 170 and a
        // gap of 20 a cell is 190, which makes 570 by 760.
        dialog.container = ViewKit.Place(new RectNode("Container"), panel, new Vector2(0.5f, 0.5f), new Vector2(Columns * (HintImageButton.Size + 20), 4 * (HintImageButton.Size + 20)), new Vector2(0, -190));
        ViewKit.CornerClose(panel).Button.Click += _ => dialog.OnCloseButtonClicked();
        return parts.Root;
    }

    public void OnCloseButtonClicked() => Close.OnNext(null);

    public void OnSeeMessageHintButtonClicked()
    {
        Running = ShowMessageHintAsync();
        Routine.Forget(Running, "the message hint");
    }

    /// <summary>
    /// Unveiled hints go in first, then those unlocked earlier. Distinct keeps the first of each,
    /// so a hint in both lists gets one button at its unveiled position.
    /// </summary>
    protected override void Start()
    {
        var hints = new List<HintImage>();
        if (Model is { } model)
        {
            hints.AddRange(model.GetUnveilHints());
        }
        if (Data is { } data)
        {
            hints.AddRange(data.UnlockHints);
        }
        foreach (var hint in hints.Distinct())
        {
            // A view that can't be made, or lacks the expected behaviour, is passed over without
            // taking a cell.
            if (ViewKit.Instantiate(PrefabNames.HintImageButton, container) is not RectNode node || node.GetBehaviour<HintImageButton>() is not { } button)
            {
                continue;
            }
            var index = hintButtons.Count;
            // Anchoring to the container's top left corner makes positions count rightwards and,
            // with negative y, downwards.
            node.AnchorMin = node.AnchorMax = new Vector2(0f, 1f);
            var step = HintImageButton.Size + 20;
            // The half step centres the button in its cell. Index 4 is column 1, row 1, so it
            // lands at (95 + 190, -95 - 190) = (285, -285).
            node.AnchoredPosition = new Vector2((step * 0.5f) + (index % Columns * step), -(step * 0.5f) - (index / Columns * step));
            // Setting Hint also refreshes the picture and the padlock, so no separate update is
            // needed.
            button.Hint = hint;
            hintButtons.Add(button);
        }
        Sound?.PlaySound(AudioNames.Knock);
        base.Start();
    }

    /// <summary>
    /// Input stays blocked until the message task ends; the finally block restores it on the early
    /// return and on failure too.
    /// </summary>
    private async Task ShowMessageHintAsync()
    {
        try
        {
            Model?.ChangeInteractable(false);
            Sound?.PlaySound(AudioNames.Meow2);
            if (Model is not { } model || Navigator is not { } navigator)
            {
                return;
            }
            var key = model.GetMessageHint();
            // HintNeedMove is shown but not recorded among the confirmed hints.
            if (key != LocalizeResource.HintNeedMove && Data is { } data)
            {
                data.ConfirmHints.Add(key);
                data.SaveConfirmHints();
            }
            await navigator.OpenMessageAsync(model.GetMessageHint());
        }
        finally
        {
            Model?.ChangeInteractable(true);
        }
    }
}
