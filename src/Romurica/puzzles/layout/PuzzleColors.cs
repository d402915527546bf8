using Romurica.Engine.Graphics;

namespace Romurica.Puzzles;

/// <summary>
/// The code colours clues are painted in; a control's frame uses exactly the colour of the object
/// it stands for, so the two can be matched by eye.
/// </summary>
public static class PuzzleColors
{
    public static Color Red { get; } = Color.FromBytes(0xD8, 0x3A, 0x34);

    public static Color Orange { get; } = Color.FromBytes(0xF0, 0x8A, 0x24);

    public static Color Yellow { get; } = Color.FromBytes(0xF2, 0xC2, 0x30);

    public static Color Green { get; } = Color.FromBytes(0x3F, 0x9E, 0x4D);

    public static Color Blue { get; } = Color.FromBytes(0x2F, 0x6F, 0xD0);

    public static Color Purple { get; } = Color.FromBytes(0x8A, 0x4F, 0xBF);

    public static Color Pink { get; } = Color.FromBytes(0xF2, 0x9B, 0xB8);

    public static Color Brown { get; } = Color.FromBytes(0x7A, 0x4A, 0x2A);

    public static Color Cream { get; } = Color.FromBytes(0xF5, 0xF1, 0xE8);

    /// <summary>The frame of a control whose clue is not a colour: dark brass, like the lock plates.</summary>
    public static Color Brass { get; } = Color.FromBytes(0x8A, 0x6A, 0x3A);

    public static Color Wood { get; } = Color.FromBytes(0xB0, 0x7A, 0x4E);

    /// <summary>The keypad display's dark glass and its lit digits.</summary>
    public static Color Display { get; } = Color.FromBytes(0x23, 0x33, 0x2A);

    public static Color DisplayDigits { get; } = Color.FromBytes(0xB8, 0xF0, 0x9A);

    /// <summary>The code colours by the names their colour marks' pictures carry.</summary>
    public static IReadOnlyList<(string Name, Color Color)> Codes { get; } =
    [
        ("Red", Red), ("Orange", Orange), ("Yellow", Yellow), ("Green", Green), ("Blue", Blue), ("Purple", Purple), ("Pink", Pink), ("Brown", Brown),
    ];

    /// <summary>The name of a code colour, or null for any other colour (cream, brass, a tint).</summary>
    public static string? CodeName(Color color) => Codes.FirstOrDefault(code => code.Color == color).Name;

    /// <summary>The same hue, darker: the look of a control held down.</summary>
    public static Color Pressed(Color color) => new(color.R * 0.72f, color.G * 0.72f, color.B * 0.72f, color.A);
}
