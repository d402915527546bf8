/*
 * Answers for puzzle 10 with a constant state and a constant base picture, so GetBaseImage does
 * not depend on earlier calls.
 */
using Romurica.Model;

namespace Romurica.Puzzles;

public sealed class Puzzle10 : PuzzleBase
{
    public override State State => States.Puzzle10;

    public override StateImage GetBaseImage() => Images.Puzzle10;

    public static class Images
    {
        public const StateImage Puzzle10 = StateImage.Puzzle10;
    }

    public static class States
    {
        public const State Puzzle10 = State.Puzzle10;
    }
}
