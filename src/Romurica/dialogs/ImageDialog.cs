/*
 * Shows a single texture handed over by the opener. Build creates the frame and an empty preview;
 * Start fills the preview from Parameter, which is set by whoever opens the dialog, as
 * HintImageButton does with a hint picture.
 */
using System.Numerics;
using Romurica.Core;
using Romurica.Engine.Graphics;
using Romurica.Engine.Nodes;
using Romurica.UI;

namespace Romurica.Dialogs;

/// <summary>One picture enlarged: an item, or a hint picture. Its close control works while input is blocked.</summary>
public sealed class ImageDialog : DialogBase
{
    private RawImageNode preview = null!;

    public RawImageNode Preview => preview;

    public static RectNode Build()
    {
        var parts = UiKit.DialogPanel("ImageDialog", 660, 660);
        var dialog = parts.Root.AddBehaviour(new ImageDialog());
        var frame = ViewKit.Place(new ImageNode("Frame") { Color = Theme.CreamRim, RaycastTarget = false }, parts.Panel, new Vector2(0.5f, 0.5f), new Vector2(600, 600));
        dialog.preview = new RawImageNode("Preview") { RaycastTarget = false, Color = Color.White };
        dialog.preview.SetParent(frame);
        dialog.preview.Stretch();
        // The inset of 4 lets the frame's colour show as a thin border round the picture.
        dialog.preview.SetOffsets(new Vector2(4, 4), new Vector2(-4, -4));
        ViewKit.CornerClose(parts.Panel).Button.Click += _ => dialog.OnCloseButtonClicked();
        return parts.Root;
    }

    public void OnCloseButtonClicked() => Close.OnNext(null);

    protected override void Start()
    {
        // A null parameter or one of another type leaves the preview without a texture, and the
        // dialog still opens.
        if (Parameter is ITexture texture)
        {
            preview.Texture = texture;
        }
        Sound?.PlaySound(AudioNames.Knock);
        base.Start();
    }
}
