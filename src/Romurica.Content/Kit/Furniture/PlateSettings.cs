using SkiaSharp;

namespace Romurica.Content.Kit.Furniture;

/// <summary>
/// What stands on the south-wall table, plate by plate from the left: each doughnut's icing
/// and the way its bite points (0 up, 1 right, 2 down, 3 left), and the cups beside it with the
/// digit each handle forms. The wall view and the table close-ups draw from this one list.
/// </summary>
internal static class PlateSettings
{
    internal sealed record Cup(SKColor Colour, char Digit);

    internal sealed record Plate(SKColor Icing, int Bite, IReadOnlyList<Cup> Cups);

    public static readonly IReadOnlyList<Plate> Plates =
    [
        new(Palette.Green, 0, [new(Palette.Blue, '9'), new(Palette.Purple, '3')]),
        new(Palette.Pink, 3, []),
        new(Palette.Brown, 2, [new(Palette.Red, '7'), new(Palette.Orange, '2')]),
        new(Palette.Yellow, 1, []),
    ];
}
