using System.Numerics;
using Romurica.Core;
using Romurica.Engine.Graphics;
using Romurica.Engine.Hosting;
using Romurica.Engine.Nodes;
using Romurica.Model;
using Romurica.Resources;
using Romurica.UI;

namespace Romurica.Dialogs;

/// <summary>The pieces the pages and dialogs are built from, on top of the shared <see cref="UiKit"/>.</summary>
public static class ViewKit
{
    /// <summary>Width of the close control in the corner of a panel.</summary>
    public const float CloseSize = 84f;

    /// <summary>A text that follows the language: the text of <paramref name="key"/>, in the language's font.</summary>
    public static TextNode Text(string name, LocalizeResource key, float size, Color color, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var text = UiKit.Text(name, "", size, color);
        text.Alignment = alignment;
        text.Wrap = true;
        text.AddBehaviour(new LocalizeText(key));
        return text;
    }

    /// <summary>A text button whose label follows the language.</summary>
    public static TextButtonParts Button(string name, LocalizeResource key, float width = Theme.ButtonWidth, float height = Theme.ButtonHeight)
    {
        var parts = UiKit.TextButton(name, "", width, height);
        parts.Label.Alignment = TextAlignment.MiddleCenter;
        parts.Label.AddBehaviour(new LocalizeText(key));
        return parts;
    }

    /// <summary>
    /// The close control of a dialog. Several flows keep input blocked while a dialog waits for the
    /// player, so this one control ignores the blocking groups above it.
    /// </summary>
    public static TextButtonParts CloseButton(string name = "CloseButton")
    {
        var parts = UiKit.TextButton(name, "×", CloseSize, CloseSize);
        parts.Label.FontSize = 52f;
        parts.Label.Alignment = TextAlignment.MiddleCenter;
        parts.Face.AddBehaviour(new Group { IgnoreParentGroups = true });
        return parts;
    }

    /// <summary>Places the close control in the upper-right corner of <paramref name="panel"/>, half over its rim.</summary>
    public static TextButtonParts CornerClose(RectNode panel, string name = "CloseButton")
    {
        var close = CloseButton(name);
        close.Face.SetParent(panel);
        close.Face.AnchorMin = close.Face.AnchorMax = Vector2.One;
        close.Face.AnchoredPosition = new Vector2(-CloseSize * 0.35f, -CloseSize * 0.35f);
        return close;
    }

    /// <summary>Anchors <paramref name="node"/> at a fraction of its parent (0.5, 0.5 is the middle) with the given size and offset.</summary>
    public static T Place<T>(T node, RectNode parent, Vector2 anchor, Vector2 size, Vector2 offset = default)
        where T : RectNode => UiKit.Place(node, parent, anchor, size, offset);

    /// <summary>
    /// The layout of the dialogs that are there to be read: a heading near the top of
    /// <paramref name="panel"/> (<paramref name="panelHeight"/> high), a gold rule under it, and the
    /// body text filling the rest.
    /// </summary>
    public static TextNode HeadedText(RectNode panel, float panelHeight, LocalizeResource heading, string bodyName, LocalizeResource body, float bodySize, float lineSpacing)
    {
        var top = panelHeight / 2f;
        Row(Text("Heading", heading, Theme.TitleFontSize * 0.7f, Theme.Accent), panel, top - 80, 90, 70);
        Place(new ImageNode("Rule") { Color = Theme.Gold, RaycastTarget = false }, panel, new Vector2(0.5f, 0.5f), new Vector2(420, 4), new Vector2(0, top - 135));
        var text = Text(bodyName, body, bodySize, Theme.Ink, TextAlignment.UpperLeft);
        text.LineSpacing = lineSpacing;
        text.SetParent(panel);
        text.Stretch();
        text.SetOffsets(new Vector2(44, 40), new Vector2(-44, -160));
        return text;
    }

    /// <summary>Stretches <paramref name="node"/> across its parent's width, at a height of its own, <paramref name="y"/> from the middle.</summary>
    public static T Row<T>(T node, RectNode parent, float y, float height, float inset = Theme.PanelPadding)
        where T : RectNode
    {
        node.SetParent(parent);
        node.AnchorMin = new Vector2(0f, 0.5f);
        node.AnchorMax = new Vector2(1f, 0.5f);
        node.SizeDelta = new Vector2(-2 * inset, height);
        node.AnchoredPosition = new Vector2(0f, y);
        return node;
    }

    /// <summary>A new instance of the view template at <paramref name="path"/> under <paramref name="parent"/>, or null (logged).</summary>
    public static Node? Instantiate(string path, Node parent)
    {
        var template = DependencyObject.Resources?.Prefabs.GetValueOrDefault(path) ?? EngineRuntime.Current?.Templates.Find(path);
        if (template is null)
        {
            Logger.LogErrorFormat("No view template at {0}.", path);
            return null;
        }
        return Templates.Instantiate(template, parent);
    }
}
