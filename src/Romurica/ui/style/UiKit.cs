using System.Numerics;
using Romurica.Core;
using Romurica.Engine.Graphics;
using Romurica.Engine.Nodes;
using Romurica.Model;

namespace Romurica.UI;

/// <summary>A built text button: its face (the node to place), the control and its label.</summary>
public sealed record TextButtonParts(ImageNode Face, Button Button, TextNode Label);

/// <summary>A built icon button: its face, the control and the icon image over the face.</summary>
public sealed record IconButtonParts(ImageNode Face, Button Button, ImageNode Icon);

/// <summary>A built dialog frame: the full-screen root with its dimmed backdrop, and the panel to fill.</summary>
public sealed record DialogParts(RectNode Root, ImageNode Backdrop, ImageNode Panel);

/// <summary>
/// Builders for the controls every page and dialog uses, in the shared <see cref="Theme"/>. Each
/// returns fresh nodes for the caller to place and size; handlers are attached by the caller
/// (<c>parts.Button.Click += _ => OnOkButtonClicked()</c>).
/// </summary>
public static class UiKit
{
    /// <summary>The font of the current language; Japanese before the provider has chosen.</summary>
    public static string FontPath =>
        Constants.Fonts[DependencyObject.Resources?.Language ?? Language.Japanese];

    public static TextButtonParts TextButton(string name, string label = "", float width = Theme.ButtonWidth, float height = Theme.ButtonHeight)
    {
        var face = new ImageNode(name) { SizeDelta = new Vector2(width, height), Color = Theme.Accent };
        var button = face.AddBehaviour(new Button());
        face.AddBehaviour(new ButtonLook());
        var text = Text("Label", label, Theme.ButtonFontSize, Theme.OnAccent);
        text.RaycastTarget = false;
        text.SetParent(face);
        text.Stretch();
        return new TextButtonParts(face, button, text);
    }

    /// <summary>
    /// A text button for one of a set of choices (a language): the one the caller switches off
    /// (<c>parts.Button.Interactable = false</c>) because it is the current choice shows a gold rim
    /// and a check mark at full colour, instead of the greyed look of a button that cannot be used.
    /// </summary>
    public static TextButtonParts ChoiceButton(string name, string label = "", float width = Theme.ButtonWidth, float height = Theme.ButtonHeight)
    {
        var parts = TextButton(name, label, width, height);
        parts.Face.GetBehaviour<ButtonLook>()!.ChosenWhenSwitchedOff = true;
        return parts;
    }

    /// <summary>Shows a control built here as the current choice, or not, whether or not it can be pressed.</summary>
    public static void MarkChosen(Node face, bool chosen)
    {
        ArgumentNullException.ThrowIfNull(face);
        if (face.GetBehaviour<ButtonLook>() is { } look)
        {
            look.IsChosen = chosen;
        }
    }

    /// <summary>A cream square with a picture on it (settings, hints, camera); the picture fills most of it.</summary>
    public static IconButtonParts IconButton(string name, ITexture? icon = null, float size = Theme.IconButtonSize)
    {
        var face = new ImageNode(name) { SizeDelta = new Vector2(size, size) };
        var button = face.AddBehaviour(new Button());
        face.AddBehaviour(new ButtonLook { Normal = Theme.Cream, Pressed = Theme.CreamRim, Disabled = Theme.Disabled, CornerRadius = Math.Min(size * 0.24f, Theme.CornerRadius) });
        var image = new ImageNode("Icon") { Texture = icon, PreserveAspect = true, RaycastTarget = false };
        image.SetParent(face);
        image.Stretch();
        var inset = size * 0.12f;
        image.SetOffsets(new Vector2(inset, inset), new Vector2(-inset, -inset));
        if (icon is null)
        {
            // No picture yet: keep the face plain instead of drawing a white square on it.
            image.Color = Color.Clear;
        }
        return new IconButtonParts(face, button, image);
    }

    /// <summary>
    /// A dialog's frame: a backdrop over the whole viewport that dims the page and catches presses,
    /// and a cream panel with a rim, centred, <paramref name="height"/> tall.
    /// </summary>
    public static DialogParts DialogPanel(string name, float height, float width = Theme.DialogWidth)
    {
        var root = new RectNode(name);
        root.Stretch();
        var backdrop = new ImageNode("Backdrop") { Color = Theme.Backdrop };
        backdrop.SetParent(root);
        backdrop.Stretch();
        var rim = new ImageNode("Rim")
        {
            Color = Theme.CreamRim,
            SizeDelta = new Vector2(width + (2 * Theme.RimWidth), height + (2 * Theme.RimWidth)),
            CornerRadius = Theme.PanelCornerRadius + Theme.RimWidth,
            // Lifts the card off the dimmed page.
            ShadowColor = Theme.PanelShadow,
            ShadowOffset = new Vector2(0, -12),
            ShadowSpread = 4f,
        };
        rim.SetParent(root);
        var panel = new ImageNode("Panel") { Color = Theme.Cream, CornerRadius = Theme.PanelCornerRadius };
        panel.SetParent(rim);
        panel.Stretch();
        panel.SetOffsets(new Vector2(Theme.RimWidth, Theme.RimWidth), new Vector2(-Theme.RimWidth, -Theme.RimWidth));
        return new DialogParts(root, backdrop, panel);
    }

    /// <summary>
    /// Lets the controls under <paramref name="node"/> work while the game blocks input: the close
    /// control of a dialog that is shown inside a blocked flow (a hint, a picture) must still close it.
    /// Its opacity then no longer follows the groups above it either.
    /// </summary>
    public static void KeepUsableWhileBlocked(Node node)
    {
        ArgumentNullException.ThrowIfNull(node);
        var group = node.GetBehaviour<Group>() ?? node.AddBehaviour(new Group());
        group.IgnoreParentGroups = true;
    }

    /// <summary>Anchors <paramref name="node"/> at a fraction of its parent (0.5, 0.5 is the middle) with the given size and offset.</summary>
    public static T Place<T>(T node, RectNode parent, Vector2 anchor, Vector2 size, Vector2 offset = default)
        where T : RectNode
    {
        ArgumentNullException.ThrowIfNull(node);
        node.SetParent(parent);
        node.AnchorMin = node.AnchorMax = anchor;
        node.SizeDelta = size;
        node.AnchoredPosition = offset;
        return node;
    }

    public static TextNode Title(string name, string text = "") => Text(name, text, Theme.TitleFontSize, Theme.Ink);

    public static TextNode Body(string name, string text = "") => Text(name, text, Theme.BodyFontSize, Theme.Ink);

    public static TextNode Text(string name, string text, float fontSize, Color color) =>
        new(name)
        {
            Text = text,
            FontSize = fontSize,
            Color = color,
            FontPath = FontPath,
            RaycastTarget = false,
        };
}
