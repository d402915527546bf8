/*
 * Moves a facing one step around the ring North, East, South, West, which StateBase uses to test
 * whether a room has a side to turn to.
 */
namespace Romurica.Model;

/// <summary>Turning helpers. Anything that is not a compass direction turns into <see cref="Direction.None"/>.</summary>
public static class DirectionExtentions
{
    /// <summary>
    /// Must agree with StateBase.TurnLeft, which does the same turn by arithmetic: North gives (1 +
    /// 2) % 4 + 1 = 4, West.
    /// </summary>
    public static Direction Left(this Direction direction) => direction switch
    {
        Direction.North => Direction.West,
        Direction.East => Direction.North,
        Direction.South => Direction.East,
        Direction.West => Direction.South,
        _ => Direction.None,
    };

    public static Direction Right(this Direction direction) => direction switch
    {
        Direction.North => Direction.East,
        Direction.East => Direction.South,
        Direction.South => Direction.West,
        Direction.West => Direction.North,
        _ => Direction.None,
    };
}
