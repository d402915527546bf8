namespace Romurica.Model;

/// <summary>Hint pictures that can be unlocked; the value is the puzzle's number.</summary>
public enum HintImage
{
    None = 0,
    HintPuzzle01 = 1,
    HintPuzzle02 = 2,
    HintPuzzle03 = 3,
    HintPuzzle04 = 4,
    HintPuzzle05 = 5,
    HintPuzzle06 = 6,
    HintPuzzle07 = 7,
    HintPuzzle08 = 8,
    HintPuzzle09 = 9,
    HintPuzzle10 = 10,
    HintPuzzle11 = 11,
    HintPuzzle12 = 12,
}
