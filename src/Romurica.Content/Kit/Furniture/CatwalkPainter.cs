/*
 * Holds the wall's board and seat tables and draws single entries from them. DrawBoard paints one
 * plank from its record, while DrawSeated looks up the plank under a seat and hands the cat to
 * CatPainter. Neither calls the other, so the caller draws the board first if the cat is to appear
 * on top of it.
 */
using Romurica.Content.Kit.Cats;
using SkiaSharp;

namespace Romurica.Content.Kit.Furniture;

/// <summary>The ten wooden catwalk boards of the west wall and who sits on them after the pop.</summary>
internal static class CatwalkPainter
{
    internal sealed record Board(int Number, float Left, float Right, float Top);

    /// <summary>A cat's seat on a board: pose and size as drawn on the wall and in its close-up.</summary>
    internal sealed record Seat(int Board, CatLook Cat, CatPose Pose, float Scale, float X, bool FacingRight);

    /// <summary>
    /// Matches CatwalkLayout.WallThickness, and the spans below match its Boards entry for entry;
    /// change both together to keep them in agreement.
    /// </summary>
    public const float Thickness = 10f;

    /// <summary>
    /// Must stay in number order from 1 without gaps, because DrawSeated uses the number minus one
    /// as the index.
    /// </summary>
    public static readonly IReadOnlyList<Board> Boards =
    [
        new(1, 56, 152, 160),
        new(2, 160, 222, 112),
        new(3, 228, 310, 177),
        new(4, 312, 400, 164),
        new(5, 420, 500, 118),
        new(6, 12, 100, 270),
        new(7, 121, 208, 233),
        new(8, 214, 270, 300),
        new(9, 276, 332, 236),
        new(10, 335, 429, 264),
    ];

    public static readonly IReadOnlyList<Seat> Seats =
    [
        new(1, Cast.Tora, CatPose.Sitting, 0.7f, 108, false),
        new(3, Cast.Mugi, CatPose.Sitting, 0.78f, 266, true),
        new(4, Cast.Interi, CatPose.Lying, 0.68f, 354, false),
        new(7, Cast.Runa, CatPose.Standing, 0.64f, 165, false),
        new(10, Cast.Boss, CatPose.Lying, 0.7f, 384, true),
    ];

    /// <summary>Draws a board with its brackets. Boards above eye level show their underside, lower ones their top.</summary>
    public static void DrawBoard(SKCanvas canvas, Board board, float scale = 1f)
    {
        // The scale affects thickness, brackets and line widths but not the board's span or top,
        // which must already be in canvas units.
        var wood = Tones.Of(Palette.Wood, 0.25f, 0.2f);
        var t = Thickness * scale;
        var front = new SKRect(board.Left, board.Top, board.Right, board.Top + t);
        // True for boards lower than eye level, since y grows downward: the viewer then looks from
        // above and sees the top. A board exactly at eye level shows its underside.
        var above = board.Top > Furniture.RoomShell.EyeLevel;
        foreach (var fx in new[] { 0.2f, 0.8f })
        {
            var x = board.Left + ((board.Right - board.Left) * fx);
            using var bracket = new SKPath();
            bracket.MoveTo(x - (2.5f * scale), front.Bottom);
            bracket.LineTo(x + (2.5f * scale), front.Bottom);
            bracket.LineTo(x + (2.5f * scale), front.Bottom + (16 * scale));
            bracket.LineTo(x - (2.5f * scale), front.Bottom + (4 * scale));
            bracket.Close();
            Ink.Shaded(canvas, bracket, Tones.Of(Palette.WoodDark), 1.5f, 1.2f * scale);
        }

        using var shape = new SKPath();
        shape.AddRoundRect(front, 2 * scale, 2 * scale);
        Ink.CastShadow(canvas, shape, 3 * scale, 6 * scale, 0.22f, 4 * scale);
        if (above)
        {
            // Overlaps the front face by one unit; the front is painted later and hides the join.
            var lip = new SKRect(front.Left + (3 * scale), front.Top - (5 * scale), front.Right - (3 * scale), front.Top + 1);
            Ink.ShadedRect(canvas, lip, Tones.Of(Palette.WoodLight, 0.2f, 0.1f), 1, 1, 1.2f * scale);
        }
        else
        {
            var under = new SKRect(front.Left + (3 * scale), front.Bottom - 1, front.Right - (3 * scale), front.Bottom + (4 * scale));
            Ink.ShadedRect(canvas, under, Tones.Of(Palette.WoodDark, 0.1f, 0.2f), 1, 1, 1.2f * scale);
        }

        Ink.Shaded(canvas, shape, wood, 3 * scale, 1.6f * scale);
        using var grain = Ink.Stroke(Palette.Tint(Palette.Wood, -0.18f), 0.8f * scale);
        canvas.DrawLine(front.Left + (8 * scale), front.MidY, front.Right - (20 * scale), front.MidY + (0.5f * scale), grain);
    }

    public static void DrawSeated(SKCanvas canvas, Seat seat)
    {
        // Board 7 is index 6 with its top at 233, so the cat is placed at y 234, one unit into the
        // wood. A number outside 1 to 10 makes the lookup throw.
        var board = Boards[seat.Board - 1];
        CatPainter.Draw(canvas, seat.Cat, seat.Pose, new SKPoint(seat.X, board.Top + 1), seat.Scale, seat.FacingRight, tagSize: 1.8f);
    }
}
