/*
 * Shows the memos that CaptureDialog stored, one slot per ring position, with a preview built from
 * two layered nodes. Build creates all slots with hidden buttons, and Start reveals those that
 * have a memo and previews the latest. Selecting a slot moves the mark and redraws the preview
 * through UpdatePreview. The dialog only reads Data.Memos and Data.MemoIndex; choosing a slot
 * doesn't change where the next memo is written.
 */
using System.Globalization;
using System.Numerics;
using Romurica.Core;
using Romurica.Engine.Graphics;
using Romurica.Engine.Nodes;
using Romurica.Model;
using Romurica.UI;

namespace Romurica.Dialogs;

/// <summary>The memos kept with the camera: a preview drawn from the memo's picture layers, and the seven slots of the ring.</summary>
public sealed class MemoDialog : DialogBase
{
    public const int LayerCount = LayeredImageNode.SlotCount * 2;

    /// <summary>
    /// Padding for memos with fewer layers; its length of LayerCount is enough even for an empty
    /// memo.
    /// </summary>
    public static readonly StateImage[] EmptyImages = [.. Enumerable.Repeat(StateImage.Empty, LayerCount)];

    private LayeredImageNode backMaterial = null!;
    private LayeredImageNode frontMaterial = null!;
    private MemoItem[] items = [];

    public IReadOnlyList<MemoItem> Items => items;

    public LayeredImageNode Back => backMaterial;

    public LayeredImageNode Front => frontMaterial;

    public static RectNode Build()
    {
        var parts = UiKit.DialogPanel("MemoDialog", 900, 660);
        var dialog = parts.Root.AddBehaviour(new MemoDialog());
        var panel = parts.Panel;

        var frame = ViewKit.Place(new ImageNode("Frame") { Color = Theme.CreamRim, RaycastTarget = false }, panel, new Vector2(0.5f, 1f), new Vector2(608, 608), new Vector2(0, -330));
        dialog.backMaterial = Layers(frame, "BackLayers");
        dialog.frontMaterial = Layers(frame, "FrontLayers");

        // One slot per ring position, so slot i stands for memo i in Data.Memos.
        var slots = new MemoItem[CaptureDialog.RingSize];
        const float step = 82f;
        for (var i = 0; i < slots.Length; i++)
        {
            // Slot 3 is in the middle, so with seven slots x runs from -246 to 246. A ring of
            // another size would need another middle index here.
            var slot = ViewKit.Place(new RectNode($"Slot{i}"), panel, new Vector2(0.5f, 0f), new Vector2(72, 100), new Vector2((i - 3) * step, 130));
            var empty = new ImageNode("EmptySlot") { Color = Theme.CreamRim.WithAlpha(0.6f), RaycastTarget = false, SizeDelta = new Vector2(64, 64) };
            empty.SetParent(slot);
            var number = UiKit.TextButton($"SlotButton{i}", (i + 1).ToString(CultureInfo.InvariantCulture), 64, 64);
            number.Label.Alignment = TextAlignment.MiddleCenter;
            number.Face.SetParent(slot);
            // The loop variable is shared by all the handlers, so each one needs its own copy;
            // otherwise every button would report the final value of i.
            var index = i;
            number.Button.Click += _ => dialog.OnSelectButtonClicked(index);
            number.Face.SetActive(false);
            var mark = new ImageNode("Selected") { Color = Theme.Gold, RaycastTarget = false, AnchorMin = new Vector2(0.5f, 0f), AnchorMax = new Vector2(0.5f, 0f), SizeDelta = new Vector2(56, 8), AnchoredPosition = new Vector2(0, 4) };
            mark.SetParent(slot);
            mark.SetActive(false);
            slots[i] = slot.AddBehaviour(new MemoItem(mark, number.Face));
        }
        dialog.items = slots;

        ViewKit.CornerClose(panel).Button.Click += _ => dialog.OnCloseButtonClicked();
        return parts.Root;
    }

    /// <summary>
    /// Only slots with a memo are touched. An index outside the memos clears the selection marks
    /// but leaves the preview as it was.
    /// </summary>
    public void OnSelectButtonClicked(int index)
    {
        Model?.ChangeInteractable(false);
        try
        {
            var memos = Data?.Memos ?? [];
            for (var i = 0; i < memos.Count && i < items.Length; i++)
            {
                items[i].IsSelected = i == index;
                items[i].IsExists = true;
            }
            if (index >= 0 && index < memos.Count)
            {
                UpdatePreview([.. memos[index]]);
            }
        }
        finally
        {
            Model?.ChangeInteractable(true);
        }
    }

    public void OnCloseButtonClicked() => Close.OnNext(null);

    /// <summary>Draws the first six of the memo's layers, back three then front three, like the game page's picture.</summary>
    public void UpdatePreview(StateImage[] images)
    {
        // Appending the empty layers and then cutting gives exactly LayerCount entries: a memo of
        // two layers gets four empty ones after it, and a longer memo loses its tail.
        var layers = images.Concat(EmptyImages).Take(LayerCount).ToArray();
        for (var slot = 0; slot < LayeredImageNode.SlotCount; slot++)
        {
            // The first SlotCount layers go to the back node and the next SlotCount to the front,
            // so layer 3 becomes slot 0 of the front.
            backMaterial.SetLayer(slot, TextureOf(layers[slot]));
            frontMaterial.SetLayer(slot, TextureOf(layers[slot + LayeredImageNode.SlotCount]));
        }
    }

    protected override void Start()
    {
        var memos = Data?.Memos ?? [];
        // MemoIndex is the next slot to write, so the latest memo is one before it. Adding
        // RingSize first keeps the remainder from going negative: in a ring of seven, index 0
        // gives 6 and index 3 gives 2.
        var shown = ((Data?.MemoIndex ?? 0) + CaptureDialog.RingSize - 1) % CaptureDialog.RingSize;
        for (var i = 0; i < memos.Count && i < items.Length; i++)
        {
            items[i].IsSelected = i == shown;
            items[i].IsExists = true;
        }
        Sound?.PlaySound(AudioNames.Knock);
        // With no memos the computed slot lies beyond the list, so the preview is left undrawn.
        if (shown < memos.Count)
        {
            UpdatePreview([.. memos[shown]]);
        }
        base.Start();
    }

    /// <summary>
    /// A missing texture gives null, which is passed on to SetLayer for that slot.
    /// </summary>
    private static ITexture? TextureOf(StateImage image) => Resources?.StateImages.GetValueOrDefault(image);

    private static LayeredImageNode Layers(RectNode frame, string name)
    {
        var layers = new LayeredImageNode(name) { RaycastTarget = false, Color = Color.White };
        layers.SetParent(frame);
        layers.Stretch();
        layers.SetOffsets(new Vector2(4, 4), new Vector2(-4, -4));
        return layers;
    }
}
