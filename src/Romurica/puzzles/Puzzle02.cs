/*
 * Gives PuzzleBase the state and base picture of puzzle 2, each read through a nested class that
 * aliases one enum member.
 */
using Romurica.Model;

namespace Romurica.Puzzles;

public sealed class Puzzle02 : PuzzleBase
{
    public override State State => States.Puzzle02;

    public override StateImage GetBaseImage() => Images.Puzzle02;

    public static class Images
    {
        public const StateImage Puzzle02 = StateImage.Puzzle02;
    }

    public static class States
    {
        public const State Puzzle02 = State.Puzzle02;
    }
}
