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
    public const float Height = 1050f;

    /// <summary>Where the key column ends and the column of what they do begins, from the panel's left edge.</summary>
    private const float KeyColumnWidth = 250f;

    private const float LineSize = 25f;

    private const float LineSpacing = 1.4f;

    // From the panel's top: the keyboard's fourteen lines under the rule, then the controller's heading and its eight lines.
    private const float KeysTop = 165f;
    private const float KeysHeight = 14 * LineSize * LineSpacing;
    private const float PadHeadingTop = KeysTop + KeysHeight + 15f;
    private const float PadTop = PadHeadingTop + 50f;
    private const float PadHeight = 8 * LineSize * LineSpacing;

    public static RectNode Build()
    {
        var parts = UiKit.DialogPanel("KeyListDialog", Height);
        var dialog = parts.Root.AddBehaviour(new KeyListDialog());
        var panel = parts.Panel;
        var top = Height / 2f;
        ViewKit.Row(ViewKit.Text("Heading", LocalizeResource.KeyList, Theme.TitleFontSize * 0.7f, Theme.Accent), panel, top - 80, 90, 70);
        ViewKit.Place(new ImageNode("Rule") { Color = Theme.Gold, RaycastTarget = false }, panel, new System.Numerics.Vector2(0.5f, 0.5f), new System.Numerics.Vector2(420, 4), new System.Numerics.Vector2(0, top - 135));
        // One line per key in each column, at the same size and spacing (the language's), so the rows line up.
        Column(panel, "Keys", LocalizeResource.KeyListKeys, Theme.InkSoft, KeysTop, KeysHeight, 40, -(Theme.DialogWidth - 40 - KeyColumnWidth));
        Column(panel, "Actions", LocalizeResource.KeyListActions, Theme.Ink, KeysTop, KeysHeight, 40 + KeyColumnWidth, -30);
        var padHeading = ViewKit.Text("PadHeading", LocalizeResource.KeyListPad, Theme.SmallFontSize, Theme.Accent, TextAlignment.UpperLeft);
        Hang(padHeading, panel, PadHeadingTop, 40, 40, -30);
        Column(panel, "PadKeys", LocalizeResource.KeyListPadKeys, Theme.InkSoft, PadTop, PadHeight, 40, -(Theme.DialogWidth - 40 - KeyColumnWidth));
        Column(panel, "PadActions", LocalizeResource.KeyListPadActions, Theme.Ink, PadTop, PadHeight, 40 + KeyColumnWidth, -30);
        ViewKit.CornerClose(panel).Button.Click += _ => dialog.Close.OnNext(null);
        return parts.Root;
    }

    private static void Column(RectNode panel, string name, LocalizeResource key, Engine.Graphics.Color color, float top, float height, float left, float right)
    {
        var text = ViewKit.Text(name, key, LineSize, color, TextAlignment.UpperLeft);
        text.Wrap = false;
        text.LineSpacing = LineSpacing;
        Hang(text, panel, top, height, left, right);
    }

    /// <summary>Hangs the text from the panel's top, <paramref name="top"/> down, across the panel between the insets.</summary>
    private static void Hang(TextNode text, RectNode panel, float top, float height, float left, float right)
    {
        text.SetParent(panel);
        text.AnchorMin = new System.Numerics.Vector2(0f, 1f);
        text.AnchorMax = System.Numerics.Vector2.One;
        text.SetOffsets(new System.Numerics.Vector2(left, -(top + height)), new System.Numerics.Vector2(right, -top));
    }

    protected override void Start()
    {
        Sound?.PlaySound(AudioNames.Knock);
        base.Start();
    }
}
