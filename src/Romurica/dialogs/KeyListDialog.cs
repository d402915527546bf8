using Romurica.Core;
using Romurica.Engine.Nodes;
using Romurica.Model;
using Romurica.UI;

namespace Romurica.Dialogs;

/// <summary>The keys and mouse buttons of the desktop, opened from the menu: the keys on the left, what they do on the right.</summary>
public sealed class KeyListDialog : DialogBase
{
    public const float Height = 820f;

    /// <summary>Where the key column ends and the column of what they do begins, from the panel's left edge.</summary>
    private const float KeyColumnWidth = 250f;

    public static RectNode Build()
    {
        var parts = UiKit.DialogPanel("KeyListDialog", Height);
        var dialog = parts.Root.AddBehaviour(new KeyListDialog());
        var panel = parts.Panel;
        var top = Height / 2f;
        ViewKit.Row(ViewKit.Text("Heading", LocalizeResource.KeyList, Theme.TitleFontSize * 0.7f, Theme.Accent), panel, top - 80, 90, 70);
        ViewKit.Place(new ImageNode("Rule") { Color = Theme.Gold, RaycastTarget = false }, panel, new System.Numerics.Vector2(0.5f, 0.5f), new System.Numerics.Vector2(420, 4), new System.Numerics.Vector2(0, top - 135));
        // One line per key in each column, at the same size and spacing (the language's), so the rows line up.
        Column(panel, "Keys", LocalizeResource.KeyListKeys, Theme.InkSoft, 40, -(Theme.DialogWidth - 40 - KeyColumnWidth));
        Column(panel, "Actions", LocalizeResource.KeyListActions, Theme.Ink, 40 + KeyColumnWidth, -30);
        ViewKit.CornerClose(panel).Button.Click += _ => dialog.Close.OnNext(null);
        return parts.Root;
    }

    private static void Column(RectNode panel, string name, LocalizeResource key, Engine.Graphics.Color color, float left, float right)
    {
        var text = ViewKit.Text(name, key, 25f, color, TextAlignment.UpperLeft);
        text.Wrap = false;
        text.LineSpacing = 1.4f;
        text.SetParent(panel);
        text.Stretch();
        text.SetOffsets(new System.Numerics.Vector2(left, 40), new System.Numerics.Vector2(right, -165));
    }

    protected override void Start()
    {
        Sound?.PlaySound(AudioNames.Knock);
        base.Start();
    }
}
