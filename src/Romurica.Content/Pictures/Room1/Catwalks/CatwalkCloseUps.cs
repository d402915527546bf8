namespace Romurica.Content.Pictures.Room1.Catwalks;

/// <summary>
/// The five cats of the west wall, close. Each cat sits inside the rectangle that the player
/// taps for its remark, and the board's neighbours show where in the row it is: a higher or a
/// lower empty board at the edge of the frame.
/// </summary>
internal static class CatwalkCloseUps
{
    // Board 1, upper row far left: board 2 continues higher to the right.
    public static CatwalkCloseUp Tora { get; } = new(
        1, new(244, 212), 1.85f, new(96, 392, 212, 30), [new(424, 560, 92, 30)]);

    // Board 7, lower row: empty board 2 of the upper row runs above the cat.
    public static CatwalkCloseUp Runa { get; } = new(
        7, new(206, 392), 2.3f, new(40, 402, 392, 34), [new(196, 400, 14, 30)]);

    // Board 3, upper row: empty board 2 sits higher to its left.
    public static CatwalkCloseUp Mugi { get; } = new(
        3, new(258, 234), 1.8f, new(150, 380, 234, 30), [new(-40, 150, 84, 30)]);

    // Board 4, upper row: empty board 9 of the lower row shows below on the left.
    public static CatwalkCloseUp Interi { get; } = new(
        4, new(334, 196), 2.2f, new(176, 494, 196, 30), [new(70, 250, 380, 30)]);

    // Board 10, lower row far right: empty board 9 ends higher on the left.
    public static CatwalkCloseUp Boss { get; } = new(
        10, new(178, 492), 2.05f, new(30, 330, 490, 30), [new(-60, 40, 392, 30)]);
}
