/*
 * Lists the game's controls as rows of a mark and a localized text. Build makes everything,
 * walking two parallel arrays for text and icon, so the content is fixed once the tree exists.
 * Start only plays a sound before handing over to the base class.
 */
using System.Numerics;
using Romurica.Core;
using Romurica.Engine.Nodes;
using Romurica.Model;
using Romurica.Resources;
using Romurica.UI;

namespace Romurica.Dialogs;

/// <summary>How to play: one line for each of tap, double tap, hints, the camera and the memos.</summary>
public sealed class InstructionDialog : DialogBase
{
    private static readonly LocalizeResource[] lines =
    [
        LocalizeResource.InstructionTap, LocalizeResource.InstructionDoubleTap, LocalizeResource.InstructionHint,
        LocalizeResource.InstructionCamera, LocalizeResource.InstructionMemo,
    ];

    /// <summary>
    /// Entries pair by index with the lines above, so both arrays must keep the same length and
    /// order. A null marks a gesture that has no icon.
    /// </summary>
    private static readonly string?[] icons = [null, UiTextureNames.Zoom, UiTextureNames.Hint, UiTextureNames.Camera, UiTextureNames.Memo];

    private Button closeButton = null!;

    public Button CloseButton => closeButton;

    public static RectNode Build()
    {
        var parts = UiKit.DialogPanel("InstructionDialog", 1000);
        var dialog = parts.Root.AddBehaviour(new InstructionDialog());
        var panel = parts.Panel;
        var title = ViewKit.Row(ViewKit.Text("Title", LocalizeResource.HowToPlay, Theme.TitleFontSize * 0.8f, Theme.Accent), panel, 420, 80);
        title.Name = "Title";
        for (var i = 0; i < lines.Length; i++)
        {
            // Rows sit 160 apart, counted down from 290: the five lines get y = 290, 130, -30,
            // -190 and -350.
            var y = 290 - (i * 160);
            // The control's own icon where the game page has one; a bauble mark for the gestures.
            var icon = icons[i] is { } path ? DependencyObject.Resources?.UiImages.GetValueOrDefault(path) : null;
            // A named icon whose texture can't be found falls back to the same turned square as a
            // gesture, so no row is left without a mark. Even rows are pine, odd rows gold.
            var mark = icon is null
                ? new ImageNode($"Mark{i}") { Color = i % 2 == 0 ? Theme.Pine : Theme.Gold, Rotation = 45f, RaycastTarget = false }
                : new ImageNode($"Mark{i}") { Texture = icon, PreserveAspect = true, RaycastTarget = false };
            ViewKit.Place(mark, panel, new Vector2(0f, 0.5f), icon is null ? new Vector2(26, 26) : new Vector2(64, 64), new Vector2(66, y + 20));
            var text = ViewKit.Text($"Line{i}", lines[i], 28f, Theme.Ink, TextAlignment.UpperLeft);
            text.LineSpacing = 1.3f;
            text.SetParent(panel);
            text.AnchorMin = new Vector2(0f, 0.5f);
            text.AnchorMax = new Vector2(1f, 0.5f);
            // The text box runs from y - 75 to y + 55, which is 130 high and leaves 30 free before
            // the next row. Its left edge at 124 clears the icon, which ends at 98.
            text.SetOffsets(new Vector2(124, y - 75), new Vector2(-36, y + 55));
        }
        var close = ViewKit.CornerClose(panel);
        close.Button.Click += _ => dialog.OnCloseButtonClicked();
        dialog.closeButton = close.Button;
        return parts.Root;
    }

    public void OnCloseButtonClicked() => Close.OnNext(null);

    protected override void Start()
    {
        Sound?.PlaySound(AudioNames.Knock);
        base.Start();
    }
}
