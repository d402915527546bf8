using System.Numerics;
using Romurica.Engine.Graphics;
using Romurica.Engine.Nodes;
using Romurica.UI;

namespace Romurica.Puzzles;

/// <summary>
/// Builders for the puzzle screens. Positions and sizes are given in picture units (0 … 512 from
/// the picture's top left, y down), so they read like the clue pictures; the screen's root covers
/// the 720-unit picture and everything is placed from its top-left corner.
/// </summary>
public static class PuzzleLayout
{
    /// <summary>Picture units per canvas unit.</summary>
    public const float TapRate = 0.711f;

    /// <summary>The centre line of a row of buttons.</summary>
    public const float RowY = 300f;

    // How much of a button its frame takes on each side, and the gap to its arrows.
    private const float FrameShare = 0.11f;
    private const float ArrowGap = 6f;

    // The doughnut's radius in its dial picture, as a share of the picture's width.
    private const float DialRadius = 226f / 512f;

    /// <summary>The centres of a row of <paramref name="count"/> buttons, left to right.</summary>
    public static IReadOnlyList<float> RowCentres(int count) => count switch
    {
        3 => [136f, 256f, 376f],
        4 => [88f, 200f, 312f, 424f],
        5 => [72f, 164f, 256f, 348f, 440f],
        6 => [56f, 136f, 216f, 296f, 376f, 456f],
        _ => throw new ArgumentOutOfRangeException(nameof(count), count, "A row holds three to six buttons."),
    };

    public static float ButtonSize(int count) => count == 6 ? 64f : 80f;

    /// <summary>The screen's root: it covers the picture and catches nothing itself.</summary>
    public static RectNode Root(string name)
    {
        var root = new RectNode(name);
        root.Stretch();
        return root;
    }

    /// <summary>Places <paramref name="node"/> under <paramref name="parent"/> centred on a picture point.</summary>
    public static T Place<T>(T node, Node parent, float x, float y, float width, float height)
        where T : RectNode
    {
        node.SetParent(parent);
        node.AnchorMin = new Vector2(0, 1);
        node.AnchorMax = new Vector2(0, 1);
        node.Pivot = new Vector2(0.5f, 0.5f);
        node.SizeDelta = new Vector2(width, height) / TapRate;
        node.AnchoredPosition = new Vector2(x, -y) / TapRate;
        return node;
    }

    /// <summary>A picture that only decorates: presses pass through it.</summary>
    public static ImageNode Decoration(Node parent, string name, ITexture? texture, Color color, float x, float y, float width, float height) =>
        Place(new ImageNode(name) { Texture = texture, Color = color, RaycastTarget = false }, parent, x, y, width, height);

    public static TextNode Label(Node parent, string name, string text, float fontSize, Color color, float x, float y, float width, float height)
    {
        var label = UiKit.Text(name, text, fontSize, color);
        label.Wrap = false;
        return Place(label, parent, x, y, width, height);
    }

    /// <summary>A framed digit or letter window; the frame carries the clue's colour.</summary>
    public static SwitchButtonText TextButton(Node parent, string name, float x, float y, float size, Color frame, IReadOnlyList<string> texts, bool withArrows = true)
    {
        var (face, button) = FramedFace(parent, name, x, y, size, frame);
        var value = UiKit.Text("Value", texts[0], size / TapRate * 0.56f, Theme.Ink);
        value.Wrap = false;
        value.SetParent(face);
        value.Stretch();
        var control = face.AddBehaviour(new SwitchButtonText { ButtonText = value, Texts = [.. texts] });
        Wire(face, button, control, size, withArrows);
        return control;
    }

    /// <summary>A framed picture tile.</summary>
    public static SwitchButtonImage ImageButton(Node parent, string name, float x, float y, float size, Color frame, IReadOnlyList<ITexture?> images, bool withArrows = false)
    {
        var (face, button) = FramedFace(parent, name, x, y, size, frame);
        var picture = new ImageNode("Value") { Texture = images[0], PreserveAspect = true, RaycastTarget = false };
        picture.SetParent(face);
        picture.Stretch();
        var inset = size / TapRate * (FrameShare + 0.03f);
        picture.SetOffsets(new Vector2(inset, inset), new Vector2(-inset, -inset));
        var control = face.AddBehaviour(new SwitchButtonImage { ButtonImage = picture, Images = [.. images] });
        Wire(face, button, control, size, withArrows);
        return control;
    }

    /// <summary>A dial that turns its own picture; a press anywhere on it turns it on.</summary>
    public static SwitchButtonAngle AngleButton(Node parent, string name, float x, float y, float size, ITexture? picture, Color fallback, IReadOnlyList<float> angles)
    {
        var dial = Place(new ImageNode(name) { Texture = picture, PreserveAspect = true }, parent, x, y, size, size);
        var button = dial.AddBehaviour(new Button());
        var normal = picture is null ? fallback : Color.White;
        dial.AddBehaviour(new ButtonLook { Normal = normal, Pressed = PuzzleColors.Pressed(normal), Disabled = normal });
        var control = dial.AddBehaviour(new SwitchButtonAngle { Button = dial, Angles = [.. angles] });
        button.Click += _ => control.OnClicked();
        // Opposite the bite, where the clue's doughnut carries its mark; it turns with the dial.
        ColourMarkBadge.Add(dial, fallback, new Vector2(0.5f, 0.5f - (0.64f * DialRadius)), DialRadius * 0.6f);
        if (picture is null)
        {
            // Without its picture the dial would not show which way it points: mark its top.
            var notch = new ImageNode("Notch") { Color = Theme.Ink, RaycastTarget = false };
            notch.SetParent(dial);
            notch.AnchorMin = new Vector2(0.4f, 0.8f);
            notch.AnchorMax = new Vector2(0.6f, 1f);
            notch.SetOffsets(Vector2.Zero, Vector2.Zero);
        }
        return control;
    }

    private static (ImageNode Face, Button Button) FramedFace(Node parent, string name, float x, float y, float size, Color frame)
    {
        var face = Place(new ImageNode(name) { Texture = ControlTextures.Find(ControlTextures.Frame), Color = frame }, parent, x, y, size, size);
        var button = face.AddBehaviour(new Button());
        face.AddBehaviour(new ButtonLook { Normal = frame, Pressed = PuzzleColors.Pressed(frame), Disabled = frame });
        var inner = new ImageNode("Face") { Texture = ControlTextures.Find(ControlTextures.Face), Color = PuzzleColors.Cream, RaycastTarget = false };
        inner.SetParent(face);
        inner.Stretch();
        var inset = size / TapRate * FrameShare;
        inner.SetOffsets(new Vector2(inset, inset), new Vector2(-inset, -inset));
        // In the top left corner, where the lock's window in the room carries it.
        ColourMarkBadge.Add(face, frame, new Vector2(0.2f, 0.8f), 0.42f);
        return (face, button);
    }

    // A tap steps the button; with arrows, selecting it shows them above and below.
    private static void Wire(ImageNode face, Button button, ISwitchButton control, float size, bool withArrows)
    {
        button.Click += _ => control.OnClicked();
        if (!withArrows)
        {
            return;
        }

        var spinNode = new RectNode("Spin");
        spinNode.SetParent(face);
        spinNode.Stretch();
        var arrowHeight = size * 0.42f;
        var offset = (size / 2) + ArrowGap + (arrowHeight / 2);
        var up = Arrow(spinNode, "Up", ControlTextures.ArrowUp, -offset, size, arrowHeight);
        var down = Arrow(spinNode, "Down", ControlTextures.ArrowDown, offset, size, arrowHeight);
        var spin = spinNode.AddBehaviour(new FloatingSpinButton { MainButton = button, UpButton = up, DownButton = down });
        button.Select += _ => spin.OnSelect();
        button.Deselect += spin.OnDeselect;
        foreach (var arrow in new[] { up, down })
        {
            // The arrows take the selection when pressed; a later press elsewhere must still hide them.
            arrow.Deselect += spin.OnDeselect;
        }
        up.Click += _ => spin.OnUpClicked();
        down.Click += _ => spin.OnDownClicked();
    }

    private static Button Arrow(RectNode spin, string name, string texture, float dy, float size, float height)
    {
        var width = size * 0.78f;
        var face = new ImageNode(name) { Texture = ControlTextures.Find(ControlTextures.Shaped(ControlTextures.Face, width, height)), Color = Theme.Cream };
        face.SetParent(spin);
        face.AnchoredPosition = new Vector2(0, -dy) / TapRate;
        face.SizeDelta = new Vector2(width, height) / TapRate;
        var button = face.AddBehaviour(new Button());
        face.AddBehaviour(new ButtonLook { Normal = Theme.Cream, Pressed = Theme.CreamRim, Disabled = Theme.Cream });

        // The mark covers the whole arrow and catches its presses, so a press on the arrow is seen
        // as landing on something inside the arrow.
        var mark = new ImageNode("Mark") { Texture = ControlTextures.Find(texture), Color = Theme.Ink, PreserveAspect = true };
        mark.SetParent(face);
        mark.Stretch();
        if (mark.Texture is null)
        {
            mark.Color = Theme.Ink.WithAlpha(0.35f);
        }
        return button;
    }
}
