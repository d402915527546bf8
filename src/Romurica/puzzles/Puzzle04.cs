/*
 * Identifies puzzle 4 by one state and one base picture, both constants, so each instance answers
 * the same.
 */
using Romurica.Model;

namespace Romurica.Puzzles;

public sealed class Puzzle04 : PuzzleBase
{
    public override State State => States.Puzzle04;

    public override StateImage GetBaseImage() => Images.Puzzle04;

    public static class Images
    {
        public const StateImage Puzzle04 = StateImage.Puzzle04;
    }

    public static class States
    {
        public const State Puzzle04 = State.Puzzle04;
    }
}
