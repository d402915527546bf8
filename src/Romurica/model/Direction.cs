namespace Romurica.Model;

/// <summary>The way the player faces inside a room. Close-ups and puzzles use <see cref="None"/>.</summary>
public enum Direction
{
    None = 0,
    North = 1,
    East = 2,
    South = 3,
    West = 4,
}
