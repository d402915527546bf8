using SkiaSharp;

namespace Romurica.Content.Kit;

/// <summary>
/// Colours of the game. The code colours carry puzzle answers and appear only where a puzzle
/// needs them; everything else is drawn from the warm neutrals below, so nothing reads as a
/// code by accident.
/// </summary>
internal static class Palette
{
    // Code colours: reserved for clues and their matching controls.
    public static readonly SKColor Red = new(0xD8, 0x3A, 0x34);
    public static readonly SKColor Orange = new(0xF0, 0x8A, 0x24);
    public static readonly SKColor Yellow = new(0xF2, 0xC2, 0x30);
    public static readonly SKColor Green = new(0x3F, 0x9E, 0x4D);
    public static readonly SKColor Blue = new(0x2F, 0x6F, 0xD0);
    public static readonly SKColor Purple = new(0x8A, 0x4F, 0xBF);
    public static readonly SKColor Pink = new(0xF2, 0x9B, 0xB8);
    public static readonly SKColor Brown = new(0x7A, 0x4A, 0x2A);
    public static readonly SKColor Cream = new(0xF5, 0xF1, 0xE8);
    public static readonly SKColor Gold = new(0xC8, 0xA0, 0x40);
    public static readonly SKColor Silver = new(0xB0, 0xB4, 0xBA);
    public static readonly SKColor UnlitGrey = new(0xB8, 0xB8, 0xB8);

    // Line work.
    public static readonly SKColor Ink = new(0x3A, 0x2A, 0x22);
    public static readonly SKColor SoftInk = new(0x6B, 0x52, 0x44);

    // Room: walls, floor, trim.
    public static readonly SKColor Wall = new(0xEF, 0xDF, 0xC4);
    public static readonly SKColor WallShade = new(0xD9, 0xC3, 0xA2);
    public static readonly SKColor Wainscot = new(0xC9, 0xA8, 0x80);
    public static readonly SKColor Skirting = new(0xF3, 0xE9, 0xD8);
    public static readonly SKColor Floor = new(0xA8, 0x74, 0x4A);
    public static readonly SKColor FloorDark = new(0x8A, 0x5B, 0x38);
    public static readonly SKColor FloorLight = new(0xC0, 0x8C, 0x5E);
    public static readonly SKColor Rug = new(0xB9, 0x9C, 0x7E);

    // Wood and furniture.
    public static readonly SKColor Wood = new(0xB0, 0x7A, 0x4E);
    public static readonly SKColor WoodDark = new(0x86, 0x56, 0x32);
    public static readonly SKColor WoodLight = new(0xD2, 0xA2, 0x72);
    public static readonly SKColor Door = new(0xF4, 0xEC, 0xDE);
    public static readonly SKColor Sofa = new(0x8E, 0x80, 0x74);
    public static readonly SKColor Sisal = new(0xD6, 0xBC, 0x8C);
    public static readonly SKColor Carpet = new(0xE6, 0xD2, 0xB0);
    public static readonly SKColor Brass = new(0xC9, 0xA2, 0x52);

    // Gift wrapping: neutrals only.
    public static readonly SKColor Kraft = new(0xC8, 0x9C, 0x6A);
    public static readonly SKColor KraftLight = new(0xDC, 0xB8, 0x8C);
    public static readonly SKColor Linen = new(0xE9, 0xDE, 0xC8);
    public static readonly SKColor Pewter = new(0xA6, 0xA8, 0xAC);
    public static readonly SKColor BoxInside = new(0x4A, 0x36, 0x2A);
    public static readonly SKColor Tissue = new(0xF7, 0xF3, 0xEC);

    // Christmas greenery and the cold outside.
    public static readonly SKColor Fir = new(0x2F, 0x55, 0x3E);
    public static readonly SKColor FirLight = new(0x4C, 0x75, 0x58);
    public static readonly SKColor FirDark = new(0x1F, 0x3B, 0x2B);
    public static readonly SKColor Night = new(0x2A, 0x3A, 0x5C);
    public static readonly SKColor NightLow = new(0x4E, 0x63, 0x8A);
    public static readonly SKColor Snow = new(0xFB, 0xFC, 0xFF);
    public static readonly SKColor WarmLight = new(0xFF, 0xE3, 0xA8);

    // Cats' small parts.
    public static readonly SKColor Nose = new(0xE8, 0x9A, 0x9A);
    public static readonly SKColor InnerEar = new(0xF0, 0xB8, 0xB0);
    public static readonly SKColor Collar = new(0x9A, 0x6A, 0x42);
    public static readonly SKColor Shadow = new(0x2A, 0x18, 0x10);

    /// <summary>The colour mixed toward white (amount &gt; 0) or black (amount &lt; 0).</summary>
    public static SKColor Tint(SKColor c, float amount)
    {
        static byte Mix(byte v, float t, byte target) => (byte)Math.Clamp(MathF.Round(v + ((target - v) * t)), 0, 255);
        return amount >= 0
            ? new SKColor(Mix(c.Red, amount, 255), Mix(c.Green, amount, 255), Mix(c.Blue, amount, 255), c.Alpha)
            : new SKColor(Mix(c.Red, -amount, 0), Mix(c.Green, -amount, 0), Mix(c.Blue, -amount, 0), c.Alpha);
    }
}

/// <summary>Three tones of one material: lit side, body, shaded side.</summary>
internal readonly record struct Tones(SKColor Light, SKColor Base, SKColor Shade)
{
    public static Tones Of(SKColor body, float light = 0.28f, float shade = 0.22f) =>
        new(Palette.Tint(body, light), body, Palette.Tint(body, -shade));
}
