/*
 * Names Puzzle11 as the flag the inherited SolvedAsync sets before going back.
 */
using Romurica.Model;

namespace Romurica.Puzzles;

public sealed class Puzzle11Transition(StateBase state) : PuzzleTransitionBase(state)
{
    protected override Puzzle Puzzle => Puzzle.Puzzle11;
}
