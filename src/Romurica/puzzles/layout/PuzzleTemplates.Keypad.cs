using Romurica.Engine.Graphics;
using Romurica.Engine.Nodes;
using Romurica.UI;
using static Romurica.Puzzles.PuzzleLayout;

namespace Romurica.Puzzles;

/// <summary>Puzzle 11: the register's display over a keypad of digits, double zero, clear and enter.</summary>
public static partial class PuzzleTemplates
{
    private const float KeySize = 70f;

    /// <summary>Each key: what it passes (a digit, or 10 for "00"), its label, and its centre.</summary>
    private static readonly (int Index, string Label, float X, float Y)[] digitKeys =
    [
        (7, "7", 146, 200), (8, "8", 226, 200), (9, "9", 306, 200),
        (4, "4", 146, 280), (5, "5", 226, 280), (6, "6", 306, 280),
        (1, "1", 146, 360), (2, "2", 226, 360), (3, "3", 306, 360),
        (0, "0", 146, 440), (Puzzle11View.DoubleZero, "00", 266, 440),
    ];

    private static RectNode BuildPuzzle11()
    {
        var root = Root("Puzzle11");
        Decoration(root, "DisplayFrame", Shaped(ControlTextures.Frame, 330, 78), PuzzleColors.Brass, 256, 108, 330, 78);
        Decoration(root, "DisplayGlass", Shaped(ControlTextures.Face, 312, 60), PuzzleColors.Display, 256, 108, 312, 60);
        var display = Label(root, "Display", "", 40 / TapRate, PuzzleColors.DisplayDigits, 250, 108, 290, 56);
        display.Alignment = TextAlignment.MiddleRight;
        var view = root.AddBehaviour(new Puzzle11View { DisplayText = display });

        foreach (var (index, label, x, y) in digitKeys)
        {
            var width = index == Puzzle11View.DoubleZero ? 150f : KeySize;
            Key(root, "Key" + label, label, "Key" + label, x, y, width, KeySize, PuzzleColors.Cream).Click += _ => view.OnButtonChanged(index);
        }

        // Clear and enter carry the register's marks; their words stand in only if the marks are missing.
        Key(root, "ResetKey", "C", "Reset", 396, 240, 90, 150, PuzzleColors.Red).Click += _ => view.OnResetButtonClicked();
        Key(root, "EnterKey", "OK", "Enter", 396, 400, 90, 150, PuzzleColors.Green).Click += _ => view.OnEnterButtonClicked();
        return root;
    }

    private static ITexture? Shaped(string square, float width, float height) =>
        ControlTextures.Find(ControlTextures.Shaped(square, width, height));

    // The label is the register's own picture of it, so the screen's keys match the keys in the room.
    private static Button Key(RectNode root, string name, string label, string picture, float x, float y, float width, float height, Color face)
    {
        var key = Place(new ImageNode(name) { Texture = Shaped(ControlTextures.Frame, width, height), Color = face }, root, x, y, width, height);
        var button = key.AddBehaviour(new Button());
        key.AddBehaviour(new ButtonLook { Normal = face, Pressed = PuzzleColors.Pressed(face), Disabled = face });
        if (ControlTextures.Find(ControlTextures.Key(picture)) is { } mark)
        {
            var image = new ImageNode("Label") { Texture = mark, PreserveAspect = true, RaycastTarget = false };
            image.SetParent(key);
            image.Stretch();
            return button;
        }

        var ink = face == PuzzleColors.Cream ? Theme.Ink : Theme.OnAccent;
        var text = UiKit.Text("Label", label, 34 / TapRate, ink);
        text.Wrap = false;
        text.SetParent(key);
        text.Stretch();
        return button;
    }
}
