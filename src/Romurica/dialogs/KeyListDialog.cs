using System.Numerics;
using Romurica.Core;
using Romurica.Engine.Nodes;
using Romurica.Model;
using Romurica.UI;

namespace Romurica.Dialogs;

/// <summary>
/// The keys and mouse buttons of the desktop, then the controller's buttons under a heading of their own,
/// opened from the menu: the keys on the left, what they do on the right.
/// </summary>
public sealed class KeyListDialog : DialogBase
{
    /// <summary>The tallest the panel gets; it ends under the controller's last line, which a smaller line height brings up.</summary>
    public const float Height = 1050f;

    /// <summary>Where the key column ends and the column of what they do begins, from the panel's left edge.</summary>
    private const float KeyColumnWidth = 250f;

    private const float LineSize = 25f;

    private const float LineSpacing = 1.4f;

    // From the panel's top: the keyboard's lines under the rule, then the controller's heading and its lines, then the foot.
    private const float KeysTop = 165f;
    private const float PadHeadingGap = 15f;
    private const float PadHeadingHeight = 50f;
    private const float Foot = 40f;

    private RectNode rim = null!;
    private TextNode keys = null!;
    private TextNode actions = null!;
    private TextNode padHeading = null!;
    private TextNode padKeys = null!;
    private TextNode padActions = null!;
    private string laidOut = "";

    public static RectNode Build()
    {
        var parts = UiKit.DialogPanel("KeyListDialog", Height);
        var dialog = parts.Root.AddBehaviour(new KeyListDialog());
        dialog.rim = (RectNode)parts.Panel.Parent!;

        // Everything hangs from the panel's top, so a shorter panel only loses its foot.
        var panel = new RectNode("Content") { AnchorMin = new Vector2(0f, 1f), AnchorMax = Vector2.One, Pivot = new Vector2(0.5f, 1f) };
        panel.SetParent(parts.Panel);
        panel.SizeDelta = new Vector2(0f, Height);
        var top = Height / 2f;
        ViewKit.Row(ViewKit.Text("Heading", LocalizeResource.KeyList, Theme.TitleFontSize * 0.7f, Theme.Accent), panel, top - 80, 90, 70);
        ViewKit.Place(new ImageNode("Rule") { Color = Theme.Gold, RaycastTarget = false }, panel, new Vector2(0.5f, 0.5f), new Vector2(420, 4), new Vector2(0, top - 135));
        // One line per key in each column, at the same size and spacing (the language's), so the rows line up.
        dialog.keys = Column(panel, "Keys", LocalizeResource.KeyListKeys, Theme.InkSoft, 40, -(Theme.DialogWidth - 40 - KeyColumnWidth));
        dialog.actions = Column(panel, "Actions", LocalizeResource.KeyListActions, Theme.Ink, 40 + KeyColumnWidth, -30);
        dialog.padHeading = ViewKit.Text("PadHeading", LocalizeResource.KeyListPad, Theme.SmallFontSize, Theme.Accent, TextAlignment.UpperLeft);
        dialog.padHeading.SetParent(panel);
        dialog.padHeading.AnchorMin = new Vector2(0f, 1f);
        dialog.padHeading.AnchorMax = Vector2.One;
        dialog.padHeading.SetOffsets(new Vector2(40, 0), new Vector2(-30, 0));
        dialog.padKeys = Column(panel, "PadKeys", LocalizeResource.KeyListPadKeys, Theme.InkSoft, 40, -(Theme.DialogWidth - 40 - KeyColumnWidth));
        dialog.padActions = Column(panel, "PadActions", LocalizeResource.KeyListPadActions, Theme.Ink, 40 + KeyColumnWidth, -30);
        dialog.LayOut();
        ViewKit.CornerClose(parts.Panel).Button.Click += _ => dialog.Close.OnNext(null);
        return parts.Root;
    }

    private static TextNode Column(RectNode panel, string name, LocalizeResource key, Engine.Graphics.Color color, float left, float right)
    {
        var text = ViewKit.Text(name, key, LineSize, color, TextAlignment.UpperLeft);
        text.Wrap = false;
        text.LineSpacing = LineSpacing;
        text.SetParent(panel);
        text.AnchorMin = new Vector2(0f, 1f);
        text.AnchorMax = Vector2.One;
        text.SetOffsets(new Vector2(left, 0), new Vector2(right, 0));
        return text;
    }

    protected override void Start()
    {
        Sound?.PlaySound(AudioNames.Knock);
        base.Start();
    }

    // The texts arrive (and change with the language) after the build: the controller's part follows the keyboard's lines as the font sets them.
    protected override void Update()
    {
        base.Update();
        if (!ReferenceEquals(laidOut, keys.Text))
        {
            LayOut();
        }
    }

    private void LayOut()
    {
        laidOut = keys.Text;
        var keysHeight = Hang(KeysTop, keys, actions);
        var headingTop = KeysTop + keysHeight + PadHeadingGap;
        Hang(padHeading, headingTop, PadHeadingHeight);
        var padTop = headingTop + PadHeadingHeight;
        var padHeight = Hang(padTop, padKeys, padActions);
        var height = Math.Min(Height, padTop + padHeight + Foot);
        rim.SizeDelta = new Vector2(rim.SizeDelta.X, height + (2 * Theme.RimWidth));
    }

    /// <summary>Hangs the two columns at <paramref name="top"/>, as high as the taller needs; that height is returned.</summary>
    private static float Hang(float top, TextNode left, TextNode right)
    {
        var height = MathF.Ceiling(Math.Max(left.PreferredSize.Y, right.PreferredSize.Y));
        Hang(left, top, height);
        Hang(right, top, height);
        return height;
    }

    private static void Hang(TextNode text, float top, float height)
    {
        text.OffsetMin = new Vector2(text.OffsetMin.X, -(top + height));
        text.OffsetMax = new Vector2(text.OffsetMax.X, -top);
    }
}
