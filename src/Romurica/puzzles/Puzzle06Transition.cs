/*
 * Names Puzzle06 as the flag the inherited SolvedAsync sets before going back.
 */
using Romurica.Model;

namespace Romurica.Puzzles;

public sealed class Puzzle06Transition(StateBase state) : PuzzleTransitionBase(state)
{
    protected override Puzzle Puzzle => Puzzle.Puzzle06;
}
