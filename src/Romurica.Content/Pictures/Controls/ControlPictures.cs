using Romurica.Content.Kit;
using Romurica.Content.Kit.Cats;
using Romurica.Content.Kit.Furniture;
using Romurica.Content.Kit.Room2;
using SkiaSharp;

namespace Romurica.Content.Pictures.Controls;

/// <summary>
/// What the puzzle controls show, one square picture per value, clear around the drawing so the
/// control's frame shows through. The plain shapes are white, for the game to tint.
/// </summary>
internal static class ControlPictures
{
    private const string Folder = "Textures/Controls/";

    // A control is about 80 picture units wide, so lines are drawn about six times as thick as in a room.
    private const float Line = 13f;

    private static readonly SKRect whole = new(0, 0, 512, 512);

    // The frames come square and in the few other proportions the screens use.
    private static readonly (string Suffix, float Aspect)[] shapes = [("", 1f), ("2x1", 2f), ("3x5", 0.6f), ("4x1", 4f)];

    // Declared before the table: static fields initialise in order.
    private static readonly (string Name, SKColor Colour)[] codeColours =
    [
        ("Red", Palette.Red), ("Orange", Palette.Orange), ("Yellow", Palette.Yellow), ("Green", Palette.Green),
        ("Blue", Palette.Blue), ("Purple", Palette.Purple), ("Pink", Palette.Pink), ("Brown", Palette.Brown),
    ];

    private static readonly TowerSign[] signs = [TowerSign.Circle, TowerSign.Triangle, TowerSign.Square, TowerSign.Heart];

    public static IEnumerable<PictureEntry> Entries { get; } =
    [
        .. shapes.SelectMany(shape => new[]
        {
            Entry("Common/Frame" + shape.Suffix, canvas => ControlShapes.RoundedSquare(canvas, 8, 92, bevel: true, shape.Aspect)),
            Entry("Common/Face" + shape.Suffix, canvas => ControlShapes.RoundedSquare(canvas, 0, 70, bevel: false, shape.Aspect)),
        }),
        Entry("Common/ArrowUp", canvas => ControlShapes.Chevron(canvas, up: true)),
        Entry("Common/ArrowDown", canvas => ControlShapes.Chevron(canvas, up: false)),
        .. Enum.GetValues<CushionPattern>().Select(pattern =>
            Entry($"Puzzle01/Pattern{(int)pattern}", canvas => CushionPainter.Draw(canvas, new SKRect(36, 36, 476, 476), pattern))),
        Doughnut("Pink", Palette.Pink),
        Doughnut("Yellow", Palette.Yellow),
        Doughnut("Green", Palette.Green),
        Doughnut("Brown", Palette.Brown),
        .. Enumerable.Range(0, 4).Select(turns =>
            Entry($"Puzzle04/Sock{turns}", canvas => PropPainter.Stocking(canvas, new SKRect(40, 40, 472, 472), turns, Line))),
        Entry("Puzzle06/Empty", ControlShapes.Plank),
        Entry("Puzzle06/Female", canvas => CatPainter.Tag(canvas, Cast.Runa, new SKPoint(256, 256), 200, 1, Line)),
        Entry("Puzzle06/Male", canvas => CatPainter.Tag(canvas, Cast.Tora, new SKPoint(256, 256), 200, 1, Line)),
        .. signs.Select(sign => Entry($"Puzzle07/{sign}", canvas => ControlShapes.Sign(canvas, sign))),
        Entry("Puzzle07/Tower", ControlShapes.NumberedTower),
        .. new[] { "Up", "Right", "Down", "Left" }.Select((name, side) =>
            Entry($"Puzzle09/{name}", canvas => ControlShapes.OpenDoor(canvas, side))),
        .. new[] { "0", "1", "2", "3", "4", "5", "6", "7", "8", "9", "00" }.Select(label =>
            Entry($"Puzzle11/Key{label}", canvas => RegisterPainter.KeyLabel(canvas, label, new SKPoint(256, 256), 300))),
        .. codeColours.Select(code => Entry("Marks/" + code.Name, canvas =>
        {
            using var shown = ColourMarks.Showing(true);
            ColourMarks.Badge(canvas, code.Colour, new SKPoint(256, 256), 500);
        })),
        Entry("Puzzle11/Reset", canvas => RegisterPainter.ResetMark(canvas, new SKPoint(256, 256), 150, Line)),
        Entry("Puzzle11/Enter", canvas => RegisterPainter.EnterMark(canvas, new SKPoint(256, 256), 150, Line)),
    ];

    private static PictureEntry Doughnut(string name, SKColor icing) =>
        Entry("Puzzle02/" + name, canvas =>
        {
            // The dial's mark is a picture of its own laid over it, shown with the switch.
            using var plain = ColourMarks.Showing(false);
            PropPainter.Doughnut(canvas, new SKPoint(256, 256), 226, icing, 0, Line);
        });

    // The whole frame is the region: the pictures keep their clear surroundings.
    private static PictureEntry Entry(string name, Painter paint) => new(Folder + name, paint, [whole]);
}
