using Romurica.Content.Kit.Cats;
using SkiaSharp;

namespace Romurica.Content.Kit.Catwalks;

/// <summary>One board on the west wall, in the wall picture's units: its span and the height of its top edge.</summary>
internal readonly record struct CatwalkSpot(int Number, float Left, float Right, float Top);

/// <summary>A cat resting on a board after the pop, and how it sits there.</summary>
internal sealed record CatwalkSeat(int Board, CatLook Look, CatPose Pose, bool FacingRight, SKRect WallRect);

/// <summary>
/// The ten catwalk boards of the west wall and the five cats that settle on them after the pop.
/// The wall and the close-ups both read this table, so they agree on which board carries whom
/// and on each cat's pose.
/// </summary>
internal static class CatwalkLayout
{
    /// <summary>Board thickness on the wall picture.</summary>
    public const float WallThickness = 10f;

    public static IReadOnlyList<CatwalkSpot> Boards { get; } =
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

    public static IReadOnlyList<CatwalkSeat> Seats { get; } =
    [
        new(1, Cast.Tora, CatPose.Sitting, false, new SKRect(61, 80, 147, 160)),
        new(7, Cast.Runa, CatPose.Standing, false, new SKRect(126, 149, 203, 233)),
        new(3, Cast.Mugi, CatPose.Sitting, true, new SKRect(233, 87, 307, 177)),
        new(4, Cast.Interi, CatPose.Lying, false, new SKRect(313, 86, 396, 164)),
        new(10, Cast.Boss, CatPose.Lying, true, new SKRect(340, 191, 424, 264)),
    ];

    public static CatwalkSpot Board(int number) => Boards[number - 1];
}
