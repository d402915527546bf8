using Romurica.Core;
using Romurica.Engine.Graphics;

namespace Romurica.Puzzles;

/// <summary>
/// Resource paths of the pictures the puzzle controls show, in each control's value order, and
/// their lookup once the provider has loaded them. A missing picture gives null: the control then
/// shows its plain face.
/// </summary>
public static class ControlTextures
{
    public const string Folder = "Textures/Controls/";

    /// <summary>A white rounded square, tinted to the colour a clue gives the button.</summary>
    public static readonly string Frame = Folder + "Common/Frame";

    /// <summary>A white rounded square, the light face inside a frame.</summary>
    public static readonly string Face = Folder + "Common/Face";

    /// <summary>The proportions frames and faces come in besides square, as suffixes of their paths.</summary>
    private static readonly (string Suffix, float Aspect)[] shapes = [("2x1", 2f), ("3x5", 0.6f), ("4x1", 4f)];

    public static readonly string ArrowUp = Folder + "Common/ArrowUp";

    public static readonly string ArrowDown = Folder + "Common/ArrowDown";

    /// <summary>Puzzle 1: plain, horizontal stripes, vertical stripes, dots, checks, diagonal stripes, paw, argyle.</summary>
    public static readonly IReadOnlyList<string> Cushions = Numbered(1, "Pattern", 8);

    /// <summary>Puzzle 2: one doughnut per dial, bite up, by icing: pink, yellow, green, chocolate.</summary>
    public static readonly IReadOnlyList<string> Doughnuts = Named(2, "Pink", "Yellow", "Green", "Brown");

    /// <summary>Puzzle 4: the stocking upright (toe right), then turned a quarter clockwise each.</summary>
    public static readonly IReadOnlyList<string> Socks = Numbered(4, "Sock", 4);

    /// <summary>Puzzle 6: an empty board, a she-cat's tag, a he-cat's tag.</summary>
    public static readonly IReadOnlyList<string> Catwalk = Named(6, "Empty", "Female", "Male");

    /// <summary>Puzzle 7: the signs printed over the four windows, and the numbered tower.</summary>
    public static readonly IReadOnlyList<string> TowerSigns = Named(7, "Circle", "Triangle", "Square", "Heart");

    public static readonly string Tower = Folder + "Puzzle07/Tower";

    /// <summary>Puzzle 9: a niche door swung open upwards, to the right, downwards, to the left.</summary>
    public static readonly IReadOnlyList<string> Doors = Named(9, "Up", "Right", "Down", "Left");

    /// <summary>Puzzle 11: the keypad's labels as the register in the room prints them ("Key7", "Key00", "Reset", "Enter").</summary>
    public static readonly IReadOnlyList<string> Keys = Named(11, "Key0", "Key1", "Key2", "Key3", "Key4", "Key5", "Key6", "Key7", "Key8", "Key9", "Key00", "Reset", "Enter");

    /// <summary>The colour marks' badges, by code colour name ("Red" … "Brown"), laid over the controls with the colour marks on.</summary>
    public static string Mark(string colourName) => $"{Folder}Marks/{colourName}";

    /// <summary>The path of the picture on puzzle 11's key with this label.</summary>
    public static string Key(string label) => $"{Folder}Puzzle11/{label}";

    /// <summary>Every path, in load order.</summary>
    public static IEnumerable<string> GetItems() =>
        new[] { Frame, Face, ArrowUp, ArrowDown, Tower }
            .Concat(shapes.SelectMany(shape => new[] { Frame + shape.Suffix, Face + shape.Suffix }))
            .Concat(Cushions).Concat(Doughnuts).Concat(Socks).Concat(Catwalk).Concat(TowerSigns).Concat(Doors).Concat(Keys)
            .Concat(PuzzleColors.Codes.Select(code => Mark(code.Name)));

    /// <summary>The frame or face (<paramref name="square"/>) whose proportions are nearest to width over height.</summary>
    public static string Shaped(string square, float width, float height)
    {
        var aspect = width / height;
        var best = (Suffix: "", Aspect: 1f);
        foreach (var shape in shapes)
        {
            if (MathF.Abs(MathF.Log(shape.Aspect / aspect)) < MathF.Abs(MathF.Log(best.Aspect / aspect)))
            {
                best = shape;
            }
        }
        return square + best.Suffix;
    }

    public static ITexture? Find(string path) =>
        DependencyObject.Resources?.ControlImages.GetValueOrDefault(path);

    public static ITexture?[] FindAll(IEnumerable<string> paths) => paths.Select(Find).ToArray();

    private static string[] Numbered(int puzzle, string stem, int count) =>
        Enumerable.Range(0, count).Select(i => $"{Folder}Puzzle{puzzle:00}/{stem}{i}").ToArray();

    private static string[] Named(int puzzle, params string[] names) =>
        names.Select(name => $"{Folder}Puzzle{puzzle:00}/{name}").ToArray();
}
