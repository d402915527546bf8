/*
 * Pairs puzzle 8's state with its base picture; both come from nested aliases of the model's enum
 * members.
 */
using Romurica.Model;

namespace Romurica.Puzzles;

public sealed class Puzzle08 : PuzzleBase
{
    public override State State => States.Puzzle08;

    public override StateImage GetBaseImage() => Images.Puzzle08;

    public static class Images
    {
        public const StateImage Puzzle08 = StateImage.Puzzle08;
    }

    public static class States
    {
        public const State Puzzle08 = State.Puzzle08;
    }
}
