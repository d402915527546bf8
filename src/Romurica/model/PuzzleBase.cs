namespace Romurica.Model;

/// <summary>Marks a state as a puzzle: the game page shows the puzzle's own screen over it.</summary>
public abstract class PuzzleBase : StateBase
{
}
