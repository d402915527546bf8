using SkiaSharp;

namespace Romurica.Content.Kit.Tableware;

/// <summary>A cup standing behind a plate: its colour and the digit its handle is shaped as.</summary>
internal sealed record CupOnTable(SKColor Colour, char Handle);

/// <summary>One place on the low table: the doughnut's icing, where its bite points (0 up, 1 right, 2 down, 3 left) and any cups.</summary>
internal sealed record TablePlace(int Plate, SKColor Icing, int Bite, IReadOnlyList<CupOnTable> Cups);

/// <summary>
/// The four places on the living-room table, left to right. The table order is not the order
/// of the doughnut dials: each dial matches its doughnut by icing colour. Only plates 1 and 3
/// have cups.
/// </summary>
internal static class TablePlaces
{
    public static IReadOnlyList<TablePlace> Places { get; } =
    [
        new(1, Palette.Green, 0, [new(Palette.Blue, '9'), new(Palette.Purple, '3')]),
        new(2, Palette.Pink, 3, []),
        new(3, Palette.Brown, 2, [new(Palette.Red, '7'), new(Palette.Orange, '2')]),
        new(4, Palette.Yellow, 1, []),
    ];
}
