namespace Romurica.Model;

/// <summary>Puzzles counted from zero; numbers the per-puzzle flags and inputs.</summary>
public enum Puzzle
{
    Puzzle01 = 0,
    Puzzle02 = 1,
    Puzzle03 = 2,
    Puzzle04 = 3,
    Puzzle05 = 4,
    Puzzle06 = 5,
    Puzzle07 = 6,
    Puzzle08 = 7,
    Puzzle09 = 8,
    Puzzle10 = 9,
    Puzzle11 = 10,
    Puzzle12 = 11,
}
